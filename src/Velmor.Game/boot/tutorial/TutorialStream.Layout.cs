/*
 * Builds the overlay's tree of nodes and its animations. Create makes the layer, attaches the
 * stream and calls Build, which hangs mask, dialog and cursor under it and fills the properties
 * that the states of the stream work on. The two Paint methods draw the hand and the book for
 * static sprites. Build names its looping clips and orders their layers by the constants that
 * Setup plays them with, so both sides must change together.
 */
using Kavo.Utility;
using SkiaSharp;

namespace Client.Tutorial;

public sealed partial class TutorialStream
{
    private static readonly Sprite PointingHand = Brush.Paint("pointing hand", new(72, 92), PaintHand, overhang: 8);
    private static readonly Sprite Grimoire = Brush.Paint("open grimoire", new(84), PaintGrimoire);

    /// <summary>The overlay, filling the canvas that it is put on. The dialog stands <paramref name="dialogY"/> above the middle.</summary>
    public static TutorialStream Create(float dialogY)
    {
        // The stream is attached first, because Build works through the Node that the attachment
        // gives it.
        var stream = Kit.Group("TutorialLayer").Fill().Attach<TutorialStream>();
        stream.Build(dialogY);
        return stream;
    }

    /// <summary>
    /// Painted from back to front: shadow, outline, then the fill, which covers the inner half of
    /// the outline.
    /// </summary>
    private static void PaintHand(SKCanvas canvas, SKRect rect)
    {
        var hand = Brush.Svg(
            "M18 9Q18 2 25 2Q32 2 32 9V34Q38 28 44 36Q51 31 56 40Q67 36 68 48V62Q68 74 61 80H25Q14 68 4 52Q0 44 7 42Q13 42 18 52Z"
        );
        canvas.Blur(hand, Theme.Ink.WithAlpha(0.6f), radius: 3, drop: 3);
        canvas.Stroke(hand, 5, Theme.Ink);
        canvas.Fill(hand, Color.White, Theme.Text, Theme.QuietText.Lighter(0.4f));
        canvas.Stroke(Brush.Svg("M32 34V48M44 36V49M56 40V51"), 2, Theme.QuietText.Darker(0.3f));

        // The hand ends at 80 and the cuff starts at 78, so drawing it last hides the seam.
        var cuff = Brush.Rounded(new SKRect(21, 78, 65, 90), 4);
        canvas.Stroke(cuff, 4, Theme.Ink);
        canvas.Fill(cuff, Theme.BrightGold, Theme.Gold);
    }

    private static void PaintGrimoire(SKCanvas canvas, SKRect rect)
    {
        var cover = Brush.Svg("M4 36H80V74H50Q42 80 34 74H4Z");
        canvas.Stroke(cover, 4, Theme.Ink);
        canvas.Fill(cover, Theme.Gold, Theme.DeepGold);

        var pages = Brush.Svg("M9 31Q28 25 42 36Q56 25 75 31V68Q56 63 42 72Q28 63 9 68Z");
        canvas.Stroke(pages, 3, Theme.Ink);
        canvas.Fill(pages, Color.White, Theme.BrightGold);
        canvas.Stroke(
            Brush.Svg("M42 37V70M16 41Q27 39 36 44M16 50Q27 48 36 53M48 44Q57 39 68 41M48 53Q57 48 68 50"),
            1.6f,
            Theme.DeepGold
        );
        canvas.Fill(Brush.Svg("M42 0Q44 13 55 15Q44 17 42 30Q40 17 29 15Q40 13 42 0Z"), Color.White, Theme.Own);
    }

    private void Build(float dialogY)
    {
        // Kept in locals because only the clips below need these three; the other parts are stored
        // in properties.
        Image hand,
            ripple,
            arrow;
        Description = Kit.Text(size: 25).Named("Description").AlignLeft().Plain().Hyphenated();
        // Everything starts hidden, and the states and AttachCursor show it. The cursor group has
        // no size, so its position is the point shown. The fingertip lies at 25 of the sprite's
        // 72, which is 11 left of its centre, and half its height is 46; the offset (11, -46)
        // therefore puts the fingertip on that point.
        Node.Add(
            Mask = Kit.Scrim().Named("Mask").Faded(0).Hidden(),
            Base = Kit.Panel(616, 216)
                .Named("Dialog")
                .At(-SlideDistance, dialogY)
                .Hidden()
                .Add(
                    Kit.Group("Emblem")
                        .Size(108)
                        .Left(20)
                        .Add(Kit.Glow(Theme.Arcane, 150), Kit.Sigil(Theme.Gold, 108), Icon = Kit.Picture(Grimoire)),
                    Description.Fill(left: 140, right: 30, top: 20, bottom: 24),
                    Wait = Kit.Group("Wait")
                        .Size(36)
                        .Bottom(-12)
                        .Hidden()
                        .Add(
                            Kit.Picture(Surfaces.RoundButton).Size(44),
                            arrow = Kit.Icon(Icons.Down, 28).Tinted(Theme.BrightGold)
                        )
                ),
            Cursor = Kit.Group("Cursor")
                .Size(0)
                .Hidden()
                .Add(ripple = Kit.Glow(Theme.BrightGold, 150), hand = Kit.Picture(PointingHand).At(11, -46))
        );

        // The pairs are time and value. The ripple becomes visible from 0.3, about when the hand
        // arrives at 0.35. At 0.9 the hand is back where it began and the ripple is transparent,
        // so the loop restarts without a visible jump.
        var pointing = Clip.Named(CursorState)
            .On(hand)
            .SlideY((0, -18), (0.35, 0), (0.55, 0), (0.9, -18))
            .On(ripple)
            .Scale((0, 0.2), (0.35, 0.2), (0.9, 1, Ease.Out))
            .Alpha((0, 0), (0.3, 0), (0.4, 1), (0.9, 0))
            .Loop();
        var nodding = Clip.Named(ArrowState).On(arrow).SlideY((0, 2), (0.4, -4), (0.8, 2)).Loop();
        // A layer is played by its position in this list: the base layer is 0 and does nothing,
        // Cursor must stay at CursorLayer (1) and Arrow at ArrowLayer (2).
        Node.Attach<StateAnimator>().Controller = new AnimatorController([
            new(AnimatorController.BaseLayerName, [new AnimatorState("none")]),
            new("Cursor", [pointing]),
            new("Arrow", [nodding]),
        ]);
        Animator = Node.Attach<SimpleAnimator>();
    }
}
