/*
 * Fills the rank tab from the dialog frame's season and highest rank. BuildRows makes a row for
 * each record that ArenaRewardOrder returns and adds it to UIArenaRankRewardList; ApplySizes later
 * goes through that same list, so it has nothing to size until the rows exist.
 */
using Client.DataModel;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The season's rank rewards, highest rank first.</summary>
public sealed class LayerHomeArenaRankReward
    : LayerHomeRewardDialogChild<LayerHomeArenaRewardDialog, LayerHomeArenaRewardDialogButtonId>
{
    public LayerHomeArenaRewardDialog? ArenaRewardLayer => Frame;
    public List<UIArenaRankReward> UIArenaRankRewardList { get; } = [];

    protected override int OwnTab => (int)ArenaRewardChildLayer.RankReward;

    protected override void Build(Rect root, LayoutContext context) => BuildList(root, isStacked: true);

    protected override void Build(InitPhase phase)
    {
        switch (phase)
        {
            case InitPhase.BuildRows:
                // Each row compares its own rank with this one: a highest rank of 12 marks the
                // rows of 12 and 11, but not 13. Without a frame it is 0.
                var rank = Frame?.HighestArenaRank ?? 0;
                foreach (var (index, record) in ArenaRewardOrder.RankRewards(Frame?.ArenaSeasonId ?? 0).Index())
                {
                    var row = UIArenaRankReward.Create();
                    AddRow(UIArenaRankRewardList, row);
                    row.SetInfo(index, record, rank);
                }
                // Unlike the points, the list is scrolled up before its rows take their sizes.
                ScrollRect.VerticalNormalizedPosition = 1;
                break;
            case InitPhase.ApplySizes:
                UIArenaRankRewardList.ForEach(row => row.ApplyElementSize());
                break;
        }
    }

    protected override void DestroyRows() => DestroyAll(UIArenaRankRewardList);
}
