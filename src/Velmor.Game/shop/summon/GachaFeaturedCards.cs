using Client.DataModel;

namespace Client.Scenes.Home.Summon;

/// <summary>The cards that a summon's banner shows: those of its rarest lotteries first, as the tables list them.</summary>
public static class GachaFeaturedCards
{
    public static IReadOnlyList<long> Of(GachaRecord gacha, int count)
    {
        var lotteries = (GameData.LotteryGroupTable?.Records ?? [])
            .Where(lottery => lottery.LotteryGroupId == gacha.LotteryGroupId)
            .OrderBy(lottery => lottery.Probability)
            .Select(lottery => lottery.LotteryRewardGroupId);
        var rewards = GameData.LotteryRewardGroupTable?.Records ?? [];
        return
        [
            .. lotteries
                .SelectMany(group =>
                    rewards.Where(reward => reward.LotteryGroupId == group && reward.Type == (long)ItemType.Card)
                )
                .Select(reward => reward.ItemId)
                .Distinct()
                .Take(count),
        ];
    }
}
