/*
 * Starts a fight and watches it from two sides: OpenFightKind, which is null once no fight is
 * open, and the code that a late ResultFight receives. The same home requests are sent in all the
 * tests, after a reported friend fight, during an open friend fight and during an open ranked one,
 * so that the difference lies in the fight and not in the requests.
 */
namespace Velmor.Backend.Tests;

/// <summary>
/// A friend fight whose player has gone back to the home top or the battle preparation, or has logged in again, can no
/// longer be reported, and is withdrawn. One reported in order counts.
/// </summary>
public sealed class FriendFightTests : BackendTest
{
    private const int Friend = 2;
    private const int UnknownFightSession = 64;
    private const int FightAlreadyReported = 84;

    [Fact]
    public async Task A_friend_result_in_order_counts_once_whatever_follows_it()
    {
        var session = await StartFight(Friend);
        Assert.Equal("Friend", Backend.Controls.OpenFightKind(Me.UserId));

        // The result goes in before the home requests, so they find no open fight to withdraw. The
        // repeated report then gets 84 and not 64, which shows that the session is still known as
        // a reported one.
        await Me.Call("ResultFight", FightResult(session));
        await Me.Call("SyncHome");
        await Me.Call("GetArenaInfo");

        Assert.Null(Backend.Controls.OpenFightKind(Me.UserId));
        Assert.Equal(FightAlreadyReported, await Me.Try("ResultFight", FightResult(session)));
    }

    [Theory]
    [InlineData("SyncHome")]
    [InlineData("GetArenaInfo")]
    [InlineData("Login")]
    public async Task A_friend_fight_left_for_the_home_is_withdrawn_and_its_late_result_is_unknown(string request)
    {
        var session = await StartFight(Friend);

        await (request == "Login" ? Me.LogIn() : Me.Call(request));

        Assert.Null(Backend.Controls.OpenFightKind(Me.UserId));
        Assert.Equal(UnknownFightSession, await Me.Try("ResultFight", FightResult(session)));
    }

    [Fact]
    public async Task A_ranked_fight_stays_open_until_the_disconnect_check_loses_it()
    {
        // The arena state is compared as whole JSON text, so a change in any field shows that the
        // loss was booked, without saying which field moved.
        var before = (await Me.Call("GetArenaInfo"))["ArenaInfo"]!.ToJsonString();
        await StartFight(Ranked);

        await Me.Call("SyncHome");
        await Me.Call("GetArenaInfo");
        await Me.LogIn();
        Assert.Equal("Rank", Backend.Controls.OpenFightKind(Me.UserId));

        // Three requests that would have withdrawn a friend fight have left this one open, and
        // only this check closes it.
        await Me.Call("CheckFightDisconnect");
        Assert.Null(Backend.Controls.OpenFightKind(Me.UserId));
        Assert.NotEqual(before, (await Me.Call("GetArenaInfo"))["ArenaInfo"]!.ToJsonString());
    }
}
