using System.Diagnostics;
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Kavo.Foundation;
using Kavo.Networking;
using Server.Common;
using Velmor.Relay;
using static Velmor.Playtest.Tests.FriendRoomSteps;

namespace Velmor.Playtest.Tests;

/// <summary>
/// A friend room whose other player misbehaves: one whose battle version cannot be read, and one whose game is closed
/// while both are in the room or both are ready. The player who stays always gets word and can leave.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class FriendRoomFaultTests(ITestOutputHelper output) : IDisposable
{
    private const string DisconnectedText = "The connection was lost.";
    private const string DissolvedText = "That room is no longer open.";
    private const string PlayersLine = "Players: ";
    private const string SearchErrorText = "No room with that number can be joined.";

    /// <summary>A room number that no journey draws by chance while this one runs.</summary>
    private const string KnownRoom = "0424242";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmor-room-faults-");

    /// <summary>When the other player's game is closed.</summary>
    public enum Moment
    {
        BothInTheRoom,
        BothReady,
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The other player's game ends without a word. A joiner who stays is told that the room is gone, or that the
    /// connection was lost when the fight's launch lost the other; a creator who stays sees the place empty again, or
    /// is told of the loss. Either can leave, with the relay left. Once the one who stays is back at the battle
    /// preparation and the closed game has been started again, the backend keeps no fight of theirs open.
    /// </summary>
    [Theory]
    [InlineData(true, Moment.BothInTheRoom)]
    [InlineData(true, Moment.BothReady)]
    [InlineData(false, Moment.BothInTheRoom)]
    [InlineData(false, Moment.BothReady)]
    public async Task The_player_who_stays_when_the_other_game_is_closed_is_told_and_can_leave(
        bool staysAsCreator,
        Moment moment
    )
    {
        using var backend = new LocalBackend();
        var meetings = _folder.FullName;
        using var stayer = new Journey(PlayHost.Window, $"room fault {moment} (stays)") { TimeLimit = PairTimeLimit };
        using var closer = new Journey(PlayHost.Window, $"room fault {moment} (closed)") { TimeLimit = PairTimeLimit };
        var stays = stayer.Run(Stay(backend.Url, meetings, staysAsCreator, moment));
        var closes = closer.Run(Close(backend.Url, meetings, !staysAsCreator, moment));

        var told = await stays;
        await Assert.ThrowsAsync<PlaytestException>(() => closes);
        await closer.Run(ComeBack(backend.Url));
        var players = told.Split('\n').Single(line => line.StartsWith(PlayersLine, StringComparison.Ordinal));
        output.WriteLine(told);
        foreach (var id in players[PlayersLine.Length..].Split(' ').Select(long.Parse))
        {
            var open = backend.Controls.OpenFightKind(id);
            output.WriteLine(
                $"Player {id}: open fight {open ?? "none"}; StartFight requests in all: {backend.Controls.RequestCount("StartFight")}"
            );
            Assert.Null(open);
        }
    }

    /// <summary>The closed game is started again, and reaches the home top.</summary>
    private static Action<Player> ComeBack(string server) => player => player.EnterHomePastArrivals(server);

    private static Action<Player> Stay(string server, string meetings, bool isCreator, Moment moment) =>
        player =>
        {
            var room = MeetTheOther(player, server, meetings, isCreator, moment);
            var opponentId = FriendRoom.Read(
                FriendRoom.Opponent(Director.CommManager),
                FriendBattleCustomKeys.UserIdKeyName,
                0L
            );
            Console.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"{PlayersLine}{gv.Instance.My!.Id} {opponentId}")
            );

            player.WaitUntil(
                () => player.SeesText(DisconnectedText) || player.SeesText(DissolvedText) || IsAloneAndIdle(room),
                PeerPlay.PeerPatience
            );
            var isTold = !IsAloneAndIdle(room);
            Console.WriteLine($"Told: {isTold}");
            Assert.True(isTold || isCreator, "A joiner whose creator has gone is always told.");
            if (isTold)
            {
                player.Wait(0.5f);
                player.Picture(isCreator ? "friends/room-fault-creator" : "friends/room-fault-joiner");
                player.TapText("OK");
            }
            else
            {
                Assert.True(room.BattleOfferObject.ActiveSelf);
                player.Tap(nameof(LayerFriendBattleRoomButtonId.Back));
            }
            WaitForIdle(player, player.WaitForLayer<LayerHomeBattlePreparation>());
            player.WaitUntil(() => !Director.CommManager.IsConnected && !Director.CommManager.IsDuringRequest);
        };

    /// <summary>Meets the other player in the room and, when asked, is ready with them; then the game ends at once.</summary>
    private static Action<Player> Close(string server, string meetings, bool isCreator, Moment moment) =>
        player =>
        {
            MeetTheOther(player, server, meetings, isCreator, moment);
            Process.GetCurrentProcess().Kill();
        };

    private static LayerHomeFriendBattleRoom MeetTheOther(
        Player player,
        string server,
        string meetings,
        bool isCreator,
        Moment moment
    )
    {
        var number = Path.Combine(meetings, "number");
        EnterRoomChoices(EnterHome(player, server));
        var room = isCreator ? CreateRoom(player, number) : JoinRoom(player, number);
        room = WaitForOpponent(player);
        WaitForSettledRoom(player, room);
        player.MeetAtBarrier(Path.Combine(meetings, "met"), isCreator);
        if (moment == Moment.BothReady)
        {
            MarkReady(player, room);
            player.WaitUntil(() => room.OpponentReadyMark.IsReady, PeerPlay.PeerPatience);
        }
        return room;
    }

    private static bool IsAloneAndIdle(LayerHomeFriendBattleRoom room) =>
        HomeVisits.TopLayer == room
        && room is { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" }
        && !room.OpponentInfoGroup.ActiveSelf;

    [Theory]
    [InlineData("")]
    [InlineData("one")]
    [InlineData("1..0")]
    public Task A_peer_whose_battle_version_cannot_be_read_is_left_in_the_room_and_at_its_door(string version) =>
        Journey.Play(player =>
        {
            var room = OpenLoneRoom(player);
            using (var peer = BarePeer(player, version))
            {
                AwaitWithPeer(player, peer, () => peer.JoinRoom(Director.CommManager.CurrentRoom!.Name));
                AwaitWithPeer(player, peer, () => player.SeesText(DisconnectedText));
                Assert.False(room.OpponentInfoGroup.ActiveSelf);
            }
            player.TapText("OK");
            player.WaitForLayer<LayerHomeBattlePreparation>();
            Assert.False(Director.CommManager.IsConnected);

            using (var host = BarePeer(player, version))
            {
                var options = new RoomOptions { MaxPlayers = FriendBattleCustomKeys.MaxPlayers };
                AwaitWithPeer(player, host, () =>
                    host.CreateRoom(RoomIdConverter.AddEnvironmentRoomName(KnownRoom), options)
                );
                AwaitWithPeer(player, host, () => host.Room is not null);
                player.Tap(nameof(LayerBattlePreparationButtonId.RoomFight));
                player.Tap(nameof(LayerBattlePreparationButtonId.SearchRoom));
                player.WaitForText("Enter the 7-digit room number");
                player.Fill("Input", KnownRoom);
                player.Tap(nameof(LayerHomeDialogButtonId.Button2));
                AwaitWithPeer(player, host, () => player.SeesText(SearchErrorText));
                Assert.Empty(host.OtherPlayers);
            }
            player.TapText("OK");
            player.WaitUntil(() => !Director.CommManager.IsConnected && !Director.CommManager.IsDuringRequest);
            Assert.Equal(HomeLayer.BattlePreparation, ModelHome.Instance!.CurrentHomeLayer);
        });

    /// <summary>
    /// Both are ready and have agreed, but the server refuses the fight, or registers a deck other than the one on this
    /// device: the player stays in the room, no longer ready, and no battle is launched.
    /// </summary>
    [Fact]
    public Task A_refused_or_mismatched_fight_leaves_the_player_in_the_room_not_ready() =>
        Journey.Play(player =>
        {
            var room = OpenLoneRoom(player);
            player.Backend.Refuse("StartFight", (int)ErrorCode.Over_Season);
            using var peer = BarePeer(player, Defines.BattleVersion);
            peer.LocalPlayer.Properties[FriendBattleCustomKeys.ReadyKeyName] = true;
            peer.LocalPlayer.Properties[FriendBattleCustomKeys.PhaseKeyName] = FriendBattleCustomKeys.AllReadyPhase;
            peer.CommitPlayer();
            AwaitWithPeer(player, peer, () => peer.JoinRoom(Director.CommManager.CurrentRoom!.Name));
            AwaitWithPeer(player, peer, () => room.OpponentReadyMark.IsReady && room.Interactable);

            player.Tap(nameof(LayerFriendBattleRoomButtonId.ReadyOrCancel));
            AwaitWithPeer(player, peer, () => player.SeesText("The arena season has ended."));
            player.TapText("OK");
            AwaitWithPeer(player, peer, () => room.Interactable && room.Sm.CurrentProcess?.Method.Name == "StateIdle_");
            Assert.Equal(HomeLayer.FriendBattleRoom, ModelHome.Instance!.CurrentHomeLayer);
            Assert.True(Director.CommManager.IsInRoom);
            Assert.False(room.IsReady || FriendRoom.IsReady(Director.CommManager.Player));
            Assert.Equal(1, player.Backend.RequestCount("StartFight"));

            // The server registers the deck that it holds, which no longer matches the one on this device.
            player.Backend.StopRefusing("StartFight");
            var deck = gv.findDeckWithId(GameData.SelectDeckId)!;
            deck.MonsterUniqueIdList = [.. deck.MonsterUniqueIdList.Reverse()];
            player.Tap(nameof(LayerFriendBattleRoomButtonId.ReadyOrCancel));
            AwaitWithPeer(player, peer, () => player.Backend.RequestCount("StartFight") == 2 && !room.IsReady);
            AwaitWithPeer(player, peer, () => room.Interactable && room.Sm.CurrentProcess?.Method.Name == "StateIdle_");
            Assert.True(Director.CommManager.IsInRoom);
            Assert.Null(Stage.Find<ModelBattle>());
        });

    /// <summary>A bare relay client, in the lobby, that tells the friend room's profile with the given battle version.</summary>
    private static RelayClient BarePeer(Player player, string battleVersion)
    {
        var peer = new RelayClient();
        var server = new Uri(App.ServerUrl);
        Assert.True(peer.Connect(server.IdnHost, server.Port, CommManager.GameVersion));
        AwaitWithPeer(player, peer, () => peer.IsConnected);
        peer.LocalPlayer.Properties[FriendBattleCustomKeys.UserIdKeyName] = 100_000_003L;
        peer.LocalPlayer.Properties[FriendBattleCustomKeys.UserNameKeyName] = "Stranger";
        peer.LocalPlayer.Properties[FriendBattleCustomKeys.ReadyKeyName] = false;
        peer.LocalPlayer.Properties[FriendBattleCustomKeys.BattleVersionKeyName] = battleVersion;
        peer.CommitPlayer();
        return peer;
    }
}
