using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Velmor.Relay;

/// <summary>One connection to a host, from looking up its name to its end. Nothing here blocks.</summary>
internal sealed class HostLink : IDisposable
{
    /// <summary>How many times a connection that the host turned away unheard is tried again.</summary>
    private const int MaxRedials = 3;

    private readonly EventBasedNetListener _listener = new();
    private readonly Task<IPAddress[]> _lookup;
    private readonly int _port;
    private NetManager? _manager;
    private NetPeer? _peer;
    private bool _heard;
    private bool _redialDue;
    private int _redials;

    public HostLink(string host, int port, Message greeting)
    {
        _port = port;
        _lookup = Task.Run(() => Dns.GetHostAddressesAsync(host));
        _listener.ConnectionRequestEvent += request => request.RejectForce();
        _listener.PeerConnectedEvent += peer => peer.Send(greeting);
        _listener.PeerDisconnectedEvent += (_, info) => OnLost(info.Reason);
        _listener.NetworkReceiveEvent += (_, reader, _, _) => Receive(reader.GetRemainingBytes());
    }

    public Queue<Message> Inbox { get; } = [];

    public bool HasEnded { get; private set; }

    public void Send(Message message) => _peer?.Send(message);

    public void Poll()
    {
        if (_manager is null && !HasEnded && _lookup.IsCompleted)
        {
            Dial();
        }
        _manager?.PollEvents();
        if (_redialDue)
        {
            Hang();
            _redialDue = false;
        }
    }

    /// <summary>Tells the host at once. Stopping joins the transport's threads, so the pool does that.</summary>
    public void Dispose()
    {
        Hang();
        HasEnded = true;
    }

    private void Hang()
    {
        if (_manager is { } manager)
        {
            _peer?.Disconnect();
            _ = Task.Run(() => manager.Stop());
        }
        (_manager, _peer) = (null, null);
    }

    /// <summary>
    /// A busy host may answer the first datagrams of a connection as if it did not know it, when they come before it
    /// has taken the connection in. Nothing of such a connection has begun, so it is dialled again.
    /// </summary>
    private void OnLost(DisconnectReason reason)
    {
        if (reason == DisconnectReason.PeerNotFound && !_heard && _redials < MaxRedials)
        {
            _redials++;
            _redialDue = true;
        }
        else
        {
            HasEnded = true;
        }
    }

    private void Dial()
    {
        var address = _lookup.IsCompletedSuccessfully ? _lookup.Result.MinBy(found => found.AddressFamily) : null;
        if (address is not null)
        {
            _manager = Transport.CreateManager(_listener, address.AddressFamily == AddressFamily.InterNetworkV6);
            var started = IPAddress.IsLoopback(address)
                ? _manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0)
                : _manager.Start();
            _peer = started ? _manager.Connect(new IPEndPoint(address, _port), Transport.ProtocolName) : null;
        }
        HasEnded = _peer is null;
    }

    private void Receive(byte[] bytes)
    {
        if (Message.Decode(bytes) is { } message)
        {
            _heard = true;
            Inbox.Enqueue(message);
        }
        else
        {
            HasEnded = true;
        }
    }
}
