/*
 * Checks that the matchmaker does not stay in the backstage when the chosen room cannot be joined,
 * even if the same player has created and left a room before. A second relay client opens a room
 * so that the lobby lists it, and leaves it before the player taps its banner. Entering the scene
 * and waiting for its panels is done by the helpers of MatchmakerTests.
 */
using Client.Scenes.Matchmaker;
using Kavo.Foundation;
using Kavo.Networking;
using Velmor.Relay;
using static Velmor.Playtest.Tests.FriendRoomSteps;
using static Velmor.Playtest.Tests.MatchmakerTests;

namespace Velmor.Playtest.Tests;

/// <summary>The matchmaker's backstage opens only for a player whom the creation or the join has put in a room.</summary>
public sealed class MatchmakerBackstageTests
{
    [Fact]
    public Task A_join_that_fails_after_a_room_was_once_created_closes_the_backstage() =>
        Journey.Play(player =>
        {
            EnterMatchmaker(player, server: null);
            player.Tap(nameof(PanelSelectMode.PanelSelectModeButtonId.CreateRoom));
            WaitForPanel<PanelCreateRoom>(player);
            player.Tap(nameof(PanelCreateRoom.PanelCreateRoomButtonId.Create));
            WaitForPanel<PanelBackstage>(player);
            player.Tap(nameof(PanelBackstage.PanelBackstageButtonId.Back));
            WaitForPanel<PanelCreateRoom>(player);
            player.Tap(nameof(PanelCreateRoom.PanelCreateRoomButtonId.Back));
            WaitForPanel<PanelSelectMode>(player);

            // A room of the lobby's list that is gone by the time it is chosen.
            using var host = new RelayClient { AutoJoinLobby = true };
            var server = new Uri(App.ServerUrl);
            // The peer uses the player's own server and game version, so that both look at the
            // same lobby.
            Assert.True(host.Connect(server.IdnHost, server.Port, CommManager.GameVersion));
            AwaitWithPeer(player, host, () => host.IsInLobby);
            AwaitWithPeer(player, host, () => host.CreateRoom("Vanishing", new RoomOptions { MaxPlayers = 2 }));
            AwaitWithPeer(player, host, () => host.Room is not null);
            player.Tap(nameof(PanelSelectMode.PanelSelectModeButtonId.SelectRoom));
            var list = WaitForPanel<PanelSelectRoom>(player);
            AwaitWithPeer(player, host, () => list.Pool.Any(banner => banner.Node.ActiveSelf));
            // The peer is alone in its room, so its leaving empties the room while the banner is
            // still on the player's list.
            AwaitWithPeer(player, host, host.LeaveRoom);
            AwaitWithPeer(player, host, () => host.Room is null);

            player.Tap(list.Pool.First(banner => banner.Node.ActiveSelf).Node.Children[0]);
            // Only the panel's type is awaited, not its readiness as in WaitForPanel: the
            // backstage may leave again before it has faded in.
            AwaitWithPeer(player, host, () => Stage.Find<SceneMatchmaker>()?.TickLayer is PanelBackstage);
            WaitForPanel<PanelSelectRoom>(player);
            Assert.False(Director.CommManager.IsInRoom);
            Assert.Null(Stage.Find<PlayerBanner>());
        });
}
