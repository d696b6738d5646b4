using Client.DataModel;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>One reward of a threshold or a rank, from a row of its item group.</summary>
public sealed class UIArenaRewardItem : UIRewardItem
{
    public ItemGroupRecord? ItemGroupData { get; private set; }

    public void SetInfo(int dataIndex, ItemGroupRecord? record)
    {
        (DataIndex, ItemGroupData) = (dataIndex, record);
        if (record is not null)
        {
            ShowReward(record.Type, record.ItemId, (int)record.Count);
        }
    }
}
