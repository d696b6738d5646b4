namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>The touch panel over a viewer's model: a sideways drag turns it, one degree a pixel, and a tap is raised.</summary>
public sealed class TaskModelArea : TaskEventPanel
{
    private const float DefaultDragSensitivity = 15;

    /// <summary>The sideways distance, in device pixels, at which a drag counts as a scroll.</summary>
    public float DragSensitivity { get; set; } = DefaultDragSensitivity;

    public Node? EvokerParent { get; set; }

    public bool ScrollDragging { get; private set; }

    public float PressTimer { get; private set; }

    public Vector2 DragPosition { get; set; }

    /// <summary>The turn at the start of the current touch, in degrees.</summary>
    public float StartRotation { get; private set; }

    public float DragPoint { get; private set; }

    public float CurrentRotation
    {
        get => EvokerParent?.LocalEuler.Y ?? 0;
        set => EvokerParent?.LocalEuler = new Vector3(0, value, 0);
    }

    /// <summary>Raised on every tap.</summary>
    public event Action? Tapped;

    /// <summary>The turn after a drag from a start angle, wrapped once into 0 to 360, as on the home screen.</summary>
    public static float TurnedBy(float startRotation, float touchStartX, float touchCurrentX) =>
        Home.TaskModelArea.TurnedBy(startRotation, touchStartX, touchCurrentX);

    protected override void OnTouched()
    {
        PressTimer = 0;
        StartRotation = CurrentRotation;
    }

    protected override void OnDrag()
    {
        if (!ScrollDragging && MathF.Abs(TouchCurrentPos.X - TouchStartPos.X) >= DragSensitivity)
        {
            ScrollDragging = true;
        }
        if (Dragging)
        {
            CurrentRotation = TurnedBy(StartRotation, TouchStartPos.X, TouchCurrentPos.X);
            DragPoint = TouchCurrentPos.X;
        }
    }

    protected override void OnEndDrag() => ScrollDragging = false;

    protected override void OnTap() => Tapped?.Invoke();
}
