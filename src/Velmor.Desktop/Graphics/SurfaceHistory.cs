namespace Velmor.Desktop;

/// <summary>What a surface showed last, which of its pixels changed when it was last drawn, and whether it is opaque.</summary>
internal sealed class SurfaceHistory
{
    /// <summary>Frames that a texture must stay the same before its pixels are read to see whether it is opaque.</summary>
    private const int FramesBeforeOpacityCheck = 30;

    private SurfaceRecord _shown = new();
    private SurfaceRecord _next = new();
    private bool _hasShown;
    private int _unchangedFrames;
    private bool? _isOpaque;

    /// <summary>How often the surface has been drawn with a change.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels that changed when it was last drawn with a change.</summary>
    public Box Redrawn { get; private set; }

    /// <summary>The record of this frame, to be filled after <see cref="SurfaceRecord.Begin"/>.</summary>
    public SurfaceRecord Next => _next;

    /// <summary>What the surface shows now.</summary>
    public SurfaceRecord Shown => _shown;

    /// <summary>Whether every pixel was found opaque, since the surface last changed.</summary>
    public bool IsOpaque => _isOpaque == true;

    /// <summary>
    /// Whether the surface has stayed the same for a while without its opacity being known. A texture that changes
    /// all the time is never read.
    /// </summary>
    public bool NeedsOpacityCheck => _isOpaque is null && _unchangedFrames >= FramesBeforeOpacityCheck;

    public void NoteOpacity(bool isOpaque) => _isOpaque = isOpaque;

    /// <summary>Takes the record of this frame as what the surface shows, and returns the pixels to draw again.</summary>
    public Box Commit(bool redrawsAll)
    {
        _next.DropCovered();
        var changed = redrawsAll || !_hasShown ? _next.Bounds : _next.ChangedSince(_shown);
        (_shown, _next, _hasShown) = (_next, _shown, true);
        if (changed.IsEmpty)
        {
            _unchangedFrames++;
        }
        else
        {
            Version++;
            Redrawn = changed;
            (_unchangedFrames, _isOpaque) = (0, null);
        }
        return changed;
    }
}
