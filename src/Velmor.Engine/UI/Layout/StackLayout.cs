namespace Velmor.Engine.UI;

/// <summary>Lines its active children up in a row or a column, each at its own length.</summary>
public sealed class StackLayout : Arrangement
{
    public Axis Axis { get; set; } = Axis.Vertical;
    public float Spacing { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Where the line lies when there is room to spare: 0 at the left or the top, 1 at the other end.</summary>
    public float Justify { get; set; }

    /// <summary>Where each child lies across the line, likewise.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>Gives each child the whole breadth of the line.</summary>
    public bool Stretch { get; set; }

    /// <summary>Makes this rectangle as long as its children need.</summary>
    public bool FitContent { get; set; }

    protected override void Arrange()
    {
        var across = Axis.Other();
        var breadth = (Rect.Size - Padding.Total).Along(across);
        var length = MeasureChildren(breadth);
        if (FitContent)
        {
            Rect.Size = Rect.Size.WithAlong(Axis, length + Padding.Total.Along(Axis));
        }

        var along = ((Rect.Size - Padding.Total).Along(Axis) - length) * Justify;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is { } child)
            {
                var offset = new Vector2((breadth - child.Size.Along(across)) * Align).WithAlong(Axis, along);
                Put(child, offset + new Vector2(Padding.Left, Padding.Top));
                along += child.Size.Along(Axis) + Spacing;
            }
        }
    }

    private float MeasureChildren(float breadth)
    {
        var length = -Spacing;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is { } child)
            {
                if (Stretch)
                {
                    child.Size = child.Size.WithAlong(Axis.Other(), breadth);
                }
                Rebuild(child);
                length += child.Size.Along(Axis) + Spacing;
            }
        }
        return MathF.Max(length, 0);
    }
}
