using System.Diagnostics.CodeAnalysis;

namespace Velmor.Engine.UI;

/// <summary>A text in a rectangle. It is measured at once and painted when it is first drawn.</summary>
public sealed class Label : Graphic
{
    private const char NoBreakSpace = '\u00A0';

    private TextBlock? _block;
    private Vector2 _blockRoom;

    [AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = TextStyle.Default;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Whether the last two words stay on one line, so that a wrapped text never leaves a word alone on its last line.
    /// The text itself is unchanged.
    /// </summary>
    public bool KeepsLastWordsTogether
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A text that does not fit is set smaller, down to this size. 0 lets it overflow instead.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the text lies between the top, 0, and the bottom, 1.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    /// <summary>Only this many characters are shown, each where it stands in the whole text.</summary>
    public int VisibleLength { get; set; } = int.MaxValue;

    public FilterMode FilterMode { get; set; }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>The width of the text when no line is broken.</summary>
    public float PreferredWidth => TextBlock.Get(Text, Style).Width;

    /// <summary>The height of the text at the rectangle's width, before any shrinking.</summary>
    public float PreferredHeight => Set(Style).Height;

    /// <summary>The text as it is shown.</summary>
    public TextBlock Block
    {
        get
        {
            var room = Rect.Size;
            if (_block is null || room != _blockRoom)
            {
                (_block, _blockRoom) = (SetToFit(room), room);
            }
            return _block;
        }
    }

    /// <summary>Where the text lies in the node's space.</summary>
    public Box TextBounds
    {
        get
        {
            var (bounds, size) = (Rect.Bounds, Block.Size);
            return new(bounds.Min + (bounds.Size - size) * new Vector2(Style.Justify, 1 - VerticalAlign), size);
        }
    }

    protected override Color VertexColor => Block.HasOwnColors ? Color.White.WithAlpha(Color.A) : Color;

    protected override Box GradientBounds => TextBounds;

    /// <summary>The cell of a character in the node's space.</summary>
    public Box CellOf(int index)
    {
        var (bounds, cell) = (TextBounds, Block.CellOf(index));
        return cell with { X = bounds.X + cell.X, Y = bounds.Top - cell.Y - cell.Height };
    }

    protected override void DrawQuads(DrawList list)
    {
        if (Text.Length > 0 && VisibleLength > 0)
        {
            var paintColor = Block.HasOwnColors ? Color.WithAlpha(1) : Color.White;
            var texture = Block.GetTexture(paintColor, VisibleLength);
            texture.FilterMode = FilterMode;
            AddQuad(list, texture, TextBounds.Inflate(Block.Margin), Box.Unit);
        }
    }

    private TextBlock Set(TextStyle style) =>
        TextBlock.Get(
            KeepsLastWordsTogether ? JoinLastWords(Text) : Text,
            style,
            Wrap ? Rect.Width : float.PositiveInfinity
        );

    /// <summary>The text with a no-break space between its last two words, which keeps their letters where they were.</summary>
    private static string JoinLastWords(string text)
    {
        var lastSpace = text.TrimEnd().LastIndexOf(' ');
        return lastSpace > 0
            ? string.Concat(text.AsSpan(0, lastSpace), [NoBreakSpace], text.AsSpan(lastSpace + 1))
            : text;
    }

    private TextBlock SetToFit(Vector2 room)
    {
        var block = Set(Style);
        for (var size = Style.Size - 1; MinFontSize > 0 && size >= MinFontSize && !Fits(block); size--)
        {
            block = Set(Style with { Size = size });
        }
        return block;

        bool Fits(TextBlock block) => block.Width <= room.X && (block.LineCount == 1 || block.Height <= room.Y);
    }

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            _block = null;
        }
    }
}
