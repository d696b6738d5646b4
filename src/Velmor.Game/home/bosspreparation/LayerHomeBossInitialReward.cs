/*
 * Builds the first-defeat tab in two phases: BuildRows groups the stored rewards by level and
 * creates a real row for each group, and ApplySizes then sizes the rows and scrolls to the top.
 * UIBossInitialList carries the rows from one phase to the next and on to DestroyRows.
 */
using Client.DataModel;
using Server;

namespace Client.Scenes.Home.BossPreparation;

/// <summary>The first-defeat rewards, one row for each boss level, highest first.</summary>
public sealed class LayerHomeBossInitialReward
    : LayerHomeRewardDialogChild<LayerHomeBossRewardDialog, LayerHomeBossRewardDialogButtonId>
{
    public LayerHomeBossRewardDialog? BossRewardLayer => Frame;
    public List<List<GetBossEventInfoResponse.FirstDefeatRewardListParam>> BossInitialDataList { get; private set; } =
    [];
    public int CurrentLevel { get; private set; }
    public bool IsReceiveCurrentLevelReward { get; private set; }
    public List<UIBossInitialReward> UIBossInitialList { get; } = [];

    protected override int OwnTab => (int)BossRewardChildLayer.BossInitialReward;

    protected override void Build(Rect root, LayoutContext context) => BuildList(root, isStacked: true);

    protected override void Build(InitPhase phase)
    {
        switch (phase)
        {
            case InitPhase.BuildRows:
                BuildRows();
                break;
            case InitPhase.ApplySizes:
                UIBossInitialList.ForEach(row => row.ApplyElementSize());
                ScrollRect.VerticalNormalizedPosition = 1;
                break;
        }
    }

    protected override void DestroyRows() => DestroyAll(UIBossInitialList);

    private void BuildRows()
    {
        // Without a stored response the list keeps its last value, which is empty on a first
        // build, so no row is made.
        if (GameData.GetApiResponse<GetBossEventInfoResponse>(GameData.ApiKeyOfGetBossEventInfo) is { } reply)
        {
            BossInitialDataList = BossRewardOrder.ByLevel(reply.FirstDefeatRewardList);
            CurrentLevel = reply.BossEventInfo.Level;
            IsReceiveCurrentLevelReward = reply.BossEventInfo.IsReceiveFirstDefeatReward;
        }
        foreach (var (index, group) in BossInitialDataList.Index())
        {
            var row = UIBossInitialReward.Create();
            AddRow(UIBossInitialList, row);
            // An empty group has no level to read, so its row stays without info.
            if (group.Count > 0)
            {
                var level = group[0].Level;
                // At current level 5 with the reward flag unset, levels 1 to 4 count as received
                // and 5 and up do not; setting the flag adds level 5.
                row.SetInfo(
                    index,
                    group,
                    level < CurrentLevel || (level == CurrentLevel && IsReceiveCurrentLevelReward)
                );
            }
        }
    }
}
