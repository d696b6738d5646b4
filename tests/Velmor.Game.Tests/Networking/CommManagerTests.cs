/*
 * Runs CommManager against a relay host on the local machine, with a plain RelayClient as the
 * second player. Each test connects, waits with Until for the network to reach a state, and then
 * checks what the wrapper reports or refuses. JoinPeersRoom is the common start for the tests with
 * two players: the peer creates the room and the wrapper joins it. Banner is a small component
 * whose state travels through a NetworkView.
 */
using System.Net;
using Kavo.Networking;
using Velmor.Engine;
using Velmor.Relay;

namespace Velmor.Game.Tests.Networking;

/// <summary>The wrapper against a real host, with a bare client as the other player.</summary>
public sealed class CommManagerTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the real one has to be read from EndPoint
    /// afterwards.
    /// </summary>
    private readonly RelayHost _host = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly RelayClient _peer = new() { SyncScenes = true };
    private readonly CommManager _comm;

    public CommManagerTests()
    {
        Loop.Reset();
        // The override has to be set before a test connects, since Connect is given no address.
        RelayService.AddressOverride = new Uri($"udp://{_host.EndPoint}");
        // The node must outlive scene loads, because one test changes the scene while the
        // connection is in use.
        _comm = new Node { SurvivesSceneLoads = true }.Attach<CommManager>();
    }

    public void Dispose()
    {
        Loop.Reset();
        _peer.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Operations_that_do_not_fit_are_refused()
    {
        // Offline the wrapper counts as its own master, and with no other player to wait for, any
        // phase is synchronized.
        Assert.True(_comm.IsMasterClient && _comm.IsPlayerSynchronized("Phase", 3));
        // Each call after an || runs only if the one before returned false, so this passes only
        // when all three ran and refused.
        Assert.False(_comm.SetPlayerCustomProperty("Phase", 3) || _comm.JoinRoom("room") || _comm.LeaveRoom(false));
        Assert.True(_comm.ConnectWithAutoMatching(false));
        // The first request is still open, and a second one is refused until it ends.
        Assert.False(_comm.Connect());

        Until(() => !_comm.IsDuringRequest);
        Assert.True(_comm.IsConnected && _comm.IsConnectedToMaster);
        Assert.False(_comm.IsMasterClient || _comm.JoinRoom("room") || _comm.CreateRoom("room", "", "", 2));
        Assert.Null(_comm.GetCommPlayer(1));
    }

    [Fact]
    public void Joining_a_room_that_does_not_exist_stops_random_matching()
    {
        _comm.Connect();
        Until(() => _comm.IsInLobby);

        // True only means that the request was sent. The failure arrives later, and from then on
        // random matching is refused too.
        Assert.True(_comm.JoinRoom("nowhere"));
        Until(() => !_comm.IsDuringRequest);

        Assert.False(_comm.IsInRoom || _comm.JoinRoomWithAutoMatching([], 2));
    }

    [Fact]
    public void Two_players_step_together_and_part()
    {
        JoinPeersRoom();
        Assert.False(_comm.JoinRoom("room") || _comm.SetRoomCustomProperty("RoomPhase", 1));

        _comm.SetPlayerCustomProperty("Phase", 3);
        // Setting a property does not send it; the peer sees it after the commit.
        _comm.CommitPlayerCustomProperties();
        Until(() => _peer.OtherPlayers is [{ Properties.Count: 1 }]);
        // The peer has no "Phase" yet, and every player in the room must hold the value.
        Assert.False(_comm.IsPlayerSynchronized("Phase", 3));
        _peer.LocalPlayer.Properties["Phase"] = 3;
        _peer.CommitPlayer();
        Until(() => _comm.IsPlayerSynchronized("Phase", 3));
        Assert.Equal(9, _comm.GetPlayerCustomProperty(_comm.GetCommPlayer(1), "Absent", 9));
        // The type of the default decides the type asked for. "Phase" is stored as an int, so a
        // long default throws instead of converting.
        Assert.Throws<InvalidCastException>(() => _comm.GetPlayerCustomProperty(_comm.GetCommPlayer(1), "Phase", 0L));

        Assert.True(_comm.LeaveRoom(removeAllCustomProperties: true));
        // The room is still counted because the peer remains in it.
        Until(() => _comm.IsInLobby && _comm.RoomCount == 1);
        Assert.Empty(_comm.Player!.Properties);
        _comm.Disconnect();
        Until(() => !_comm.IsDuringRequest);
        Assert.False(_comm.WarningConnected() || _comm.IsInLobby || _comm.IsConnectedToMaster);
    }

    [Fact]
    public void The_master_clients_scene_is_followed_once_and_an_unknown_one_never()
    {
        var loads = 0;
        // The counter goes up each time the layout is built, so it shows whether the scene was
        // loaded again.
        Layouts.Register("Followed", () => new Node($"Load{++loads}"));
        JoinPeersRoom();

        // No layout has this name, so the load must be passed over without blocking the next one.
        _peer.BeginSceneLoad("Unknown");
        _peer.BeginSceneLoad("Followed");
        Until(() => Scenes.ActiveName == "Followed");
        // The scene is already active, so asking for it again must not build it a second time.
        RelayService.LoadLevel("Followed");
        Loop.Step(0.01f);

        Assert.Equal(1, loads);
    }

    [Fact]
    public void Views_carry_their_owners_state_and_go_with_their_owner()
    {
        JoinPeersRoom();
        // Both nodes live on this side; the allocator of the view id decides who owns each. The
        // peer has no nodes and keeps only state by id.
        var (mine, theirs) = (AddView(NetworkView.AllocateViewId()), AddView(_peer.AllocateViewId()));
        Assert.Equal((true, false), (_comm.IsOwner(mine.Node), _comm.IsOwner(theirs.Node)));

        mine.State = ["mine"];
        _peer.SetViewState(theirs.ViewId, ["theirs"]);
        Until(() => theirs.State is ["theirs"] && _peer.GetViewState(mine.ViewId) is ["mine"]);

        _peer.Disconnect();
        Until(() => theirs.IsDestroyed);
        Assert.False(mine.IsDestroyed);
    }

    /// <summary>
    /// The NetworkView goes on first, because Banner looks it up on its own node.
    /// </summary>
    private static Banner AddView(int id) => new Node().Attach(new NetworkView { ViewId = id }).Node.Attach<Banner>();

    private void JoinPeersRoom()
    {
        _peer.Connect("127.0.0.1", _host.EndPoint.Port, CommManager.GameVersion);
        _comm.Connect();
        // Both sides must be connected before the room is made, and the wrapper must be in the
        // lobby to see it listed.
        Until(() => _peer.IsConnected && _comm.IsInLobby);
        _peer.CreateRoom("room", new RoomOptions { MaxPlayers = 2 });
        // Joining waits until the room shows in the wrapper's list, as joining an unknown room
        // fails.
        Until(() => _comm.RoomCount == 1 && _peer.Room is not null);
        _comm.JoinRoom("room");
        Until(() => _comm.IsInRoom);
    }

    private void Until(Func<bool> condition) => RelayLoop.Until(_peer, condition);

    private sealed class Banner : Component, IViewObservable
    {
        public object?[] State { get; set; } = [];

        public int ViewId => Node.Require<NetworkView>().ViewId;

        public object?[] WriteState() => State;

        /// <summary>
        /// Copies the values, so the state does not change if the received list does.
        /// </summary>
        public void ReadState(IReadOnlyList<object?> values) => State = [.. values];
    }
}
