using System.Globalization;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Friend;
using Kavo.Foundation;
using static Velmor.Playtest.Tests.FriendRoomSteps;

namespace Velmor.Playtest.Tests;

/// <summary>
/// The invitation screen with one player: its search, an invitation after the relay dropped, and one that a full
/// board refuses.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class FriendInvitationTests
{
    /// <summary>A player whom the backend keeps in every world.</summary>
    private const long Resident = 100_000_003;

    /// <summary>As many notices as a board holds.</summary>
    private const int BoardSize = 50;

    private const int InvitationNotice = 4;

    /// <summary>
    /// A player whose board is full of follow notices, and who does not follow the player, cannot take an invitation:
    /// the refusal's dialog says so and nothing is remembered as invited; the room still takes an invitation after it.
    /// </summary>
    [Fact]
    public async Task An_invitation_that_a_full_board_refuses_shows_its_dialog_and_the_room_still_invites()
    {
        using var backend = new LocalBackend();
        var url = backend.Url;
        var crowded = new WireClient(url);
        await crowded.LogIn();
        for (var i = 0; i < BoardSize; i++)
        {
            var follower = new WireClient(url);
            await follower.LogIn();
            await follower.Call("FollowRequest", new { UserIds = new[] { crowded.UserId } });
        }
        var crowdedId = crowded.UserId;
        var free = new WireClient(url);
        await free.LogIn();
        var freeId = free.UserId;

        await Journey.Play(PlayHost.Window, player =>
        {
            player.EnterHomePastArrivals(url);
            var invitation = OpenTheInvitations(player);
            var roomId = Director.CommManager.CurrentRoom!.Name;

            SearchFor(player, invitation, crowdedId);
            player.Tap(ShownRow(invitation, crowdedId)!.FollowButton);
            player.WaitForText("Cannot Invite");
            Assert.True(player.SeesText("That player cannot take your invitation now."));
            player.Wait(0.5f);
            player.Picture("friends/invitation-refused");
            player.TapText("OK");
            WaitForIdle(player, invitation);
            Assert.Equal("", ModelHome.Instance!.InvitingOpponentName);

            player.Back();
            player.WaitUntil(() => !invitation.TaskFollowList.IsShowSearchUser);
            SearchFor(player, invitation, freeId);
            var freeRow = ShownRow(invitation, freeId)!;
            var name = freeRow.FollowData!.Name;
            player.Tap(freeRow.FollowButton);
            var room = player.WaitForLayer<LayerHomeFriendBattleRoom>();
            player.WaitUntil(() => room.Interactable && room.InvitingLabel.Node.ActiveSelf);
            Assert.Contains(name, room.InvitingLabel.Text, StringComparison.Ordinal);
            Assert.Equal(roomId, Director.CommManager.CurrentRoom?.Name);
        });

        var board = (await crowded.Call("GetFriendChatList", new { UserId = crowdedId }))["UserFriendChatList"]!;
        Assert.Equal(BoardSize, board.AsArray().Count);
        Assert.DoesNotContain(board.AsArray(), row => (int)row!["Type"]! == InvitationNotice);
    }

    /// <summary>
    /// The search, its refusal and the back key that leaves it; then an invitation after the relay dropped, which
    /// sends nothing and returns to the room, which reports the loss.
    /// </summary>
    [Fact]
    public Task An_invitation_after_the_relay_dropped_returns_to_the_room_which_reports_the_loss() =>
        Journey.Play(player =>
        {
            OpenLoneRoom(player);
            player.Tap(nameof(LayerFriendBattleRoomButtonId.BattleOffer));
            var invitation = player.WaitForLayer<LayerHomeFriendBattleInvitation>();
            WaitForIdle(player, invitation);
            Assert.True(invitation.NonFollowPlayerLabel.Node.ActiveSelf);
            player.Wait(0.5f);
            player.Picture("friends/invitation-empty");

            player.Fill("FollowNameSearch", "1000000000");
            player.WaitForText("Player Not Found");
            player.TapText("OK");
            WaitForIdle(player, invitation);
            Assert.False(invitation.TaskFollowList.IsShowSearchUser);

            SearchFor(player, invitation, Resident);
            player.Picture("friends/invitation-search");
            player.Back();
            player.WaitUntil(() => !invitation.TaskFollowList.IsShowSearchUser);

            SearchFor(player, invitation, Resident);
            Director.CommManager.Disconnect();
            player.Tap(ShownRow(invitation, Resident)!.FollowButton);
            player.WaitForText("The connection was lost.");
            Assert.Equal("", ModelHome.Instance!.InvitingOpponentName);
            player.Wait(0.5f);
            player.Picture("friends/room-lost");
            player.TapText("OK");
            player.WaitForLayer<LayerHomeBattlePreparation>();
        });

    private static void SearchFor(Player player, LayerHomeFriendBattleInvitation invitation, long userId)
    {
        player.Fill("FollowNameSearch", userId.ToString(CultureInfo.InvariantCulture));
        player.WaitUntil(() => invitation.TaskFollowList.IsShowSearchUser && ShownRow(invitation, userId) is not null);
        WaitForIdle(player, invitation);
    }
}
