namespace Velmor.Engine.UI;

/// <summary>A control whose handle is pressed or dragged along a track.</summary>
public abstract class TrackControl : Control, IDragHandler
{
    /// <summary>The handle. Its parent is the track, and its anchors are moved along it.</summary>
    public Rect? Handle { get; set; }

    void IDragHandler.OnDragPrepare(PointerEvent pointer) { }

    void IDragHandler.OnDragBegin(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
        {
            OnPressed(pointer);
        }
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }

    protected sealed override void OnPressed(PointerEvent pointer)
    {
        var track = Handle?.Parent as Rect ?? Rect;
        MoveTo((pointer.LocalTo(track) - track.Bounds.Min) / track.Size);
    }

    /// <summary>The pointer is at these fractions of the track.</summary>
    protected abstract void MoveTo(Vector2 fraction);
}
