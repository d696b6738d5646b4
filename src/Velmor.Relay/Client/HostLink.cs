using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Velmor.Relay;

/// <summary>One connection to a host, from looking up its name to its end. Nothing here blocks.</summary>
internal sealed class HostLink : IDisposable
{
    private readonly EventBasedNetListener _listener = new();
    private readonly Task<IPAddress[]> _lookup;
    private readonly int _port;
    private NetManager? _manager;
    private NetPeer? _peer;

    public HostLink(string host, int port, Message greeting)
    {
        _port = port;
        _lookup = Task.Run(() => Dns.GetHostAddressesAsync(host));
        _listener.ConnectionRequestEvent += request => request.RejectForce();
        _listener.PeerConnectedEvent += peer => peer.Send(greeting);
        _listener.PeerDisconnectedEvent += (_, _) => HasEnded = true;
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
    }

    /// <summary>Tells the host at once. Stopping joins the transport's threads, so the pool does that.</summary>
    public void Dispose()
    {
        if (_manager is { } manager)
        {
            _peer?.Disconnect();
            _ = Task.Run(() => manager.Stop());
        }
        _manager = null;
        HasEnded = true;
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
            Inbox.Enqueue(message);
        }
        else
        {
            HasEnded = true;
        }
    }
}
