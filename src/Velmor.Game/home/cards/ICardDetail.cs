namespace Client.Scenes.Home.Card;

/// <summary>A screen below the card detail, which hears from it as it closes.</summary>
public interface ICardDetail
{
    /// <summary>The card shown, whether it was levelled up, and whether it is now in the deck being edited.</summary>
    void UpdateCardDetail(CardModel model, bool isLevelUp, bool isInDeck);
}
