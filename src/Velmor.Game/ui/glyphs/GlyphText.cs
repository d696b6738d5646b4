using System.Text;

namespace Kavo.UI;

/// <summary>A line in the game's own lettering: one child object for each character, made on demand and reused.</summary>
public abstract class GlyphText<TChar>(Template charPrefab) : Component
    where TChar : GlyphChar
{
    private readonly List<TChar> _characters = [];

    public GlyphMap GlyphMap { get; set; } = new();

    public IReadOnlyList<TChar> Characters => _characters;

    public Template CharPrefab { get; set; } = charPrefab;

    /// <summary>The colour of new characters.</summary>
    public Color DefaultColor { get; set; } = Color.White;

    public SpriteTextAlignment Alignment { get; set; }

    /// <summary>Whether each cell is as wide as its glyph.</summary>
    public bool Kerning { get; set; }

    public bool IsKerning => Kerning;

    /// <summary>The width of a cell without kerning; 0 with it.</summary>
    public float FixedWidth
    {
        get => Kerning ? 0 : field;
        set;
    } = 16;

    /// <summary>The space after each character.</summary>
    public float Margine { get; set; }

    /// <summary>The text. Nothing is drawn while there is none.</summary>
    public StringBuilder? Buffer { get; set; }

    public TChar? this[int index] => _characters.ElementAtOrDefault(index);

    /// <summary>Replaces the buffer's text.</summary>
    public void SetText(string text) => ClearBuffer().Append(text);

    public virtual void SetColor(Color value)
    {
        DefaultColor = value;
        for (var i = 0; i < _characters.Count; i++)
        {
            _characters[i].Color = value;
        }
    }

    public virtual void SetColorAt(Color value, int index) => this[index]?.Color = value;

    /// <summary>Shows the buffer.</summary>
    public virtual void Apply()
    {
        if (Buffer is null)
        {
            return;
        }

        var count = Buffer.Length;
        var x = StartOfLine(RequestCharacters(Buffer), count > 0 ? CellWidth(_characters[count - 1]) : 0);
        for (var i = 0; i < _characters.Count; i++)
        {
            var character = _characters[i];
            character.SetActive(i < count);
            if (i < count)
            {
                var centring = (CellWidth(character) - character.CurrentWidth) / 2;
                Place(character, new Vector2(x + centring, 0) + character.CurrentOffset);
                x += CellWidth(character) + Margine;
            }
        }
    }

    protected virtual TChar InstantiateChar()
    {
        var character = CharPrefab.Instantiate<TChar>(Node).OnLayer(Node.Layer);
        character.GlyphMap = GlyphMap;
        character.Color = DefaultColor;
        return character;
    }

    protected StringBuilder ClearBuffer() => (Buffer ??= new StringBuilder()).Clear();

    protected virtual float StartOfLine(float width, float lastCellWidth) =>
        Alignment switch
        {
            SpriteTextAlignment.Center => -width / 2,
            SpriteTextAlignment.Right => -width,
            _ => 0,
        };

    protected abstract void Place(TChar character, Vector2 position);

    // Late, so that a value set by this frame's states is shown in this frame.
    protected override void OnLateFrame() => Apply();

    protected override void OnDestroy() => GlyphMap.Clear();

    private float CellWidth(TChar character) => Kerning ? character.CurrentWidth : FixedWidth;

    /// <summary>Gives each character its object, and returns the width of the line.</summary>
    private float RequestCharacters(StringBuilder text)
    {
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            if (i == _characters.Count)
            {
                _characters.Add(InstantiateChar());
            }
            _characters[i].RequestChar = text[i];
            width += CellWidth(_characters[i]) + (i > 0 ? Margine : 0);
        }
        return width;
    }
}
