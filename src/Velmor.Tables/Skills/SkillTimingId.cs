namespace Client.Scenes.Battle;

/// <summary>When an evoke skill runs: at the evoke, or passively at an event.</summary>
public enum SkillTimingId : byte
{
    Evoke = 0,
    Damaged = 2,
    StateChanged = 3,
    Dropped = 5,
}
