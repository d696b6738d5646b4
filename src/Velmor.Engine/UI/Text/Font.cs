using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Velmor.Engine.UI;

/// <summary>The first installed family of a list. A character that it lacks comes from any font that has it.</summary>
public sealed class Font(params string[] families)
{
    /// <summary>The size at which advances are measured; they scale linearly from it.</summary>
    private const float MeasuringSize = 256;

    private static readonly string[] FallbackLanguages = ["ja"];

    private readonly ConcurrentDictionary<(bool Bold, bool Italic), SKTypeface> _typefaces = [];
    private readonly ConcurrentDictionary<(Rune, bool Bold, bool Italic), FontGlyph> _glyphs = [];

    public static Font Default { get; } = new("Lato", "Segoe UI", "Helvetica Neue", "Noto Sans");

    /// <summary>The font that digits are taken from, for a family whose own 1 and 0 look like letters.</summary>
    public Font? Digits { get; init; }

    /// <summary>A font object that draws a typeface with the settings by which it was measured.</summary>
    public static SKFont Open(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    public SKTypeface GetTypeface(bool bold, bool italic = false) =>
        _typefaces.GetOrAdd((bold, italic), key => FindTypeface(StyleOf(key.Bold, key.Italic)));

    internal FontGlyph GetGlyph(Rune rune, bool bold, bool italic) =>
        _glyphs.GetOrAdd((rune, bold, italic), static (key, font) => font.FindGlyph(key), this);

    private static SKFontStyle StyleOf(bool bold, bool italic) =>
        (bold, italic) switch
        {
            (true, true) => SKFontStyle.BoldItalic,
            (true, false) => SKFontStyle.Bold,
            (false, true) => SKFontStyle.Italic,
            _ => SKFontStyle.Normal,
        };

    private static FontGlyph Measure(SKTypeface typeface, Rune rune)
    {
        using var font = Open(typeface, MeasuringSize);
        var id = font.GetGlyph(rune.Value);
        return new FontGlyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private SKTypeface FindTypeface(SKFontStyle style) =>
        families
            .Select(family => (Family: family, Typeface: SKFontManager.Default.MatchFamily(family, style)))
            .FirstOrDefault(match => match.Typeface?.FamilyName == match.Family)
            .Typeface
        ?? SKTypeface.FromFamilyName(null, style);

    private FontGlyph FindGlyph((Rune Rune, bool Bold, bool Italic) key)
    {
        var source = Rune.IsDigit(key.Rune) ? Digits ?? this : this;
        var glyph = Measure(source.GetTypeface(key.Bold, key.Italic), key.Rune);
        if (glyph.Id != 0)
        {
            return glyph;
        }

        var style = StyleOf(key.Bold, key.Italic);
        var fallback = SKFontManager.Default.MatchCharacter(null, style, FallbackLanguages, key.Rune.Value);
        return fallback is null ? glyph : Measure(fallback, key.Rune);
    }
}

/// <summary>A character's shape in a typeface, and its advance at size 1.</summary>
internal readonly record struct FontGlyph(SKTypeface Typeface, ushort Id, float Advance);
