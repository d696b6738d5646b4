namespace Client.DataModel;

/// <summary>How rare a card is.</summary>
public enum UnitRarity
{
    Any = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Legend = 4,
    Max = 5,
}
