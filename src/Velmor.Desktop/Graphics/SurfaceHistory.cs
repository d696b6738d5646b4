namespace Velmor.Desktop;

/// <summary>What a surface showed last, and which of its pixels changed when it was last drawn.</summary>
internal sealed class SurfaceHistory
{
    private SurfaceRecord _shown = new();
    private SurfaceRecord _next = new();
    private bool _hasShown;

    /// <summary>How often the surface has been drawn with a change.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels that changed when it was last drawn with a change.</summary>
    public Box Redrawn { get; private set; }

    /// <summary>The record of this frame, to be filled after <see cref="SurfaceRecord.Begin"/>.</summary>
    public SurfaceRecord Next => _next;

    /// <summary>Takes the record of this frame as what the surface shows, and returns the pixels to draw again.</summary>
    public Box Commit(bool redrawsAll)
    {
        var changed = redrawsAll || !_hasShown ? _next.Bounds : _next.ChangedSince(_shown);
        (_shown, _next, _hasShown) = (_next, _shown, true);
        if (!changed.IsEmpty)
        {
            Version++;
            Redrawn = changed;
        }
        return changed;
    }
}
