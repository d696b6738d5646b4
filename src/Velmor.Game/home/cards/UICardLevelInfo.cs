/*
 * Shows a card's level on a small plate and hangs a tag on it when a level-up is possible. Create
 * builds the number and the tag, hidden at first, and hands both to the widget. The Card overload
 * of SetUI passes on to the model one, which writes the level and then decides on the tag.
 */
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Home.Card;

/// <summary>A card's level, with a tag when it can be raised.</summary>
public sealed class UICardLevelInfo : Widget
{
    public GuiNumber? LevelNumber { get; init; }

    public Node? LevelUpTagObj { get; init; }

    public Rect RectTransform => Rect;

    /// <summary>The panel as it hangs on a card widget, below the cost.</summary>
    public static UICardLevelInfo Create()
    {
        var level = Kit.GlyphNumber(Theme.MinTextSize).CenterX(9);
        var tag = Kit.Picture(Surfaces.Disc)
            .Named("LevelUpTag")
            .Tinted(Theme.Good)
            .Size(26)
            .Bottom(-28)
            .Add(Kit.Icon(Icons.Up, 24).Tinted(Theme.Ink));
        return Kit.Well(42, 26)
            .Named("Level")
            .Left(-2)
            .Top(42)
            .Add(Kit.Icon(Icons.Star, 16).Tinted(Theme.BrightGold).CenterX(-8), level, tag.Hidden())
            .Node.Attach(new UICardLevelInfo { LevelNumber = level, LevelUpTagObj = tag.Node });
    }

    public void SetUI(Card card, bool isViewGauge) => SetUI(card.CardModel!, isViewGauge);

    public void SetUI(CardModel model, bool isViewLevelUpTag)
    {
        SetLevelUI(model.Level);
        LevelNumber?.Apply();
        // Both must hold: the caller wants the tag and the model has enough for a level-up.
        // Setting it either way stops a reused widget from keeping an earlier card's tag.
        GameHelper.SetActive(LevelUpTagObj, isViewLevelUpTag && model.IsEnoughLevelUpCount);
    }

    public void SetLevelUI(int levelValue)
    {
        GameHelper.SetActive(LevelNumber, true);
        LevelNumber?.Value = levelValue;
    }
}
