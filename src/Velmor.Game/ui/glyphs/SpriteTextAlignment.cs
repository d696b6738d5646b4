namespace Kavo.UI;

/// <summary>Where a line of glyphs lies from its node's origin.</summary>
public enum SpriteTextAlignment
{
    Left,
    Center,
    Right,
}
