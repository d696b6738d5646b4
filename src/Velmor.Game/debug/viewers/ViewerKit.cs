namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>The pieces that the viewers' layouts share.</summary>
public static class ViewerKit
{
    public const float PanelWidth = 600;
    public const float RowWidth = 560;
    private const float ChoiceHeight = 96;
    private const float ArrowSize = 64;
    private const float DropdownWidth = RowWidth - 2 * (ArrowSize + 8);

    /// <summary>A dropdown under its caption, with arrows that step through its options either way round.</summary>
    public static Rect Choice(string name, string captionId, Dropdown dropdown, Action<Dropdown> onChanged)
    {
        dropdown.Named(name).Size(DropdownWidth, Theme.TouchSize);
        dropdown.Changed += _ => onChanged(dropdown);
        var previous = Kit.IconButton(Icons.Back, ArrowSize)
            .Named($"Prev{name}")
            .Left()
            .Sends(() => DebugUtil.DecrementDropdown(dropdown));
        var next = Kit.IconButton(Icons.Next, ArrowSize)
            .Named($"Next{name}")
            .Right()
            .Sends(() => DebugUtil.IncrementDropdown(dropdown));
        return Kit.Group(name + "Choice")
            .Size(RowWidth, ChoiceHeight)
            .Add(
                Kit.Caption(captionId).Tinted(Theme.QuietText).AlignLeft().Size(RowWidth, 28).Top(),
                Kit.Group("Controls").Size(RowWidth, Theme.TouchSize).Bottom().Add(previous, dropdown.Rect, next)
            );
    }

    /// <summary>The panel that holds a viewer's controls, with its title on a ribbon.</summary>
    public static Image ControlPanel(string titleId, float height, StackLayout column) =>
        Kit.Panel(PanelWidth, height).Add(Kit.Ribbon(Kit.Heading(titleId), PanelWidth - 40).Top(18), column.Top(86));

    public static Button ExitButton(Action<string> onClicked) =>
        Kit.Button("DEBUG_VIEWER_EXIT").Named("Exit").Size(220, Theme.TouchSize).Sends(onClicked, "Exit");
}
