namespace Client.Scenes.Home.Story;

public sealed partial class LayerHomeStoryFeatureRewardDialog
{
    private const float FrameHeight = 820;
    private const float ListTop = 96;
    private const float EmptyTop = 60;
    private const float EmptyHeight = 80;

    /// <summary>The room that the words of an empty list take under the body.</summary>
    private const float EmptyListHeight = EmptyTop + EmptyHeight + Theme.Gap;

    public ScrollView ScrollArea { get; private set; } = null!;
    public Rect ScrollRectTransform => ScrollArea.Rect;
    public static Template ItemPrefab => UIFeatureReward.Row;

    /// <summary>Says that the route features no reward.</summary>
    public Label EmptyLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        var content = BuildFrame(root, FrameHeight);
        content.Add(
            ScrollArea = Kit.ScrollView().Named("FeatureRewards").Fill(top: ListTop),
            EmptyLabel = Kit.Text("STORY_FEATURE_REWARD_EMPTY")
                .Named("Empty")
                .Tinted(Theme.QuietText)
                .FillX()
                .Tall(EmptyHeight)
                .Top(ListTop + EmptyTop)
        );
    }

    /// <summary>
    /// The frame shrinks to hold its rows, or the words that there are none, so that no empty half of a panel shows;
    /// at its full height the list scrolls.
    /// </summary>
    private void FitFrameToRows_()
    {
        var listHeight =
            FeatureRewardDataList.Count == 0
                ? EmptyListHeight
                : FeatureRewardDataList.Count * CirculationScoller.ItemSize.Y;
        SetFrameHeight(MathF.Min(FrameHeight, TitleHeight + ListTop + listHeight + ButtonsHeight));
    }
}
