/*
 * Paints a laid-out text block into a texture. GetTexture serves labels and keeps the latest
 * picture until density, colour or visible length changes, while ToSprite paints a new one at the
 * highest density. Both go through CreateTexture, which maps the block's coordinates to pixels,
 * and Paint, which lays shadow, outline and fill over each other.
 */
using SkiaSharp;

namespace Velmor.Engine.UI;

public sealed partial class TextBlock
{
    /// <summary>Text is painted finer than the window, so that it stays crisp between pixels and when it is scaled.</summary>
    private const float Oversampling = 1.6f;

    private const float MaxDensity = 3;
    private const float MaxTextureSide = 4096;
    private const float ShadowAlpha = 0.6f;

    /// <summary>
    /// Describes what _texture shows, and means nothing while that is null.
    /// </summary>
    private (float Density, Color Color, int Length) _paintedAs;
    private Texture? _texture;

    /// <summary>The room around the block that its picture needs for outline, shadow and overhanging strokes.</summary>
    internal float Margin => MathF.Ceiling(_style.OutlineWidth + 3 * _style.Shadow + _style.Size / 5);

    /// <summary>The block with its margin, as a sprite.</summary>
    public Sprite ToSprite(string name, Color color)
    {
        var size = Size + new Vector2(2 * Margin);
        return new Sprite(name, CreateTexture(size, (MaxDensity, color, Length)), Box.Unit, size);
    }

    /// <summary>The picture of the first characters of the block, with its margin.</summary>
    internal Texture GetTexture(Color color, int length)
    {
        var size = Size + new Vector2(2 * Margin);
        // Rounding up to half steps lets small changes of window scale reuse the picture: a scale
        // of 1 gives 3.2, then 4, then a density of 2.
        var density = MathF.Min(MathF.Ceiling(2 * Screen.PixelScale * Oversampling) / 2, MaxDensity);
        density = MathF.Min(density, MaxTextureSide / MathF.Max(size.X, size.Y));

        // Labels pass int.MaxValue to show everything; the clamp keeps the slice of letters within
        // the list.
        var wanted = (density, color, Math.Min(length, Length));
        if (_texture is null || wanted != _paintedAs)
        {
            _paintedAs = wanted;
            _texture = CreateTexture(size, wanted);
        }
        return _texture;
    }

    private Texture CreateTexture(Vector2 size, (float Density, Color Color, int Length) paintedAs)
    {
        // The added pixel makes up for truncation. Scaling by the resulting whole size then fits
        // the block to the texture exactly.
        var (width, height) = ((int)(size.X * paintedAs.Density) + 1, (int)(size.Y * paintedAs.Density) + 1);
        return Texture.Painted("text", width, height, canvas =>
        {
            canvas.Scale(width / size.X, height / size.Y);
            canvas.Translate(Margin, Margin);
            // Letters keep their cells from the full layout, so a partly shown text does not shift
            // as it grows.
            Paint(canvas, paintedAs.Color, _letters[..paintedAs.Length]);
        });
    }

    private void Paint(SKCanvas canvas, Color color, List<Letter> letters)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke is centred on the contour, so half of it falls inside the letter; doubling
        // leaves the full outline width outside.
        paint.StrokeWidth = 2 * _style.OutlineWidth;
        paint.Style = _style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (_style.Shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, _style.Shadow * 0.6f);
            paint.MaskFilter = blur;
            PaintLetters(canvas, letters, paint, _ => Color.Black.WithAlpha(ShadowAlpha), _style.Shadow);
            // Without this reset the outline and fill would be blurred as well.
            paint.MaskFilter = null;
        }
        if (_style.OutlineWidth > 0)
        {
            PaintLetters(canvas, letters, paint, _ => _style.OutlineColor);
        }
        // The fill comes last to cover the inner half of the strokes, including where a
        // neighbour's outline reaches into a letter.
        paint.Style = SKPaintStyle.Fill;
        PaintLetters(canvas, letters, paint, letter => letter.Look.Color ?? color);
    }

    private static void PaintLetters(
        SKCanvas canvas,
        List<Letter> letters,
        SKPaint paint,
        Func<Letter, Color> colorOf,
        float drop = 0
    )
    {
        // A run shares one font and one paint, so letters are grouped by typeface, size and
        // colour. Each carries its own position, so a run may span separate words and lines.
        foreach (
            var run in letters.GroupBy(letter => (letter.Glyph.Typeface, letter.Look.Size, Color: colorOf(letter)))
        )
        {
            using var font = Font.Open(run.Key.Typeface, run.Key.Size);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(
                [.. run.Select(letter => letter.Glyph.Id)],
                font,
                [.. run.Select(letter => new SKPoint(letter.Cell.X, letter.Baseline))]
            );
            using var blob = builder.Build();
            paint.Color = run.Key.Color.ToSkia();
            canvas.DrawText(blob, 0, drop, paint);
        }
    }
}
