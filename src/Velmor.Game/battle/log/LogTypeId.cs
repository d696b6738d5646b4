namespace Client.Scenes.Battle;

/// <summary>The kind of a row of the battle log, which selects its template.</summary>
public enum LogTypeId
{
    Turn = 0,
    EvokePhase = 1,
    EvokePower = 2,
    InvokePhase = 3,
    InvokePower = 4,
    EvokerP1 = 5,
    EvokerP2 = 6,
    SkillP1 = 7,
    SkillP2 = 8,
}
