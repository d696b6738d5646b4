/*
 * Fills the arena point tab in two phases. BuildRows takes the points and season from the dialog
 * frame and makes one row per threshold; ApplySizes then sizes those rows and scrolls the list up.
 * Both phases and DestroyRows share UIArenaPointRewardList, so the rows must be built before they
 * are sized.
 */
using Client.DataModel;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The season's arena point thresholds with their rewards, highest first.</summary>
public sealed class LayerHomeArenaPointReward
    : LayerHomeRewardDialogChild<LayerHomeArenaRewardDialog, LayerHomeArenaRewardDialogButtonId>
{
    public LayerHomeArenaRewardDialog? ArenaRewardLayer => Frame;
    public long CurrentArenaPoint { get; private set; }
    public List<ArenaPointRewardGroupRecord> ArenaPointDataList { get; private set; } = [];
    public List<UIArenaPointReward> UIArenaPointRewardList { get; } = [];

    /// <summary>
    /// Tabs count from 0 but button ids from 1, so this tab is 0 while its button is 1.
    /// </summary>
    protected override int OwnTab => (int)ArenaRewardChildLayer.ArenaPoint;

    public override void Reset()
    {
        base.Reset();
        ArenaPointDataList = [];
    }

    protected override void Build(Rect root, LayoutContext context) => BuildList(root, isStacked: true);

    protected override void Build(InitPhase phase)
    {
        switch (phase)
        {
            case InitPhase.BuildRows:
                // Without a frame the points and the season id both fall back to 0.
                CurrentArenaPoint = Frame?.ArenaPoint ?? 0;
                ArenaPointDataList = ArenaRewardOrder.PointRewards(Frame?.ArenaSeasonId ?? 0);
                foreach (var (index, record) in ArenaPointDataList.Index())
                {
                    var row = UIArenaPointReward.Create();
                    AddRow(UIArenaPointRewardList, row);
                    row.SetInfo(index, record, CurrentArenaPoint);
                }
                break;
            case InitPhase.ApplySizes:
                UIArenaPointRewardList.ForEach(row => row.ApplyElementSize());
                // Scrolled only after the rows have their sizes, with 1 as the top of the list.
                ScrollRect.VerticalNormalizedPosition = 1;
                break;
        }
    }

    protected override void DestroyRows() => DestroyAll(UIArenaPointRewardList);
}
