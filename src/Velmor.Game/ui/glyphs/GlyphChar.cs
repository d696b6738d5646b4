namespace Kavo.UI;

/// <summary>One character of a glyph text, on the canvas or in the world.</summary>
public abstract class GlyphChar : Component
{
    public GlyphMap GlyphMap { get; set; } = new();

    /// <summary>The character shown.</summary>
    public char CurrentChar { get; protected set; }

    /// <summary>The character to show.</summary>
    public char RequestChar { get; set; }

    public char Character
    {
        get => RequestChar;
        set => RequestChar = value;
    }

    public Color Color { get; set; } = Color.White;

    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Maths.Clamp01(value));
    }

    public Glyph? Glyph => GlyphMap[RequestChar];
    public Vector2 CurrentSize => Glyph?.Size ?? Vector2.Zero;
    public Vector2 CurrentOffset => Glyph?.Offset ?? Vector2.Zero;
    public float CurrentWidth => CurrentSize.X;
    public float CurrentHeight => CurrentSize.Y;

    public void SetActive(bool value = true) => Node.SetActive(value);

    protected override void OnDestroy() => GlyphMap.Clear();
}
