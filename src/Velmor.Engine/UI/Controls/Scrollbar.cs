namespace Velmor.Engine.UI;

/// <summary>Shows, and lets the player drag, which part of a scroll view's content is in view.</summary>
public sealed class Scrollbar : TrackControl
{
    private const float MinHandleSize = 0.08f;

    /// <summary>Raised when the player moves the handle.</summary>
    public event Action<float>? Moved;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>The handle's place, from 0 at the left or the bottom to 1.</summary>
    public float Value { get; set; }

    /// <summary>The handle's share of the track.</summary>
    public float Size
    {
        get;
        set => field = Math.Clamp(value, MinHandleSize, 1);
    } = 1;

    protected override void MoveTo(Vector2 fraction)
    {
        Value = Maths.InverseLerp(Size / 2, 1 - Size / 2, fraction.Along(Axis));
        Moved?.Invoke(Value);
    }

    protected override void OnLateFrame()
    {
        var start = Maths.Clamp01(Value) * (1 - Size);
        Handle?.AnchorMin = Handle.AnchorMin.WithAlong(Axis, start);
        Handle?.AnchorMax = Handle.AnchorMax.WithAlong(Axis, start + Size);
    }
}
