using Kavo.Process;

namespace Kavo.Devices;

/// <summary>
/// Turns the first gesture that its source has captured into calls, when the touch began on this panel. The panel's
/// rectangle must be one that the hit test finds.
/// </summary>
public abstract class GestureEventPanel : TaskNode
{
    public List<Rect> RaycastList { get; } = [];

    /// <summary>The current touch began on this panel.</summary>
    public bool TouchedPanel { get; set; }

    public Gesture?[] Gestures => Source.Gestures;
    public GestureMode GestureMode => Source.GestureMode;
    public bool Touched => Source.Touched;
    public bool Dragging => Source.Dragging;
    public Vector2 TouchStartPos => Source.TouchStartPos;
    public Vector2 TouchCurrentPos => Source.TouchCurrentPos;
    public bool GestureDone => Gestures[0]?.Done ?? true;

    /// <summary>The layer whose gestures this panel follows.</summary>
    protected abstract IGestureSource Source { get; }

    public override int OnUpdate(float dt)
    {
        if (Touched)
        {
            if (PanelUnderTouch() is not { } panel)
            {
                return 0;
            }
            TouchedPanel |= panel == this;
        }

        if (!TouchedPanel)
        {
            return 0;
        }
        if (GestureDone)
        {
            DispatchEnd();
        }
        else
        {
            DispatchTouch();
        }
        return 0;
    }

    /// <summary>The component of that type on the topmost hit or, when penetrating, on the first hit that has one.</summary>
    public T? GetUIComponentAtPosition<T>(Vector2 p, bool penetrate)
        where T : class
    {
        RaycastAll_(p);
        return FirstComponent<T>(RaycastList, penetrate);
    }

    /// <summary>The component of that type on the topmost hit or, when penetrating, on the first hit that has one.</summary>
    public static T? FirstComponent<T>(List<Rect> hits, bool penetrate)
        where T : class =>
        hits.Take(penetrate ? hits.Count : 1).Select(hit => hit.Get<T>()).FirstOrDefault(found => found is not null);

    protected void RaycastAll_(Vector2 p) => HitTest.All(p, RaycastList);

    /// <summary>The panel of this panel's own kind that the touch's current position finds, or none.</summary>
    protected abstract GestureEventPanel? PanelUnderTouch();

    /// <summary>The panel outlives its place in the tree, and may be appended again.</summary>
    protected override void Discard() => Killed = false;

    protected virtual void OnTouched() { }

    protected virtual void OnDrag() { }

    protected virtual void OnPress() { }

    /// <summary>Called once as any touch ends, before the handler of how it ended.</summary>
    protected virtual void OnEndDrag() { }

    protected virtual void OnTap() { }

    protected virtual void OnLongTap() { }

    protected virtual void OnFlick() { }

    protected virtual void OnSwipe() { }

    protected virtual void OnRelease() { }

    private void DispatchTouch()
    {
        switch (GestureMode)
        {
            case GestureMode.Began:
                OnTouched();
                break;
            case GestureMode.Press:
                OnPress();
                break;
            case GestureMode.Drag:
                OnDrag();
                break;
            case GestureMode.LongTap:
                OnLongTap();
                break;
        }
    }

    private void DispatchEnd()
    {
        Action? onEnd = GestureMode switch
        {
            GestureMode.Release => OnRelease,
            GestureMode.Flick => OnFlick,
            GestureMode.Swipe => OnSwipe,
            GestureMode.Tap => OnTap,
            _ => null,
        };
        if (onEnd is not null)
        {
            OnEndDrag();
            onEnd();
        }
        if (onEnd is not null || GestureMode == GestureMode.None)
        {
            TouchedPanel = false;
        }
    }
}
