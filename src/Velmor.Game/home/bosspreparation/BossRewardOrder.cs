using Client.DataModel;
using Server;

namespace Client.Scenes.Home.BossPreparation;

/// <summary>The orders in which the boss reward dialog lists its rewards.</summary>
public static class BossRewardOrder
{
    /// <summary>The kinds of drop that come first, in this order; any other kind follows them.</summary>
    public static readonly ItemType[] DropRewardOrderList =
    [
        ItemType.Card,
        ItemType.RuneFree,
        ItemType.Orb,
        ItemType.Coin,
    ];

    /// <summary>
    /// The first-defeat rewards in one group for each boss level, highest level first; inside a group they keep the
    /// reply's order.
    /// </summary>
    public static List<List<GetBossEventInfoResponse.FirstDefeatRewardListParam>> ByLevel(
        IEnumerable<GetBossEventInfoResponse.FirstDefeatRewardListParam> rewards
    ) =>
        [
            .. rewards
                .GroupBy(reward => reward.Level)
                .Select(group => group.ToList())
                .OrderByDescending(group => group[0].Level),
        ];

    /// <summary>
    /// The drops by kind: cards by rarity, highest first, then by id; free runes; orbs by id, highest first; coins;
    /// then the rest. Within a kind the reply's order stands, unless the kind is sorted.
    /// </summary>
    public static List<GetBossEventInfoResponse.DropRewardListParam> Drops(
        IReadOnlyList<GetBossEventInfoResponse.DropRewardListParam> drops
    )
    {
        var ordered = new List<GetBossEventInfoResponse.DropRewardListParam>();
        foreach (var kind in DropRewardOrderList)
        {
            var group = drops.Where(drop => drop.ItemType == (int)kind);
            ordered.AddRange(
                kind switch
                {
                    ItemType.Card => group.OrderByDescending(drop => RarityOf(drop.ItemId)).ThenBy(drop => drop.ItemId),
                    ItemType.Orb => group.OrderByDescending(drop => drop.ItemId),
                    _ => group,
                }
            );
        }
        ordered.AddRange(drops.Where(drop => !DropRewardOrderList.Contains((ItemType)drop.ItemType)));
        return ordered;
    }

    private static long RarityOf(long cardId) => GameData.UnitTable?[cardId]?.Rarity ?? -1;
}
