/*
 * Builds the card top's overlay, a backdrop with a row of three tabs, and gives the child screens
 * the height at which their content begins. A tab only sends its id to OnButtonClicked, and
 * StateIdle_ later marks the tab of the requested child through TabImages and TabButtons.
 */
namespace Client.Scenes.Home.Card;

public sealed partial class LayerHomeCardTop
{
    /// <summary>Where the children's content begins: below the header and the tabs.</summary>
    public const float ContentTop = UIHeader.Height + TabsHeight + 2 * TabsMargin;

    /// <summary>
    /// The margin counts twice in ContentTop, once above the tabs and once below: 88 for the
    /// header, plus the tab height, plus 16.
    /// </summary>
    private const float TabsHeight = Theme.TouchSize;
    private const float TabsMargin = 8;

    public SwitchTwoImage DeckListButtonImage { get; private set; } = null!;
    public SwitchTwoImage LevelUpListButtonImage { get; private set; } = null!;
    public SwitchTwoImage CardListButtonImage { get; private set; } = null!;

    private SwitchTwoImage[] TabImages => [DeckListButtonImage, LevelUpListButtonImage, CardListButtonImage];
    private Button[] TabButtons { get; set; } = [];

    protected override void Build(Rect root, LayoutContext context)
    {
        // StateIdle_ indexes this array and TabImages by the number of the CardChildLayer, so both
        // must keep the order deck list, level-up list, card list.
        TabButtons =
        [
            Tab("CARD_TOP_TAB_DECK_LIST", LayerCardTopButtonId.DeckList),
            Tab("CARD_TOP_TAB_LEVEL_UP_LIST", LayerCardTopButtonId.LevelUpList),
            Tab("CARD_TOP_TAB_CARD_LIST", LayerCardTopButtonId.CardList),
        ];
        DeckListButtonImage = SwitchTwoImage.On(TabButtons[0], Surfaces.Tab, Surfaces.ChosenTab);
        LevelUpListButtonImage = SwitchTwoImage.On(TabButtons[1], Surfaces.Tab, Surfaces.ChosenTab);
        CardListButtonImage = SwitchTwoImage.On(TabButtons[2], Surfaces.Tab, Surfaces.ChosenTab);
        Overlay = Kit.Group("Overlay")
            .Fill()
            .Add(
                Kit.Backdrop(Kit.Art("home_terrace")).Named("Backdrop"),
                Kit.Solid(Theme.Ink.WithAlpha(0.45f)).Fill(),
                Kit.Motes(Theme.Gold.WithAlpha(0.5f)),
                Kit.Row(Theme.Gap)
                    .Named("Tabs")
                    .FillX(Theme.Margin)
                    .Tall(TabsHeight)
                    .Top(UIHeader.Height + TabsMargin)
                    .Add(TabButtons)
            );
        root.Add(Overlay);
    }

    /// <summary>
    /// Takes a third of what the two outer margins and the two gaps leave of the screen's width, so
    /// a fourth tab would need another divisor and another gap.
    /// </summary>
    private Button Tab(string textId, LayerCardTopButtonId id) =>
        Kit.Tab(textId)
            .Named(id.ToString())
            .Wide((Screen.Width - 2 * Theme.Margin - 2 * Theme.Gap) / 3)
            .Sends(OnButtonClicked, id);
}
