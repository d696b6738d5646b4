namespace Velmor.Desktop;

/// <summary>
/// The graphics device's copy of a texture or a mesh. It holds its original weakly, so that a picture or a mesh that
/// the game has let go, with the screen that showed it, takes its copy with it.
/// </summary>
internal abstract class GpuCopy
{
    public long LastUsedFrame { get; set; }

    /// <summary>What the copy holds on the device, or on the computer's memory for a renderer without a graphics card.</summary>
    public abstract long Bytes { get; }

    /// <summary>Whether nothing in the game refers to the original any more, so that the copy will never be drawn again.</summary>
    public abstract bool IsOrphaned { get; }

    /// <summary>Frees the copy, and has the original, if it lives, forget it.</summary>
    public abstract void Release();
}
