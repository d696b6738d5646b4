namespace Client.Scenes.Home.Card;

/// <summary>What a screen that opens the card detail hears when the detail closes.</summary>
public interface ICardDetail
{
    /// <param name="model">The card that was shown.</param>
    /// <param name="isLevelUp">Whether the card was levelled up while the detail was open.</param>
    /// <param name="isInDeck">For a deck being edited: whether the card is to be in it.</param>
    void UpdateCardDetail(CardModel model, bool isLevelUp, bool isInDeck);
}
