namespace Client.DataModel;

/// <summary>A state that a skill can put on a unit.</summary>
public enum UnitState
{
    None = 0,
    Dazzle = 1,
    Hidden = 2,
    Max = 3,
}
