using SkiaSharp;

namespace Velmor.Content.Creatures;

/// <summary>A group of shapes that turn together about a pivot.</summary>
internal sealed class Bone(string name, BoneRole role, SKPoint pivot, Bone? parent)
{
    public string Name => name;

    public BoneRole Role => role;

    public SKPoint Pivot => pivot;

    public Bone? Parent => parent;

    public List<Shape> Shapes { get; } = [];

    /// <summary>The place of its picture in the drawing order: that of its first shape.</summary>
    public int Order { get; set; }

    public string Path => parent is null ? name : $"{parent.Path}/{name}";

    public SKRect Bounds =>
        Shapes.Count == 0 ? SKRect.Empty : Shapes.Select(shape => shape.Path.TightBounds).Aggregate(SKRect.Union);

    /// <summary>1 for a bone that reaches to the right of its pivot, else -1: turning by this sign lifts it.</summary>
    public int Side => Bounds.MidX >= pivot.X ? 1 : -1;
}
