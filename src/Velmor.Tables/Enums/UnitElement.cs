namespace Client.DataModel;

/// <summary>The element of a card or an evoker.</summary>
public enum UnitElement
{
    Any = 0,
    Wind = 1,
    Min = Wind,
    Aqua = 2,
    Thunder = 3,
    Phantom = 4,
    Fire = 5,
    Earth = 6,
    Generic = 7,
    Max = 8,
    Light = 9,
    Dark = 10,
    Hollow = 11,
}
