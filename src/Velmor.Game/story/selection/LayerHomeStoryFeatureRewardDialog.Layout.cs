namespace Client.Scenes.Home.Story;

public sealed partial class LayerHomeStoryFeatureRewardDialog
{
    private const float FrameHeight = 820;
    private const float ListTop = 96;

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
                .Tall(80)
                .Top(ListTop + 60)
        );
    }
}
