namespace Kavo.UI;

/// <summary>A line of glyphs in the world, a unit to each pixel of its sprites.</summary>
public class SpriteText() : GlyphText<SpriteChar>(DefaultChar)
{
    private static readonly Template DefaultChar = new("Char", () =>
        new Node().With(new SpriteRenderer { PixelsPerUnit = 1 }).With(new SpriteChar())
    );

    protected override void Place(SpriteChar character, Vector2 position) =>
        character.Node.LocalPosition = new Vector3(position, 0);
}
