namespace Client.Scenes.Home.Friend;

/// <summary>The panel that each friend screen stands on, between the frame's tabs and the menu bar.</summary>
public static class FriendKit
{
    public const float PanelBottom = UIMenuButtons.Height + Theme.Gap;
    public const float PanelWidth = Screen.Width - 2 * Theme.Margin;
    public const float PanelHeight = Screen.Height - LayerHomeFriendTop.ChildTop - PanelBottom;

    public static Image Panel(string name) =>
        Kit.Panel(PanelWidth, PanelHeight).Named(name).Top(LayerHomeFriendTop.ChildTop);

    /// <summary>The words and picture of an empty list, hidden until it is empty.</summary>
    public static Label EmptyLabel(string name, string textId) =>
        Kit.Paragraph(textId)
            .Named(name)
            .Tinted(Theme.QuietText)
            .Set(label => label.Wrap = true)
            .FillX(Theme.Padding)
            .Tall(120)
            .Add(Kit.Icon(Icons.Heart, 64).Tinted(Theme.Gold.WithAlpha(0.5f)).Top(-76))
            .Hidden();
}
