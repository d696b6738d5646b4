/*
 * Shows one point threshold: SetInfo stores the record, writes the title, switches the reached
 * mark and adds one item for each row of the record's item group.
 */
using Client.DataModel;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The rewards of one arena point threshold, marked once the player's points are past it.</summary>
public sealed class UIArenaPointReward : UIRewardGroupRow<UIArenaRewardItem>
{
    public Label ArenaPointLabel => TitleLabel;
    public ArenaPointRewardGroupRecord? ArenaPointData { get; private set; }

    public static UIArenaPointReward Create() => Build<UIArenaPointReward>(nameof(UIArenaPointReward));

    public void SetInfo(int dataIndex, ArenaPointRewardGroupRecord? record, long current)
    {
        (DataIndex, ArenaPointData) = (dataIndex, record);
        // A null record is stored, but the title, mark and items stay as they were.
        if (record is null)
        {
            return;
        }

        ArenaPointLabel.Text = GameData.FormatLocalizedText("BATTLEPREPARATION_ARENA_POINT_ACHIVEMENT", record.Point);
        // The comparison is strict: at a threshold of 1000, 1000 points leave the mark off and
        // 1001 turn it on.
        GetObject.SetActive(ArenaRewardOrder.IsPointReached(record.Point, current));
        foreach (var (i, item) in GameData.GetItemGroupRecords(record.ItemGroupId).Index())
        {
            AddItem().SetInfo(i, item);
        }
    }
}
