/*
 * Computes a square white picture for each look, with the shape held in the alpha alone. Paint
 * maps every pixel to a point between -1 and 1 on both axes, and OpacityAt turns that point into
 * an opacity. Of then serves the stored textures by the look's number.
 */
using SkiaSharp;

namespace Velmor.Engine;

/// <summary>The built-in white pictures of particles and soft shadows.</summary>
public static class ParticlePictures
{
    private const int Side = 96;

    /// <summary>
    /// Of indexes this array by enum value, so the values of ParticleLook must run from zero
    /// without gaps.
    /// </summary>
    private static readonly Texture[] Pictures = [.. Enum.GetValues<ParticleLook>().Select(Create)];

    public static Texture Of(ParticleLook look) => Pictures[(int)look];

    private static Texture Create(ParticleLook look) =>
        Texture.Painted($"particle {look}", Side, Side, canvas => Paint(canvas, look));

    private static void Paint(SKCanvas canvas, ParticleLook look)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Pixels =
        [
            .. Enumerable
                .Range(0, Side * Side)
                .Select(index => new Vector2(index % Side, index / Side) * 2 / (Side - 1) - Vector2.One)
                .Select(point => Color.White.WithAlpha(OpacityAt(point, look)).ToSkia()),
        ];
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    /// <summary>The opacity at a point of the square from (-1, -1) to (1, 1).</summary>
    private static float OpacityAt(Vector2 point, ParticleLook look)
    {
        var radius = point.Length();
        var (x, y) = (Math.Abs(point.X), Math.Abs(point.Y));
        // Zero from radius 1 outwards, which leaves the corners of the round looks empty. Results
        // may pass 1: a dot reaches full opacity at radius 0.875, where 0.125 * 8 = 1.
        var falloff = Maths.Clamp01(1 - radius);
        return look switch
        {
            ParticleLook.Dot => falloff * 8,
            ParticleLook.Star => MathF.Pow(falloff, 4)
                + falloff * MathF.Exp(-60 * x * y) * MathF.Exp(-8 * Math.Min(x, y)) * 1.5f,
            ParticleLook.Ring => Math.Min(falloff * 14, MathF.Pow(radius / 0.92f, 10)),
            ParticleLook.Smoke => falloff * falloff * (3 - 2 * falloff) * 1.1f,
            ParticleLook.Shard => (1 - 2.2f * x - y) * 12,
            _ => MathF.Pow(falloff, 2.2f) * 1.4f,
        };
    }
}
