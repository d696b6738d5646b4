namespace Client.Scenes.Home.Card;

/// <summary>What a card widget shows of an owned card's level.</summary>
public enum CardGaugeType
{
    /// <summary>The level.</summary>
    None,

    /// <summary>The level, and a tag when it can be raised.</summary>
    CardList,

    /// <summary>Nothing.</summary>
    CardDetail,

    BoardChat,
}
