/*
 * Shows a dialog listing the episodes of one route that are marked as pickup rewards. Initialize
 * collects the records, builds the rows and fits the frame before it activates and opens the
 * dialog. SetScrollItems_ also decides whether the list scrolls at all, and OnTickFrame goes by
 * that choice each tick.
 */
using Client.DataModel;

namespace Client.Scenes.Home.Story;

/// <summary>The episodes of an evoker's route whose clear rewards are featured, each with the reward it gives.</summary>
public sealed partial class LayerHomeStoryFeatureRewardDialog : LayerHomeDialog
{
    public CirculationScroller CirculationScoller { get; } = new();
    public List<StoryRecord> FeatureRewardDataList { get; } = [];

    /// <summary>After the host and its camera: the evoker of the route.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        TitleLabel.Text = GameData.GetLocalizedText("STORY_DIALOG_TITLE_FEATURE_REWARD");
        BodyLabel.Text = ModelHome.GetNewLineFormatText(GameData.GetLocalizedText("STORY_DIALOG_BODY_FEATURE_REWARD"));
        // The route's evoker is the third argument and must be a boxed long, or the cast throws.
        var evokerId = (long)argv![2]!;
        FeatureRewardDataList.Clear();
        FeatureRewardDataList.AddRange(StoryRoute.Records(evokerId).Where(record => record.IsPickupReward));
        SetScrollItems_();
        Node.SetActive(true);
        Open(LayerHomeDialogButtonId.Button1, [GameData.GetLocalizedText("DIALOG_BUTTON_OK")]);
    }

    public override void Reset()
    {
        base.Reset();
        CirculationScoller.DestroyItems();
        FeatureRewardDataList.Clear();
    }

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        // A list that fits has scrolling turned off, and its rows then need no update.
        if (ScrollArea.Vertical)
        {
            CirculationScoller.UpdateScroll();
        }
    }

    public void OnChangeItem(Rect item, int index)
    {
        // An index outside the list leaves the item as it was.
        if (index >= 0 && index < FeatureRewardDataList.Count)
        {
            item.Require<UIFeatureReward>().SetInfo(FeatureRewardDataList[index]);
        }
    }

    private void SetScrollItems_()
    {
        CirculationScoller.Initialize(ItemPrefab, ScrollArea, FeatureRewardDataList.Count, OnChangeItem);
        FitFrameToRows_();
        // Measured after FitFrameToRows_, because shrinking the frame changes the height of the
        // area. With rows of 100, four fit an area of 400 and stay still, while five need 500 and
        // scroll.
        var scrolls = FeatureRewardDataList.Count * CirculationScoller.ItemSize.Y > ScrollRectTransform.Height;
        ScrollArea.Vertical = scrolls;
        ScrollArea.Scrollbar?.Node.SetActive(scrolls);
        EmptyLabel.Node.SetActive(FeatureRewardDataList.Count == 0);
    }
}
