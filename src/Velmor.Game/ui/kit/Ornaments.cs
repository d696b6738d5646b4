/*
 * Draws glows, rays, a circle and a night sky in code and keeps each as a static sprite, made once
 * for the whole run. Each property hands Paint a name, a size and a painter. PaintSparkle,
 * PaintSigil and PaintNightSky hold fixed coordinates, so a new size there needs new numbers too.
 * Kit tints the white sprites, and falls back on Glow for missing art and on NightSky for a
 * backdrop without a picture.
 */
using SkiaSharp;
using static Client.Look.Brush;

namespace Client.Look;

/// <summary>Light and magic: white sprites to be tinted and added, and the night sky behind a screen of no place.</summary>
public static class Ornaments
{
    /// <summary>
    /// Clear white rather than clear black, so a gradient that ends here stays white while it
    /// fades. Static initialisers run from top to bottom, so it stands above the sprites whose
    /// painters read it.
    /// </summary>
    private static readonly Color Faded = Color.White.WithAlpha(0);

    /// <summary>A soft round pool of light.</summary>
    public static Sprite Glow { get; } =
        Paint(
            "glow",
            new(128),
            (canvas, rect) =>
                canvas.Light(
                    rect.Centre(),
                    rect.MidX,
                    Color.White,
                    Color.White.WithAlpha(0.5f),
                    Color.White.WithAlpha(0.15f),
                    Faded
                ),
            density: 1
        );

    /// <summary>A star of four points.</summary>
    public static Sprite Sparkle { get; } = Paint("sparkle", new(96), PaintSparkle);

    /// <summary>A burst of rays, for what has just been won.</summary>
    public static Sprite Rays { get; } = Paint("rays", new(512), PaintRays, density: 1);

    /// <summary>An evoker's circle.</summary>
    public static Sprite Sigil { get; } = Paint("sigil", new(400), PaintSigil);

    /// <summary>White at the top, clear at the bottom.</summary>
    public static Sprite Fade { get; } =
        Paint("fade", new(4, 128), (canvas, rect) => canvas.Fill(Rounded(rect, 0), Color.White, Faded), density: 1);

    public static Sprite NightSky { get; } = Paint("night sky", Screen.Size, PaintNightSky, density: 1);

    /// <summary>
    /// Turns count clockwise from straight up, since y grows downwards: 0 lies above the centre,
    /// 0.25 to its right.
    /// </summary>
    private static SKPoint Polar(SKPoint centre, float radius, float turns) =>
        centre + new SKPoint(radius * MathF.Sin(turns * MathF.Tau), -radius * MathF.Cos(turns * MathF.Tau));

    private static void PaintSparkle(SKCanvas canvas, SKRect rect)
    {
        // The glow goes under the star, whose path is written for a 96 by 96 sprite.
        canvas.Light(rect.Centre(), 26, Color.White.WithAlpha(0.7f), Faded);
        canvas.Fill(Svg("M48 0Q50 46 96 48Q50 50 48 96Q46 50 0 48Q46 46 48 0Z"), Color.White);
    }

    private static void PaintRays(SKCanvas canvas, SKRect rect)
    {
        const int Count = 16;

        var centre = rect.Centre();
        for (var ray = 0; ray < Count; ray++)
        {
            // Half widths are in turns: a wide ray spans 0.034 of a turn, about 12 degrees, and a
            // narrow one 0.016, about 6. The cast keeps ray / Count from rounding down to 0.
            var (turns, halfWidth) = ((float)ray / Count, ray % 2 == 0 ? 0.017f : 0.008f);
            // Clips only ever narrow, so without the restore each ray would be cut to what it
            // shares with the ones before it.
            canvas.Save();
            canvas.ClipPath(
                Polygon(
                    centre,
                    Polar(centre, rect.Width, turns - halfWidth),
                    Polar(centre, rect.Width, turns + halfWidth)
                ),
                antialias: true
            );
            canvas.Light(centre, rect.MidX, Color.White, Color.White.WithAlpha(0.35f), Faded);
            canvas.Restore();
        }
    }

    private static void PaintSigil(SKCanvas canvas, SKRect rect)
    {
        const int Elements = 7;
        const int Runes = 28;
        string[] runes =
        [
            "M0 -7V7M0 -3L5 -7",
            "M-4 7L0 -7L4 7M-2 2H2",
            "M-4 -7L4 0L-4 7",
            "M-3 -7V7M3 -7V7M-3 -2L3 2",
            "M0 -7L4 0L0 7L-4 0Z",
        ];

        var centre = rect.Centre();
        foreach (
            var (radius, width) in (ReadOnlySpan<(float, float)>)[(196, 3), (189, 1), (163, 2), (92, 1.5f), (84, 1)]
        )
        {
            canvas.Stroke(Circle(centre, radius), width, Color.White);
        }

        // Steps of two sevenths make the polygon a star: it visits points 0, 2, 4, 6, 1, 3, 5. An
        // even count of Elements would visit only half of them, twice.
        var points = Enumerable.Range(0, Elements).Select(i => Polar(centre, 146, 2f * i / Elements)).ToArray();
        canvas.Stroke(Polygon(points), 1.8f, Color.White);
        Array.ForEach(points, point => canvas.Stroke(Circle(point, 15), 1.8f, Color.White));

        for (var i = 0; i < Runes; i++)
        {
            canvas.Save();
            // Turning before moving swings the offset round as well, so each rune stands upright
            // on the ring. Strokes reach 7 either way from 176, which keeps them between the
            // circles at 163 and 189.
            canvas.RotateDegrees(360f * i / Runes, centre.X, centre.Y);
            canvas.Translate(centre.X, centre.Y - 176);
            // Steps of 3 through five shapes give 0, 3, 1, 4, 2 and so use them all.
            canvas.Stroke(Svg(runes[i * 3 % runes.Length]), 1.6f, Color.White);
            canvas.Restore();
        }
    }

    private static void PaintNightSky(SKCanvas canvas, SKRect rect)
    {
        // The fixed seed gives the same sky on each run. Stars and ridges draw from it in turn, so
        // a change to the number of stars also reshapes the ridges.
        var random = new Random(7);
        canvas.Fill(Rounded(rect, 0), Theme.Night, Theme.Dusk, Color.Hex(0x3A2C66), Color.Hex(0x5A3C74), Theme.Dusk);
        canvas.Light(new(500, 250), 420, Theme.Own.WithAlpha(0.22f), Theme.Own.WithAlpha(0));
        canvas.Light(new(110, 560), 380, Theme.Arcane.WithAlpha(0.22f), Theme.Arcane.WithAlpha(0));
        canvas.Light(new(320, 900), 420, Theme.BrightGold.WithAlpha(0.3f), Theme.Gold.WithAlpha(0));

        for (var star = 0; star < 220; star++)
        {
            var place = new SKPoint(random.NextSingle() * rect.Width, random.NextSingle() * 850);
            // The cube makes bright stars rare: a draw of 0.5 gives 0.125, hence a radius of about
            // 1.7 and an alpha of about 0.51.
            var brightness = MathF.Pow(random.NextSingle(), 3);
            canvas.Light(place, 1.3f + 3 * brightness, Color.White.WithAlpha(0.45f + brightness / 2), Faded);
        }

        // Painted from far to near, each over the last. Heights differ by at least 80 and peaks
        // vary by at most 69, so a nearer ridge never hides the line of the one behind.
        PaintRidge(canvas, random, height: 880, Color.Hex(0x40346C));
        PaintRidge(canvas, random, height: 960, Color.Hex(0x28224E));
        PaintRidge(canvas, random, height: 1050, Color.Hex(0x151430));
    }

    private static void PaintRidge(SKCanvas canvas, Random random, float height, Color color)
    {
        const int Step = 32;

        // The ground rises towards both sides, by a third of the distance from the middle, and
        // every third point may jut higher. The last point meets the right edge when Screen.Width
        // is a multiple of Step. The query is lazy and draws random numbers as it runs, so it must
        // be enumerated just once.
        var peaks = Enumerable
            .Range(0, Screen.Width / Step + 1)
            .Select(i => new SKPoint(
                i * Step,
                height - MathF.Abs(i * Step - Screen.Width / 2f) / 3 - random.Next(i % 3 == 0 ? 70 : 26)
            ));
        var ridge = Polygon([.. peaks, new(Screen.Width, Screen.Height), new(0, Screen.Height)]);
        canvas.Fill(ridge, color, color.Darker(0.35f));
    }
}
