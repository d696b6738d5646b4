/*
 * Paints the background of the card screen once, when the class is first used, and keeps it as a
 * shared sprite: the cloth first, then a coloured half for each side, then the stars over both.
 */
using SkiaSharp;

namespace Client.Scenes.Battle;

/// <summary>The night-coloured cloth that the cards are laid on. The arena shows through its middle.</summary>
public static class PlayMat
{
    public static Sprite Sprite { get; } = Brush.Paint("play mat", Screen.Size, Paint, density: 1);

    private static void Paint(SKCanvas canvas, SKRect rect)
    {
        var (cloth, gauze) = (Theme.Night.WithAlpha(0.98f), Theme.Dusk.WithAlpha(0.74f));
        // The fifth of the nine colours is the thinner gauze, at an alpha of 0.74 against 0.98,
        // which makes the middle see-through.
        canvas.Fill(Brush.Rounded(rect, 0), cloth, cloth, cloth, cloth, gauze, cloth, cloth, cloth, cloth);
        PaintHalf(canvas, new SKPoint(rect.MidX, rect.MidY - 205), Theme.Opponent);
        PaintHalf(canvas, new SKPoint(rect.MidX, rect.MidY + 205), Theme.Own);

        // The fixed seed gives the same sky on each run; adding or reordering draws in the loop
        // moves the stars.
        var random = new Random(3);
        for (var star = 0; star < 140; star++)
        {
            var place = new SKPoint(random.NextSingle() * rect.Width, random.NextSingle() * rect.Height);
            canvas.Light(place, 1 + 2 * random.NextSingle(), Theme.BrightGold.WithAlpha(0.5f), Theme.Gold.WithAlpha(0));
        }
    }

    /// <summary>A pool of the side's colour inside engraved rings.</summary>
    private static void PaintHalf(SKCanvas canvas, SKPoint centre, Color color)
    {
        canvas.Light(centre, 420, color.WithAlpha(0.4f), color.WithAlpha(0.16f), color.WithAlpha(0));
        // The centres lie 410 apart, so the two rings of radius 205 just touch in the middle,
        // while the wider ones cross.
        canvas.Stroke(Brush.Circle(centre, 205), 1.5f, Theme.Gold.WithAlpha(0.3f));
        canvas.Stroke(Brush.Circle(centre, 282), 1, Theme.Gold.WithAlpha(0.2f));
        canvas.Stroke(Brush.Circle(centre, 292), 2, Theme.Gold.WithAlpha(0.2f));
    }
}
