namespace Velmor.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is the lower left corner.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;

    public static Vector2 Size => new(Width, Height);

    public static Box Bounds => new(0, 0, Width, Height);

    /// <summary>Window pixels to one design pixel. The host sets it, so that text is rasterised sharply.</summary>
    public static float PixelScale { get; set; } = 1;
}
