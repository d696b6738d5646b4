using System.Globalization;
using Kavo.UI;
using SkiaSharp;

namespace Client.Look;

/// <summary>The game's lettering. Each call makes a new map over shared pictures, with the glyphs centred on their cells.</summary>
public static class Glyphs
{
    public const string NumberCharacters = "0123456789+-,./:%×";

    private const int HexDigits = 16;
    private const int Elements = 7;
    private const float BadgeSize = 64;

    /// <summary>Every size is shown from pictures of the next of these, so that few are painted.</summary>
    private static readonly float[] PaintedSizes = [18, 32, 64];

    private static readonly Dictionary<(char, float), (Sprite Sprite, Vector2 Cell)> Letters = [];

    /// <summary>The gem of each cost from 0 to 15.</summary>
    public static IReadOnlyList<Sprite> AfBadges { get; } = [.. Enumerable.Range(0, HexDigits).Select(PaintAfBadge)];

    /// <summary>Outlined white characters, for a text of the given alignment with kerning on.</summary>
    public static GlyphMap Lettering(float size, SpriteTextAlignment alignment, string characters = NumberCharacters)
    {
        var paintedSize = PaintedSizes.FirstOrDefault(painted => painted >= size, PaintedSizes[^1]);
        var scale = size / paintedSize;
        var digitWidth = Letter('0', paintedSize).Cell.X * scale;
        var map = new GlyphMap();
        foreach (var character in characters)
        {
            var (sprite, cell) = Letter(character, paintedSize);
            var shift = alignment switch
            {
                SpriteTextAlignment.Left => cell.X * scale / 2,
                SpriteTextAlignment.Right => cell.X * scale / 2 - digitWidth,
                _ => 0,
            };
            map.Add(
                character,
                new Glyph(sprite with { Size = sprite.Size * scale }, cell * scale, new Vector2(shift, 0))
            );
        }
        return map;
    }

    /// <summary>A blue gem for each cost from 0 to 15, under its hexadecimal digit.</summary>
    public static GlyphMap Af(float size) => Badges(size, AfBadges.Index());

    /// <summary>Each element's emblem, under the element's number. The archive "atlases/card" must be loaded.</summary>
    public static GlyphMap Element(float size) =>
        Badges(size, Enumerable.Range(1, Elements).Select(element => (element, Kit.Art($"element_{element}"))));

    private static GlyphMap Badges(float size, IEnumerable<(int Value, Sprite Sprite)> badges)
    {
        var map = new GlyphMap();
        foreach (var (value, sprite) in badges)
        {
            map.Add(
                value.ToString("x", CultureInfo.InvariantCulture)[0],
                new Glyph(sprite with { Size = new Vector2(size) })
            );
        }
        return map;
    }

    private static (Sprite Sprite, Vector2 Cell) Letter(char character, float size)
    {
        if (!Letters.TryGetValue((character, size), out var letter))
        {
            var style = Theme.NumberStyle with { Size = size, OutlineWidth = size / 11, RichText = false };
            var block = TextBlock.Get(character.ToString(), style);
            Letters[(character, size)] = letter = (block.ToSprite(character.ToString(), Color.White), block.Size);
        }
        return letter;
    }

    private static Sprite PaintAfBadge(int cost) => Brush.Paint($"af {cost}", new Vector2(BadgeSize), (canvas, rect) =>
        {
            var gem = Brush.Svg("M32 3L57 17V47L32 61L7 47V17Z");
            canvas.Stroke(gem, 6, Theme.Ink);
            canvas.Fill(gem, Theme.Own.Lighter(0.25f), Theme.Own.Darker(0.25f), Theme.Own.Darker(0.65f));
            canvas.Fill(
                Brush.Svg("M32 8L52 19.5L32 27L12 19.5Z"),
                Color.White.WithAlpha(0.35f),
                Color.White.WithAlpha(0)
            );
            canvas.Stroke(gem, 2.6f, Theme.BrightGold, Theme.Gold, Theme.DeepGold);
            PaintFigure(canvas, rect.Centre(), cost.ToString(CultureInfo.InvariantCulture));
        });

    private static void PaintFigure(SKCanvas canvas, SKPoint centre, string figure)
    {
        using var font = Font.Open(Font.Default.GetTypeface(bold: true), figure.Length > 1 ? 34 : 42);
        var shape = font.GetTextPath(
            figure,
            new SKPoint(centre.X - font.MeasureText(figure) / 2, centre.Y + font.Size * 0.36f)
        );
        canvas.Stroke(shape, 6, Theme.Ink);
        canvas.Fill(shape, Color.White);
    }
}
