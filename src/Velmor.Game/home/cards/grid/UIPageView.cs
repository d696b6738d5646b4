using Kavo.UI;

namespace Client.Scenes.Home.Card;

/// <summary>The page indicator of a paged list: the page shown, of how many.</summary>
public sealed class UIPageView : Component
{
    private const float NumberSize = 26;

    public required GuiNumber CurrentNumber { get; init; }
    public required GuiNumber MaxNumber { get; init; }

    public static UIPageView Create()
    {
        var current = Kit.GlyphNumber(NumberSize, SpriteTextAlignment.Right).Named("CurrentPage").CenterX(-18);
        var max = Kit.GlyphNumber(NumberSize, SpriteTextAlignment.Left).Named("MaxPage").CenterX(18);
        return Kit.Well(150, 36)
            .Named("PageView")
            .Add(current, Kit.Text(size: NumberSize).Saying("/").Tinted(Theme.QuietText).Size(20, 36), max)
            .Node.Attach(new UIPageView { CurrentNumber = current, MaxNumber = max });
    }

    /// <summary>Shows the page, but never beyond the number of pages shown.</summary>
    public void SetCurrentNumber(int value)
    {
        CurrentNumber.Value = Math.Min(value, MaxNumber.CurrentValue);
        CurrentNumber.Apply();
    }

    public void SetMaxNumber(int value)
    {
        MaxNumber.Value = value;
        MaxNumber.Apply();
    }
}
