namespace Velmor.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle, with bars beside it.</summary>
/// <param name="WindowSize">The window in pixels. Its points are measured from the top left.</param>
public readonly record struct ScreenFit(Vector2 WindowSize)
{
    /// <summary>Window pixels to one design pixel.</summary>
    public float Scale => Math.Min(WindowSize.X / Screen.Width, WindowSize.Y / Screen.Height);

    public Vector2 Size => Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * Scale));

    /// <summary>The thickness of the bars.</summary>
    public Vector2 Margin => Vector2.Truncate((WindowSize - Size) / 2);

    public Vector2 ToDesign(Vector2 window) => (FlipY(window) - Margin) / Scale;

    public Vector2 ToWindow(Vector2 design) => FlipY(design * Scale + Margin);

    private Vector2 FlipY(Vector2 point) => point with { Y = WindowSize.Y - point.Y };
}
