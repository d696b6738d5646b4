/*
 * Shows one possible drop of a boss fight as a reward tile, and keeps the list index and server
 * entry it was filled from.
 */
using Server;

namespace Client.Scenes.Home.BossPreparation;

/// <summary>A thing that a boss fight can drop, without a count.</summary>
public sealed class UIBossDropReward : UIRewardItem
{
    public static Template Row { get; } =
        new(nameof(UIBossDropReward), () => Create<UIBossDropReward>(withCount: false));

    public GetBossEventInfoResponse.DropRewardListParam? BossDropData { get; private set; }

    public void SetInfo(int dataIndex, GetBossEventInfoResponse.DropRewardListParam? entry)
    {
        (DataIndex, BossDropData) = (dataIndex, entry);
        // With a null entry the index and data are still replaced, but this method leaves the
        // picture alone.
        if (entry is not null)
        {
            ShowReward(entry.ItemType, entry.ItemId, count: null);
        }
    }
}
