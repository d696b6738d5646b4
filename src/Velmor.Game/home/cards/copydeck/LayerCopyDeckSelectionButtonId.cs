namespace Client.Scenes.Home.Card;

/// <summary>The clicks of the copy-deck selection; the carousel's take the deck list's values.</summary>
public enum LayerCopyDeckSelectionButtonId
{
    None = 0,
    Back = 1,
    DecisionDeck = 2,
    LeftInfoScroll = 1001,
    RightInfoScroll = 1002,
    DeckSelectIcon = 1003,
    PagingIconSelect = 1004,
    DeckView = 1008,
}
