using SkiaSharp;

namespace Velmor.Content.Creatures;

/// <summary>A creature with each of its bones painted once: the one source of both its card and its rig.</summary>
internal sealed class Figure : IDisposable
{
    /// <summary>The height of the ground in the plans' units.</summary>
    public const float Ground = 200;

    public const float PixelsPerUnit = 2.25f;

    /// <summary>Room for outlines and glow.</summary>
    private const float Margin = 8;

    public Figure(Kit kit, Creature creature)
    {
        Creature = creature;
        Palette = new Palette(creature);
        Bones = FigureReader.Read(kit, creature);
        Layers = [.. Bones.Where(bone => bone.Shapes.Count > 0).OrderBy(bone => bone.Order).Select(Paint)];
        Bounds = Layers.Select(layer => layer.Bone.Bounds).Aggregate(SKRect.Union);
    }

    public Creature Creature { get; }

    public Palette Palette { get; }

    /// <summary>Every bone, each after its parent.</summary>
    public IReadOnlyList<Bone> Bones { get; }

    /// <summary>The painted bones from back to front.</summary>
    public IReadOnlyList<Layer> Layers { get; }

    public SKRect Bounds { get; }

    public bool Hovers => Bones[0].Role == BoneRole.Hover;

    public void Dispose()
    {
        foreach (var layer in Layers)
        {
            layer.Image.Dispose();
        }
    }

    private Layer Paint(Bone bone)
    {
        var area = SKRect.Inflate(bone.Bounds, Margin, Margin);
        var (width, height) = ((int)(area.Width * PixelsPerUnit), (int)(area.Height * PixelsPerUnit));
        var image = Brushes.Paint(width, height, canvas =>
        {
            canvas.Scale(PixelsPerUnit);
            canvas.Translate(-area.Left, -area.Top);
            bone.Shapes.ForEach(new ShapePainter(canvas, Palette).Paint);
        });
        return new Layer(
            bone,
            image,
            SKRect.Create(area.Left, area.Top, width / PixelsPerUnit, height / PixelsPerUnit)
        );
    }

    /// <summary>A bone's picture, and the area of the plan that it covers.</summary>
    internal sealed record Layer(Bone Bone, SKImage Image, SKRect Area);
}
