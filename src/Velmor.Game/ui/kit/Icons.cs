/*
 * Turns SVG path strings into sprites that callers tint and size. Line strokes a path and Shape
 * fills it; both pass a drawing step to Create, which scales the grid and leaves the painting to
 * Brush. The path is parsed inside that step, so a malformed string shows up only when the sprite
 * is painted, not when the property is set.
 */
using SkiaSharp;

namespace Client.Look;

/// <summary>White symbols, to be tinted. Each is a path on a grid of 24 by 24.</summary>
public static class Icons
{
    private const float Grid = 24;
    private const float Size = 48;

    public static Sprite Back { get; } = Line("back", "M15 5L8 12L15 19");
    public static Sprite Next { get; } = Line("next", "M9 5L16 12L9 19");
    public static Sprite Up { get; } = Line("up", "M5 15L12 8L19 15");
    public static Sprite Down { get; } = Line("down", "M5 9L12 16L19 9");
    public static Sprite Close { get; } = Line("close", "M6 6L18 18M18 6L6 18");
    public static Sprite Check { get; } = Line("check", "M5 12.5L10 17.5L19 7");
    public static Sprite Plus { get; } = Line("plus", "M12 5V19M5 12H19");
    public static Sprite Menu { get; } = Line("menu", "M5 7H19M5 12H19M5 17H19");
    /// <summary>
    /// The dot is a stroke 0.1 long, which the pen's round caps swell to a spot about 2.6 across.
    /// </summary>
    public static Sprite Info { get; } = Line("info", "M12 11V18M12 6.2V6.3");
    /// <summary>
    /// The arc ends 0.01 beside its start, because an arc with equal ends is left out; Z closes the
    /// gap.
    /// </summary>
    public static Sprite Notice { get; } =
        Shape("notice", "M9.8 2.5H14.2L13.2 15H10.8ZM12 17.2A2.3 2.3 0 1 0 12.01 17.2Z");
    public static Sprite Help { get; } = Line("help", "M8 8.5C8 3.5 16 3.5 16 8.5C16 12 12 11.5 12 15M12 19.2V19.3");
    public static Sprite Clock { get; } = Line("clock", "M12 3.5A8.5 8.5 0 1 0 12.01 3.5ZM12 7.5V12L15 14");
    public static Sprite Refresh { get; } = Line("refresh", "M19 9A7.5 7.5 0 1 0 19 15M19.5 4V9.5H14");
    public static Sprite Search { get; } = Line("search", "M10.5 4.5A6 6 0 1 0 10.51 4.5ZM15 15L20 20");
    public static Sprite Skip { get; } = Shape("skip", "M3 5L12 12L3 19ZM12 5L21 12L12 19Z");
    public static Sprite Play { get; } = Shape("play", "M7 4L20 12L7 20Z");
    public static Sprite Pause { get; } = Shape("pause", "M6 4H10V20H6ZM14 4H18V20H14Z");
    public static Sprite Star { get; } =
        Shape("star", "M12 1.5L15 8.5L22.5 9.2L16.8 14.2L18.5 21.7L12 17.8L5.5 21.7L7.2 14.2L1.5 9.2L9 8.5Z");
    public static Sprite Pencil { get; } = Line("pencil", "M4.5 19.5L5.5 15L15.5 5L19 8.5L9 18.5ZM13.5 7L17 10.5");
    /// <summary>
    /// The inner strip runs against the outline's direction, so the winding fill leaves it open as
    /// a slit.
    /// </summary>
    public static Sprite Robe { get; } =
        Shape("robe", "M9 3L12 6L15 3L20 6L18 10.5L16.5 9.5L18 21H6L7.5 9.5L6 10.5L4 6ZM11 8V20H13V8Z");
    public static Sprite Heart { get; } = Shape("heart", "M12 21C-6 9 6 -2 12 7C18 -2 30 9 12 21Z");
    /// <summary>
    /// The second contour runs the opposite way to the first, which cuts the hole inside the
    /// shackle.
    /// </summary>
    public static Sprite Lock { get; } =
        Shape("lock", "M5 10H7V7.5A5 5 0 0 1 17 7.5V10H19V21H5ZM9.5 10H14.5V7.5A2.5 2.5 0 0 0 9.5 7.5Z");

    /// <summary>A symbol drawn with a round pen.</summary>
    public static Sprite Line(string name, string pathData) =>
        Create(name, canvas => canvas.Stroke(Brush.Svg(pathData), 2.6f, Color.White));

    /// <summary>A filled symbol.</summary>
    public static Sprite Shape(string name, string pathData) =>
        Create(name, canvas => canvas.Fill(Brush.Svg(pathData), Color.White));

    private static Sprite Create(string name, Action<SKCanvas> draw) =>
        Brush.Paint(name, new Vector2(Size), (canvas, _) =>
        {
            // The factor is 48 / 24 = 2, so x = 12 lands at 24, the middle, and the 2.6 pen draws
            // 5.2 design pixels wide.
            canvas.Scale(Size / Grid);
            draw(canvas);
        });
}
