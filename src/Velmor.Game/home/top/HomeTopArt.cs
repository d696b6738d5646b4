/*
 * Paints the rank emblems, the star, the grimoires and the button symbols of the home top from SVG
 * path strings and plain shapes. The sprites are static properties, set once when the class is
 * initialized, so callers share the same instances. Static initializers run from top to bottom, so
 * the class tables must stay above the arrays built from them. Emblem, Shadow and Grimoire each
 * describe one picture to Brush.Paint as a list of drawing steps, where a later step covers an
 * earlier one; the button symbols are single paths given to Icons.Shape.
 */
using SkiaSharp;

namespace Client.Scenes.Home;

/// <summary>The painted pieces of the home top: rank emblems, grimoires and the symbols of its buttons.</summary>
public static class HomeTopArt
{
    /// <summary>
    /// The shield's coordinates are in these units and are drawn unscaled: it spans 6 to 90 across
    /// and 4 to 104 down. A change of size here needs new paths as well.
    /// </summary>
    private const float EmblemWidth = 96;
    private const float EmblemHeight = 108;
    private const string ShieldPath = "M48 4L90 18V52C90 78 70 96 48 104C26 96 6 78 6 52V18Z";
    /// <summary>
    /// The shield's outline moved 12 units inwards at the sides, top and tip (6 to 18, 4 to 16, 104
    /// to 92), which leaves a band of metal around the dark field.
    /// </summary>
    private const string InnerPath = "M48 16L78 26V52C78 72 64 86 48 92C32 86 18 72 18 52V26Z";

    /// <summary>The metal of each class, in the order of the emblems: rookie, C, B, A, S, meister.</summary>
    private static readonly (Color Light, Color Dark)[] ClassMetals =
    [
        (Color.Hex(0xB9C2CF), Color.Hex(0x4E5866)),
        (Color.Hex(0xE3A46A), Color.Hex(0x7A3F1C)),
        (Color.Hex(0xE8EEF6), Color.Hex(0x6C7C92)),
        (Color.Hex(0xFFE9A8), Color.Hex(0x9A6A1E)),
        (Color.Hex(0x9BE7FF), Color.Hex(0x2C5AA8)),
        (Color.Hex(0xE2B6FF), Color.Hex(0x5A2A9A)),
    ];

    /// <summary>What each class's emblem carries in its middle: a bud, a single to a triple chevron, a star, a crown.</summary>
    private static readonly string[] ClassMarks =
    [
        "M48 34C58 44 58 58 48 70C38 58 38 44 48 34Z",
        "M30 58L48 44L66 58L66 66L48 52L30 66Z",
        "M30 50L48 36L66 50L66 58L48 44L30 58ZM30 66L48 52L66 66L66 74L48 60L30 74Z",
        "M30 44L48 30L66 44L66 52L48 38L30 52ZM30 58L48 44L66 58L66 66L48 52L30 66ZM30 72L48 58L66 72L66 80L48 66L30 80Z",
        "M48 30L53 45L69 45L56 54L61 70L48 60L35 70L40 54L27 45L43 45Z",
        "M28 70L24 38L38 50L48 32L58 50L72 38L68 70Z",
    ];

    /// <summary>The side of a rank badge's lit star, which is drawn at its own size: it fits within its star's frame.</summary>
    public const float RankStarSize = 22;

    /// <summary>
    /// The side of the square in which StarPath is written; its points run from 1.5 to 22.5.
    /// </summary>
    private const float StarGrid = 24;
    private const string StarPath =
        "M12 1.5L15 8.5L22.5 9.2L16.8 14.2L18.5 21.7L12 17.8L5.5 21.7L7.2 14.2L1.5 9.2L9 8.5Z";

    /// <summary>
    /// Indexed by position in ClassMetals, not by the value of ArenaRankType: the meister is 10
    /// there but 5 here. A new class needs an entry at the same position in both ClassMetals and
    /// ClassMarks.
    /// </summary>
    public static Sprite[] RankEmblems { get; } = [.. ClassMetals.Select((metal, i) => Emblem(i, metal))];

    /// <summary>A star won in a rank, white to be tinted.</summary>
    public static Sprite RankStar { get; } = Brush.Paint("rank star", new Vector2(RankStarSize), (canvas, _) =>
        {
            // Must come before the fill, as it maps the path's grid to the sprite: 22 / 24 is
            // about 0.917, so the star's right tip at 22.5 lands at about 20.6.
            canvas.Scale(RankStarSize / StarGrid);
            canvas.Fill(Brush.Svg(StarPath), Color.White);
        });

    /// <summary>
    /// One for each emblem and in the same order, so one index serves both arrays.
    /// </summary>
    public static Sprite[] RankShadows { get; } = [.. ClassMetals.Select((_, i) => Shadow(i))];

    /// <summary>The three kinds of grimoire, bronze, silver and gold, and the link grimoire.</summary>
    public static Sprite[] Grimoires { get; } =
    [
        Grimoire("bronze", Color.Hex(0xC9824A), Color.Hex(0x6A3A1A)),
        Grimoire("silver", Color.Hex(0xDCE4EE), Color.Hex(0x64748A)),
        Grimoire("gold", Color.Hex(0xFFE08A), Color.Hex(0x9A6A1E)),
        Grimoire("link", Color.Hex(0xC9A0FF), Color.Hex(0x4A2A8A)),
    ];

    public static Sprite News { get; } =
        Icons.Shape(
            "news",
            "M4 5H17V19H6A2 2 0 0 1 4 17ZM17 9H20V17A2 2 0 0 1 18 19H17ZM7 8H14V10H7ZM7 12H14V13H7ZM7 15H12V16H7Z"
        );

    public static Sprite Present { get; } =
        Icons.Shape(
            "present",
            "M3 9H21V13H3ZM4.5 13H11V21H4.5ZM13 13H19.5V21H13ZM11 9V21H13V9ZM12 9C9 3 5 5 7 8ZM12 9C15 3 19 5 17 8Z"
        );

    public static Sprite Mission { get; } =
        Icons.Shape("mission", "M6 3H18V21L12 17L6 21ZM9.5 8.5L11.3 10.8L15 6.8L16 7.8L11.3 12.8L8.5 9.5Z");

    /// <summary>
    /// A full circle cannot be one SVG arc, because an arc that ends where it starts draws nothing.
    /// The head therefore starts at x 9 and ends at 8.99, with the large-arc flag sending it the
    /// long way round. The hub of Option and the eyes of Skull use the same trick.
    /// </summary>
    public static Sprite Friend { get; } =
        Icons.Shape(
            "friend",
            "M9 4A3.5 3.5 0 1 1 8.99 4ZM2 19C2 14 5 12 9 12C13 12 16 14 16 19ZM16.5 6A3 3 0 1 1 16.49 6ZM17 12.5C20 12.5 22 14.5 22 18H17.5C17.5 15.5 17 14 15.5 13Z"
        );

    public static Sprite Option { get; } =
        Icons.Shape(
            "option",
            "M10.5 2H13.5L14 5L16.5 6L19 4L21 6L19 8.5L20 11L23 11.5V13.5L20 14L19 16.5L21 19L19 21L16.5 19L14 20L13.5 23H10.5L10 20L7.5 19L5 21L3 19L5 16.5L4 14L1 13.5V11.5L4 11L5 8.5L3 6L5 4L7.5 6L10 5ZM12 8.5A4 4 0 1 0 12.01 8.5Z"
        );

    public static Sprite Archive { get; } = Icons.Shape("archive", "M3 4H21V8H3ZM4 9H20V20H4ZM9 11H15V13H9Z");

    public static Sprite Help { get; } =
        Icons.Shape(
            "helping hand",
            "M12 11C6.5 7 8 2 12 4.8C16 2 17.5 7 12 11ZM2 14H6.5L10.5 15.8H15A1.6 1.6 0 0 1 15 19H10.5V19.6H15.5L20.2 16A1.6 1.6 0 0 1 22.2 18.4L16.2 22.5H2Z"
        );

    public static Sprite Sword { get; } =
        Icons.Shape("sword", "M19 2H22V5L11 16L8 13ZM5 14L10 19L8.5 20.5L7 19L4 22L2 20L5 17L3.5 15.5Z");

    public static Sprite Skull { get; } =
        Icons.Shape(
            "skull",
            "M12 2C17 2 20.5 5.5 20.5 10C20.5 13 19 15 17 16V20H7V16C5 15 3.5 13 3.5 10C3.5 5.5 7 2 12 2ZM8.5 9.5A2 2 0 1 0 8.51 9.5ZM15.5 9.5A2 2 0 1 0 15.51 9.5ZM10 17H11V19H10ZM13 17H14V19H13Z"
        );

    /// <summary>
    /// Builds an emblem from the back to the front: shadow, metal shield, gold rim, dark field,
    /// class mark. The index picks the mark and keeps the sprite names distinct.
    /// </summary>
    private static Sprite Emblem(int index, (Color Light, Color Dark) metal) =>
        Brush.Paint(
            $"rank emblem {index}",
            new Vector2(EmblemWidth, EmblemHeight),
            (canvas, _) =>
            {
                var shield = Brush.Svg(ShieldPath);
                // Drawn first so that only its soft edge shows around the shield.
                canvas.Blur(shield, Theme.Ink.WithAlpha(0.6f), 4, drop: 3);
                canvas.Fill(shield, metal.Light, metal.Dark);
                canvas.Stroke(shield, 3, Theme.BrightGold, Theme.DeepGold);
                // Covers the middle of the metal, so it has to follow the shield's fill and
                // precede the mark.
                canvas.Fill(Brush.Svg(InnerPath), Theme.Dusk.Lighter(0.1f), Theme.Night);
                // The second colour is lightened by 0.3, so the mark does not sink as dark as the
                // shield's own metal against the night-coloured field.
                canvas.Fill(Brush.Svg(ClassMarks[index]), metal.Light, metal.Dark.Lighter(0.3f));
            },
            overhang: 6
        );

    /// <summary>
    /// Blurs the shield's outline without filling it. The pictures differ only in name, and the
    /// size and overhang equal the emblem's, so the two line up when laid over each other.
    /// </summary>
    private static Sprite Shadow(int index) =>
        Brush.Paint(
            $"rank shadow {index}",
            new Vector2(EmblemWidth, EmblemHeight),
            (canvas, _) => canvas.Blur(Brush.Svg(ShieldPath), Color.White.WithAlpha(0.55f), 7),
            overhang: 6
        );

    private static Sprite Grimoire(string name, Color light, Color dark) =>
        Brush.Paint(
            $"grimoire {name}",
            new Vector2(96, 110),
            (canvas, _) =>
            {
                // The front cover spans 14 to 84 across and 8 to 100 down; the shadow, the fill
                // and the rim share this shape.
                var cover = Brush.Rounded(SKRect.Create(14, 8, 70, 92), 8);
                canvas.Blur(cover, Theme.Ink.WithAlpha(0.7f), 5, drop: 4);
                // The pages span 20 to 86 and 14 to 104. The cover painted next hides all but a
                // strip of 2 at the right and 4 at the bottom, which gives the book its thickness.
                canvas.Fill(
                    Brush.Rounded(SKRect.Create(20, 14, 66, 90), 6),
                    Theme.Parchment,
                    Theme.Parchment.Darker(0.3f)
                );
                canvas.Fill(cover, light, dark);
                canvas.Stroke(cover, 3, Theme.BrightGold, Theme.DeepGold);
                // The spine starts at the cover's left edge and is 12 wide. It comes after the rim
                // and so lies over the rim's inner part on that side.
                canvas.Fill(Brush.Rounded(SKRect.Create(14, 8, 12, 92), 5), dark.Darker(0.3f), dark);
                // The larger gold diamond goes first, so that the smaller one at the same place
                // leaves a gold setting around the gem.
                canvas.Fill(Brush.Diamond(52, 54, 18, 24), Theme.BrightGold, Theme.DeepGold);
                canvas.Fill(Brush.Diamond(52, 54, 8, 12), Theme.Arcane.Lighter(0.4f), Theme.Arcane);
            },
            overhang: 8
        );
}
