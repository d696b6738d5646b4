/*
 * Wraps SkiaSharp's paints, filters and shaders so that painters need not manage them. Fill,
 * Outline and Wash dispose of what they create, and Wash also takes over the shader it is given,
 * so one from Linear or Radial serves a single Wash. Paint opens a surface for a callback, and
 * ToWebp encodes the result.
 */
using SkiaSharp;

namespace Velmor.Content.Creatures;

/// <summary>Short ways to put paint on a canvas.</summary>
internal static class Brushes
{
    public static SKSamplingOptions Smooth => new(SKFilterMode.Linear);

    /// <summary>
    /// Scales the alpha that the colour already has, so fades multiply: 255 at 0.4 gives 102, and
    /// that at 0.5 gives 51. Keep opacity between 0 and 1, as the cast to byte does not clamp.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * opacity));

    public static void Fill(
        this SKCanvas canvas,
        SKPath path,
        SKColor colour,
        float blur = 0,
        SKBlendMode blend = SKBlendMode.SrcOver
    )
    {
        using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            MaskFilter = filter,
            BlendMode = blend,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Outline(this SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = colour,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Covers the whole clip with a shader, which it then disposes of.</summary>
    public static void Wash(this SKCanvas canvas, SKShader shader, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using (shader)
        {
            using var paint = new SKPaint { Shader = shader, BlendMode = blend };
            canvas.DrawPaint(paint);
        }
    }

    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp);

    /// <summary>
    /// With no positions given the colours are spread evenly: three sit at the centre, half the
    /// radius and the rim, and the last goes on beyond it.
    /// </summary>
    public static SKShader Radial(SKPoint centre, float radius, params SKColor[] colours) =>
        SKShader.CreateRadialGradient(centre, radius, colours, SKShaderTileMode.Clamp);

    /// <summary>Paints a new, clear picture of that many pixels.</summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        // The snapshot outlives the surface, and the caller must dispose of it.
        return surface.Snapshot();
    }

    public static byte[] ToWebp(this SKImage image, int quality)
    {
        using var file = image.Encode(SKEncodedImageFormat.Webp, quality);
        return file.ToArray();
    }
}
