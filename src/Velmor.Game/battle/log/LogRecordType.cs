namespace Client.Scenes.Battle;

/// <summary>What a row of the battle log is about.</summary>
public enum LogRecordType
{
    None = 0,
    Banner = 1,
    Evoker = 2,
    Skill = 3,
    Max = 4,
}
