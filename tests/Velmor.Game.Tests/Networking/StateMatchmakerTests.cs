/*
 * Checks the relay states by driving them against a RelayHost on the loopback address. A test
 * pushes states onto a StateStack, ticks it until it is empty, then reads the success flags of
 * StateMatchmaker and the condition of CommManager. The state pushed last runs first, so pushes
 * stand in reverse order of execution. A second client, the watcher, shows what the host tells
 * others about its rooms.
 */
using System.Net;
using Client.Scenes.Matchmaker;
using Kavo.Foundation;
using Kavo.Networking;
using Kavo.Process;
using Velmor.Engine;
using Velmor.Relay;

namespace Velmor.Game.Tests.Networking;

/// <summary>The relay states against a real host, with a bare client that watches the lobby.</summary>
public sealed class StateMatchmakerTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the real one has to be read from EndPoint.
    /// </summary>
    private readonly RelayHost _host = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly RelayClient _watcher = new() { AutoJoinLobby = true };
    private readonly StateMatchmaker _states;
    private readonly StateStack _sm = new();

    public StateMatchmakerTests()
    {
        Loop.Reset();
        RelayService.AddressOverride = new Uri($"udp://{_host.EndPoint}");
        _states = new Node().Attach<StateMatchmaker>();
    }

    private static CommManager Comm => Director.CommManager;

    public void Dispose()
    {
        // Closes the game's connection while the host still runs; the host goes last, after both
        // clients.
        if (Comm.IsConnected)
        {
            Comm.Disconnect();
        }
        Loop.Reset();
        _watcher.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Leaving_and_disconnecting_when_there_is_nothing_to_leave_succeed_at_once()
    {
        _states.PushStateDisconnect(_sm);
        _states.PushStateLeaveRoom(_sm);

        _sm.Tick();
        _sm.Tick();

        Assert.True(_sm.IsEmpty() && _states.HasLeaveRoomSuccessful && _states.HasDisconnectionSuccessful);
        Assert.False(Comm.IsDuringRequest);
    }

    [Fact]
    public void A_room_is_created_once_the_lobby_is_reached_and_its_creator_joins_nothing()
    {
        Assert.True(Comm.Connect());
        // Pushed right after Connect, before the engine has been stepped, so the state itself has
        // to wait for the lobby.
        _states.PushStateCreateRoom(_sm, "Evening duel", "Bring your best deck", 2);
        RunToEnd();

        Assert.True(_states.HasCreateRoomSuccessful && Comm.IsInRoom && Comm.IsMasterClient);
        _watcher.Connect(_host.EndPoint.Address.ToString(), _host.EndPoint.Port, CommManager.GameVersion);
        Until(() => _watcher.RoomList.Count == 1);
        Assert.Equal("Evening duel", _watcher.RoomList[0].Properties[CommManager.DisplayNameKey]);

        var room = Comm.CurrentRoom!.Name;
        // Already in a room, the join counts as successful within one tick, sends no request and
        // leaves the current room as it was.
        _states.PushStateJoinRoom(_sm, "another room");
        _sm.Tick();
        Assert.True(_sm.IsEmpty() && _states.HasJoinRoomSuccessful && !Comm.IsDuringRequest);
        Assert.Equal(room, Comm.CurrentRoom!.Name);
    }

    [Fact]
    public void The_battles_order_leaves_the_room_before_the_connection_closes()
    {
        // Creation lies under the connection on the stack, so it runs only after connecting has
        // finished.
        _states.PushStateCreateRoom(_sm, "Room", "", 2);
        _states.PushStateConnect(_sm);
        RunToEnd();
        Assert.True(_states.HasConnectionSuccessful && Comm.IsInRoom);
        _watcher.Connect(_host.EndPoint.Address.ToString(), _host.EndPoint.Port, CommManager.GameVersion);
        Until(() => _watcher.RoomList.Count == 1);

        _states.PushStateDisconnect(_sm);
        // Pushed last and so run first, while there is still a connection to leave through.
        _states.PushStateLeaveRoom(_sm);
        RunToEnd();

        Assert.True(_states.HasLeaveRoomSuccessful && _states.HasDisconnectionSuccessful);
        Assert.False(Comm.IsInRoom || Comm.IsConnected);
        Until(() => _watcher.RoomList.Count == 0);
    }

    /// <remarks>A creation refused for want of the lobby is asked again; one refused for want of a connection that
    /// nothing is opening would be asked for ever.</remarks>
    [Fact]
    public void A_creation_without_a_connection_fails_instead_of_waiting_for_ever()
    {
        _states.PushStateCreateRoom(_sm, "Room", "", 2);

        _sm.Tick();

        Assert.True(_sm.IsEmpty());
        Assert.False(_states.HasCreateRoomSuccessful || Comm.IsDuringRequest);
    }

    [Fact]
    public void A_failed_join_reports_failure()
    {
        _states.PushStateJoinRoom(_sm, "nowhere");
        _states.PushStateConnect(_sm);
        RunToEnd();

        Assert.True(_states.HasConnectionSuccessful);
        Assert.False(_states.HasJoinRoomSuccessful || Comm.IsInRoom);
    }

    /// <summary>
    /// The condition does work of its own: each check ticks the stack once, and RelayLoop polls the
    /// watcher and steps the engine between checks.
    /// </summary>
    private void RunToEnd() =>
        Until(() =>
        {
            _sm.Tick();
            return _sm.IsEmpty();
        });

    private void Until(Func<bool> condition) => RelayLoop.Until(_watcher, condition);
}
