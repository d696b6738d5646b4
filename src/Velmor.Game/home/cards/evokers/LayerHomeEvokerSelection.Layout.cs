/*
 * Builds the controls of the evoker selection and keeps those that the rest of the class drives.
 * Build stacks a title, a pager, an icon strip and a row of dots downwards from the header, with
 * the confirm button at the foot. The pager and the strip stay empty here: the state logic fills
 * them from the templates held below once the owned evokers are known. Taps go back to that logic
 * through the handlers bound with Sends.
 */
namespace Client.Scenes.Home.Card;

public sealed partial class LayerHomeEvokerSelection
{
    /// <summary>
    /// An index divisible by this starts a new strip page, so 13 evokers need three pages, begun at
    /// 0, 6 and 12.
    /// </summary>
    private const int IconsInPage = 6;
    private const float TitleTop = UIHeader.Height;
    private const float TitleHeight = 80;
    private const float PagerTop = TitleTop + TitleHeight;
    /// <summary>
    /// Each top adds the height of the block above it, which puts the strip 80 + 700 = 780 below
    /// the header's lower edge.
    /// </summary>
    private const float StripTop = PagerTop + UIEvokerInfomation.PageHeight;
    private const float DotsHeight = 30;
    private const float DecideBottom = 26;

    public TaskPaging TaskPaging { get; private set; } = null!;
    public Template EvokerInfoPrefab { get; } = UIEvokerInfomation.Template;
    public Template IconPagePrefab { get; } = UIDeckSelectIconsPage.Template;
    public Template UIIconPrefab { get; } = UIEvokerSelectIcon.Template;
    public Template UIPagingIconPrefab { get; } = new("PagingIcon", UIPagingIcon.Create);
    public SnapScrollRect IconScrollRect { get; private set; } = null!;
    public Rect IconPagingParent { get; private set; } = null!;
    public Button ScrollLeftButton { get; private set; } = null!;
    public Button ScrollRightButton { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        var pagerContent = Kit.Group("Content").FillY().Left();
        var pager = Kit.Group("Pager")
            .FillX()
            .Tall(UIEvokerInfomation.PageHeight)
            .Top(PagerTop)
            .Hittable()
            .Add(pagerContent);
        // The paging component sits on the pager's own node and moves the content, so the scroll
        // buttons, which are siblings of the content, stay put.
        TaskPaging = pager.Attach(new TaskPaging { Content = pagerContent });
        ScrollLeftButton = Kit.IconButton(Icons.Back).Named("ScrollLeft").Left(4).CenterY().Sends(OnScrollLeftButton);
        ScrollRightButton = Kit.IconButton(Icons.Next)
            .Named("ScrollRight")
            .Right(4)
            .CenterY()
            .Sends(OnScrollRightButton);
        pager.Add(ScrollLeftButton, ScrollRightButton);

        // With no spacing the strip pages lie edge to edge, and the viewport around them clips
        // what hangs over.
        var stripContent = Kit.Row(spacing: 0).Named("Content").Tall(UIDeckSelectIconsPage.Height).CenterX();
        var strip = Kit.Group("IconStrip")
            .FillX()
            .Tall(UIDeckSelectIconsPage.Height)
            .Top(StripTop)
            .Hittable()
            .Add(Kit.Group("Viewport").Fill().Clipped().Add(stripContent));
        IconScrollRect = strip.Attach(
            new SnapScrollRect
            {
                Content = stripContent.Rect,
                Horizontal = true,
                Vertical = false,
            }
        );
        var dots = Kit.Row(spacing: 4)
            .Named("PagingIcons")
            .FillX()
            .Tall(DotsHeight)
            .Top(StripTop + UIDeckSelectIconsPage.Height);
        IconPagingParent = dots.Rect;

        // OnCreate shifts only this group to the slide's start; backdrop, glow and motes are its
        // siblings and are not shifted with it.
        var overlay = Kit.Group("Overlay").Fill();
        Overlay = overlay;
        root.Add(
            Kit.Backdrop(),
            Kit.Glow(Theme.Arcane.WithAlpha(0.4f), 1000).CenterY(120),
            Kit.Motes(Theme.Gold.WithAlpha(0.6f)),
            overlay.Add(
                Kit.Ribbon(Kit.Heading("CARD_EVOKER_SELECT_TITLE").Named("Title")).Top(TitleTop + 8),
                Kit.IconButton(Icons.Back)
                    .Named("Back")
                    .Left(Theme.Gap)
                    .Top(TitleTop + 8)
                    .Sends(OnButtonClicked, LayerHomeEvokerSelectionButtonId.Back),
                pager,
                strip,
                dots,
                Kit.PrimaryButton("CARD_EVOKER_SELECT_DECIDE")
                    .Named("DecisionEvoker")
                    .Size(360, 88)
                    .Bottom(DecideBottom)
                    .Sends(OnButtonClicked, LayerHomeEvokerSelectionButtonId.DecisionEvoker)
            )
        );
    }
}
