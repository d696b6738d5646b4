/*
 * Checks the order in which boss rewards are listed, for drops and for first defeat rewards. Card
 * drops are ranked by the rarity in the monster table, so that test loads its own table before it
 * calls BossRewardOrder. The two helpers at the end build server parameters from a plain
 * dictionary.
 */
using Client.DataModel;
using Client.Scenes.Home.BossPreparation;
using Server;

namespace Velmor.Game.Tests.Home;

public sealed class RewardListOrderTests : GameDataTest
{
    [Fact]
    public void Drops_come_as_cards_by_rarity_then_runes_orbs_coins_and_the_rest()
    {
        GameData.SetLocalDataBase([
            new MonsterTable
            {
                Name = "monstertable",
                Records =
                {
                    new() { Id = 9, Rarity = 3 },
                    new() { Id = 7, Rarity = 5 },
                    new() { Id = 4, Rarity = 3 },
                },
            },
        ]);
        // Cards 9 and 4 share rarity 3 and are given in that order, so only a sort by id puts 4
        // first. Orbs go the other way: 2 is given before 5, yet 5 must come out first.
        GetBossEventInfoResponse.DropRewardListParam[] drops =
        [
            Drop(ItemType.Coin, 0),
            Drop(ItemType.Card, 9),
            Drop(ItemType.Orb, 2),
            Drop(ItemType.Card, 7),
            Drop(ItemType.Title, 1),
            Drop(ItemType.Orb, 5),
            Drop(ItemType.Card, 4),
        ];

        var ordered = BossRewardOrder.Drops(drops).Select(drop => ((ItemType)drop.ItemType, drop.ItemId));

        Assert.Equal(
            [
                (ItemType.Card, 7L),
                (ItemType.Card, 4L),
                (ItemType.Card, 9L),
                (ItemType.Orb, 5L),
                (ItemType.Orb, 2L),
                (ItemType.Coin, 0L),
                (ItemType.Title, 1L),
            ],
            ordered
        );
    }

    [Fact]
    public void First_defeat_rewards_are_grouped_by_level_highest_first_in_the_order_given()
    {
        // Levels are mixed on purpose: level 3 must come out as 30, 31 and level 1 as 10, 11,
        // which holds only if grouping keeps the given order inside a level.
        GetBossEventInfoResponse.FirstDefeatRewardListParam[] rewards =
        [
            FirstDefeat(level: 1, itemId: 10),
            FirstDefeat(level: 3, itemId: 30),
            FirstDefeat(level: 1, itemId: 11),
            FirstDefeat(level: 2, itemId: 20),
            FirstDefeat(level: 3, itemId: 31),
        ];

        var groups = BossRewardOrder.ByLevel(rewards).Select(group => group.Select(reward => reward.ItemId));

        Assert.Equal(
            [
                [30L, 31L],
                [20L],
                [10L, 11L],
            ],
            groups
        );
    }

    private static GetBossEventInfoResponse.DropRewardListParam Drop(ItemType type, long id) =>
        new()
        {
            Data = new() { ["ItemType"] = (long)type, ["ItemId"] = id },
        };

    private static GetBossEventInfoResponse.FirstDefeatRewardListParam FirstDefeat(int level, long itemId) =>
        new()
        {
            Data = new() { ["Level"] = (long)level, ["ItemId"] = itemId },
        };
}
