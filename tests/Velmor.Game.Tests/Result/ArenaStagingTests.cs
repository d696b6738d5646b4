/*
 * Checks how an arena battle's result turns into the emblem shown last and into the headline. Both
 * tests build a server reply with Result and pass the lookup of the small Ranks table as a
 * function, so the code under test reads star limits and neighbouring ranks from there.
 */
using Client.DataModel;
using Client.Scenes.BattleResult;
using Server;

namespace Velmor.Game.Tests.Result;

public sealed class ArenaStagingTests
{
    /// <summary>
    /// The ends of the ladder point to themselves: rank 10 goes down to 10 and rank 31 goes up to
    /// 31. Rank 10 holds no stars, so its first star is already a rank up.
    /// </summary>
    private static readonly Dictionary<int, ArenaRankRecord> Ranks = new[]
    {
        Rank(10, maxStar: 0, up: 20, down: 10),
        Rank(20, maxStar: 2, up: 30, down: 20),
        Rank(30, maxStar: 3, up: 31, down: 20),
        Rank(31, maxStar: 3, up: 31, down: 30),
    }.ToDictionary(record => (int)record.Rank);

    /// <summary>
    /// Stars are applied one at a time. From rank 30 with 2 stars, a gain of 2 fills the third star
    /// and then moves to rank 31 with 1. A loss at rank 31 with 0 falls to rank 30 with that rank's
    /// maximum of 3.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 0, 0, 30, 30, 1)] // nothing to stage
    [InlineData(30, 2, 2, 0, 31, 31, 1)] // the top star, then a rank up, then the new rank's first
    [InlineData(30, 1, 1, 1, 30, 30, 3)] // the battle's star, then the streak's bonus star
    [InlineData(31, 0, -1, 0, 30, 30, 3)] // a loss at no stars: the rank below, full
    [InlineData(30, 2, -1, 0, 30, 30, 1)]
    [InlineData(10, 0, 1, 0, 20, 20, 1)] // a rookie's win goes up a rank at once
    public void The_final_emblem_follows_every_star_of_the_battle(
        int beforeRank,
        int beforeStar,
        int getStar,
        int bonus,
        int afterRank,
        int expectedRank,
        int expectedStars
    )
    {
        var result = Result(beforeRank, beforeStar, getStar, bonus, afterRank);

        var after = LayerBattleResultStagingArenaResult.AfterArenaRank(result, Ranks.GetValueOrDefault);

        Assert.Equal((expectedRank, expectedStars), after);
    }

    /// <summary>
    /// A change of rank outweighs the stars: a gain of 2 that reaches rank 31 is a rank up, not
    /// stars won. Within a rank, the battle's star and the bonus count together, so 1 and 1 give
    /// the plural headline.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 0, 0, 30, ArenaHeadline.RankHeld)]
    [InlineData(30, 2, 2, 0, 31, ArenaHeadline.RankUp)]
    [InlineData(10, 0, 1, 0, 20, ArenaHeadline.RankUp)]
    [InlineData(31, 0, -1, 0, 30, ArenaHeadline.RankDown)]
    [InlineData(30, 1, 1, 0, 30, ArenaHeadline.StarWon)]
    [InlineData(30, 0, 1, 1, 30, ArenaHeadline.StarsWon)]
    [InlineData(30, 2, -1, 0, 30, ArenaHeadline.StarLost)]
    public void The_headline_says_what_the_battle_did_to_the_rank(
        int beforeRank,
        int beforeStar,
        int getStar,
        int bonus,
        int afterRank,
        string expected
    )
    {
        var result = Result(beforeRank, beforeStar, getStar, bonus, afterRank);

        Assert.Equal(expected, ArenaHeadline.TextId(result, Ranks.GetValueOrDefault));
    }

    private static ResultFightResponse.ArenaResultParam Result(
        int beforeRank,
        int beforeStar,
        int getStar,
        int bonus,
        int afterRank
    ) =>
        new()
        {
            Data = new()
            {
                ["BeforeRank"] = (long)beforeRank,
                ["BeforeStar"] = (long)beforeStar,
                ["GetStar"] = (long)getStar,
                ["GetStarByWinningStreakBonus"] = (long)bonus,
                ["AfterRank"] = (long)afterRank,
            },
        };

    private static ArenaRankRecord Rank(int rank, int maxStar, int up, int down) =>
        new()
        {
            Rank = rank,
            MaxStar = maxStar,
            UpRank = up,
            DownRank = down,
        };
}
