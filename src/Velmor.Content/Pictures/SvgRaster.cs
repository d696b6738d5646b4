/*
 * Renders SVG text through Skia at an exact pixel size. The public method asks the content cache
 * first, under a key made of the size and the whole SVG text, and the private one does the drawing
 * when the cache needs it.
 */
using SkiaSharp;
using Svg.Skia;

namespace Velmor.Content;

/// <summary>Draws SVG documents into PNG files.</summary>
public static class SvgRaster
{
    private const int FastCompression = 3;

    /// <summary>The document drawn to fill that many pixels, from the cache when it has been drawn before.</summary>
    public static byte[] RenderPng(this ContentCache cache, string svg, int width, int height) =>
        cache.Get($"{width}x{height} {svg}", () => RenderPng(svg, width, height));

    private static byte[] RenderPng(string svg, int width, int height)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException("The SVG document draws nothing.");
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Each axis has its own factor, so the drawing is stretched, not letterboxed: 100 by
            // 50 drawn into 200 by 200 is scaled by 2 and 4.
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        using var pixels = bitmap.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, FastCompression));
        return file?.ToArray() ?? throw new InvalidOperationException("The picture cannot be encoded.");
    }
}
