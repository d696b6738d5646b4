/*
 * Assembles the carousel's node tree and ties the parts that move it to their nodes. Create stacks
 * three bands, the pager, the icon strip and the paging dots, and attaches the finished task to
 * the group around them. The result is an empty shell: Initialize must still give it decks,
 * panels, icons and click handlers.
 */
namespace Client.Scenes.Home.Card;

public sealed partial class TaskDeckSelectList
{
    /// <summary>
    /// The sum of the three bands, so the strip, placed PageHeight from the top, ends just where
    /// the dots at the bottom begin.
    /// </summary>
    public const float Height = UIDeckInfomation.PageHeight + StripHeight + DotsHeight;

    private const float StripHeight = UIDeckSelectIconsPage.Height;
    private const float DotsHeight = 44;

    public TaskPaging TaskPaging { get; private init; } = null!;
    /// <summary>
    /// A replacement must carry a UIDeckInfomation, since SetUpPanels and OnChangeItem read one
    /// from each pager item they handle.
    /// </summary>
    public Template DeckInfoPrefab { get; init; } = UIDeckInfomation.Template;
    public Template IconPagePrefab { get; init; } = UIDeckSelectIconsPage.Template;
    public Template UIIconPrefab { get; init; } = UIDeckSelectIcon.Template;
    public Template UIPagingIconPrefab { get; init; } = new("PagingIcon", UIPagingIcon.Create);
    public SnapScrollRect IconScrollRect { get; private init; } = null!;
    public Rect IconPagingParent { get; private init; } = null!;
    public Button ScrollLeftButton { get; private init; } = null!;
    public Button ScrollRightButton { get; private init; } = null!;

    /// <summary>The carousel across the screen: the pager, the scroll buttons beside it, and the strip below.</summary>
    public static TaskDeckSelectList Create()
    {
        var pagerContent = Kit.Group("Content").FillY().Left();
        var pager = Kit.Group("Pager").FillX().Tall(UIDeckInfomation.PageHeight).Top().Hittable().Add(pagerContent);
        var stripContent = Kit.Row(spacing: 0).Named("Content").Tall(StripHeight).CenterX();
        var strip = Kit.Group("IconStrip")
            .FillX()
            .Tall(StripHeight)
            .Top(UIDeckInfomation.PageHeight)
            .Hittable()
            .Add(Kit.Group("Viewport").Fill().Clipped().Add(stripContent));
        var dots = Kit.Row(spacing: 4).Named("PagingIcons").FillX().Tall(DotsHeight).Bottom();
        // The nodes are built first because the pager and the scroll rect are attached to them
        // here and need their content nodes.
        var task = new TaskDeckSelectList
        {
            TaskPaging = pager.Attach(new TaskPaging { Content = pagerContent }),
            IconScrollRect = strip.Attach(
                new SnapScrollRect
                {
                    Content = stripContent.Rect,
                    Horizontal = true,
                    Vertical = false,
                }
            ),
            IconPagingParent = dots.Rect,
            ScrollLeftButton = Kit.IconButton(Icons.Back).Named("ScrollLeft").Left(4).CenterY(),
            ScrollRightButton = Kit.IconButton(Icons.Next).Named("ScrollRight").Right(4).CenterY(),
        };
        // Added to the pager and not to its Content, so the buttons are not among the items being
        // paged.
        pager.Add(task.ScrollLeftButton, task.ScrollRightButton);
        return Kit.Group("DeckSelectList").FillX().Tall(Height).Add(pager, strip, dots).Attach(task);
    }
}
