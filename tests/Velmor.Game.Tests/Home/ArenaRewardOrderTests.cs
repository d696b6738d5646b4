/*
 * Checks how ArenaRewardOrder turns a season into its two reward lists. The test loads small
 * in-memory tables, in which the season row names one point group and one rank group, then asks
 * for both lists by season id. The rows are stored out of order so that the sorting shows.
 */
using Client.DataModel;
using Client.Scenes.Home.BattlePreparation;

namespace Velmor.Game.Tests.Home;

public sealed class ArenaRewardOrderTests : GameDataTest
{
    [Fact]
    public void A_season_lists_its_thresholds_and_ranks_highest_first_and_marks_those_reached()
    {
        GameData.SetLocalDataBase([
            new SeasonTable
            {
                Name = "seasontable",
                Records =
                {
                    new()
                    {
                        // Season 1 leads to point group 5 and rank group 6; the two ids differ so
                        // that mixing them up would show.
                        Id = 1,
                        ArenaPointRewardGroupId = 5,
                        RankRewardGroupId = 6,
                    },
                },
            },
            new ArenaPointRewardGroupTable
            {
                Name = "arenapointrewardgrouptable",
                Records =
                {
                    new()
                    {
                        // Of these rows, the one in group 9 has the highest Point, so it would
                        // head the list if rows were not filtered by group.
                        Id = 1,
                        ArenaPointRewardGroupId = 5,
                        Point = 100,
                    },
                    new()
                    {
                        Id = 2,
                        ArenaPointRewardGroupId = 5,
                        Point = 1000,
                    },
                    new()
                    {
                        Id = 3,
                        ArenaPointRewardGroupId = 9,
                        Point = 9999,
                    },
                    new()
                    {
                        Id = 4,
                        ArenaPointRewardGroupId = 5,
                        Point = 500,
                    },
                },
            },
            new RankRewardGroupTable
            {
                Name = "rankrewardgrouptable",
                Records =
                {
                    new()
                    {
                        Id = 1,
                        RankRewardGroupId = 6,
                        Rank = 21,
                    },
                    new()
                    {
                        Id = 2,
                        RankRewardGroupId = 6,
                        Rank = 41,
                    },
                    new()
                    {
                        Id = 3,
                        RankRewardGroupId = 6,
                        Rank = 31,
                    },
                },
            },
        ]);

        var points = ArenaRewardOrder.PointRewards(1);
        var ranks = ArenaRewardOrder.RankRewards(1);

        Assert.Equal([1000L, 500L, 100L], points.Select(row => row.Point));
        // A point threshold must be exceeded: with 500 points, 100 is reached but 500 is not.
        Assert.Equal([false, false, true], points.Select(row => ArenaRewardOrder.IsPointReached(row.Point, 500)));
        Assert.Equal([41L, 31L, 21L], ranks.Select(row => row.Rank));
        // A rank counts as reached when equalled: at rank 31, both 31 and 21 are marked.
        Assert.Equal([false, true, true], ranks.Select(row => ArenaRewardOrder.IsRankReached(row.Rank, 31)));
        // There is no season 2 in the table, and the answer is an empty list, not a failure.
        Assert.Empty(ArenaRewardOrder.PointRewards(2));
    }
}
