namespace Velmor.Desktop;

/// <summary>The graphics device's copy of a texture or a mesh.</summary>
internal abstract class GpuCopy
{
    public long LastUsedFrame { get; set; }

    public abstract long Bytes { get; }

    /// <summary>Frees the copy, and has the original forget it.</summary>
    public abstract void Release();
}
