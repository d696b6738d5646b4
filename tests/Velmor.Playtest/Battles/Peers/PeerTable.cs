/*
 * Joins two journeys through one lossy proxy to a relay on the loopback address; a caller hands
 * each script its seat and starts both runs before awaiting either, since the players need each
 * other.
 */
using System.Net;
using System.Runtime.CompilerServices;
using Velmor.Relay;

namespace Velmor.Playtest;

/// <summary>Two players' computers, with the real relay and a bad network between them.</summary>
public sealed class PeerTable : IDisposable
{
    /// <summary>
    /// Port 0 has the system pick a free port, so the proxy takes the address from EndPoint.
    /// </summary>
    private readonly RelayHost _relay = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly LossyProxy _network;
    private readonly Journey _host;
    private readonly Journey _guest;

    public PeerTable(TimeSpan? timeLimit = null, [CallerMemberName] string name = "")
    {
        _network = new LossyProxy(_relay.EndPoint) { Delay = TimeSpan.FromMilliseconds(8), Loss = 0.03 };
        var limit = timeLimit ?? TimeSpan.FromMinutes(10);
        _host = new Journey(name: $"{name} (host)") { TimeLimit = limit };
        _guest = new Journey(name: $"{name} (guest)") { TimeLimit = limit };
    }

    /// <summary>
    /// Carries the proxy's port, as the relay's own would bypass the delay and loss.
    /// </summary>
    public Seat HostSeat => new(_network.EndPoint.Port, IsHost: true);
    public Seat GuestSeat => HostSeat with { IsHost = false };

    public Task<string> RunHost(Action<Player> script) => _host.Run(script);

    public Task<string> RunGuest(Action<Player> script) => _guest.Run(script);

    public void Dispose()
    {
        // Users go before what they use: players, proxy, then relay.
        _host.Dispose();
        _guest.Dispose();
        _network.Dispose();
        _relay.Dispose();
    }
}
