/*
 * Paints one shape at a time onto a canvas that the caller has already scaled and moved to plan
 * units. Paint sends each shape down one of three routes: flat colour, glow, or the full treatment
 * of shadow, outline, fill and shading. Solid shapes also paint their markings, and their clip
 * keeps those and the shading inside the outline. Shapes must arrive from back to front, because
 * cast shadows fall on what is already there.
 */
using SkiaSharp;

namespace Velmor.Content.Creatures;

/// <summary>Turns plain shapes into painted ones: a warm light from the upper left, the element's light from behind.</summary>
internal sealed class ShapePainter(SKCanvas canvas, Palette palette)
{
    private const float OutlineWidth = 3;
    private const float SoftOpacity = 0.45f;
    private const float GlowReach = 3;

    private static readonly SKColor Shadow = new(0xFF9486C4);
    private static readonly SKColor Sunlight = new(0xFFFFF4D8);
    private static readonly SKColor CastShadow = new(0x70140C30);

    public void Paint(Shape shape)
    {
        if (shape.IsSolid)
        {
            PaintSolid(shape);
        }
        else if (shape.Has(Finish.Glow))
        {
            // Glow is tested before the flat route, so a shape that is both Line and Glow still
            // shines.
            PaintGlow(shape);
        }
        else
        {
            PaintFlat(shape);
        }
    }

    private void PaintFlat(Shape shape) =>
        canvas.Fill(shape.Path, shape.Colour.Faded(shape.Has(Finish.Soft) ? SoftOpacity : 1));

    private void PaintGlow(Shape shape)
    {
        var bounds = shape.Path.TightBounds;
        // The blurred halo goes down before the clip is set, so it can spread past the shape's own
        // edge.
        canvas.Fill(shape.Path, shape.Colour, GlowReach);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Path, antialias: true);
        // The bright centre sits a sixth of the height below the middle: 10 units lower in a shape
        // 60 high.
        var heart = new SKPoint(bounds.MidX, bounds.MidY + bounds.Height / 6);
        var radius = shape.Has(Finish.In) ? bounds.Width : Math.Max(bounds.Width, bounds.Height) / 2;
        canvas.Wash(
            Brushes.Radial(
                heart,
                radius,
                Palette.Lighten(shape.Colour, shape.Has(Finish.In) ? 0.2f : 0.6f),
                shape.Colour
            )
        );
    }

    private void PaintSolid(Shape shape)
    {
        // The cap stops shadows and highlights from widening further on very thick shapes.
        var depth = Math.Min(Contours.Thickness(shape.Path), 26);
        var isGlassy = shape.Has(Finish.Soft);
        // SrcATop paints only where the canvas already has pixels, so the shadow falls on earlier
        // shapes of this bone and not on the transparent background.
        canvas.Fill(Shifted(shape.Path, 1, 3), CastShadow, blur: 2, SKBlendMode.SrcATop);
        // Thin shapes get thinner outlines: a depth of 2 gives 2, and from 6 upwards the full 3.
        // The fill comes later and covers what lies inside the edge.
        canvas.Outline(
            shape.Path,
            Palette.Darken(shape.Colour, isGlassy ? 0.5f : 0.84f),
            Math.Min(OutlineWidth, 1.5f + depth / 4)
        );

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Path, antialias: true);
        canvas.DrawColor(shape.Colour.Faded(isGlassy ? 0.75f : 1), SKBlendMode.SrcOver);
        foreach (var marking in shape.Markings.Where(marking => !marking.Has(Finish.Glow)))
        {
            PaintFlat(marking);
        }

        // Shading comes after the flat markings so that they share it, and before the glowing ones
        // so that it does not dim them.
        Shade(shape, depth);
        foreach (var marking in shape.Markings.Where(marking => marking.Has(Finish.Glow)))
        {
            PaintGlow(marking);
        }
    }

    private void Shade(Shape shape, float depth)
    {
        // Light that keeps the hue of what it falls on: plain white would turn dark hides grey.
        var sheen = Palette.Mix(shape.Colour, Sunlight, 0.25f);
        var bounds = shape.Path.TightBounds;
        var (lit, unlit) = (
            new SKPoint(bounds.Left + bounds.Width / 3, bounds.Top),
            new SKPoint(bounds.MidX, bounds.Bottom)
        );
        canvas.Wash(Brushes.Linear(lit, unlit, sheen.Faded(0.45f), sheen.Faded(0), sheen.Faded(0)), SKBlendMode.Screen);
        canvas.Wash(
            Brushes.Linear(lit, unlit, SKColors.White, SKColors.White, Palette.Lighten(Shadow, 0.4f)),
            SKBlendMode.Modulate
        );
        // Moving the copy up and left uncovers the lower right, which becomes the shaded side. At
        // depth 20 the shift is -8.4 and -8.
        Crescent(shape.Path, -0.42f * depth, -0.4f * depth, Shadow.Faded(0.85f), SKBlendMode.Multiply);

        var shines = shape.Has(Finish.Shine);
        var highlight = depth * (shines ? 0.24f : 0.13f);
        // The opposite shift uncovers the upper left, where the light falls.
        Crescent(shape.Path, highlight * 0.8f, highlight, sheen.Faded(shines ? 0.95f : 0.5f), SKBlendMode.Screen);
        var rim = Math.Min(depth * 0.16f, 2);
        Crescent(shape.Path, -rim, rim * 0.25f, palette.Light.Faded(0.8f), SKBlendMode.SrcOver);
    }

    /// <summary>Paints the part of a shape that a shifted copy of it leaves uncovered.</summary>
    private void Crescent(SKPath path, float x, float y, SKColor colour, SKBlendMode blend)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var cover = Shifted(path, x, y);
        // This clip intersects the one set in PaintSolid, which is what confines the colour to the
        // shape. The restore lifts it again before the next crescent.
        canvas.ClipPath(cover, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(colour, blend);
    }

    private static SKPath Shifted(SKPath path, float x, float y) =>
        Contours.Transformed(path, SKMatrix.CreateTranslation(x, y));
}
