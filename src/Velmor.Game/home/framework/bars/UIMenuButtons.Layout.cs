/*
 * Builds the menu bar with its cursor and one button per area. Each button adds its icon, slip and
 * label to three parallel lists, which SetCurrentButton later walks by index to mark the current
 * area.
 */
namespace Client.Scenes.Home;

public sealed partial class UIMenuButtons
{
    /// <summary>
    /// One sixth of the screen for each of the six ids from Home to RuneShop; a further id needs
    /// another divisor.
    /// </summary>
    private const float ButtonWidth = Screen.Width / 6f;
    private const float IconSize = 66;
    private const float CurrentIconSize = 82;

    public static UIMenuButtons Create()
    {
        var bar = Kit.Bar(Height, edgeAtTop: true).Named("MenuBar").Bottom().Node.Attach<UIMenuButtons>();
        bar.SelectCursor = Kit.Group("Cursor").Add(Kit.Glow(Theme.Gold, 190).CenterY(14));
        bar.Node.Add(bar.SelectCursor);
        // The values come sorted, so the range drops None at the start and NoCursor at the end.
        // Card, 102, thus gets index 1, which SetCurrentButton computes as 102 % 100 - 1.
        foreach (var (index, id) in Enum.GetValues<UIMenuButtonId>()[1..^1].Index())
        {
            bar.Node.Add(bar.CreateButton(id).Left(index * ButtonWidth));
        }
        return bar;
    }

    private Button CreateButton(UIMenuButtonId id)
    {
        // The id's name selects both the art and the text: OrbShop gives menu_orbshop and
        // HOME_MENU_ORBSHOP, so renaming an id means renaming these too.
        var key = id.ToString();
        var art = Kit.Art($"menu_{key.ToLowerInvariant()}");
        var icon = SwitchTwoImage
            .Create(art with { Size = new(IconSize) }, art with { Size = new(CurrentIconSize) })
            .CenterY(20);
        var slip = SwitchTwoImage.Create(Surfaces.Tab, Surfaces.ChosenTab).Size(ButtonWidth - 8, 32).Bottom(6);
        var label = Kit.Strong($"HOME_MENU_{key.ToUpperInvariant()}", Theme.MinTextSize).Fill();
        label.Style = label.Style with { Shadow = 0 };

        MenuButtonImages.Add(icon);
        MenuButtonGradations.Add(slip);
        MenuButtonLabels.Add(label);
        // SetCurrentButton moves the cursor to the position of the icon's parent, so a further
        // node around the icon could misplace it.
        var button = Kit.BareButton()
            .Named($"Menu{key}")
            .Size(ButtonWidth, Height)
            .Showing(icon, slip.Add(label))
            .Sends(OnButtonClicked, id);
        button.Interactable = ModelHome.CanOpen(LayerOf(id));
        return button;
    }
}
