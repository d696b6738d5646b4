using SkiaSharp;

namespace Velmor.Content.Creatures;

/// <summary>A painted area of a figure, in the plan's units: y down, with the ground at 200.</summary>
internal sealed class Shape(SKPath path, SKColor colour, Finish finish)
{
    public SKPath Path { get; set; } = path;

    public SKColor Colour => colour;

    public List<Shape> Markings { get; } = [];

    public bool IsSolid => !Has(Finish.Line | Finish.Flat | Finish.Glow);

    public bool Has(Finish any) => (finish & any) != 0;
}
