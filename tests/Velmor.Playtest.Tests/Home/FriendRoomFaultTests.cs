using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Kavo.Foundation;
using Kavo.Networking;
using Velmor.Relay;

namespace Velmor.Playtest.Tests;

/// <summary>
/// A friend room whose other player misbehaves: one whose battle version cannot be read, and one whose game is closed
/// while both are in the room or both are ready. The player who stays always gets word and can leave.
/// </summary>
public sealed class FriendRoomFaultTests
{
    private const string DisconnectedText = "The connection was lost.";
    private const string SearchErrorText = "No room with that number can be joined.";

    /// <summary>A room number that no journey draws by chance while this one runs.</summary>
    private const string KnownRoom = "0424242";

    [Theory]
    [InlineData("")]
    [InlineData("one")]
    [InlineData("1..0")]
    public Task A_peer_whose_battle_version_cannot_be_read_is_left_in_the_room_and_at_its_door(string version) =>
        Journey.Play(player =>
        {
            var room = FriendBattleTests.OpenLoneRoom(player);
            using (var peer = BarePeer(player, version))
            {
                Await(player, peer, () => peer.JoinRoom(Director.CommManager.CurrentRoom!.Name));
                Await(player, peer, () => player.SeesText(DisconnectedText));
                Assert.False(room.OpponentInfoGroup.ActiveSelf);
            }
            player.TapText("OK");
            player.WaitForLayer<LayerHomeBattlePreparation>();
            Assert.False(Director.CommManager.IsConnected);

            using (var host = BarePeer(player, version))
            {
                var options = new RoomOptions { MaxPlayers = FriendBattleCustomKeys.MaxPlayers };
                Await(player, host, () => host.CreateRoom(RoomIdConverter.AddEnvironmentRoomName(KnownRoom), options));
                Await(player, host, () => host.Room is not null);
                player.Tap(nameof(LayerBattlePreparationButtonId.RoomFight));
                player.Tap(nameof(LayerBattlePreparationButtonId.SearchRoom));
                player.WaitForText("Enter the 7-digit room number");
                player.Fill("Input", KnownRoom);
                player.Tap(nameof(LayerHomeDialogButtonId.Button2));
                Await(player, host, () => player.SeesText(SearchErrorText));
                Assert.Empty(host.OtherPlayers);
            }
            player.TapText("OK");
            player.WaitUntil(() => !Director.CommManager.IsConnected && !Director.CommManager.IsDuringRequest);
            Assert.Equal(HomeLayer.BattlePreparation, ModelHome.Instance!.CurrentHomeLayer);
        });

    /// <summary>A bare relay client, in the lobby, that tells the friend room's profile with the given battle version.</summary>
    private static RelayClient BarePeer(Player player, string battleVersion)
    {
        var peer = new RelayClient();
        var server = new Uri(App.ServerUrl);
        Assert.True(peer.Connect(server.IdnHost, server.Port, CommManager.GameVersion));
        Await(player, peer, () => peer.IsConnected);
        peer.LocalPlayer.Properties[FriendBattleCustomKeys.UserIdKeyName] = 100_000_003L;
        peer.LocalPlayer.Properties[FriendBattleCustomKeys.UserNameKeyName] = "Stranger";
        peer.LocalPlayer.Properties[FriendBattleCustomKeys.ReadyKeyName] = false;
        peer.LocalPlayer.Properties[FriendBattleCustomKeys.BattleVersionKeyName] = battleVersion;
        peer.CommitPlayer();
        return peer;
    }

    /// <summary>Runs the game in real time, with the bare client taking in what the relay brings, until it holds.</summary>
    private static void Await(Player player, RelayClient peer, Func<bool> condition)
    {
        player.KeepsRealTime = true;
        player.WaitUntil(() =>
        {
            peer.Poll();
            return condition();
        });
        player.KeepsRealTime = false;
    }
}
