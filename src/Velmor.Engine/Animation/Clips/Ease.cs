namespace Velmor.Engine;

/// <summary>The manner in which a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    InOut,
    Linear,
    In,
    Out,
    InCubic,
    OutCubic,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>Holds the earlier value, then jumps.</summary>
    Step,
}
