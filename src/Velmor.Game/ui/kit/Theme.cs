/*
 * Holds the measures, colours and text styles that Kit, the sprite painters and PressFeedback
 * share, so a change here reaches them all. Static initialisers run from top to bottom: the
 * colours and the font must stay above the styles that read them, and a style above those derived
 * from it. Surfaces and Ornaments paint with these colours once, so their sprites keep the values
 * they were made with.
 */
namespace Client.Look;

/// <summary>Night and gold: every colour, type style and spacing of the interface.</summary>
public static class Theme
{
    public const float Gap = 12;
    public const float Margin = 24;
    public const float Padding = 32;
    public const float TouchSize = 64;
    public const float ButtonWidth = 248;
    public const float ButtonHeight = 76;
    public const float DialogWidth = 600;
    /// <summary>
    /// Also the floor for shrinking: Kit lets a label shrink to this size, or keeps its own size if
    /// that is smaller. Body text can go from 24 to 20, while captions, already at 20, cannot
    /// shrink.
    /// </summary>
    public const float MinTextSize = 20;

    public static Color Night { get; } = Color.Hex(0x0E1024);
    public static Color Dusk { get; } = Color.Hex(0x23204A);
    public static Color Panel { get; } = Color.Hex(0x1B1B38);
    public static Color Raised { get; } = Color.Hex(0x34346A);
    public static Color Parchment { get; } = Color.Hex(0xDCD2BC);
    public static Color Ink { get; } = Color.Hex(0x07081A);
    public static Color Scrim { get; } = Color.Hex(0x04040E, 0.68f);

    public static Color Gold { get; } = Color.Hex(0xC9A75C);
    public static Color BrightGold { get; } = Color.Hex(0xFFE9A8);
    public static Color DeepGold { get; } = Color.Hex(0x7A5A24);

    public static Color Text { get; } = Color.Hex(0xF4EFE2);
    public static Color QuietText { get; } = Color.Hex(0xA9A4C4);
    public static Color TextOnGold { get; } = Color.Hex(0x3A2206);

    public static Color Own { get; } = Color.Hex(0x4FA8FF);
    public static Color Opponent { get; } = Color.Hex(0xF0525F);
    public static Color Good { get; } = Color.Hex(0x6FE0A0);
    public static Color Warning { get; } = Color.Hex(0xFF7A6B);
    public static Color Arcane { get; } = Color.Hex(0x9B7BFF);

    /// <summary>Darkens light lettering towards its foot, so that it looks cast in metal.</summary>
    public static Color MetalShade { get; } = Color.Hex(0xD8A552);

    /// <summary>
    /// PressFeedback lays these over a control's graphics, where white means unchanged; pressed
    /// wins over disabled.
    /// </summary>
    public static Color PressedTint { get; } = Color.Hex(0xC8C8D4);
    public static Color DisabledTint { get; } = Color.Hex(0x74748C);

    public static Font DisplayFont { get; } = new("Vollkorn", "Georgia", "Noto Serif") { Digits = Font.Default };

    /// <summary>
    /// Size times LineHeight gives a new label's height in Kit: 24 * 1.35 = 32.4.
    /// </summary>
    public static TextStyle BodyStyle { get; } = new() { Size = 24, LineHeight = 1.35f };

    public static TextStyle CaptionStyle { get; } = new() { Size = MinTextSize };

    public static TextStyle StrongStyle { get; } =
        new()
        {
            Size = 26,
            Bold = true,
            Shadow = 1.5f,
        };

    /// <summary>Figures, which must stay legible over any picture.</summary>
    public static TextStyle NumberStyle { get; } =
        new()
        {
            Size = 28,
            Bold = true,
            OutlineWidth = 2.5f,
            OutlineColor = Ink,
        };

    /// <summary>
    /// The root of the display styles: headings, titles and page headings copy it, so a new font or
    /// weight here carries through to them.
    /// </summary>
    public static TextStyle ButtonStyle { get; } =
        new()
        {
            Font = DisplayFont,
            Size = 28,
            Bold = true,
        };

    public static TextStyle HeadingStyle { get; } = ButtonStyle with { Size = 34, Tracking = 0.02f, Shadow = 2 };

    /// <summary>
    /// Keeps the heading's font, weight and tracking; the outline is added here.
    /// </summary>
    public static TextStyle TitleStyle { get; } =
        HeadingStyle with
        {
            Size = 60,
            OutlineWidth = 3.5f,
            OutlineColor = Ink,
            Shadow = 4,
        };

    /// <summary>The look of the pages that a <see cref="WebView"/> shows.</summary>
    public static PageStyle PageStyle { get; } =
        new()
        {
            Body = BodyStyle with { Size = 22 },
            Heading = ButtonStyle with { Size = 32 },
            Background = Night,
            Text = Text,
            Accent = Gold.Lighter(0.2f),
            Link = Own.Lighter(0.2f),
        };
}
