namespace Client.Scenes.Home.Card;

/// <summary>The clicks of the card detail.</summary>
public enum LayerHomeCardDetailButtonId
{
    None = 0,
    Voice = 1,
    CardIllust = 2,
    LevelUp = 3,
    Decompose = 4,
    DeckIn = 5,
    DeckOut = 6,
    RuneShop = 201,
    Close = 202,
}

/// <summary>The two pages of the card detail.</summary>
public enum CardDetailPage
{
    Detail,
    LevelUp,
}
