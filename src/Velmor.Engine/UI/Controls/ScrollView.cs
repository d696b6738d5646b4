namespace Velmor.Engine.UI;

/// <summary>Moves a content rectangle within its parent, by dragging, by inertia and by the wheel.</summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float WheelStep = 90;
    private const float RestingSpeed = 2;
    private const float RestingOverhang = 0.05f;
    private const float VelocitySmoothing = 10;
    private const float RubberStiffness = 0.55f;

    private Vector2 _grabOffset;
    private Vector2 _lastPosition;

    /// <summary>Raised in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    /// <summary>What is moved. Its parent is the window through which it is seen.</summary>
    public Rect Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that the content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>The seconds in which most of an overhang springs back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The content's speed, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsBeingDragged { get; private set; }

    /// <summary>The bar that follows this view. It is hidden while everything fits.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field?.Moved -= FollowScrollbar;
            field = value;
            field?.Moved += FollowScrollbar;
        }
    }

    public Rect Viewport => Content.Parent as Rect ?? Rect;

    /// <summary>Which part is in view: 0 is the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => -ContentCorner / Vector2.Max(Travel, new Vector2(RestingOverhang));
        set => Content.AnchoredPosition += (CornerAt(value) - ContentCorner) * Axes;
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much larger than the window the content is; negative where it is smaller.</summary>
    private Vector2 Travel => Content.Size - Viewport.Size;

    /// <summary>The content's lower left corner, measured from the window's.</summary>
    private Vector2 ContentCorner => Content.LocalPosition.XY() + Content.Bounds.Min - Viewport.Bounds.Min;

    /// <summary>How far the content stands beyond its ends.</summary>
    private Vector2 Overhang =>
        Movement == ScrollMovement.Unrestricted
            ? Vector2.Zero
            : (ContentCorner - Vector2.Clamp(ContentCorner, CornerAt(Vector2.One), CornerAt(Vector2.Zero))) * Axes;

    public virtual void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnDragPrepare(PointerEvent pointer) => StopMovement();

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        IsBeingDragged = true;
        _grabOffset = Content.AnchoredPosition - pointer.LocalTo(Viewport);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        Content.AnchoredPosition += (_grabOffset + pointer.LocalTo(Viewport) - Content.AnchoredPosition) * Axes;

        var overhang = Overhang;
        var window = Viewport.Size;
        var stretch = overhang * RubberStiffness * window / (Vector2.Abs(overhang) * RubberStiffness + window);
        Content.AnchoredPosition -= Movement == ScrollMovement.Elastic ? overhang - stretch : overhang;
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsBeingDragged = false;

    public virtual void OnWheel(float notches)
    {
        StopMovement();
        Content.AnchoredPosition += Vertical ? new Vector2(0, -notches * WheelStep) : Axes * notches * WheelStep;
        Content.AnchoredPosition -= Overhang;
    }

    protected override void OnDeactivate()
    {
        IsBeingDragged = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        var dt = Time.UnscaledDelta;
        if (!IsBeingDragged)
        {
            Coast(dt);
        }
        else if (Inertia && dt > 0)
        {
            var speed = (Content.AnchoredPosition - _lastPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, speed, Maths.Clamp01(dt * VelocitySmoothing));
        }

        UpdateScrollbar();
        if (Content.AnchoredPosition != _lastPosition)
        {
            _lastPosition = Content.AnchoredPosition;
            Scrolled?.Invoke();
        }
    }

    /// <summary>The corner for a normalised position. Content smaller than the window rests at its pivot's side.</summary>
    private Vector2 CornerAt(Vector2 position) =>
        -Vector2.Max(Travel, Vector2.Zero) * position - Vector2.Min(Travel, Vector2.Zero) * Content.Pivot;

    private void Coast(float dt)
    {
        Velocity *= Axes * MathF.Pow(DecelerationRate, dt);
        if (!Inertia || Velocity.Length() < RestingSpeed)
        {
            Velocity = Vector2.Zero;
        }
        Content.AnchoredPosition += Velocity * dt;

        var overhang = Overhang;
        if (overhang != Vector2.Zero)
        {
            var springs = Movement == ScrollMovement.Elastic && overhang.Length() > RestingOverhang;
            var kept = springs ? MathF.Exp(-dt / Elasticity) : 0;
            Content.AnchoredPosition -= overhang * (1 - kept);
            Velocity *= kept * kept;
        }
    }

    private void UpdateScrollbar()
    {
        if (Scrollbar is { } bar)
        {
            bar.Node.SetActive(Travel.Along(bar.Axis) > 1);
            bar.Size = Viewport.Size.Along(bar.Axis) / MathF.Max(Content.Size.Along(bar.Axis), 1);
            bar.Value = NormalizedPosition.Along(bar.Axis);
        }
    }

    private void FollowScrollbar(float value)
    {
        StopMovement();
        NormalizedPosition = NormalizedPosition.WithAlong(Scrollbar!.Axis, value);
    }
}
