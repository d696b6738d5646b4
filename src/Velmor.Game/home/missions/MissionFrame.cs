namespace Client.Scenes.Home;

/// <summary>Where the mission screen's frame stands, so that each tab's layer draws its content inside it.</summary>
public static class MissionFrame
{
    public const float Width = 600;
    public const float Height = 1040;

    /// <summary>The room that the title and the tab buttons take at the top of the frame.</summary>
    public const float ContentTop = 196;

    /// <summary>The room that the close button takes at its foot.</summary>
    public const float ContentBottom = 120;

    /// <summary>The area between the tab buttons and the close button, for a tab's layer to fill.</summary>
    public static Rect Content() =>
        Kit.Group("TabContent")
            .Size(Width - 2 * Theme.Margin, Height - ContentTop - ContentBottom)
            .CenterY((ContentBottom - ContentTop) / 2);
}
