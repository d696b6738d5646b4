namespace Velmor.Engine;

/// <summary>The status of one playback. A paused playback counts as playing.</summary>
public enum PlaybackStatus
{
    /// <summary>Waiting for its stream file.</summary>
    Preparing = 1,
    Playing = 2,

    /// <summary>It has ended, or never started.</summary>
    Removed = 3,
}
