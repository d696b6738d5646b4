/*
 * Hands the glyph's sprite to the node's renderer when the requested character changes, and the
 * colour on every frame.
 */
namespace Kavo.UI;

/// <summary>One character of a <see cref="SpriteText"/>: a sprite in the world.</summary>
public sealed class SpriteChar : GlyphChar
{
    private SpriteRenderer? Renderer => field ??= Node.Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (Renderer is null)
        {
            return;
        }

        if (CurrentChar != RequestChar)
        {
            // A missing glyph keeps the former sprite, yet the request counts as shown and is not
            // tried again.
            Renderer.Sprite = Glyph?.Sprite ?? Renderer.Sprite;
            CurrentChar = RequestChar;
        }
        Renderer.Color = Color;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Renderer?.Sprite = null;
    }
}
