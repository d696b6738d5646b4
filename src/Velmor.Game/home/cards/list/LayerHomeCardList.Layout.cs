/*
 * Lays out the card collection: a row of tools at the top, the paged grid below it, and the page
 * numbers and footer at the foot. Build creates the grid, page view and skill panel first, then
 * gathers all but the skill panel under Overlay. The buttons and the search field only report
 * clicks, which StateIdle_ carries out later. A subclass changes the empty text and the footer
 * through EmptyTextId and BuildFooter, which Build calls.
 */
namespace Client.Scenes.Home.Card;

public partial class LayerHomeCardList
{
    private const float ToolsHeight = Theme.TouchSize;
    private const float ToolsTop = LayerHomeCardTop.ContentTop;
    private const float SearchWidth = 220;

    // The collection's grid is the screen's content: its cards fill the height between the tools and the footer.
    private const float GridCardScale = 1.15f;
    /// <summary>
    /// Added to each row's scaled card height, so a page is ShowContentRow * (CardHeight * 1.15 +
    /// 22) high. A change here or to the scale moves the grid's lower edge towards the page
    /// numbers.
    /// </summary>
    private const float GridRowGap = 22;
    private const float GridTop = ToolsTop + ToolsHeight + 36;
    private const float SwitchWidth = 104;
    /// <summary>
    /// Measured from the bottom edge, 8 above the menu bar. The footer button is placed from it
    /// too.
    /// </summary>
    private const float PageViewBottom = UIMenuButtons.Height + 8;

    private static readonly Sprite FilterIcon = Icons.Line("filter", "M4 5H20L14 12.5V19L10 17V12.5Z");

    /// <summary>
    /// The widgets below are null until Build has run.
    /// </summary>
    public TextField SearchNameInputField { get; private set; } = null!;
    public SwitchTwoImage AllListButtonImage { get; private set; } = null!;
    public Label AllListButtonLabel { get; private set; } = null!;
    public SwitchTwoImage PossessionListButtonImage { get; private set; } = null!;
    public Label PossessionListButtonLabel { get; private set; } = null!;
    public UIPageView PageView { get; private set; } = null!;
    public TaskPagingPossessionCards PagingPossessionCards { get; private set; } = null!;
    public UICardSkillInfo CardSkillInfo { get; private set; } = null!;

    /// <summary>The switch between the owned copies and every card.</summary>
    public Rect ListSwitchRoot { get; private set; } = null!;

    /// <summary>Says that no card passes the search and the filter.</summary>
    public Rect EmptyListObj { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // Made before the tree, since their nodes are placed inside it.
        PagingPossessionCards = TaskPagingPossessionCards.Create(GridCardScale, GridRowGap);
        PageView = UIPageView.Create();
        CardSkillInfo = UICardSkillInfo.Create();
        Overlay = Kit.Group("Overlay")
            .Fill()
            .Add(
                BuildTools().Top(ToolsTop),
                ((Rect)PagingPossessionCards.Node).Top(GridTop),
                EmptyListObj = BuildEmptyList(EmptyTextId).Top(GridTop + 140),
                BuildFooter(),
                ((Rect)PageView.Node).Bottom(PageViewBottom)
            );
        // The skill panel is added after Overlay and outside it, so it lies over the grid and the
        // tools.
        root.Add(Overlay, CardSkillInfo.Node);
    }

    /// <summary>What the grid says when it is empty.</summary>
    protected virtual string EmptyTextId => "CARD_LIST_NO_CARDS";

    /// <summary>The buttons below the grid.</summary>
    protected virtual Rect BuildFooter() =>
        Kit.DangerButton("CARD_LIST_BUTTON_DECOMPOSE_ALL")
            .Named(nameof(LayerCardTopButtonId.DecomposeAll))
            .Size(220, 60)
            .Right(Theme.Margin)
            .Bottom(PageViewBottom - 12)
            .Sends(OnButtonClicked, LayerCardTopButtonId.DecomposeAll)
            .Rect;

    private Rect BuildTools()
    {
        // The search shares the deck name's length limit.
        SearchNameInputField = Kit.TextField("CARD_LIST_SEARCH", DefineHome.DeckNameMaxLength);
        SearchNameInputField.Node.Name = nameof(SearchNameInputField);
        ((Rect)SearchNameInputField.Node).Size(SearchWidth, ToolsHeight).Left(Theme.Margin);
        // The new text is not passed on: the handler records a SearchName click, and StateIdle_
        // reads the field itself.
        SearchNameInputField.EditEnded += _ => OnInputFieldCompletedForNameSearch();
        // This tab sits at the right margin and the owned tab SwitchWidth + 6 further in, which
        // leaves 6 between them.
        var all = Kit.Tab("CARD_LIST_ALL_CARDS")
            .Named(nameof(LayerCardTopButtonId.AllCard))
            .Wide(SwitchWidth)
            .Right(Theme.Margin)
            .Sends(OnButtonClicked, LayerCardTopButtonId.AllCard);
        var owned = Kit.Tab("CARD_LIST_OWNED_CARDS")
            .Named(nameof(LayerCardTopButtonId.PossessionCard))
            .Wide(SwitchWidth)
            .Right(Theme.Margin + SwitchWidth + 6)
            .Sends(OnButtonClicked, LayerCardTopButtonId.PossessionCard);
        (AllListButtonImage, AllListButtonLabel) = (
            SwitchTwoImage.On(all, Surfaces.ChosenTab, Surfaces.Tab),
            all.Label!
        );
        (PossessionListButtonImage, PossessionListButtonLabel) = (
            SwitchTwoImage.On(owned, Surfaces.ChosenTab, Surfaces.Tab),
            owned.Label!
        );
        // The two tabs have their own group, ListSwitchRoot, so that a list without the switch can
        // hide both at once, as LayerHomeCardLevelUpList does. The filter button stands 10 to the
        // right of the search field.
        return Kit.Group("Tools")
            .FillX()
            .Tall(ToolsHeight)
            .Add(
                SearchNameInputField.Node,
                Kit.IconButton(FilterIcon)
                    .Named(nameof(LayerCardTopButtonId.CardFilter))
                    .Left(Theme.Margin + SearchWidth + 10)
                    .CenterY()
                    .Sends(OnButtonClicked, LayerCardTopButtonId.CardFilter),
                ListSwitchRoot = Kit.Group("ListSwitch").Fill().Add(owned, all)
            );
    }

    /// <summary>
    /// Starts hidden; the code that fills the list shows it when nothing is left. The icon spans 10
    /// to 90 above the centre and the text 10 to 90 below it, so both fit in the height of 220.
    /// </summary>
    private static Rect BuildEmptyList(string textId) =>
        Kit.Group("EmptyList")
            .FillX()
            .Tall(220)
            .Hidden()
            .Add(
                Kit.Glow(Theme.Arcane.WithAlpha(0.5f), 280).CenterY(40),
                Kit.Icon(Icons.Search, 80).Tinted(Theme.QuietText).CenterY(50),
                Kit.Paragraph(textId).AlignCenter().Tinted(Theme.QuietText).FillX(Theme.Padding).Tall(80).CenterY(-50)
            );
}
