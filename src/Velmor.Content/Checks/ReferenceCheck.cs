/*
 * Tests the columns that hold ids of other rows. Each area of the game has its own method, which
 * gathers the permitted ids into sets and passes them with a column to Refer, which reports the
 * rows whose value is not in the set. Ids serves columns that point to a single row, Values those
 * that point to a number shared by a group of rows, and OrNone those where 0 means that there is
 * nothing to point to. Items go through CheckItem instead.
 */
using System.Runtime.CompilerServices;
using Client.DataModel;

namespace Velmor.Content;

/// <summary>Every id that a row names must be in the table that it points to.</summary>
public sealed class ReferenceCheck : TableCheck
{
    protected override void Check()
    {
        CheckCardsAndEvokers();
        CheckRewards();
        CheckMissions();
        CheckShops();
        CheckArena();
        CheckBosses();
        // An item's type decides which table its id belongs to, so these rows cannot go through
        // Refer, which takes one set for a whole column.
        Data.ItemGroups.Records.ForEach(item => CheckItem(item, (ItemType)item.Type, item.ItemId));
        Data.LotteryRewardGroups.Records.ForEach(item => CheckItem(item, (ItemType)item.Type, item.ItemId));
    }

    private static HashSet<long> Ids<T>(NumberTable<T> table)
        where T : class, IRecord<long> => [.. table.Map.Keys];

    /// <summary>
    /// Several rows may share a value, and the set holds it once: item groups 7, 7, 9 become 7 and
    /// 9. A column checked against it names a whole group, not a row's key.
    /// </summary>
    private static HashSet<long> Values<T>(NumberTable<T> table, Func<T, long> column)
        where T : class, IRecord<long> => [.. table.Records.Select(column)];

    /// <summary>
    /// Makes a new set, so the one passed in does not gain the 0 and can still serve columns that
    /// must point somewhere, as in CheckRewards.
    /// </summary>
    private static HashSet<long> OrNone(HashSet<long> ids) => [0, .. ids];

    private HashSet<long> ItemGroups() => Values(Data.ItemGroups, item => item.ItemGroupId);

    private void CheckCardsAndEvokers()
    {
        Refer(
            Data.Monsters,
            row => row.GrowthPatternGroupId,
            Values(Data.GrowthPatterns, step => step.GrowthPatternGroupId)
        );
        Refer(Data.Evokers, row => row.DefaultCostumeId, Ids(Data.Costumes));
        Refer(Data.Costumes, row => row.EvokerId, Ids(Data.Evokers));
        Refer(Data.CostumeOffers, row => row.Id, Ids(Data.Costumes));
        Refer(Data.HomeMotions, row => row.EvokerId, Ids(Data.Evokers));
        Refer(Data.InvokeVoices, row => row.EvokerId, Ids(Data.Evokers));
        Refer(Data.InvokeVoices, row => row.UnitId, Ids(Data.Monsters));
        Refer(Data.Stories, row => row.SummaryCostumeId, Ids(Data.Costumes));
        Refer(Data.Stories, row => row.NextStoryId, OrNone(Ids(Data.Stories)));
        Refer(Data.Stories, row => row.ReleaseConditionId, OrNone(Ids(Data.Stories)));
    }

    private void CheckRewards()
    {
        var groups = ItemGroups();
        Refer(Data.MonsterConsumptions, row => row.ItemGroupId, groups);
        Refer(Data.MonsterConsumptions, row => row.OrbShopNormalItemGroupId, groups);
        Refer(Data.Stories, row => row.RewardItemGroupId, groups);
        Refer(Data.Missions, row => row.RewardItemGroupId, OrNone(groups));
        Refer(Data.EvokerLevelInfos, row => row.RewardItemGroupId, OrNone(groups));
        Refer(Data.RankInfos, row => row.RewardItemGroupId, groups);
        Refer(Data.LoginBonuses, row => row.ItemGroupId, groups);
        Refer(Data.LoginBonuses, row => row.NextLoginBonusId, OrNone(Ids(Data.LoginBonuses)));
        Refer(
            Data.LoginBonusDates,
            row => row.LoginBonusGroupId,
            Values(Data.LoginBonuses, day => day.LoginBonusGroupId)
        );
        Refer(Data.Grimoires, row => row.ItemGroupId, groups);
        Refer(Data.RuneShops, row => row.ItemGroupId, groups);
        // Only the rules with this ending are read as item group numbers, so the rows are filtered
        // first and Refer, which takes a whole table, does not fit. A rule under another ending is
        // not looked at.
        foreach (
            var rule in Data.Rules.Records.Where(rule => rule.Id.EndsWith("ItemGroupId", StringComparison.Ordinal))
        )
        {
            Expect(groups.Contains(rule.Value), rule, $"there is no item group {rule.Value}");
        }
    }

    private void CheckMissions()
    {
        var missions = Ids(Data.Missions);
        Refer(Data.Missions, row => row.Condition, [.. Enum.GetValues<MissionCondition>().Select(kind => (long)kind)]);
        Refer(Data.AchievementMissionGroups, row => row.MissionId, missions);
        Refer(Data.DailyMissions, row => row.Id, missions);
        Refer(Data.MainMissionGroups, row => row.MissionId, missions);
        Refer(
            Data.EvokerLevelInfos,
            row => row.MainMissionGroupId,
            OrNone(Values(Data.MainMissionGroups, entry => entry.MainMissionGroupId))
        );
        Refer(Data.Titles, row => row.TargetMissionId, OrNone(missions));
        Refer(Data.CostumeOffers, row => row.TargetMissionId, OrNone(missions));
    }

    private void CheckShops()
    {
        var lotteries = Values(Data.LotteryGroups, entry => entry.LotteryGroupId);
        Refer(Data.Gachas, row => row.LotteryGroupId, lotteries);
        Refer(Data.Grimoires, row => row.LotteryGroupId, lotteries);
        // The two columns bear different names: LotteryRewardGroupId points to the prize table's
        // LotteryGroupId, not to the LotteryGroupId of the lotteries themselves.
        Refer(
            Data.LotteryGroups,
            row => row.LotteryRewardGroupId,
            Values(Data.LotteryRewardGroups, prize => prize.LotteryGroupId)
        );
        Refer(Data.OrbShopLimiteds, row => row.MonsterId, Ids(Data.Monsters));
        Refer(Data.OrbShopLimiteds, row => row.ItemGroupId, ItemGroups());
        // The sum is taken over the entries that share a LotteryGroupId: 70, 25 and 5 pass, 70 and
        // 25 do not. The fault is put on the lottery's first row.
        foreach (var lottery in Data.LotteryGroups.Records.GroupBy(entry => entry.LotteryGroupId))
        {
            Expect(lottery.Sum(entry => entry.Probability) == 100, lottery.First(), "the rates do not add up to 100");
        }
    }

    private void CheckArena()
    {
        // Arena ranks are matched by their Rank column, not by the row's id. As OrNone is not
        // used, the highest and lowest ranks must also name a rank from the table to move to, such
        // as their own.
        var ranks = Values(Data.ArenaRanks, rank => rank.Rank);
        Refer(Data.ArenaRanks, row => row.UpRank, ranks);
        Refer(Data.ArenaRanks, row => row.DownRank, ranks);
        Refer(Data.RankRewardGroups, row => row.Rank, ranks);
        Refer(Data.RankRewardGroups, row => row.ItemGroupId, ItemGroups());
        Refer(Data.ArenaPointRewardGroups, row => row.ItemGroupId, ItemGroups());
        Refer(Data.BoostCardGroups, row => row.MonsterId, Ids(Data.Monsters));
        Refer(Data.Seasons, row => row.BoostCardGroupId, Values(Data.BoostCardGroups, boost => boost.BoostCardGroupId));
        Refer(
            Data.Seasons,
            row => row.RankRewardGroupId,
            Values(Data.RankRewardGroups, reward => reward.RankRewardGroupId)
        );
        Refer(
            Data.Seasons,
            row => row.ArenaPointRewardGroupId,
            Values(Data.ArenaPointRewardGroups, reward => reward.ArenaPointRewardGroupId)
        );
    }

    private void CheckBosses()
    {
        var cards = Ids(Data.Monsters);
        Refer(Data.BossEvents, row => row.FirstBossLevelId, Ids(Data.BossLevels));
        Refer(
            Data.BossEvents,
            row => row.BossBoostCardGroupId,
            Values(Data.BossBoostCardGroups, boost => boost.BoostCardGroupId)
        );
        Refer(Data.BossBoostCardGroups, row => row.MonsterId, cards);
        Refer(Data.BossLevels, row => row.Id, Ids(Data.BossBattles));
        Refer(Data.BossLevels, row => row.BossCardId, cards);
        Refer(Data.BossLevels, row => row.BossMonsterId, cards);
        Refer(Data.BossLevels, row => row.FirstDefeatRewardId, ItemGroups());
        Refer(Data.BossLevels, row => row.NextBossLevelId, OrNone(Ids(Data.BossLevels)));
        // From here the chain runs from level to deck pattern to drop pattern to item group. Each
        // link is checked over its whole table, so patterns that no level uses are checked too.
        Refer(
            Data.BossLevels,
            row => row.BossDeckPatternGroupId,
            Values(Data.BossDeckPatternGroups, pattern => pattern.BossDeckPatternGroupId)
        );
        Refer(
            Data.BossDeckPatternGroups,
            row => row.BossDropPatternGroupId,
            Values(Data.BossDropPatternGroups, drop => drop.BossDropPatternGroupId)
        );
        Refer(Data.BossDropPatternGroups, row => row.ItemGroupId, ItemGroups());
        Refer(Data.BossBattles, row => row.DeckId, Ids(Data.Decks));
        Refer(Data.BossBattles, row => row.BgmId, Ids(Data.BgmConfigs));
    }

    private void CheckItem(object record, ItemType type, long id)
    {
        // For types without a case of their own only the type is tested, not the id; a number that
        // the enum does not define ends up there and fails. Card 0 is refused even if the card
        // table has that row.
        var exists = type switch
        {
            ItemType.Orb => Data.Orbs[id] is not null,
            ItemType.Grimoire => Data.Grimoires[id] is not null,
            ItemType.Card => id != 0 && Data.Monsters[id] is not null,
            ItemType.Costume => Data.Costumes[id] is not null,
            ItemType.Title => Data.Titles[id] is not null,
            _ => Enum.IsDefined(type),
        };
        Expect(exists, record, $"there is no item {id} of type {type}");
    }

    /// <summary>
    /// The compiler fills columnCode with the source text of the lambda, and the message takes what
    /// follows the last dot: row =&gt; row.EvokerId gives EvokerId. Pass a plain column lambda and
    /// leave the last argument out, or the message names something else.
    /// </summary>
    private void Refer<TKey, T>(
        Table<TKey, T> table,
        Func<T, long> column,
        HashSet<long> known,
        [CallerArgumentExpression(nameof(column))] string columnCode = ""
    )
        where TKey : notnull
        where T : class, IRecord<TKey>
    {
        foreach (var row in table.Records)
        {
            Expect(known.Contains(column(row)), row, $"{columnCode.Split('.')[^1]} {column(row)} leads nowhere");
        }
    }
}
