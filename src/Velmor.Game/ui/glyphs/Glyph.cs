using Kavo.Foundation;

namespace Kavo.UI;

/// <summary>The picture of one character.</summary>
/// <param name="sprite">The picture.</param>
/// <param name="size">The room that it takes in a line; zero for the picture's own size.</param>
/// <param name="offset">What is added to its position.</param>
public sealed class Glyph(Sprite sprite, Vector2 size = default, Vector2 offset = default)
{
    public Sprite Sprite => sprite;
    public Vector2 RawSize => sprite.Size;
    public Vector2 Size => size == Vector2.Zero ? RawSize : size;
    public Vector2 Offset => offset;
}

public sealed class GlyphMapPair : InspectableKvp<char, Glyph>;

/// <summary>Glyphs by character. A text empties its map when it is destroyed, so each has its own.</summary>
public sealed class GlyphMap : InspectableMap<char, Glyph, GlyphMapPair>;
