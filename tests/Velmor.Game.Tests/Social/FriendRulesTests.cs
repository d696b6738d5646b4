/*
 * Checks the rules behind the friend screens: reading a searched id, merging server data with
 * local changes in a row, counting and sorting rows, wording the time since a login, and the
 * follow flags and room versions of the board. The helpers at the end build server replies as key
 * and value data, and the Row overloads load one into a FollowData. Times are taken relative to
 * the fixed Now, so results don't depend on the clock.
 */
using System.Globalization;
using Client.Scenes.Home.Friend;
using Server;

namespace Velmor.Game.Tests.Social;

public sealed class FriendRulesTests
{
    /// <summary>
    /// Whole seconds only, so the value survives the date format of the replies, which carries no
    /// fractions.
    /// </summary>
    private static readonly DateTime Now = new(2031, 3, 20, 12, 0, 0);

    /// <summary>
    /// Commas and outer spaces are dropped before reading, and 999,999,999 is the highest id
    /// accepted. Text that is no number gives 0, while a number out of range gives null, even one
    /// too long for a long.
    /// </summary>
    [Theory]
    [InlineData("12345", 12345L)]
    [InlineData("000,012,345", 12345L)]
    [InlineData(" 42 ", 42L)]
    [InlineData("999999999", 999_999_999L)]
    [InlineData("not a number", 0L)]
    [InlineData("-5", null)]
    [InlineData("1000000000", null)]
    [InlineData("1,000,000,000", null)]
    [InlineData("99999999999999999999999", null)]
    public void A_search_reads_ids_as_the_game_shows_them_and_sends_none_out_of_range(string text, long? expected) =>
        Assert.Equal(expected, UserIdSearch.Read(text));

    [Fact]
    public void A_row_reads_its_one_source_and_a_local_relationship_overrides_the_reply()
    {
        var row = new FollowData();
        Assert.Equal((-1L, "", 0, 0), (row.UserId, row.Name, row.EvokerLevel, row.Status));

        row.SetData(Searched(7, status: 4, level: 12), isBattleRequest: false);
        Assert.Equal((7L, 12, 4), (row.UserId, row.EvokerLevel, row.Status));
        row.LocalFollowRelationship = (int)FollowRelationship.Follower;
        Assert.Equal((int)FollowRelationship.Follower, row.Status);

        // Loading a list entry over a search result has to replace the id and status and clear the
        // search mark.
        row.SetData(Listed(8, status: 2, Now));
        Assert.Equal((8L, 2, false), (row.UserId, row.Status, row.IsSearchUser));
    }

    [Fact]
    public void Counted_from_the_rows_a_player_counts_once_from_the_first_row_met()
    {
        // Five rows but four players: player 1 comes twice, with status 1 and then 3, and only the
        // first is counted.
        FollowData[] rows =
        [
            Row(Searched(1, status: 1)),
            Row(Listed(1, status: 3, Now)),
            Row(Listed(2, status: 2, Now)),
            Row(Listed(3, status: 3, Now)),
            Row(Listed(4, status: 4, Now)),
        ];

        Assert.Equal((2, 2), TaskFollowList.CountOf(rows));
    }

    [Fact]
    public void An_unfollowed_row_still_counts_with_its_new_relationship()
    {
        var gone = Row(Listed(1, status: 1, Now));
        // The local relationship replaces the reply's status 1, so the row moves from the first
        // count to the second; FollowCancel does not take it out.
        gone.LocalFollowRelationship = (int)FollowRelationship.Follower;
        gone.FollowCancel = true;

        Assert.Equal((0, 1), TaskFollowList.CountOf([gone]));
    }

    [Fact]
    public void Rows_sort_by_the_latest_login_first()
    {
        List<FollowData> rows =
        [
            Row(Listed(1, 2, Now.AddDays(-2))),
            Row(Listed(2, 2, Now)),
            Row(Listed(3, 2, Now.AddHours(-1))),
        ];

        TaskFollowList.SortByLastLogin(rows);

        Assert.Equal([2L, 3L, 1L], rows.Select(row => row.UserId));
    }

    /// <summary>
    /// Parts of a unit are dropped: 49 hours are 2 days and 90 minutes are 1 hour. Null stands for
    /// the localized hour text, which is no constant and so can't be in the attribute. A login in
    /// the future gives negative minutes.
    /// </summary>
    [Theory]
    [InlineData(30, "30分前")]
    [InlineData(90, null)]
    [InlineData(49 * 60, "2日前")]
    [InlineData(-10, "-10分前")]
    public void The_time_since_a_login_is_whole_days_else_hours_else_minutes(int minutesAgo, string? expected) =>
        Assert.Equal(
            expected ?? Client.DataModel.GameData.FormatLocalizedText("FRIEND_BOARD_NOTICE_HOUR_AGO", 1),
            UIFollowPlayer.Ago(Now.AddMinutes(-minutesAgo), Now)
        );

    /// <summary>
    /// The state is two flags, and SetFollow touches only the lowest: following turns 2 into 3,
    /// unfollowing turns 3 into 2, and following twice changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, false, 0)]
    [InlineData(2, true, 3)]
    [InlineData(3, false, 2)]
    [InlineData(3, true, 3)]
    public void Following_from_the_board_sets_the_local_flag_of_the_follow_state(int state, bool follow, int expected)
    {
        var row = new LocalBoardData(Notice(type: 3, mutual: state));

        row.SetFollow(follow);

        Assert.Equal((expected, follow || expected is 1 or 3), (row.FollowStatus, row.IsFollow));
    }

    /// <summary>
    /// Flag 1 and flag 2 together make 3, a follow in both directions. A value above 3 is not cut
    /// down to its low flags but gives Null.
    /// </summary>
    [Theory]
    [InlineData(0, FollowRelationship.None)]
    [InlineData(1, FollowRelationship.Following)]
    [InlineData(2, FollowRelationship.Follower)]
    [InlineData(3, FollowRelationship.BothFollow)]
    [InlineData(7, FollowRelationship.Null)]
    public void The_boards_follow_flags_map_onto_the_lists_relationships(int flags, FollowRelationship expected) =>
        Assert.Equal(expected, UIFollowPlayer.FromBoardStatus(flags));

    [Fact]
    public void The_board_lists_every_notice_the_latest_sent_first()
    {
        // Three different types go in and three rows come out, so the type filters nothing here;
        // the order comes from SendTime alone.
        var rows = LayerHomeFriendBoard.Rows([
            Notice(3, 0, id: 1, sent: Now.AddDays(-1)),
            Notice(4, 0, id: 2, sent: Now),
            Notice(9, 0, id: 3, sent: Now.AddDays(-3)),
        ]);

        Assert.Equal([2L, 1L, 3L], rows.Select(row => row.Id));
    }

    /// <summary>
    /// Against the own version 1.0.1, an older host counts as dissolved and a newer one asks for a
    /// restart. Null and empty text part ways: a missing version lets the player join, an empty one
    /// is unreadable.
    /// </summary>
    [Theory]
    [InlineData("1.0.1", RelayOutcome.Join)]
    [InlineData("1.0.0", RelayOutcome.Dissolved)]
    [InlineData("1.2.0", RelayOutcome.Restart)]
    [InlineData("", RelayOutcome.Dissolved)]
    [InlineData("not a version", RelayOutcome.Dissolved)]
    [InlineData(null, RelayOutcome.Join)]
    public void Joining_a_room_compares_the_hosts_battle_version_and_an_unreadable_one_is_a_dissolved_room(
        string? peer,
        RelayOutcome expected
    ) => Assert.Equal(expected, LayerHomeFriendBoard.JoinOutcome("1.0.1", peer));

    /// <summary>
    /// Shorter numbers are filled with zeros on the left; 9,999,999 is the largest that fits seven
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(42, "0000042")]
    [InlineData(9_999_999, "9999999")]
    [InlineData(0, "0000000")]
    public void A_room_number_is_seven_digits_in_its_room_name(int room, string id) =>
        Assert.Equal(id, Client.Scenes.Home.BattlePreparation.RoomIdConverter.EncodeChars(room));

    private static FollowData Row(GetFollowListResponse.FollowListParam source)
    {
        var row = new FollowData();
        row.SetData(source);
        return row;
    }

    private static FollowData Row(SearchUserResponse.UserInfoParam source)
    {
        var row = new FollowData();
        row.SetData(source, isBattleRequest: false);
        return row;
    }

    /// <summary>
    /// Numbers go in as long and the date as sortable text in the invariant culture, so the
    /// machine's regional settings can't change the reply.
    /// </summary>
    private static GetFollowListResponse.FollowListParam Listed(long id, int status, DateTime login) =>
        new()
        {
            Data = new()
            {
                ["UserId"] = id,
                ["Status"] = (long)status,
                ["LastLoginDate"] = login.ToString("s", CultureInfo.InvariantCulture),
            },
        };

    /// <summary>
    /// The level travels under the key "Rank", from which the row takes its EvokerLevel.
    /// </summary>
    private static SearchUserResponse.UserInfoParam Searched(long id, int status, int level = 1) =>
        new()
        {
            Data = new()
            {
                ["UserId"] = id,
                ["Status"] = (long)status,
                ["Rank"] = (long)level,
            },
        };

    /// <summary>
    /// A DateTime can't be a constant default, so a missing send time arrives as null and becomes
    /// Now.
    /// </summary>
    private static GetFriendChatListResponse.UserFriendChatListParam Notice(
        int type,
        int mutual,
        long id = 1,
        DateTime? sent = null
    ) =>
        new()
        {
            Data = new()
            {
                ["Id"] = id,
                ["Type"] = (long)type,
                ["IsMutualFollow"] = (long)mutual,
                ["SendTime"] = (sent ?? Now).ToString("s", CultureInfo.InvariantCulture),
            },
        };
}
