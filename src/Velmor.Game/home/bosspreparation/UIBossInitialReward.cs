/*
 * Fills a row with the first-defeat rewards of a boss level: a title naming the level, a received
 * mark and one item per entry.
 */
using Client.DataModel;
using Server;

namespace Client.Scenes.Home.BossPreparation;

/// <summary>The first-defeat rewards of one boss level, marked once they are received.</summary>
public sealed class UIBossInitialReward : UIRewardGroupRow<UIBossRewardItem>
{
    public List<GetBossEventInfoResponse.FirstDefeatRewardListParam> BossLevelDataList { get; private set; } = [];

    public static UIBossInitialReward Create() => Build<UIBossInitialReward>(nameof(UIBossInitialReward));

    public void SetInfo(int dataIndex, List<GetBossEventInfoResponse.FirstDefeatRewardListParam> entries, bool received)
    {
        (DataIndex, BossLevelDataList) = (dataIndex, entries);
        // An empty list has no first entry to take the level from, so title, mark and items are
        // left untouched.
        if (entries.Count == 0)
        {
            return;
        }

        // The first entry names the level for the whole row, so the entries must share one level.
        TitleLabel.Text = GameData.FormatLocalizedText("BOSSPREPARATION_INITIAL_REWARD_BOSS_LEVEL", entries[0].Level);
        GetObject.SetActive(received);
        foreach (var entry in entries)
        {
            AddItem().SetInfo(0, entry.ItemType, entry.ItemId, entry.Count);
        }
    }
}
