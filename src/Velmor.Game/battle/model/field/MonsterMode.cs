namespace Client.Scenes.Battle;

/// <summary>Where a monster is shown.</summary>
public enum MonsterMode
{
    Field = 0,

    /// <summary>In the invoke cut-in.</summary>
    Invoke = 1,

    /// <summary>In a story scene.</summary>
    Adventure = 2,
}
