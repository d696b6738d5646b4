namespace Client.Scenes.Battle;

/// <summary>Whether the power gauge shows, and from where it takes its numbers.</summary>
public enum PowerGaugeMode
{
    Hide,

    /// <summary>It shows what it is told.</summary>
    Passive,

    /// <summary>It follows the sides' total powers.</summary>
    Active,

    /// <summary>It follows the sides' total powers at the end of a turn.</summary>
    Result,
}
