namespace Client.Scenes.Home.BossPreparation;

/// <summary>One reward of a boss level, with its count.</summary>
public sealed class UIBossRewardItem : UIRewardItem
{
    public (long Type, long Id, int Count) ItemGroupData { get; private set; }

    public void SetInfo(int dataIndex, long itemType, long itemId, int count)
    {
        (DataIndex, ItemGroupData) = (dataIndex, (itemType, itemId, count));
        ShowReward(itemType, itemId, count);
    }
}
