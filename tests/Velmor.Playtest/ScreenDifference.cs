using SkiaSharp;

namespace Velmor.Playtest;

/// <summary>Tells where two pictures of the screen differ.</summary>
internal static class ScreenDifference
{
    /// <summary>The box around the pixels that differ, with their count; null when the pictures are the same.</summary>
    public static string? Between(SKBitmap first, SKBitmap second)
    {
        if ((first.Width, first.Height) != (second.Width, second.Height))
        {
            return $"{first.Width}x{first.Height} against {second.Width}x{second.Height}";
        }

        var (count, left, top, right, bottom) = (0, int.MaxValue, int.MaxValue, -1, -1);
        var (a, b) = (first.Pixels, second.Pixels);
        for (var index = 0; index < a.Length; index++)
        {
            if (a[index] != b[index])
            {
                var (x, y) = (index % first.Width, index / first.Width);
                (left, top, right, bottom) = (
                    Math.Min(left, x),
                    Math.Min(top, y),
                    Math.Max(right, x),
                    Math.Max(bottom, y)
                );
                count++;
            }
        }
        return count == 0 ? null : $"{count} pixels from ({left}, {top}) to ({right}, {bottom}), top row first";
    }
}
