namespace Client.Scenes.Battle;

/// <summary>What was special about a card when its row was added to the battle log.</summary>
[Flags]
public enum LogStatus : uint
{
    None = 0,
    RaisedDamage = 1,
    Resistant = 2,
    Passive = 4,
    Dazzle = 8,
    Hidden = 16,
}
