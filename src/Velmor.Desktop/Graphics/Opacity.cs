namespace Velmor.Desktop;

/// <summary>Tells whether pictures let anything through.</summary>
internal static class Opacity
{
    private const int AlphaByte = 3;

    /// <summary>Whether every pixel of four bytes, red, green, blue and alpha, is opaque.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        for (var index = AlphaByte; index < pixels.Length; index += sizeof(uint))
        {
            if (pixels[index] != byte.MaxValue)
            {
                return false;
            }
        }
        return true;
    }
}
