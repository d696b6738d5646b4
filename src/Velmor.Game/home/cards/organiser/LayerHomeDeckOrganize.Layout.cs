/*
 * Lays out the deck organiser from top to bottom: a bar with the deck's name and actions, the deck
 * row, a panel with evoker, gauges and card count, the tools, and the paged grid. Each band's top
 * is derived from the band above, so a changed height moves all that follows. Build creates the
 * cards, scroller and grid, then adds everything to the root in drawing order. Buttons only report
 * a LayerDeckOrganizeButtonId to OnButtonClicked. The properties hold the widgets that change
 * while a deck is edited, and most are null until Build has run.
 */
using Kavo.Devices;
using Kavo.UI;

namespace Client.Scenes.Home.Card;

public sealed partial class LayerHomeDeckOrganize
{
    /// <summary>
    /// The bands are stacked below the header: the top bar, the deck row, the information panel,
    /// the tools and the grid. The last two gaps are 4 each.
    /// </summary>
    private const float TopBarTop = UIHeader.Height;
    private const float TopBarHeight = 76;
    private const float RowTop = TopBarTop + TopBarHeight;
    private const float InfoTop = RowTop + TaskScrollDeckCards.Height;
    private const float InfoHeight = 82;
    private const float ToolsTop = InfoTop + InfoHeight + 4;
    private const float ToolsHeight = Theme.TouchSize;
    private const float GridTop = ToolsTop + ToolsHeight + 4;

    /// <summary>
    /// The organiser shows no menu bar, so the grid's cards take the room down to the page numbers at the foot of the
    /// screen.
    /// </summary>
    private const float GridCardScale = 1;

    /// <summary>
    /// With a scale of 1, each row of the grid takes the card's height plus 14.
    /// </summary>
    private const float GridRowGap = 14;
    /// <summary>
    /// Measured from the bottom of the screen, with no menu bar to clear.
    /// </summary>
    private const float PageViewBottom = Theme.Margin;
    private const float GaugeWidth = 26;
    /// <summary>
    /// The distance from one gauge's left edge to the next; with bars of 26 it leaves 8 between
    /// them.
    /// </summary>
    private const float GaugePitch = 34;
    private const float GaugeNumberSize = 22;
    private const float CountNumberSize = 64;
    private const float CountPanelWidth = 184;
    private const float CountWarningInset = 10;
    private const float SearchWidth = 236;
    private const float TabWidth = 116;

    /// <summary>A funnel, for the card filter.</summary>
    private static readonly Sprite FilterIcon = Icons.Line("filter", "M4 5H20L14 12.5V19L10 17V12.5Z");

    /// <summary>A quill, for renaming.</summary>
    private static readonly Sprite RenameIcon = Icons.Line("rename", "M5 19L6 15L16 5L19 8L9 18ZM14 7L17 10");

    /// <summary>Two crossing arrows, for auto-organise.</summary>
    private static readonly Sprite AutoIcon = Icons.Line(
        "auto",
        "M4 7H9L15 17H20M4 17H9L15 7H20M17 4L20 7L17 10M17 14L20 17L17 20"
    );

    /// <summary>
    /// Filled in by Build and the methods it calls; reading one earlier gives null.
    /// </summary>
    public TextField SearchNameInputField { get; private set; } = null!;
    public SwitchTwoImage AllListButtonImage { get; private set; } = null!;
    public Label AllListButtonLabel { get; private set; } = null!;
    public Label PossessionListButtonLabel { get; private set; } = null!;
    public SwitchTwoImage PossessionListButtonImage { get; private set; } = null!;
    public Template CardBase { get; } = Card.Template;
    /// <summary>
    /// The layer of the two floating cards, kept apart from the deck row and the grid so that
    /// neither cuts off or covers a card in flight.
    /// </summary>
    public Rect DragCardRoot { get; private set; } = null!;
    public TaskScrollDeckCards ScrollDeckCards { get; private set; } = null!;
    public TaskPagingPossessionCards PagingPossessionCards { get; private set; } = null!;
    public UIPageView PageView { get; private set; } = null!;
    public UICardSkillInfo CardSkillInfo { get; private set; } = null!;

    /// <summary>The screen's gesture thresholds: a short distance makes a drag, so that a card follows the finger at once.</summary>
    public TouchConfig SetTouchConfig { get; } = new() { DragThreashold = 8 };

    public Label DeckNameLabel { get; private set; } = null!;
    public Rect CardOverWarningObj { get; private set; } = null!;
    public Rect CardMissingWarningObj { get; private set; } = null!;
    public GuiNumber NowCardNumber { get; private set; } = null!;
    public GuiNumber MaxCardNumber { get; private set; } = null!;
    /// <summary>
    /// Indexed by bucket, like CardNumberGaugesByAs: the same index gives the number and the bar of
    /// one gauge. Both are empty until BuildInfo has run.
    /// </summary>
    public IReadOnlyList<GuiNumber> CardNumbersByAs { get; private set; } = [];
    public IReadOnlyList<Image> CardNumberGaugesByAs { get; private set; } = [];
    public Rect EvokerParent { get; private set; } = null!;

    /// <summary>The copy that follows a drag.</summary>
    public Card DraggingCard { get; private set; } = null!;

    /// <summary>The copy that flies into or out of the deck.</summary>
    public Card StagingCard { get; private set; } = null!;

    /// <summary>Says that no card passes the filter and the search.</summary>
    public Rect EmptyListObj { get; private set; } = null!;

    /// <summary>Says, in an empty deck row, how cards come into it.</summary>
    public Rect EmptyDeckObj { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // The widgets that properties refer to are made first; the tree below only places them.
        DragCardRoot = Kit.Group("DragCards").Fill();
        DraggingCard = FloatingCard("DraggingCard", scale: 1);
        // Starts at the size from which its flight begins, unlike the dragged copy, which has full
        // scale.
        StagingCard = FloatingCard("StagingCard", StagingCardStartSize);
        ScrollDeckCards = TaskScrollDeckCards.Create();
        PagingPossessionCards = TaskPagingPossessionCards.Create(GridCardScale, GridRowGap);
        PageView = UIPageView.Create();
        CardSkillInfo = UICardSkillInfo.Create();
        // The order of this list is the drawing order, from back to front. The tray must come
        // before the deck cards, the floating cards after the deck row and the grid they move
        // across, and the skill panel last, over everything. The tray is 6 higher than the deck
        // row and starts 3 above it, so it shows 3 on either side. The two empty messages start
        // hidden.
        root.Add(
            Kit.Backdrop(),
            Kit.Glow(Theme.Arcane.WithAlpha(0.35f), 900).CenterY(240),
            Kit.Motes(Theme.Gold.WithAlpha(0.5f)),
            BuildTopBar().Top(TopBarTop),
            Kit.Well(Screen.Width - 8, TaskScrollDeckCards.Height + 6)
                .Named("DeckTray")
                .Top(RowTop - 3)
                .Add(
                    EmptyDeckObj = Kit.Group("EmptyDeck")
                        .Fill()
                        .Hidden()
                        .Add(
                            Kit.Icon(Icons.Up, 56).Tinted(Theme.Gold).CenterY(30),
                            Kit.Paragraph("CARD_ORGANIZE_EMPTY_DECK")
                                .Tinted(Theme.QuietText)
                                .FillX(Theme.Padding)
                                .Tall(60)
                                .CenterY(-34)
                        )
                ),
            ((Rect)ScrollDeckCards.Node).Top(RowTop),
            BuildInfo().Top(InfoTop),
            BuildTools().Top(ToolsTop),
            ((Rect)PagingPossessionCards.Node).Top(GridTop),
            EmptyListObj = BuildEmptyList().Top(GridTop + 120),
            ((Rect)PageView.Node).Bottom(PageViewBottom),
            DragCardRoot.Add(DraggingCard.Node, StagingCard.Node),
            CardSkillInfo.Node
        );
    }

    private static Card FloatingCard(string name, float scale)
    {
        // Made without a parent, since Build adds the node to DragCardRoot itself. The reset
        // clears what the template shows, as for the cards of a grid page.
        var card = Card.Template.Instantiate<Card>();
        card.Node.Name = name;
        card.Node.LocalScale = new Vector3(scale, scale, 1);
        card.Reset(isResetTexture: true);
        return card;
    }

    private Rect BuildTopBar()
    {
        // Ends at 84 + 250 = 334, just before the rename button at 336. Fitted, so a long name has
        // to stay within that width. A wider label needs the button moved as well.
        DeckNameLabel = Kit.Heading(size: 32).Named("DeckName").AlignLeft().Fitted().Size(250, 48).Left(84).CenterY();
        // The two buttons on the right are placed from the right edge: save covers 10 to 128 and
        // auto-organise starts at 136, which leaves 8 between them.
        return Kit.Group("TopBar")
            .FillX()
            .Tall(TopBarHeight)
            .Add(
                Kit.IconButton(Icons.Back)
                    .Named("Back")
                    .Left(10)
                    .CenterY()
                    .Sends(OnButtonClicked, LayerDeckOrganizeButtonId.Back),
                DeckNameLabel,
                Kit.IconButton(RenameIcon, 56)
                    .Named("DeckRename")
                    .Left(336)
                    .CenterY()
                    .Sends(OnButtonClicked, LayerDeckOrganizeButtonId.DeckRename),
                Kit.Button("CARD_ORGANIZE_AUTO")
                    .Named("AutoOrganize")
                    .Showing(Kit.Icon(AutoIcon, 28).Tinted(Theme.BrightGold).Left(14))
                    .Size(118, Theme.TouchSize)
                    .Right(136)
                    .CenterY()
                    .Set(button => button.Label!.Fill(left: 40, right: 8))
                    .Sends(OnButtonClicked, LayerDeckOrganizeButtonId.AutoOrganize),
                Kit.PrimaryButton("CARD_ORGANIZE_SAVE")
                    .Named("DeckSave")
                    .Size(118, Theme.TouchSize)
                    .Right(10)
                    .CenterY()
                    .Sends(OnButtonClicked, LayerDeckOrganizeButtonId.DeckSave)
            );
    }

    private Rect BuildInfo()
    {
        // As large as the window that clips it: the plate is 158 wide and InfoHeight high, and the
        // window is inset by 4 on each side.
        EvokerParent = Kit.Group("EvokerParent").Size(150, InfoHeight - 8);
        // The list is built at once because it is read three times, for the bars, the numbers and
        // the roots. Left lazy, each reading would build new gauges, and the properties would hold
        // widgets that are not on the screen.
        var gauges = Enumerable.Range(0, GaugeCount).Select(BuildGauge).ToList();
        CardNumberGaugesByAs = [.. gauges.Select(gauge => gauge.Bar)];
        CardNumbersByAs = [.. gauges.Select(gauge => gauge.Number)];
        // Right-aligned on the left of the slash, with the maximum left-aligned on its right, so
        // both numbers grow away from it.
        NowCardNumber = Kit.GlyphNumber(CountNumberSize, SpriteTextAlignment.Right)
            .Named("NowCardNumber")
            .CenterX(-10)
            .CenterY(6);
        MaxCardNumber = Kit.GlyphNumber(28, SpriteTextAlignment.Left).Named("MaxCardNumber").CenterX(14).CenterY(10);
        // Both warnings take the same place at the foot of the count panel, so they would overlap
        // if they were active together. Neither is hidden here.
        CardOverWarningObj = Warning("CardOverWarning", "DECK_INFO_OVER_CARDS");
        CardMissingWarningObj = Warning("CardMissingWarning", "DECK_INFO_MISSING_CARDS");
        // The gauges begin 8 after the evoker's plate, at 158 + 8 = 166. Their well is 16 wider
        // than the gauges, 8 on each side, and grows with GaugeCount, while the count panel is
        // held at the right edge.
        return Kit.Group("Info")
            .FillX(8)
            .Tall(InfoHeight)
            .Add(
                Kit.Plate(158, InfoHeight)
                    .Named("EvokerFrame")
                    .Left()
                    .Add(Kit.Group("Window").Fill(x: 4, y: 4).Clipped().Add(EvokerParent)),
                Kit.Well(GaugeCount * GaugePitch + 16, InfoHeight)
                    .Named("AfGauges")
                    .Left(166)
                    .Add(gauges.Select(gauge => gauge.Root)),
                Kit.Picture(Surfaces.Parchment)
                    .Named("CardCount")
                    .Size(CountPanelWidth, InfoHeight)
                    .Right()
                    .Add(
                        NowCardNumber,
                        Kit.Text(size: 26).Saying("/").Tinted(Theme.TextOnGold).Size(16, 30).CenterX(2).CenterY(10),
                        MaxCardNumber,
                        CardOverWarningObj,
                        CardMissingWarningObj
                    )
            );
    }

    private static (Rect Root, Image Bar, GuiNumber Number) BuildGauge(int bucket)
    {
        // The bar stands on a caption 20 high, with a gap of 2.
        var bar = Kit.Picture(Surfaces.Rounded).Named("Bar").Tinted(Theme.Gold).Wide(GaugeWidth).Bottom(22);
        // Fixed above the tallest bar: a full one ends at 22 + MaxGaugeHeight, 4 below the number,
        // so the number does not move as the bar grows.
        var number = Kit.GlyphNumber(GaugeNumberSize).Named("Count").CenterX().Bottom(MaxGaugeHeight + 26);
        // Empty at first; the height is what shows the count.
        bar.Rect.Height = 0;
        // Names the bucket, which counts from 0: bucket 1 reads "2". The last one reads "6+", for
        // it stands for that value and above. That text is fixed, so it has to be changed together
        // with GaugeCount.
        var af = Kit.Caption()
            .Saying(
                bucket switch
                {
                    0 => "1",
                    GaugeCount - 1 => "6+",
                    _ => (bucket + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                }
            )
            .Tinted(Theme.QuietText)
            .FillX()
            .Tall(20)
            .Bottom();
        // The offset of 8 is the well's left padding; bucket 2 starts at 8 + 2 * 34 = 76.
        var root = Kit.Group($"Gauge{bucket}")
            .Size(GaugePitch, InfoHeight)
            .Left(8 + bucket * GaugePitch)
            .Add(bar, number, af);
        return (root, bar, number);
    }

    /// <summary>
    /// Darkens the opponent's colour so that the text can be read on the parchment, and returns the
    /// Rect so that each warning can be switched on its own.
    /// </summary>
    private static Rect Warning(string name, string textId) =>
        Kit.Caption(textId)
            .Named(name)
            .Tinted(Theme.Opponent.Darker(0.35f))
            .FillX(CountWarningInset)
            .Bottom(CountWarningInset / 2)
            .Rect;

    private Rect BuildTools()
    {
        // Uses the deck name's length limit for the search as well.
        SearchNameInputField = Kit.TextField("CARD_ORGANIZE_SEARCH", DefineHome.DeckNameMaxLength);
        ((Rect)SearchNameInputField.Node).Size(SearchWidth, ToolsHeight).Left(8);
        // Fires when editing ends and not at each letter; the text itself is not handed over.
        SearchNameInputField.EditEnded += _ => OnInputFieldCompletedForNameSearch();
        var all = Kit.Tab("CARD_ORGANIZE_ALL_CARDS")
            .Named("AllCard")
            .Wide(TabWidth)
            .Right(8)
            .Sends(OnButtonClicked, LayerDeckOrganizeButtonId.AllCard);
        // Sits left of the other tab, which covers 8 to 124 from the right edge; starting at 128
        // leaves a gap of 4.
        var owned = Kit.Tab("CARD_ORGANIZE_OWNED_CARDS")
            .Named("PossessionCard")
            .Wide(TabWidth)
            .Right(TabWidth + 12)
            .Sends(OnButtonClicked, LayerDeckOrganizeButtonId.PossessionCard);
        (AllListButtonImage, AllListButtonLabel) = (
            SwitchTwoImage.On(all, Surfaces.ChosenTab, Surfaces.Tab),
            all.Label!
        );
        (PossessionListButtonImage, PossessionListButtonLabel) = (
            SwitchTwoImage.On(owned, Surfaces.ChosenTab, Surfaces.Tab),
            owned.Label!
        );
        // The filter button starts at SearchWidth + 16, which is 8 after the search field, itself
        // 8 from the edge. The tabs have no group of their own here, as this screen builds them
        // side by side with the other tools.
        return Kit.Group("Tools")
            .FillX()
            .Tall(ToolsHeight)
            .Add(
                SearchNameInputField.Node,
                Kit.IconButton(FilterIcon)
                    .Named("CardFilter")
                    .Left(SearchWidth + 16)
                    .CenterY()
                    .Sends(OnButtonClicked, LayerDeckOrganizeButtonId.CardFilter),
                owned,
                all
            );
    }

    /// <summary>
    /// Starts hidden and hangs over the upper part of the grid. The icon is 72 high and centred 40
    /// above the middle, the text 60 high and centred 40 below it, so they stay 14 apart.
    /// </summary>
    private static Rect BuildEmptyList() =>
        Kit.Group("EmptyList")
            .FillX()
            .Tall(200)
            .Hidden()
            .Add(
                Kit.Glow(Theme.Arcane.WithAlpha(0.5f), 260).CenterY(30),
                Kit.Icon(Icons.Search, 72).Tinted(Theme.QuietText).CenterY(40),
                Kit.Paragraph("CARD_ORGANIZE_NO_CARDS")
                    .Tinted(Theme.QuietText)
                    .FillX(Theme.Padding)
                    .Tall(60)
                    .CenterY(-40)
            );
}
