using System.Net;
using System.Net.Sockets;

namespace Velmor.Engine;

/// <summary>
/// Whether this computer has a route to the backend. A backend on this computer needs no network at all. Whether
/// the backend answers is for each request to find out.
/// </summary>
public static class Reachability
{
    private const double SecondsBetweenProbes = 2;

    private static bool _hasRoute = true;
    private static double _nextProbeTime;

    static Reachability() =>
        Loop.Resetting += () =>
        {
            Override = null;
            _hasRoute = true;
            _nextProbeTime = 0;
        };

    /// <summary>Null when the backend is on this computer.</summary>
    internal static Uri? RemoteBackend =>
        Uri.TryCreate(App.ServerUrl, UriKind.Absolute, out var address) && !address.IsLoopback ? address : null;

    /// <summary>Lets a test pull the cable.</summary>
    public static bool? Override { get; set; }

    /// <summary>Never blocks: it gives the last finding, and looks again in the background when that is stale.</summary>
    public static bool IsReachable
    {
        get
        {
            if (Override is not null || RemoteBackend is not { } backend)
            {
                return Override ?? true;
            }
            if (Time.Real >= _nextProbeTime)
            {
                _nextProbeTime = double.PositiveInfinity;
                MainThread.Run(() => FindRoute(backend), Conclude, _ => Conclude(false));
            }
            return _hasRoute;
        }
    }

    // Connecting a datagram socket sends nothing: it only asks the system for a route, and throws without one.
    private static bool FindRoute(Uri backend)
    {
        using var socket = new Socket(SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(Dns.GetHostAddresses(backend.IdnHost), backend.Port);
        return true;
    }

    private static void Conclude(bool hasRoute)
    {
        _hasRoute = hasRoute;
        _nextProbeTime = Time.Real + SecondsBetweenProbes;
    }
}
