using Kavo.Devices;
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// Turns the first gesture that its viewer has captured into calls, when the touch began on this panel. It always looks
/// through everything under the finger. The panel's rectangle must be one that the hit test finds.
/// </summary>
public class TaskEventPanel : TaskNode
{
    public DebugLayerBase Layer { get; set; } = null!;

    public List<Rect> RaycastList { get; private set; } = [];

    /// <summary>The current touch began on this panel.</summary>
    public bool TouchedPanel { get; set; }

    public Gesture?[] Gestures => Layer.Gestures;
    public GestureMode GestureMode => Layer.GestureMode;
    public bool Touched => Layer.Touched;
    public bool Dragging => Layer.Dragging;
    public Vector2 TouchStartPos => Layer.TouchStartPos;
    public Vector2 TouchCurrentPos => Layer.TouchCurrentPos;
    public bool GestureDone => Gestures[0]?.Done ?? true;

    public override int OnUpdate(float dt)
    {
        if (Touched)
        {
            if (GetUIComponentAtPosition<TaskEventPanel>(TouchCurrentPos.X, TouchCurrentPos.Y, true) is not { } panel)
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

    /// <summary>The component of that type on the front-most hit or, when penetrating, on the first hit that has one.</summary>
    public T? GetUIComponentAtPosition<T>(float x, float y, bool penetrate)
        where T : class
    {
        RaycastList = HitTest.All(new Vector2(x, y));
        var count = !penetrate && RaycastList.Count >= 2 ? 1 : RaycastList.Count;
        return RaycastList.Take(count).Select(hit => hit.Get<T>()).FirstOrDefault(found => found is not null);
    }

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
