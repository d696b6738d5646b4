using SkiaSharp;

namespace Client.Look;

/// <summary>The few strokes from which the theme's sprites are painted. Coordinates are design pixels, y down.</summary>
public static class Brush
{
    private const float DefaultDensity = 2;

    /// <summary>A sprite that is painted when it is first drawn. The painter gets the rectangle inside the overhang.</summary>
    public static Sprite Paint(
        string name,
        Vector2 size,
        Action<SKCanvas, SKRect> paint,
        Edges border = default,
        float overhang = 0,
        float density = DefaultDensity
    )
    {
        var whole = (size + new Vector2(2 * overhang)) * density;
        var texture = Texture.Painted(name, (int)whole.X, (int)whole.Y, canvas =>
        {
            canvas.Scale(density);
            canvas.Translate(overhang, overhang);
            paint(canvas, SKRect.Create(size.X, size.Y));
        });
        return new Sprite(texture, density)
        {
            Overhang = overhang,
            Border =
                border == default
                    ? default
                    : new(Widen(border.Left), Widen(border.Bottom), Widen(border.Right), Widen(border.Top)),
        };

        float Widen(float edge) => edge + overhang;
    }

    public static SKPath Polygon(params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, close: true);
        return builder.Detach();
    }

    /// <summary>A rectangle with its corners cut off.</summary>
    public static SKPath Chamfered(SKRect r, float cut) =>
        Polygon(
            new(r.Left + cut, r.Top),
            new(r.Right - cut, r.Top),
            new(r.Right, r.Top + cut),
            new(r.Right, r.Bottom - cut),
            new(r.Right - cut, r.Bottom),
            new(r.Left + cut, r.Bottom),
            new(r.Left, r.Bottom - cut),
            new(r.Left, r.Top + cut)
        );

    public static SKPath Rounded(SKRect rect, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, radius, radius);
        return builder.Detach();
    }

    public static SKPath Circle(SKPoint centre, float radius) =>
        Rounded(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), radius);

    public static SKPath Diamond(float x, float y, float halfWidth, float halfHeight) =>
        Polygon(new(x, y - halfHeight), new(x + halfWidth, y), new(x, y + halfHeight), new(x - halfWidth, y));

    public static SKPath Svg(string pathData) => SKPath.ParseSvgPathData(pathData);

    public static SKRect Inset(this SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    public static SKPoint Centre(this SKRect rect) => new(rect.MidX, rect.MidY);

    /// <summary>Fills a shape with colours that run from its top to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, SKPath shape, params Color[] colors) =>
        Draw(canvas, shape, new SKPaint(), colors, Downwards(shape.Bounds));

    /// <summary>Fills a shape with colours that run from its left to its right.</summary>
    public static void FillAcross(this SKCanvas canvas, SKPath shape, params Color[] colors) =>
        Draw(canvas, shape, new SKPaint(), colors, (new(shape.Bounds.Left, 0), new(shape.Bounds.Right, 0)));

    /// <summary>Draws a shape's edge in colours that run from its top to its bottom.</summary>
    public static void Stroke(this SKCanvas canvas, SKPath shape, float width, params Color[] colors)
    {
        var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Draw(canvas, shape, pen, colors, Downwards(shape.Bounds));
    }

    /// <summary>A blurred copy of a shape: its shadow, or its glow.</summary>
    public static void Blur(this SKCanvas canvas, SKPath shape, Color color, float radius, float drop = 0)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        canvas.Translate(0, drop);
        Draw(canvas, shape, new SKPaint { MaskFilter = blur }, [color], default);
        canvas.Translate(0, -drop);
    }

    /// <summary>A round pool of colours that run from its centre to its rim.</summary>
    public static void Light(this SKCanvas canvas, SKPoint centre, float radius, params Color[] colors)
    {
        using var shader = SKShader.CreateRadialGradient(centre, radius, ToSkia(colors), SKShaderTileMode.Clamp);
        using var paint = new SKPaint
        {
            Shader = shader,
            IsAntialias = true,
            IsDither = true,
        };
        canvas.DrawCircle(centre, radius, paint);
    }

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => color.ToSkia());

    private static (SKPoint, SKPoint) Downwards(SKRect bounds) => (new(0, bounds.Top), new(0, bounds.Bottom));

    private static void Draw(
        SKCanvas canvas,
        SKPath shape,
        SKPaint paint,
        Color[] colors,
        (SKPoint From, SKPoint To) run
    )
    {
        using (paint)
        {
            using var shader =
                colors.Length > 1
                    ? SKShader.CreateLinearGradient(run.From, run.To, ToSkia(colors), SKShaderTileMode.Clamp)
                    : null;
            (paint.IsAntialias, paint.IsDither, paint.Shader) = (true, true, shader);
            paint.Color = shader is null ? colors[0].ToSkia() : SKColors.White;
            canvas.DrawPath(shape, paint);
        }
    }
}
