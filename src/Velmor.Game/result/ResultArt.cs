/*
 * Paints the win and loss verdicts as sprites, each from a localized word and its own set of
 * colours. Verdicts fixes their order, and PaintVerdict draws the banner first and the letters
 * over it.
 */
using Client.DataModel;
using SkiaSharp;
using static Client.Look.Brush;

namespace Client.Scenes.BattleResult;

/// <summary>The verdicts of the result screen: the word of a win or a loss, lettered in metal on a banner.</summary>
public static class ResultArt
{
    /// <summary>
    /// The ribbon's path is written in coordinates for this size, so the two must change together.
    /// </summary>
    private static readonly Vector2 VerdictSize = new(560, 170);

    /// <summary>The win, then the loss.</summary>
    public static Sprite[] Verdicts() =>
        [
            PaintVerdict("BATTLERESULT_WIN", Theme.BrightGold, Theme.Gold, Theme.DeepGold, Theme.Own),
            PaintVerdict(
                "BATTLERESULT_LOSE",
                Color.Hex(0xE4E2F0),
                Color.Hex(0x8E8AA8),
                Color.Hex(0x3C3958),
                Theme.Opponent
            ),
        ];

    private static Sprite PaintVerdict(string textId, Color light, Color middle, Color dark, Color banner)
    {
        var word = GameData.GetLocalizedText(textId);
        return Paint(textId.ToLowerInvariant(), VerdictSize, (canvas, rect) =>
        {
            var ribbon = Svg("M20 62L70 48H490L540 62L510 96L540 130L490 120H70L20 130L50 96Z");
            canvas.Blur(ribbon, Theme.Ink.WithAlpha(0.6f), 8, drop: 6);
            canvas.Fill(ribbon, banner.Darker(0.35f), banner.Darker(0.7f));
            canvas.Stroke(ribbon, 3, light, dark);

            using var font = Font.Open(Font.Default.GetTypeface(bold: true), 104);
            var width = font.MeasureText(word);
            // Long words shrink to leave 30 at either side, and short ones keep their size: on a
            // width of 560, a word 1000 wide is scaled by 0.5.
            var scale = MathF.Min(1, (rect.Width - 60) / width);
            canvas.Save();
            canvas.Translate(rect.MidX, rect.MidY + 36);
            canvas.Scale(scale);
            // Starting half the width to the left centres the word on the translated origin, so
            // the scaling keeps it centred.
            var letters = font.GetTextPath(word, new SKPoint(-width / 2, 0));
            canvas.Blur(letters, Theme.Ink, 6, drop: 4);
            // The wide outline goes under the fill, which covers its inner half.
            canvas.Stroke(letters, 10, Theme.Ink);
            canvas.Fill(letters, Color.White, light, middle, dark);
            canvas.Stroke(letters, 2, light.WithAlpha(0.8f));
            canvas.Restore();
        });
    }
}
