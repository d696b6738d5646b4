namespace Velmor.Engine;

/// <summary>A distance from each side of a rectangle: a padding, or the border of a sliced sprite.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all)
        : this(all, all, all, all) { }

    public Edges(float x, float y)
        : this(x, y, x, y) { }

    public Vector2 Total => new(Left + Right, Bottom + Top);
}
