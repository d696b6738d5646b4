namespace Velmor.Engine;

/// <summary>
/// A node with a rectangle, y up. The anchors are fractions of the parent's rectangle; the size is the distance
/// between them plus <see cref="SizeDelta"/>; the pivot, a fraction of the rectangle itself, is the node's origin.
/// </summary>
public sealed class Rect(string name = "Rect") : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private float _depth;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>Where the pivot lies, measured from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size);
        }
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _depth);
        set
        {
            _depth = value.Z;
            AnchoredPosition = value.XY() - AnchorPoint;
            InvalidateTransform();
        }
    }

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is Rect parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint =>
        Parent is Rect parent ? parent.Bounds.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>The world position of the point at the given fractions of the rectangle.</summary>
    public Vector3 WorldPointAt(Vector2 fraction) => TransformPoint(new Vector3(Bounds.PointAt(fraction), 0));

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored != value)
        {
            stored = value;
            InvalidateTransform();
        }
    }
}
