/*
 * Checks the pure rules behind matchmaking: whether a registered deck equals the local one, how
 * battle versions compare, how ranks fall into groups, and whether a created room fits the filter
 * of a random join. The rank tests share one small table of ranks, and the room test builds its
 * filter with the same OpenRoom call that a join would be compared with. No game data is loaded,
 * so each test supplies all its input.
 */
using Client.Scenes.Home.BattlePreparation;
using Server.Common;

namespace Velmor.Game.Tests.BattleEntry;

/// <summary>The rules by which a match is found and a registered fight is trusted.</summary>
public sealed class MatchRulesTests
{
    /// <summary>
    /// Two ranks share each group, so the list of groups must drop repeats: six rows give 3, 2, 1.
    /// </summary>
    private static readonly (long Rank, long RankGroup)[] Ranks = [(10, 3), (5, 3), (4, 2), (3, 2), (2, 1), (1, 1)];

    /// <summary>
    /// The local deck is evoker 7 with a, b, c. Each failing row changes one thing: a card missing,
    /// added or replaced, another evoker, or no cards at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b", "c" }, 7L, true)]
    [InlineData(new[] { "a", "b" }, 7L, false)]
    [InlineData(new[] { "a", "b", "c", "d" }, 7L, false)]
    [InlineData(new[] { "a", "x", "c" }, 7L, false)]
    [InlineData(new[] { "a", "b", "c" }, 8L, false)]
    [InlineData(new string[0], 7L, false)]
    public void A_registered_deck_matches_only_with_the_same_evoker_and_cards_in_the_same_order(
        string[] registered,
        long evokerId,
        bool matches
    )
    {
        var local = new gv.UserDeck { EvokerId = 7, MonsterUniqueIdList = ["a", "b", "c"] };
        Assert.Equal(matches, StartFightDeck.Matches(evokerId, registered, local));
    }

    [Fact]
    public void No_local_deck_matches_nothing() => Assert.False(StartFightDeck.Matches(7, ["a"], local: null));

    /// <summary>
    /// A missing part ranks below a zero: 1.0.1 is above 1.0 but below 1.0.1.0. Text that is empty,
    /// has an empty part or a negative one gives null, which must stay distinct from 0.
    /// </summary>
    [Theory]
    [InlineData("1.0.1", "1.0.1", 0)]
    [InlineData("1.0.1", "1.0.2", -1)]
    [InlineData("1.0.1", "1.0", 1)]
    [InlineData("1.0.1", "1.0.1.0", -1)]
    [InlineData("1.0.1", "", null)]
    [InlineData("1.0.1", "new", null)]
    [InlineData("1.0.1", "1..2", null)]
    [InlineData("1.0.1", "-1.0", null)]
    public void A_battle_version_that_is_no_dotted_number_is_incompatible(string own, string peer, int? expected) =>
        Assert.Equal(expected, RankRoom.CompareBattleVersions(own, peer) is { } order ? Math.Sign(order) : null);

    [Fact]
    public void Rank_groups_run_from_the_highest_ranks_down()
    {
        var groups = RankRoom.RankGroups(Ranks);

        Assert.Equal([3, 2, 1], groups);
        // The result is a position in the list of groups, not the group itself: rank 4 is in group
        // 2, which stands at index 1. An unknown rank gives null, since 0 would mean the top
        // group.
        Assert.Equal(1, RankRoom.GroupIndexOf(Ranks, rank: 4, groups));
        Assert.Equal(0, RankRoom.GroupIndexOf(Ranks, rank: 10, groups));
        Assert.Equal(2, RankRoom.GroupIndexOf(Ranks, rank: 1, groups));
        Assert.Null(RankRoom.GroupIndexOf(Ranks, rank: 99, groups));
    }

    [Fact]
    public void A_room_is_created_with_what_a_random_join_expects_of_it()
    {
        var options = RankRoom.Options(rankGroup: 2, environment: 5);

        Assert.Equal(RankRoom.MaxPlayer, options.MaxPlayers);
        Assert.True(options.Properties.Matches(RankRoom.OpenRoom(2, 5)));
        Assert.Equal(["AutomatchKey", "RoomPhase", "Environment", "IsExistBattleVersion"], options.ListedProperties);
        // The version flag takes part in the match, so rooms that agree on group and environment
        // still differ by it.
        Assert.False(RankRoom.OpenRoom(2, 5, isExistBattleVersion: false).Matches(RankRoom.OpenRoom(2, 5)));
    }
}
