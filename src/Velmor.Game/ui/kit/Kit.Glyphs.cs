using Kavo.UI;

namespace Client.Look;

// Glyph texts. Each is a point: place it where its line starts, is centred, or ends.
public static partial class Kit
{
    public static GuiNumber GlyphNumber(float size, SpriteTextAlignment alignment = SpriteTextAlignment.Center) =>
        Group("Number")
            .Attach(
                new GuiNumber
                {
                    GlyphMap = Glyphs.Lettering(size, alignment),
                    Alignment = alignment,
                    Kerning = true,
                }
            );

    /// <summary>A centred line of the map's glyphs: a cost from <see cref="Glyphs.Af"/>, say.</summary>
    public static GuiText GlyphText(GlyphMap glyphs) =>
        Group("Glyphs")
            .Attach(
                new GuiText
                {
                    GlyphMap = glyphs,
                    Alignment = SpriteTextAlignment.Center,
                    Kerning = true,
                }
            );

    /// <summary>A sprite of any loaded archive, or a built-in one. One that is missing is logged and shown as a glow.</summary>
    public static Sprite Art(string name)
    {
        var sprite = Archive.Find<Sprite>(name);
        if (sprite is null)
        {
            Log.Missing("sprite", name);
        }
        return sprite ?? Ornaments.Glow;
    }

    /// <summary>A paragraph that is broken into lines by the rules of Japanese typesetting.</summary>
    public static HyphenationJp Hyphenated(this Label label) => label.Node.Attach<HyphenationJp>();
}
