using Kavo.Devices;
using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>
/// Turns the first gesture that its layer has captured into calls, when the touch began on this panel. The panel's
/// rectangle must be one that the hit test finds.
/// </summary>
public class TaskEventPanel : TaskNode
{
    public HomeLayerBase Layer { get; set; } = null!;

    /// <summary>Whether the panel is found through other things that lie over it.</summary>
    public bool IsPenetrate { get; set; } = true;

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
            if (GetUIComponentAtPosition<TaskEventPanel>(TouchCurrentPos, IsPenetrate) is not { } panel)
            {
                return 0;
            }
            TouchedPanel |= panel == this;
        }

        if (TouchedPanel && GestureDone)
        {
            DispatchEnd();
        }
        else if (TouchedPanel)
        {
            DispatchTouch();
        }
        return 0;
    }

    public T? GetUIComponentAtPosition<T>(Vector2 p, bool penetrate)
        where T : class
    {
        RaycastAll_(p);
        return HomeLayerBase.FirstComponent<T>(RaycastList, penetrate);
    }

    protected void RaycastAll_(Vector2 p) => RaycastList = HitTest.All(p);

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
