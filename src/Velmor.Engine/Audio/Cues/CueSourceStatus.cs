namespace Velmor.Engine;

/// <summary>The status of a <see cref="CueSource"/>, over all its playbacks.</summary>
public enum CueSourceStatus
{
    Stop,
    Preparing,
    Playing,

    /// <summary>What it played last has run to its end.</summary>
    PlayEnd,

    /// <summary>What it was last asked to play does not exist.</summary>
    Error,
}
