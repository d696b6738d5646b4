/*
 * Draws one glyph through the Image on its node, changing sprite and size only while IsDirty
 * holds. GuiText turns AutoUpdate off and calls Apply itself once the character is placed. Left
 * on, OnFrame does so each frame.
 */
namespace Kavo.UI;

/// <summary>One character of a <see cref="GuiText"/>: an image.</summary>
public sealed class GuiChar : GlyphChar
{
    /// <summary>Whether it applies itself every frame. A text applies its own characters.</summary>
    public bool AutoUpdate { get; set; } = true;

    public bool Dirty { get; set; }

    public bool IsDirty => Dirty || CurrentChar != RequestChar;

    public Vector2 CurrentRawSize => Glyph?.RawSize ?? Vector2.Zero;

    public Rect RectTransform => (Rect)Node;

    private Image? Image => field ??= Node.Get<Image>();

    public void SetDirty() => Dirty = true;

    public void SetMaterial(Material? material) => Image?.Material = material;

    public void Apply()
    {
        // Written ahead of the check, so a new colour shows without SetDirty.
        Image?.Color = Color;
        if (Image is null || !IsDirty)
        {
            return;
        }

        if (Glyph is { } glyph)
        {
            Image.Sprite = glyph.Sprite;
            RectTransform.Pivot = glyph.Sprite.Pivot;
        }
        // With no glyph the size becomes zero, though the former sprite stays assigned.
        RectTransform.Size = CurrentRawSize;
        (CurrentChar, Dirty) = (RequestChar, false);
    }

    protected override void OnFrame()
    {
        if (AutoUpdate)
        {
            Apply();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Image?.Sprite = null;
    }
}
