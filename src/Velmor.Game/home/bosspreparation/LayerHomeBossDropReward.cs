/*
 * Fills the drop tab of the boss reward dialog from the stored boss event response. The row phase
 * puts the drops in order and gives their count to a recycling scroller, which calls back to
 * OnChangeItem to fill a row. TickList keeps the scroller in step with the list.
 */
using Client.DataModel;
using Server;

namespace Client.Scenes.Home.BossPreparation;

/// <summary>What a boss fight can drop: cards, runes, orbs, coins and the rest, in a recycling list.</summary>
public sealed class LayerHomeBossDropReward
    : LayerHomeRewardDialogChild<LayerHomeBossRewardDialog, LayerHomeBossRewardDialogButtonId>
{
    public static IReadOnlyList<ItemType> DropRewardOrderList => BossRewardOrder.DropRewardOrderList;

    public LayerHomeBossRewardDialog? BossRewardLayer => Frame;
    public CirculationScroller CirculationScroller { get; } = new();
    public List<GetBossEventInfoResponse.DropRewardListParam> BossDropDataList { get; private set; } = [];

    protected override int OwnTab => (int)BossRewardChildLayer.BossDropReward;

    protected override void Build(Rect root, LayoutContext context) => BuildList(root, isStacked: false);

    protected override void Build(InitPhase phase)
    {
        if (phase != InitPhase.BuildRows)
        {
            return;
        }

        // Needs the response that the preparation screen requests before it handles its reward
        // button.
        var reply = GameData.GetApiResponse<GetBossEventInfoResponse>(GameData.ApiKeyOfGetBossEventInfo)!;
        // The list is set before the scroller starts, since OnChangeItem indexes into it and the
        // count given must match its length.
        BossDropDataList = BossRewardOrder.Drops(reply.DropRewardList);
        CirculationScroller.Initialize(UIBossDropReward.Row, ScrollRect, BossDropDataList.Count, OnChangeItem);
        ScrollRect.VerticalNormalizedPosition = 1;
    }

    protected override void DestroyRows() => CirculationScroller.DestroyItems();

    protected override void TickList() => CirculationScroller.UpdateScroll();

    private void OnChangeItem(Rect item, int index) =>
        item.Require<UIBossDropReward>().SetInfo(index, BossDropDataList[index]);
}
