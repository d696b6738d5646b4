namespace Kavo.Media.Cues;

/// <summary>The ways in which new music replaces the old.</summary>
public enum CueingType
{
    /// <summary>At once.</summary>
    Plain = 0,

    /// <summary>Fade out, then fade in.</summary>
    Gorge = 1,

    /// <summary>Fade out, then start at full level.</summary>
    Cliff = 2,

    /// <summary>Cross-fade.</summary>
    Ridge = 3,
}
