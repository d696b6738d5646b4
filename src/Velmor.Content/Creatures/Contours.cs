/*
 * Builds outlines by walking paths at even distances. Taper, Fur and Thickness each measure a
 * path, with At giving the points and directions along it; SignedArea tells which way a contour
 * runs and how much it encloses, and Union merges the pieces. Coordinates are the canvas's, with y
 * pointing down, on which the outward side and the droop of fur depend.
 */
using SkiaSharp;

namespace Velmor.Content.Creatures;

/// <summary>Grows limbs, horns and fur from plain paths.</summary>
internal static class Contours
{
    private const int TaperSteps = 28;
    private const int AreaSteps = 48;
    private const float TuftSpacing = 1.5f;

    /// <summary>
    /// When the operation fails, first comes back alone, as the same object, and second is lost.
    /// </summary>
    public static SKPath Union(SKPath first, SKPath second) => first.Op(second, SKPathOp.Union) ?? first;

    public static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        using var builder = new SKPathBuilder { FillType = path.FillType };
        builder.AddPath(path, matrix);
        return builder.Detach();
    }

    public static SKPath Stroke(SKPath path, float width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return pen.GetFillPath(path, resScale: 4) ?? path;
    }

    /// <summary>Fleshes a spine out to the widths, which are spread evenly along it, and rounds its ends.</summary>
    public static SKPath Taper(SKPath spine, float[] widths)
    {
        using var measure = new SKPathMeasure(spine);
        var outline = new SKPoint[2 * (TaperSteps + 1)];
        for (var step = 0; step <= TaperSteps; step++)
        {
            var along = (float)step / TaperSteps;
            var (point, tangent) = At(measure, measure.Length * along);
            var side = new Vector2(-tangent.Y, tangent.X) * WidthAt(widths, along) / 2;
            outline[step] = ToPoint(point + side);
            // The second side is stored from the back, so the 58 points run up one side of the
            // spine and down the other as one outline.
            outline[^(step + 1)] = ToPoint(point - side);
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(outline);
        var limb = builder.Detach();
        foreach (var (end, width) in new[] { (spine.Points[0], widths[0]), (spine.Points[^1], widths[^1]) })
        {
            builder.AddCircle(end.X, end.Y, width / 2);
            limb = Union(limb, builder.Detach());
        }
        return limb;
    }

    /// <summary>Fringes a shape with curved tufts that hang a little.</summary>
    public static SKPath Fur(SKPath shape, float length)
    {
        using var measure = new SKPathMeasure(shape, forceClosed: true);
        using var builder = new SKPathBuilder();
        // Positive for a contour that runs clockwise on screen. Multiplying by it points the tufts
        // away from the shape whichever way it was drawn.
        var outward = MathF.Sign(SignedArea(measure));
        // A length of 10 asks for 17 units per tuft, so a perimeter of 340 gets 20. Spacing then
        // divides the perimeter evenly, so that the last tuft ends where the first began.
        var count = Math.Max(8, (int)(measure.Length / (length * TuftSpacing + 2)));
        var spacing = measure.Length / count;
        builder.MoveTo(ToPoint(At(measure, 0).Point));
        for (var tuft = 0; tuft < count; tuft++)
        {
            var (start, _) = At(measure, tuft * spacing);
            var (middle, tangent) = At(measure, (tuft + 0.5f) * spacing);
            var (end, _) = At(measure, (tuft + 1) * spacing);
            var reach = new Vector2(tangent.Y, -tangent.X) * outward * length * (0.95f + 0.3f * MathF.Sin(tuft * 2.4f));
            // The vertical part is tangent.Y squared, so it points down on both sides of the shape
            // and vanishes where the edge is level.
            var droop = tangent * tangent.Y * spacing * 0.75f;
            var tip = middle + reach + droop;
            builder.QuadTo(ToPoint(Vector2.Lerp(start, tip, 0.5f) - droop * 0.4f), ToPoint(tip));
            builder.QuadTo(ToPoint(Vector2.Lerp(tip, end, 0.5f) - droop * 0.4f), ToPoint(end));
        }
        builder.Close();
        // Only the first contour is fringed; the union brings back any others.
        return Union(builder.Detach(), shape);
    }

    /// <summary>Roughly half the width of a limb, or the radius of a ball: how deep its shading should reach.</summary>
    public static float Thickness(SKPath shape)
    {
        using var measure = new SKPathMeasure(shape, forceClosed: true);
        var (area, perimeter) = (0f, 0f);
        do
        {
            area += MathF.Abs(SignedArea(measure));
            perimeter += measure.Length;
        } while (measure.NextContour());
        // A ball of radius 10 gives about 2 * 314 / 63 = 10, and a strip of 10 by 90 about 2 * 900
        // / 200 = 9.
        return perimeter > 0 ? 2 * area / perimeter : 0;
    }

    private static float SignedArea(SKPathMeasure measure)
    {
        var doubled = 0f;
        for (var step = 0; step < AreaSteps; step++)
        {
            var from = At(measure, measure.Length * step / AreaSteps).Point;
            var to = At(measure, measure.Length * (step + 1) / AreaSteps).Point;
            // The shoelace sum over 48 chords, which makes the area an estimate where the contour
            // curves.
            doubled += from.X * to.Y - to.X * from.Y;
        }
        return doubled / 2;
    }

    private static float WidthAt(float[] widths, float along)
    {
        // Widths 10, 6, 2 at 0.75 give position 1.5, halfway from 6 to 2, so 4. At 1 the index is
        // already the last, hence the Min below.
        var position = along * (widths.Length - 1);
        var index = (int)position;
        return float.Lerp(widths[index], widths[Math.Min(index + 1, widths.Length - 1)], position - index);
    }

    private static (Vector2 Point, Vector2 Tangent) At(SKPathMeasure measure, float distance)
    {
        // A spine's very ends have no direction when a handle lies on them.
        var inside = Math.Clamp(distance, measure.Length * 0.001f, measure.Length * 0.999f);
        measure.GetPositionAndTangent(inside, out var point, out var tangent);
        return (new Vector2(point.X, point.Y), new Vector2(tangent.X, tangent.Y));
    }

    private static SKPoint ToPoint(Vector2 vector) => new(vector.X, vector.Y);
}
