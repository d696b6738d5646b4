using Kavo.UI;

namespace Client.Scenes.Home.Story;

/// <summary>The parts that the chapter and episode rows share.</summary>
public static class UIStoryRows
{
    public const float Width = Screen.Width - 2 * Theme.Margin;

    /// <summary>Where a row's name begins, right of its number.</summary>
    public const float NameLeft = 132;

    /// <summary>The size of a row's number in its disc.</summary>
    public const float NumberSize = 36;

    private const float BadgeSize = 96;

    /// <summary>The number's place in the disc: high enough that its glyphs stay inside the round edge.</summary>
    private const float NumberBottom = 30;

    /// <summary>A gold disc with a caption above the row's number.</summary>
    public static Rect NumberBadge(string captionId, GuiNumber number) =>
        Kit.Group("NumberBadge")
            .Size(BadgeSize, BadgeSize)
            .Left(22)
            .CenterY()
            .Add(
                Kit.Picture(Surfaces.Disc).Named("Disc").Tinted(Theme.DeepGold).Fill(),
                Kit.Sigil(Theme.Gold.WithAlpha(0.5f), BadgeSize),
                Kit.Caption(captionId).Named("Caption").Tinted(Theme.BrightGold).FillX().Tall(24).Top(14),
                number.Bottom(NumberBottom)
            );

    /// <summary>The mark of a cleared chapter or episode.</summary>
    public static Rect ClearMark() =>
        Kit.Row(spacing: 4)
            .Named("Clear")
            .Size(128, 36)
            .Right(24)
            .CenterY()
            .Add(Kit.Icon(Icons.Check, 30).Tinted(Theme.Good), Kit.Caption("STORY_CLEAR").Tinted(Theme.Good).Wide(90))
            .Rect;

    /// <summary>The mark of something that has never been started.</summary>
    public static Rect NewMark() =>
        Kit.Picture(Surfaces.Bar)
            .Named("New")
            .Tinted(Theme.Opponent)
            .Size(76, 30)
            .Right(18)
            .Top(12)
            .Add(Kit.Caption("STORY_NEW").Named("NewLabel").Fill())
            .Rect;
}
