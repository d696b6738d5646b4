namespace Client.Scenes.Home;

public sealed partial class LayerHomeReceiveRequestHelpDialog
{
    /// <summary>The tallest the frame grows; a longer list scrolls.</summary>
    private const float FrameHeight = 820;

    /// <summary>The frame's height above and below the list: title, wording, the day's points and the buttons.</summary>
    private const float ChromeHeight = TitleHeight + ListTop + Theme.Gap + ButtonsHeight;

    private const float ListTop = 132;

    public ScrollView ScrollArea { get; private set; } = null!;
    public Label PointGetTodayLabel { get; private set; } = null!;

    private Rect NoRequestsNote { get; set; } = null!;

    protected override void Build(Rect root, LayoutContext context) =>
        BuildFrame(root, FrameHeight)
            .Add(
                PointGetTodayLabel = Kit.Strong().Named("TodayPoint").Tinted(Theme.BrightGold).FillX().Tall(40).Top(80),
                ScrollArea = Kit.ScrollView().Named("HelpList").Fill(top: ListTop, bottom: Theme.Gap),
                NoRequestsNote = Kit.Group("NoRequests")
                    .FillX()
                    .Tall(EmptyListHeight)
                    .Top(ListTop)
                    .Hidden()
                    .Add(
                        Kit.Icon(HomeTopArt.Help, 64).Tinted(Theme.QuietText).Top(8),
                        Kit.Text("HOME_HELP_REQUESTS_NONE", size: 24).Tinted(Theme.QuietText).FillX().Tall(40).Bottom(8)
                    )
            );

    private const float EmptyListHeight = 130;

    /// <summary>Makes the frame as tall as its rows need, up to the most it may take, and says so when there are none.</summary>
    private void FitToRequests(int count, float rowHeight)
    {
        var listHeight = count == 0 ? EmptyListHeight : count * rowHeight;
        SetFrameHeight(Math.Min(ChromeHeight + listHeight, FrameHeight));
        NoRequestsNote.SetActive(count == 0);
    }
}
