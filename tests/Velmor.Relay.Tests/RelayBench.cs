/*
 * Runs a relay host on the loopback address and keeps the clients that tests dial. Clients make
 * progress only when polled, which Until does for the whole list, so waiting has to go through it.
 * Dial starts a connection, Connect also waits for it, Ask waits for one request, and Meet builds
 * on these to seat two players.
 */
using System.Diagnostics;
using System.Net;

namespace Velmor.Relay.Tests;

/// <summary>A real host, and clients that are polled while a test waits.</summary>
internal sealed class RelayBench : IDisposable
{
    private readonly List<TestPlayer> _players = [];

    /// <summary>
    /// Port 0 lets the system pick a free port, so benches do not collide; clients read the real
    /// one from EndPoint.
    /// </summary>
    public RelayHost Host { get; } = new(new IPEndPoint(IPAddress.Loopback, 0));

    public TestPlayer Dial(IPEndPoint? via = null, string version = "v1", bool lobby = false)
    {
        var player = new TestPlayer();
        _players.Add(player);
        player.Client.AutoJoinLobby = lobby;
        player.Client.SyncScenes = true;
        // Only the port of via is used; the address is the loopback one in either case.
        player.Client.Connect("127.0.0.1", (via ?? Host.EndPoint).Port, version);
        return player;
    }

    public TestPlayer Connect(IPEndPoint? via = null, string version = "v1", bool lobby = false)
    {
        var player = Dial(via, version, lobby);
        Until(() => !player.Client.IsAwaitingHost);
        Assert.True(player.Client.IsConnected);
        return player;
    }

    /// <summary>Sends a request and returns the last thing the player heard once it is answered.</summary>
    public string Ask(TestPlayer player, Func<RelayClient, bool> request)
    {
        Assert.True(request(player.Client));
        Until(() => !player.Client.IsAwaitingHost);
        return player.Heard[^1];
    }

    /// <summary>
    /// The master creates "room" before the guest joins it, and one of its three seats stays free
    /// for a further client. The last wait is needed because the guest's answer can arrive before
    /// the master has heard of the guest.
    /// </summary>
    public (TestPlayer Master, TestPlayer Guest) Meet(IPEndPoint? guestVia = null, IPEndPoint? masterVia = null)
    {
        var (master, guest) = (Connect(masterVia), Connect(guestVia));
        Ask(master, client => client.CreateRoom("room", new RoomOptions { MaxPlayers = 3 }));
        Ask(guest, client => client.JoinRoom("room"));
        Until(() => master.Client.Players.Count == 2);
        return (master, guest);
    }

    /// <summary>
    /// The condition is tested before the first poll and again after each one, so it may run many
    /// times.
    /// </summary>
    public void Until(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "The relay never got there.");
            Thread.Sleep(1);
            _players.ForEach(player => player.Client.Poll());
        }
    }

    public void Dispose()
    {
        _players.ForEach(player => player.Client.Dispose());
        Host.Dispose();
    }
}
