/*
 * Turns a bitmap upside down in place by swapping its rows from the outside in, through one spare
 * row on the stack.
 */
using SkiaSharp;

namespace Velmor.Desktop;

/// <summary>Bitmaps keep their top row first, and OpenGL the bottom one.</summary>
internal static class Rows
{
    public static void Reverse(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        Span<byte> spare = stackalloc byte[bitmap.RowBytes];
        // An odd middle row stays put: of 5 rows, 0 swaps with 4 and 1 with 3.
        for (var row = 0; row < bitmap.Height / 2; row++)
        {
            var upper = pixels.Slice(row * spare.Length, spare.Length);
            var lower = pixels.Slice((bitmap.Height - 1 - row) * spare.Length, spare.Length);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }
}
