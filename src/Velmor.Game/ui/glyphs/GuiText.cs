namespace Kavo.UI;

/// <summary>A line of glyphs on a canvas, measured from the centre of its rectangle.</summary>
public class GuiText() : GlyphText<GuiChar>(DefaultChar)
{
    private static readonly Template DefaultChar = new("Char", () => Kit.Picture().With(new GuiChar()));

    /// <summary>The text that is shown, or is about to be.</summary>
    public string Text => Buffer?.ToString() ?? "";

    protected override GuiChar InstantiateChar() =>
        base.InstantiateChar().Set(character => character.AutoUpdate = false);

    /// <summary>A right-aligned line has its last cell start at the origin.</summary>
    protected override float StartOfLine(float width, float lastCellWidth) =>
        base.StartOfLine(width, lastCellWidth) + (Alignment == SpriteTextAlignment.Right ? lastCellWidth : 0);

    protected override void Place(GuiChar character, Vector2 position)
    {
        if (Alignment == SpriteTextAlignment.Center)
        {
            position.X += character.CurrentWidth / 2;
        }
        character.RectTransform.AnchoredPosition = position;
        character.Apply();
    }
}
