namespace Client.Scenes.Home.Card;

/// <summary>The clicks of the card filter screen.</summary>
public enum LayerCardFilterButtonId
{
    None = 0,
    RarityFilter = 1,
    AfFilter = 2,
    ElementFilter = 3,

    /// <summary>Apply the filter and close.</summary>
    Sort = 4,

    Reset = 5,
    Close = 6,
}

/// <summary>The AF toggles of the card filter: a card's cost, with the ends open.</summary>
public enum AfFilterId
{
    Any = 0,
    OneOrLessForce = 1,
    TwoForce = 2,
    ThreeForce = 3,
    FourForce = 4,
    FiveForce = 5,
    SixOrMoreForce = 6,
    Max = 7,
}
