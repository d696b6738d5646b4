/*
 * Draws the battle's pictures in code and offers them as shared sprites, each made once when the
 * class is initialised. Larger pictures pair a size with a painter method that gets a canvas and a
 * rectangle, while small icons are SVG paths handed to Icons. Painters work from back to front,
 * usually a blur or dark outline, then the filling, then the bright edge, so the order of their
 * calls matters. An overhang leaves room for what a painter draws outside its rectangle, and has
 * to grow with it.
 */
using Client.DataModel;
using SkiaSharp;
using static Client.Look.Brush;

namespace Client.Scenes.Battle;

/// <summary>The painted pictures of the battle's staging and of its head-up display.</summary>
public static class StagingArt
{
    /// <summary>
    /// Drawn for a 48 by 48 square and mirrored about x = 24, where HeartHalf splits it. The heart,
    /// its socket and its halves share it, so they lie exactly over one another.
    /// </summary>
    private const string HeartPath = "M24 43C-10 21 8 -5 24 13C40 -5 58 21 24 43Z";

    /// <summary>A band with bright edges that fades out at both ends, to be tinted.</summary>
    public static Sprite Band { get; } = Paint("band", new(340, 96), PaintBand);

    /// <summary>A blade of light, to be added.</summary>
    public static Sprite Streak { get; } = Paint("streak", new(256, 48), PaintStreak);

    /// <summary>
    /// The painter ignores its rectangle, so this size has to match the 800 by 200 of the path's
    /// coordinates.
    /// </summary>
    public static Sprite Lightning { get; } = Paint("lightning", new(800, 200), PaintLightning, density: 1);

    public static Sprite Heart { get; } = Paint("heart", new(48), PaintHeart);

    /// <summary>The hollow that a lost life leaves.</summary>
    public static Sprite HeartSocket { get; } = Paint("heart socket", new(48), (canvas, _) =>
        {
            canvas.Fill(Svg(HeartPath), Theme.Ink.WithAlpha(0.75f));
            canvas.Stroke(Svg(HeartPath), 2, Theme.QuietText.WithAlpha(0.5f));
        });

    /// <summary>The gold ring around a face or the turn's number.</summary>
    public static Sprite Ring { get; } = Paint("ring", new(100), PaintRing, overhang: 6);

    /// <summary>One side's plate in the header, to be tinted. It narrows towards its right.</summary>
    public static Sprite SidePlate { get; } = Paint("side plate", new(300, 88), PaintSidePlate, overhang: 10);

    /// <summary>The setting of a gauge 490 wide.</summary>
    public static Sprite GaugeFrame { get; } = Paint("gauge frame", new(540, 40), PaintGaugeFrame, overhang: 12);

    /// <summary>The filling of such a gauge, to be tinted.</summary>
    public static Sprite GaugeBar { get; } =
        Paint("gauge bar", new(490, 24), (canvas, r) =>
            canvas.Fill(Rounded(r, 4), Color.Hex(0xE0E0E0), Color.White, Color.Hex(0xC0C0C0), Color.Hex(0x787878))
        );

    /// <summary>A line of light around a card, to be tinted and added.</summary>
    public static Sprite CardAura { get; } = Paint("card aura", Defines.BattleCardSize, PaintCardAura, overhang: 28);

    /// <summary>
    /// The icon paths keep their coordinates between 0 and 24, whatever size the icon is shown at.
    /// </summary>
    public static Sprite Sword { get; } =
        Icons.Shape("sword", "M22 2L21 7L11 17L13 19L11.5 20.5L8.5 17.5L4 22L2 20L6.5 15.5L3.5 12.5L5 11L7 13L17 3Z");

    public static Sprite Spark { get; } = Icons.Shape("spark", "M14 1L4 14H11L9 23L20 9H13Z");

    public static Sprite Hand { get; } = Icons.Line("hand", "M10 5L20 7L17.5 20L7.5 18ZM7 6L3 7.5L5 16");

    public static Sprite Library { get; } = Icons.Line("library", "M12 4L21 9L12 14L3 9ZM3 14.5L12 19.5L21 14.5");

    public static Sprite Grave { get; } = Icons.Line("grave", "M6 20V10A6 6 0 0 1 18 10V20M3.5 20.5H20.5M10 11.5H14");

    public static Sprite SoundOn { get; } =
        Icons.Line("sound on", "M3 10H6L11 6V18L6 14H3ZM15 9Q17 12 15 15M18 6Q23 12 18 18");

    /// <summary>
    /// Has the same speaker outline as SoundOn, so only the waves and the cross change places when
    /// the two are swapped.
    /// </summary>
    public static Sprite SoundOff { get; } = Icons.Line("sound off", "M3 10H6L11 6V18L6 14H3ZM16 9L22 15M22 9L16 15");

    /// <summary>The panes behind a cut-in, by side.</summary>
    public static IReadOnlyList<Sprite> Prisms { get; } = [Prism(Theme.Own, 1), Prism(Theme.Opponent, -1)];

    /// <summary>The two sides' colours, parted by a slanting line.</summary>
    public static Sprite Versus { get; } = Paint("versus", Screen.Size, PaintVersus, density: 1);

    /// <summary>The left or the right piece of a broken heart.</summary>
    public static IReadOnlyList<Sprite> HeartHalves { get; } = [HeartHalf(0), HeartHalf(48)];

    /// <summary>
    /// An edge of 0 keeps what lies left of the crack and 48 what lies right of it. The five points
    /// between are the same for both, so the halves meet without a gap; move a point and it moves
    /// for both.
    /// </summary>
    private static Sprite HeartHalf(float edge) =>
        Paint(
            "heart half",
            new(48),
            (canvas, r) =>
            {
                canvas.ClipPath(
                    Polygon(
                        new(edge, 0),
                        new(24, 0),
                        new(24, 13),
                        new(19, 21),
                        new(28, 28),
                        new(24, 48),
                        new(edge, 48)
                    ),
                    antialias: true
                );
                // The clip must be set before this call, as it cuts only what is drawn afterwards.
                PaintHeart(canvas, r);
            },
            density: 5
        );

    private static Sprite Prism(Color color, int slant) =>
        Paint("prism", new(720, 340), (canvas, r) => PaintPrism(canvas, r, color, slant), overhang: 16, density: 1);

    private static void PaintBand(SKCanvas canvas, SKRect r)
    {
        // The body is a dark grey and the lines are white, so one tint gives a deep band with
        // brighter edges. It comes first because the lines are drawn over it.
        Across(r.Top, r.Bottom, Color.Hex(0x484848, 0.92f));
        Across(r.Top, r.Top + 3, Color.White);
        Across(r.Bottom - 3, r.Bottom, Color.White);
        Across(r.Top + 7, r.Top + 8, Color.White.WithAlpha(0.5f));
        Across(r.Bottom - 8, r.Bottom - 7, Color.White.WithAlpha(0.5f));

        // The middle five of the seven stops hold the full colour, so only the outermost steps
        // fade. The ends keep the colour and lose just their alpha, so the fade does not shift in
        // hue.
        void Across(float top, float bottom, Color color) =>
            canvas.FillAcross(
                Rounded(new SKRect(r.Left, top, r.Right, bottom), 0),
                [color.WithAlpha(0), color, color, color, color, color, color.WithAlpha(0)]
            );
    }

    private static void PaintStreak(SKCanvas canvas, SKRect r)
    {
        canvas.Blur(Diamond(r.MidX, r.MidY, 116, 12), Color.White.WithAlpha(0.8f), 5);
        canvas.Fill(Diamond(r.MidX, r.MidY, 126, 4), Color.White);
    }

    private static void PaintLightning(SKCanvas canvas, SKRect _)
    {
        // The second string holds four side branches, each starting on a corner of the main bolt,
        // such as 215 70. Move that corner and its branch has to move too, or it hangs loose.
        var bolt = Svg(
            "M0 100L90 84L130 124L215 70L262 116L340 88L400 112L470 72L520 128L600 86L665 118L720 90L800 100"
                + "M215 70L250 34L300 44M520 128L560 168L622 158M130 124L170 160M600 86L640 48"
        );
        // From wide and faint to narrow and strong, the strokes pile up into a glow that brightens
        // towards the white core.
        foreach (var (width, alpha) in (ReadOnlySpan<(float, float)>)[(44, 0.08f), (28, 0.14f), (14, 0.35f)])
        {
            canvas.Stroke(bolt, width, Theme.BrightGold.WithAlpha(alpha));
        }
        canvas.Stroke(bolt, 5, Color.White);
    }

    private static void PaintHeart(SKCanvas canvas, SKRect _)
    {
        // The filling covers the inner half of this stroke, which leaves a dark rim 2.5 wide
        // outside the shape.
        canvas.Stroke(Svg(HeartPath), 5, Theme.Ink);
        canvas.Fill(Svg(HeartPath), Color.Hex(0xFFB0B8), Color.Hex(0xFF4060), Color.Hex(0xA00C34));
        canvas.Stroke(Svg(HeartPath), 1.8f, Theme.BrightGold, Theme.Gold);
        canvas.Light(new(15, 16), 6, Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0));
    }

    private static void PaintRing(SKCanvas canvas, SKRect r)
    {
        canvas.Stroke(Circle(r.Centre(), 46), 9, Theme.Ink);
        // Laid on the same circle as the stroke of 9, this one leaves 2 of ink showing on either
        // side.
        canvas.Stroke(Circle(r.Centre(), 46), 5, Theme.BrightGold, Theme.Gold, Theme.DeepGold);
        canvas.Fill(Diamond(r.MidX, r.Bottom - 4, 7, 9), Theme.BrightGold, Theme.Gold);
    }

    private static void PaintSidePlate(SKCanvas canvas, SKRect r)
    {
        // Starts 8 outside the rectangle at the top and left, within the overhang of 10. The right
        // edge runs in by 34, from 300 at the top to 266 at the bottom.
        var plate = Polygon(new(-8, -8), new(r.Right, -8), new(r.Right - 34, r.Bottom), new(-8, r.Bottom));
        canvas.Blur(plate, Theme.Ink.WithAlpha(0.7f), 4, drop: 3);
        canvas.Fill(plate, Color.Hex(0x202028, 0.96f), Color.Hex(0x30303A, 0.94f), Color.Hex(0x70707A, 0.94f));
        canvas.Stroke(plate, 2.5f, Color.Gray, Color.White);
    }

    private static void PaintGaugeFrame(SKCanvas canvas, SKRect r)
    {
        // At a height of 40 the corners are cut by 19, so the ends are almost points with a flat
        // of 2.
        var frame = Chamfered(r, r.Height / 2 - 1);
        canvas.Blur(frame, Theme.Ink, 5, drop: 3);
        canvas.Fill(frame, Theme.Ink, Theme.Panel);
        canvas.Stroke(frame, 3, Theme.BrightGold, Theme.Gold, Theme.DeepGold);
        // The frame is 50 wider than the bar, so a centred bar leaves 25 at each end, and the
        // studs at 14 sit in that margin.
        canvas.Fill(Diamond(r.Left + 14, r.MidY, 6, 8), Theme.BrightGold, Theme.Gold);
        canvas.Fill(Diamond(r.Right - 14, r.MidY, 6, 8), Theme.BrightGold, Theme.Gold);
    }

    private static void PaintCardAura(SKCanvas canvas, SKRect r)
    {
        // A negative inset grows the rectangle, so the light lies outside the card's size. Both
        // shapes are filled, so the middle is white as well.
        canvas.Blur(Rounded(r.Inset(-8), 14), Color.White, 7);
        canvas.Fill(Rounded(r.Inset(-4), 12), Color.White);
    }

    private static void PaintPrism(SKCanvas canvas, SKRect r, Color color, int slant)
    {
        const float Rise = 70;
        const float FacetWidth = 90;

        // Both long edges climb by 70 in the same direction, so the pane is 270 high throughout.
        // For slant 1 the left side runs from 70 to 340 and the right from 0 to 270; for -1 it is
        // the other way round.
        var (left, right) = slant > 0 ? (Rise, 0f) : (0f, Rise);
        var pane = Polygon(new(0, left), new(r.Right, right), new(r.Right, r.Bottom - left), new(0, r.Bottom - right));
        canvas.Blur(pane, color, 8);
        canvas.Fill(pane, color.Darker(0.8f), color.Darker(0.3f), color.Darker(0.8f));
        canvas.Save();
        canvas.ClipPath(pane, antialias: true);
        // Starts one facet width outside so that the pattern reaches the left edge. With a width
        // of 720, x takes -90, 90, 270, 450 and 630, which puts the tips at 0, 180, 360, 540 and
        // 720.
        for (var x = -FacetWidth; x < r.Right; x += 2 * FacetWidth)
        {
            var facet = Polygon(new(x, r.Bottom), new(x + FacetWidth, 0), new(x + 2 * FacetWidth, r.Bottom));
            canvas.Fill(facet, Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0));
        }
        canvas.Light(r.Centre(), 260, Color.White.WithAlpha(0.55f), color.WithAlpha(0));
        // Ends the clip before the border is drawn, which would otherwise lose the outer half of
        // its stroke.
        canvas.Restore();
        canvas.Stroke(pane, 5, Theme.BrightGold, Theme.Gold);
    }

    private static void PaintVersus(SKCanvas canvas, SKRect r)
    {
        const float Drop = 224;

        // The parting line falls by 448 over the picture's width. At a width of 640 that is a
        // slope of 0.7, or 35 degrees, the same angle as OpeningStage's Slant, so the two should
        // change together.
        var upper = Polygon(new(0, 0), new(r.Right, 0), new(r.Right, r.MidY + Drop), new(0, r.MidY - Drop));
        // Fills the whole picture with the own side's colours; the opponent's part is then laid
        // over the upper right.
        canvas.Fill(Rounded(r, 0), Theme.Own, Theme.Own.Darker(0.25f), Theme.Night);
        canvas.Fill(upper, Theme.Night, Theme.Opponent.Darker(0.45f), Theme.Opponent);
        canvas.Light(r.Centre(), 420, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0));
    }
}
