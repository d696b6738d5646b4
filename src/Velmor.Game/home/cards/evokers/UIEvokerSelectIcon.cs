/*
 * A tappable evoker icon that can be marked as selected. Create builds the button with plate,
 * picture and hidden halo; Initialize then binds it to one evoker and to the screen's tap handler,
 * and the screen moves the mark with SetSelect.
 */
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>One evoker in the strip of the evoker selection.</summary>
public sealed class UIEvokerSelectIcon : Component
{
    public const float IconSize = 92;

    public required Image IconImage { get; init; }
    public required Button IconButton { get; init; }
    public required Image SelectImage { get; init; }

    /// <summary>The evoker's place in the selection.</summary>
    public int Index { get; private set; }

    public static Template Template { get; } = new("EvokerIcon", () => Create());

    public static UIEvokerSelectIcon Create()
    {
        // The picture is 92 - 14 = 78 wide, so the gold plate shows around it.
        var icon = Kit.Icon(null, IconSize - 14).Named("Icon");
        var select = Kit.Halo(Theme.BrightGold).Named("Select").Hidden();
        var button = Kit.BareButton()
            .Named("EvokerIcon")
            .Size(IconSize)
            .Showing(Kit.Picture(Surfaces.GoldPlate).Named("Plate").Fill(), icon, select);
        return button.Node.Attach(
            new UIEvokerSelectIcon
            {
                IconImage = icon,
                IconButton = button,
                SelectImage = select,
            }
        );
    }

    /// <summary>Shows the evoker's default costume, and calls back when tapped.</summary>
    public void Initialize(int index, gv.UserEvoker evoker, Action onTouch)
    {
        Index = index;
        // Adds a handler and removes none, so Initialize belongs once to each icon; a second call
        // would make one tap report twice.
        IconButton.Clicked += onTouch;
        // The sprite is looked up by the default costume, evoker 12 under 12000, and stays empty
        // without a ModelHome instance.
        IconImage.Sprite = ModelHome
            .Instance
            ?.CharIconMap[ModelHome.KeyOf(evoker.EvokerId * UIEvokerInfomation.CostumesPerEvoker)];
    }

    public void SetSelect(bool isSelect) => SelectImage.Node.SetActive(isSelect);

    protected override void OnDestroy() => IconImage.Sprite = null;
}
