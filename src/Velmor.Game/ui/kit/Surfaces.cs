/*
 * Paints the interface's panels, plates, buttons, tabs and bars in code and keeps each as a static
 * sprite, made once for the whole run. Slab and Key are shared recipes for plates and for buttons,
 * which differ only in name and colours; the other sprites have painters of their own. Painters
 * layer from back to front: shadow or glow, body, then rims. Edges must enclose a sprite's corner
 * detail so that it survives stretching, and overhang leaves room for what spills over the
 * rectangle, which Kit.Picture takes off the natural size again.
 */
using SkiaSharp;
using static Client.Look.Brush;

namespace Client.Look;

/// <summary>The stretchable sprites from which panels, rows, buttons and gauges are made.</summary>
public static class Surfaces
{
    private static readonly Color Shadow = Color.Black.WithAlpha(0.55f);
    /// <summary>
    /// Rim colours, listed from the top down. The initialisers of the sprites below pass these
    /// arrays on, so they must stay above them; lower down they would still be null.
    /// </summary>
    private static readonly Color[] GoldRim = [Theme.BrightGold, Theme.Gold, Theme.DeepGold, Theme.Gold];
    private static readonly Color[] SteelRim = [Color.Hex(0x7C7AB8), Color.Hex(0x3C3A6E)];

    /// <summary>A dialog or a large card: gold edge, corner ornaments.</summary>
    public static Sprite Panel { get; } = Paint("panel", new(200), PaintPanel, new Edges(64), overhang: 28);

    /// <summary>A row or a tile that stands on a panel or a backdrop.</summary>
    public static Sprite Plate { get; } = Slab("plate", Color.Hex(0x2E2D5C), Color.Hex(0x1C1B3E), SteelRim);

    /// <summary>A plate that is chosen, or has something to give.</summary>
    public static Sprite GoldPlate { get; } = Slab("gold plate", Color.Hex(0x453A6C), Color.Hex(0x261F48), GoldRim);

    /// <summary>A hollow: behind a list, a text field or an icon.</summary>
    public static Sprite Well { get; } = Paint("well", new(64), PaintWell, new Edges(16));

    /// <summary>
    /// Casts a golden glow where the other buttons cast a shadow, which sets the main action apart.
    /// </summary>
    public static Sprite PrimaryButton { get; } =
        Key(
            "primary button",
            [Color.Hex(0xFFF0B8), Color.Hex(0xF2C45C), Color.Hex(0xD08E2C), Color.Hex(0xE6AC44)],
            Color.Hex(0xFFC040, 0.45f)
        );

    public static Sprite Button { get; } =
        Key("button", [Color.Hex(0x5656A8), Color.Hex(0x38387C), Color.Hex(0x242458), Color.Hex(0x2C2C68)], Shadow);

    public static Sprite DangerButton { get; } =
        Key(
            "danger button",
            [Color.Hex(0xD8606A), Color.Hex(0xA83446), Color.Hex(0x741E32), Color.Hex(0x88263A)],
            Shadow
        );

    /// <summary>
    /// Has no Edges, unlike the other buttons: a circle has no straight middle to stretch, so it is
    /// painted at the touch size itself.
    /// </summary>
    public static Sprite RoundButton { get; } =
        Paint("round button", new(Theme.TouchSize), PaintRoundButton, overhang: 10);

    public static Sprite Tab { get; } =
        Paint("tab", new(96, 64), (c, r) => PaintTab(c, r, chosen: false), new Edges(20));

    public static Sprite ChosenTab { get; } =
        Paint("chosen tab", new(96, 64), (c, r) => PaintTab(c, r, chosen: true), new Edges(20));

    /// <summary>A light slip, for the few texts that are written in dark ink.</summary>
    public static Sprite Parchment { get; } =
        Slab("parchment", Theme.Parchment.Lighter(0.4f), Theme.Parchment, GoldRim);

    /// <summary>A dark band between gold lines that fades out at both ends: behind a screen's title.</summary>
    public static Sprite Ribbon { get; } = Paint("ribbon", new(480, 64), PaintRibbon);

    /// <summary>A gold line with a jewel in its middle.</summary>
    public static Sprite Divider { get; } = Paint("divider", new(480, 16), PaintDivider);

    /// <summary>A glossy white bar, to be tinted: the filling of gauges, and badges.</summary>
    public static Sprite Bar { get; } = Paint("bar", new(48, 24), PaintBar, new Edges(12, 0));

    /// <summary>A flat white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Paint("rounded", new(32), (canvas, rect) => canvas.Fill(Brush.Rounded(rect, 10), Color.White), new Edges(12));

    /// <summary>A flat white disc, to be tinted.</summary>
    public static Sprite Disc { get; } =
        Paint("disc", new(96), (canvas, rect) => canvas.Fill(Circle(rect.Centre(), rect.MidX - 1), Color.White));

    /// <summary>A white line that glows around a rectangle, to be tinted: the mark of what is chosen or usable.</summary>
    public static Sprite Halo { get; } = Paint("halo", new(64), PaintHalo, new Edges(24), overhang: 18);

    /// <summary>
    /// The inset of 1 and the cut of 9 end 10 from the edge, inside the Edges of 18; a larger cut
    /// must keep within them.
    /// </summary>
    private static Sprite Slab(string name, Color top, Color bottom, Color[] rim) =>
        Paint(
            name,
            new(72),
            (canvas, rect) =>
            {
                var shape = Chamfered(rect.Inset(1), 9);
                canvas.Blur(shape, Shadow, radius: 3, drop: 3);
                canvas.Fill(shape, top, bottom);
                // A faint inner line that is gone by the foot, as if light fell from above.
                canvas.Stroke(Chamfered(rect.Inset(3), 8), 1, Color.White.WithAlpha(0.14f), Color.White.WithAlpha(0));
                canvas.Stroke(shape, 1.5f, rim);
            },
            new Edges(18),
            overhang: 10
        );

    /// <summary>
    /// The height comes from Theme.ButtonHeight, so a change there repaints these sprites while the
    /// insets, cuts and Edges here stay as they are.
    /// </summary>
    private static Sprite Key(string name, Color[] face, Color glow) =>
        Paint(
            name,
            new(120, Theme.ButtonHeight),
            (canvas, rect) =>
            {
                var shape = Chamfered(rect.Inset(2), 15);
                canvas.Blur(shape, glow, radius: 4.5f, drop: 2);
                // Stroked before the fill, which hides its inner half. Of the 2.25 left outside,
                // the gold rim later covers 1.1, so a thin dark line remains around the gold.
                canvas.Stroke(shape, 4.5f, Theme.Ink.WithAlpha(0.8f));
                canvas.Fill(shape, face);

                // Only the bottom is replaced, so the sides keep their inset. At a height of 76
                // the gloss runs from 6 to 38, which leaves room for a cut of 12 at both top and
                // bottom.
                var gloss = rect.Inset(6) with { Bottom = rect.MidY };
                canvas.Fill(Chamfered(gloss, 12), Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0));
                canvas.Stroke(Chamfered(rect.Inset(7), 12), 1, Color.White.WithAlpha(0.4f), Theme.Ink.WithAlpha(0.3f));
                canvas.Stroke(shape, 2.2f, GoldRim);
            },
            new Edges(24, 22),
            overhang: 14
        );

    private static void PaintPanel(SKCanvas canvas, SKRect rect)
    {
        var shape = Chamfered(rect, 16);
        canvas.Blur(shape, Shadow, radius: 9, drop: 6);
        canvas.Fill(shape, Color.Hex(0x2A2858), Theme.Panel, Theme.Panel, Color.Hex(0x14142E));
        // Wider than the gold that follows on the same path, so 1.3 of ink shows on either side of
        // it.
        canvas.Stroke(shape, 5, Theme.Ink);
        canvas.Stroke(shape, 2.4f, Theme.BrightGold, Theme.Gold, Theme.Gold, Theme.DeepGold.Lighter(0.15f));
        canvas.Stroke(Chamfered(rect.Inset(8), 12), 1, Theme.Gold.WithAlpha(0.35f));

        // Mirrors the top left ornament about the centre into each corner: with x = -1, a point at
        // 9 lands at 191. Save and Restore keep the mirrorings from adding up.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, 1), (1, -1), (-1, -1)])
        {
            canvas.Save();
            canvas.Scale(x, y, rect.MidX, rect.MidY);
            PaintCornerOrnament(canvas);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Drawn for the top left corner only. Its leaves reach to 60, just inside the panel's Edges of
    /// 64.
    /// </summary>
    private static void PaintCornerOrnament(SKCanvas canvas)
    {
        // The second leaf is the first with x and y swapped, so a change to one must be repeated
        // in the other.
        var leaves = Svg("M14 5Q34 -3 60 1Q40 3 32 9Q26 14 20 11ZM5 14Q-3 34 1 60Q3 40 9 32Q14 26 11 20Z");
        canvas.Stroke(leaves, 2, Theme.Ink);
        canvas.Fill(leaves, Theme.BrightGold, Theme.Gold);

        var jewel = Diamond(9, 9, 10, 10);
        canvas.Stroke(jewel, 3, Theme.Ink);
        canvas.Fill(jewel, Theme.BrightGold, Theme.DeepGold);
        canvas.Fill(Diamond(9, 9, 5, 5), Theme.Own.Lighter(0.6f), Theme.Own.Darker(0.3f));
    }

    /// <summary>
    /// With no overhang, the inset of 1 has to hold the outer half of the 1.5 stroke. The rim is
    /// lighter at its foot, the reverse of SteelRim, which makes the surface look sunken.
    /// </summary>
    private static void PaintWell(SKCanvas canvas, SKRect rect)
    {
        var shape = Brush.Rounded(rect.Inset(1), 10);
        canvas.Fill(shape, Theme.Ink.WithAlpha(0.88f), Theme.Night.WithAlpha(0.8f));
        canvas.Stroke(shape, 1.5f, Color.Hex(0x2A2850), Color.Hex(0x55528C));
    }

    private static void PaintRoundButton(SKCanvas canvas, SKRect rect)
    {
        var shape = Circle(rect.Centre(), rect.MidX - 2);
        canvas.Blur(shape, Shadow, radius: 3, drop: 3);
        canvas.Stroke(shape, 5, Theme.Ink.WithAlpha(0.8f));
        canvas.Fill(shape, Color.Hex(0x4A4A98), Color.Hex(0x1E1E4A));
        canvas.Stroke(Circle(rect.Centre(), rect.MidX - 6), 1, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0));
        canvas.Stroke(shape, 2.4f, GoldRim);
    }

    /// <summary>
    /// The inset of 1.5 holds half of the thicker rim, 1.2, so choosing a tab neither clips its
    /// edge nor moves its shape.
    /// </summary>
    private static void PaintTab(SKCanvas canvas, SKRect rect, bool chosen)
    {
        var shape = Chamfered(rect.Inset(1.5f), 12);
        canvas.Fill(
            shape,
            chosen ? [Color.Hex(0x6A58B8), Color.Hex(0x342A78)] : [Theme.Parchment, Theme.Parchment.Darker(0.25f)]
        );
        canvas.Stroke(shape, chosen ? 2.4f : 1.5f, chosen ? GoldRim : SteelRim);
    }

    private static void PaintRibbon(SKCanvas canvas, SKRect rect)
    {
        FillFading(canvas, rect, Theme.Ink.WithAlpha(0.85f));
        // Bottom and Top are set as positions, not heights: the lines run from 0 to 2 and from 62
        // to 64.
        FillFading(canvas, rect with { Bottom = 2 }, Theme.Gold);
        FillFading(canvas, rect with { Top = rect.Bottom - 2 }, Theme.Gold);
    }

    private static void PaintDivider(SKCanvas canvas, SKRect rect)
    {
        // The line is 1.6 thick and goes first, so that the jewels cover it.
        FillFading(canvas, rect with { Top = rect.MidY - 0.8f, Bottom = rect.MidY + 0.8f }, Theme.Gold);
        canvas.Fill(Diamond(rect.MidX, rect.MidY, 10, 7), Theme.BrightGold, Theme.Gold);
        canvas.Fill(Diamond(rect.MidX - 22, rect.MidY, 6, 3.5f), Theme.Gold);
        canvas.Fill(Diamond(rect.MidX + 22, rect.MidY, 6, 3.5f), Theme.Gold);
    }

    /// <summary>
    /// The colour is repeated so that the middle stays full and only the ends fade. The clear ends
    /// keep its hue.
    /// </summary>
    private static void FillFading(SKCanvas canvas, SKRect rect, Color color) =>
        canvas.FillAcross(Brush.Rounded(rect, 0), color.WithAlpha(0), color, color, color, color.WithAlpha(0));

    /// <summary>
    /// A radius of half the height makes the ends round, and they fill the Edges of 12 exactly. The
    /// greys keep the gloss visible under a tint.
    /// </summary>
    private static void PaintBar(SKCanvas canvas, SKRect rect) =>
        canvas.Fill(
            Brush.Rounded(rect, rect.MidY),
            Color.White,
            Color.Hex(0xF0F0F0),
            Color.Hex(0xB4B4B4),
            Color.Hex(0xC8C8C8)
        );

    private static void PaintHalo(SKCanvas canvas, SKRect rect)
    {
        var shape = Brush.Rounded(rect, 10);
        canvas.Save();
        // Keeps the blur out of the rectangle, so that what the halo surrounds is not clouded. The
        // clip is lifted before the stroke, which lies half inside.
        canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
        // Grown by 4 on each side, with a radius of 10 + 4 so that the corners stay concentric.
        canvas.Blur(Brush.Rounded(rect.Inset(-4), 14), Color.White, radius: 5.5f);
        canvas.Restore();
        canvas.Stroke(shape, 2.5f, Color.White);
    }
}
