using System.Text;

namespace Velmor.Engine.UI;

/// <summary>A text broken into lines and measured. Coordinates run from its upper left corner, y down.</summary>
public sealed partial class TextBlock
{
    private const int CacheLimit = 4096;

    /// <summary>Half the height of capitals at size 1: lines are centred on them, whatever the font claims.</summary>
    private const float HalfCapHeight = 0.35f;

    private const string NeverStartsLine = "、。，．・：；？！ー」』）】〉》ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const int FirstIdeographicCodePoint = 0x2E80;

    private static readonly Dictionary<(string, TextStyle, float), TextBlock> Cache = [];

    private readonly List<Letter> _letters;
    private readonly TextStyle _style;

    private TextBlock(string text, TextStyle style, float wrapWidth)
    {
        _style = style;
        _letters = [.. RichText.Read(text, style).Where(read => read.Rune.Value != '\r').Select(CreateLetter)];
        HasOwnColors = _letters.Exists(letter => letter.Look.Color is not null);

        var lines = BreakLines(IsCentred ? BalancedWidth(wrapWidth) : wrapWidth).ToList();
        LineCount = lines.Count;
        Width = lines.Max(line => WidthOf(line, keepTrailingSpace: float.IsInfinity(wrapWidth)));
        foreach (var line in lines)
        {
            Place(line, WidthOf(line, keepTrailingSpace: float.IsInfinity(wrapWidth)));
        }
    }

    public float Width { get; }
    public float Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public int LineCount { get; }

    /// <summary>The number of characters, tags not counted.</summary>
    public int Length => _letters.Count;

    /// <summary>Whether a tag colours part of the text, so that it cannot be painted white and tinted.</summary>
    public bool HasOwnColors { get; }

    /// <summary>Sets a text, or finds that it has been set before.</summary>
    public static TextBlock Get(string text, TextStyle style, float wrapWidth = float.PositiveInfinity)
    {
        var key = (text, style, wrapWidth);
        if (!Cache.TryGetValue(key, out var block))
        {
            if (Cache.Count >= CacheLimit)
            {
                Cache.Clear();
            }
            Cache[key] = block = new TextBlock(text, style, wrapWidth);
        }
        return block;
    }

    /// <summary>The cell of a character; for the index after the last one, an empty cell where the next would go.</summary>
    public Box CellOf(int index)
    {
        if (index < _letters.Count)
        {
            return _letters[index].Cell;
        }

        var lineHeight = _style.Size * _style.LineHeight;
        return _letters is [.., { IsLineFeed: false } last]
            ? last.Cell with
            {
                X = last.Cell.Right,
                Width = 0,
            }
            : new Box(Width * _style.Justify, Height - lineHeight, 0, lineHeight);
    }

    private Letter CreateLetter((Rune Rune, RichText.Look Look) read)
    {
        var shown = Rune.IsControl(read.Rune) ? new Rune(' ') : read.Rune;
        var glyph = _style.Font.GetGlyph(shown, read.Look.Bold, read.Look.Italic);
        var advance = read.Rune.Value == '\n' ? 0 : (glyph.Advance + _style.Tracking) * read.Look.Size;
        return new Letter(read.Rune, read.Look, glyph, advance);
    }

    /// <summary>Centred lines look best of even length, with no lone word left on the last of them.</summary>
    private bool IsCentred => MathF.Abs(_style.Justify - 0.5f) < 0.01f;

    /// <summary>The narrowest width, down to half the given one, that breaks the text into as few lines as it does.</summary>
    private float BalancedWidth(float wrapWidth)
    {
        const int Steps = 10;

        var lineCount = float.IsFinite(wrapWidth) ? BreakLines(wrapWidth).Count() : 1;
        if (lineCount < 2)
        {
            return wrapWidth;
        }
        var (narrow, wide) = (wrapWidth / 2, wrapWidth);
        for (var step = 0; step < Steps; step++)
        {
            var middle = (narrow + wide) / 2;
            (narrow, wide) = BreakLines(middle).Count() > lineCount ? (middle, wide) : (narrow, middle);
        }
        return wide;
    }

    private IEnumerable<Range> BreakLines(float wrapWidth)
    {
        const float Tolerance = 0.01f;

        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            lastBreak = i > start && MayBreakBefore(i) ? i : lastBreak;
            width += _letters[i].Advance;
            var overflows = width > wrapWidth + Tolerance && i > start && !_letters[i].IsSpace;
            if (_letters[i].IsLineFeed || overflows)
            {
                var end = _letters[i].IsLineFeed ? i + 1 : (lastBreak > start ? lastBreak : i);
                yield return start..end;
                (start, width, i) = (end, 0, end - 1);
            }
        }
        yield return start.._letters.Count;
    }

    private bool MayBreakBefore(int index)
    {
        var (before, letter) = (_letters[index - 1], _letters[index]);
        return !letter.IsSpace
            && !NeverStartsLine.Contains((char)letter.Rune.Value, StringComparison.Ordinal)
            && (before.IsSpace || Math.Max(before.Rune.Value, letter.Rune.Value) >= FirstIdeographicCodePoint);
    }

    private float WidthOf(Range line, bool keepTrailingSpace)
    {
        var letters = _letters[line];
        var count = keepTrailingSpace ? letters.Count : letters.FindLastIndex(letter => !letter.IsSpace) + 1;
        return letters.Take(count).Sum(letter => letter.Advance);
    }

    private void Place(Range line, float lineWidth)
    {
        var size = _letters[line].Select(letter => letter.Look.Size).DefaultIfEmpty(_style.Size).Max();
        var lineHeight = size * _style.LineHeight;
        var x = (Width - lineWidth) * _style.Justify;
        foreach (var letter in _letters[line])
        {
            letter.Cell = new Box(x, Height, letter.Advance, lineHeight);
            letter.Baseline = Height + lineHeight / 2 + size * HalfCapHeight;
            x += letter.Advance;
        }
        Height += lineHeight;
    }

    private sealed record Letter(Rune Rune, RichText.Look Look, FontGlyph Glyph, float Advance)
    {
        public Box Cell { get; set; }
        public float Baseline { get; set; }
        public bool IsSpace => Rune.IsWhiteSpace(Rune) && Rune.Value != '\u00A0';
        public bool IsLineFeed => Rune.Value == '\n';
    }
}
