/*
 * Builds the orb shop's screen: two windows of the same shape, normal and limited, and the buttons
 * that serve both, which lie on the root. Build calls BuildWindow once for each window and
 * collects the parts into arrays, where index 0 is the normal window and index 1 the limited one.
 * Nothing here shows or hides a window; the tabs just report SwitchWindow to OnButtonClicked.
 */
namespace Client.Scenes.Home.OrbShop;

public sealed partial class LayerHomeOrbShop
{
    /// <summary>
    /// The tools and the list each start one touch row and 14 below the part above, so moving
    /// TabsTop moves them along. The list begins at UIHeader.Height + 112 plus two touch sizes.
    /// </summary>
    private const float TabsTop = UIHeader.Height + 84;
    private const float ToolsTop = TabsTop + Theme.TouchSize + 14;
    private const float ListTop = ToolsTop + Theme.TouchSize + 14;
    private const float TabWidth = 290;

    /// <summary>The normal window's root, then the limited one's; one of them is shown.</summary>
    public Rect[] WindowRoots { get; private set; } = [];

    /// <summary>
    /// Both windows use the same row, and the index matches that of WindowRoots and ScrollRects.
    /// </summary>
    public Template[] ItemPrefabs { get; } = [UIOrbShopItem.Row, UIOrbShopItem.Row];
    public ScrollView[] ScrollRects { get; private set; } = [];

    /// <summary>The limited tab's caption in each window, which tells the limited offers' period.</summary>
    public Label[] LimitTabDateLabels { get; private set; } = [];

    /// <summary>What each window says while it has no offer.</summary>
    public Label[] EmptyLabels { get; private set; } = [];

    protected override void Build(Rect root, LayoutContext context)
    {
        var normal = BuildWindow(
            LayerHomeOrbShopWindow.Normal,
            "ORB_SHOP_EMPTY_NORMAL",
            out var normalView,
            out var normalPeriod,
            out var normalEmpty
        );
        var limited = BuildWindow(
            LayerHomeOrbShopWindow.Limit,
            "ORB_SHOP_EMPTY_LIMITED",
            out var limitedView,
            out var limitedPeriod,
            out var limitedEmpty
        );
        // Added to the normal window and not to the root, so that it goes out of view with the
        // line-up it renews.
        normal.Add(
            Kit.Button("ORB_SHOP_BUTTON_REPLACEMENT")
                .Named(nameof(LayerHomeOrbShopButtonId.NormalListReplacement))
                .Size(250, Theme.TouchSize)
                .Left(Theme.Margin)
                .Top(ToolsTop)
                .Sends(OnButtonClicked, LayerHomeOrbShopButtonId.NormalListReplacement)
        );
        (WindowRoots, ScrollRects) = ([normal, limited], [normalView, limitedView]);
        (LimitTabDateLabels, EmptyLabels) = ([normalPeriod, limitedPeriod], [normalEmpty, limitedEmpty]);
        // The help button and the orb list button share one top; the latter is moved left by a
        // touch size and a gap to leave room for the former.
        root.Add(
            Kit.Backdrop(),
            Kit.Glow(Theme.Own.WithAlpha(0.35f), 900).CenterY(60),
            Kit.Motes(Theme.Own),
            Kit.Ribbon(Kit.Heading("ORB_SHOP_TITLE")).Top(UIHeader.Height + 12),
            normal,
            limited,
            Kit.IconButton(Icons.Help)
                .Named(nameof(LayerHomeOrbShopButtonId.Description))
                .Right(Theme.Margin)
                .Top(ToolsTop)
                .Sends(OnButtonClicked, LayerHomeOrbShopButtonId.Description),
            Kit.Button("ORB_SHOP_BUTTON_POSSESSION_ORB")
                .Named(nameof(LayerHomeOrbShopButtonId.PossessionOrbList))
                .Size(200, Theme.TouchSize)
                .Right(Theme.Margin + Theme.TouchSize + Theme.Gap)
                .Top(ToolsTop)
                .Sends(OnButtonClicked, LayerHomeOrbShopButtonId.PossessionOrbList)
        );
    }

    /// <summary>A window: its two tabs with its own chosen, and its list.</summary>
    private Rect BuildWindow(
        LayerHomeOrbShopWindow window,
        string emptyTextId,
        out ScrollView scrollView,
        out Label period,
        out Label empty
    )
    {
        // Each window has both tabs, told apart by name: the normal one has NormalTab and
        // ToLimited, the limited one ToNormal and LimitedTab.
        var isNormal = window == LayerHomeOrbShopWindow.Normal;
        // Made before the limited tab, which shows it as its caption. It gets no text here and is
        // handed out for that.
        period = Kit.Strong(size: 22).Named("LimitTabDate").Set(label => label.Wrap = true).Fill(x: 12);
        var normalTab = Kit.Tab("ORB_SHOP_NORMAL_SHOP").Named(isNormal ? "NormalTab" : "ToNormal").Wide(TabWidth);
        var limitedTab = Kit.Tab().Named(isNormal ? "ToLimited" : "LimitedTab").Wide(TabWidth).Showing(period);
        // A window's own tab is chosen and cannot be pressed, while the other sends SwitchWindow.
        // As this is fixed for each window, the tabs need no change on a switch.
        normalTab.SetChosen(isNormal);
        limitedTab.SetChosen(!isNormal);
        // The period is the limited tab's caption: lettered as the tab's own, it reads as live as the other tab.
        period.Tinted(limitedTab.Label!.Color).Styled(period.Style with { Shadow = 0 });
        (isNormal ? limitedTab : normalTab).Sends(OnButtonClicked, LayerHomeOrbShopButtonId.SwitchWindow);
        (isNormal ? normalTab : limitedTab).Interactable = false;

        // Built empty and with height 0; how far the view scrolls depends on the height it is
        // given with its offers.
        var content = Kit.Group("Content").FillX().Tall(0).Top();
        // Ends 6 above the menu bar, whose height is kept free at the bottom.
        var view = Kit.Group("Offers").Fill(x: 0, top: ListTop, bottom: UIMenuButtons.Height + 6);
        scrollView = view.Attach(new ScrollView { Content = content, Vertical = true });
        // Clipped, so that rows scrolled past the edge are not drawn over the tabs and tools.
        view.Add(Kit.Group("Viewport").Fill().Clipped().Add(content));
        // Lies beside the list and not in its content, so it can be seen while that has no height.
        empty = Kit.Text(emptyTextId)
            .Named("Empty")
            .Tinted(Theme.QuietText)
            .FillX(Theme.Padding)
            .Tall(60)
            .Top(ListTop + 80);
        // Named after the enum value, which gives NormalWindow and LimitWindow.
        return Kit.Group($"{window}Window")
            .Fill()
            .Add(
                Kit.Row(spacing: Theme.Gap)
                    .Named("Tabs")
                    .FillX(Theme.Margin)
                    .Tall(Theme.TouchSize)
                    .Top(TabsTop)
                    .Add(normalTab, limitedTab),
                view,
                empty
            );
    }
}
