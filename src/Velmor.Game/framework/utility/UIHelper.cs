namespace Kavo.Utility;

/// <summary>Colours and sprites on images.</summary>
public static class UIHelper
{
    public static Color BlendColor(int r, int g, int b, int a = byte.MaxValue) =>
        Color.FromVector(new Vector4(r, g, b, a) / byte.MaxValue);

    /// <summary>A colour in HTML notation; white when the text is none.</summary>
    public static Color BlendColor(string htmlValue) => Color.TryParse(htmlValue, out var color) ? color : Color.White;

    /// <summary>Shows a sprite at its own size and about its own pivot.</summary>
    public static void SetSpriteToImage(Image image, Sprite? sprite)
    {
        if (ReferenceEquals(image.Sprite, sprite))
        {
            return;
        }

        image.Sprite = sprite;
        if (sprite is not null)
        {
            image.Rect.Size = sprite.Size;
            image.Rect.Pivot = sprite.Pivot;
        }
    }
}
