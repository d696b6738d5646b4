using System.Globalization;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Friend;
using Kavo.Foundation;
using static Velmor.Playtest.Tests.FriendRoomSteps;

namespace Velmor.Playtest.Tests;

/// <summary>The invitation screen with one player: its search, and an invitation after the relay dropped.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class FriendInvitationTests
{
    /// <summary>A player whom the backend keeps in every world.</summary>
    private const long Resident = 100_000_003;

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

            SearchForTheResident(player, invitation);
            player.Picture("friends/invitation-search");
            player.Back();
            player.WaitUntil(() => !invitation.TaskFollowList.IsShowSearchUser);

            SearchForTheResident(player, invitation);
            Director.CommManager.Disconnect();
            player.Tap(ShownRow(invitation, Resident)!.FollowButton);
            player.WaitForText("The connection was lost.");
            Assert.Equal("", ModelHome.Instance!.InvitingOpponentName);
            player.Wait(0.5f);
            player.Picture("friends/room-lost");
            player.TapText("OK");
            player.WaitForLayer<LayerHomeBattlePreparation>();
        });

    private static void SearchForTheResident(Player player, LayerHomeFriendBattleInvitation invitation)
    {
        player.Fill("FollowNameSearch", Resident.ToString(CultureInfo.InvariantCulture));
        player.WaitUntil(() =>
            invitation.TaskFollowList.IsShowSearchUser && ShownRow(invitation, Resident) is not null
        );
        WaitForIdle(player, invitation);
    }
}
