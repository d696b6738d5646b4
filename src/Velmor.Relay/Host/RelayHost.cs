/*
 * Accepts connections, ties each peer to a Guest and passes its decoded messages to the room
 * directory. The constructor binds the port and starts a thread that runs Serve; the listener's
 * handlers are called from PollEvents there, so guests and rooms are changed on that one thread
 * without locks. A peer that sends something unacceptable is forgotten and disconnected.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Velmor.Relay;

/// <summary>Serves rooms on a UDP port, on a thread of its own, until it is disposed.</summary>
public sealed class RelayHost : IDisposable
{
    private const int MaxQueuedPackets = 8192;
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(3);

    private readonly RoomDirectory _directory;
    /// <summary>
    /// Keyed by the peer object itself, so two connections from one address are not taken for the
    /// same guest.
    /// </summary>
    private readonly Dictionary<NetPeer, Guest> _guests = new(ReferenceEqualityComparer.Instance);
    private readonly NetManager _manager;
    private readonly Thread _thread;
    /// <summary>
    /// Written by the disposing thread and read by the serving one, hence volatile.
    /// </summary>
    private volatile bool _stopping;

    /// <param name="endPoint">Where to listen; port 0 takes a free one.</param>
    /// <param name="shownText">What a client may show the others; one that shows other text is dropped.</param>
    /// <exception cref="IOException">The address cannot be bound.</exception>
    public RelayHost(IPEndPoint endPoint, ShownText? shownText = null)
    {
        _directory = new RoomDirectory(shownText ?? ShownText.Anything);
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Consider;
        listener.PeerConnectedEvent += peer => _guests[peer] = new Guest(message => Deliver(peer, message));
        listener.PeerDisconnectedEvent += (peer, _) => Forget(peer);
        listener.NetworkReceiveEvent += (peer, reader, _, method) => Receive(peer, reader, method);

        var ipv6 = endPoint.AddressFamily == AddressFamily.InterNetworkV6;
        // An IPv6 host listens on IPv4 too: the any-address is paired with IPv4's any-address, and
        // another address, such as ::1, with 127.0.0.1.
        var ipv4Twin = endPoint.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        _manager = Transport.CreateManager(listener, ipv6);
        if (!_manager.Start(ipv6 ? ipv4Twin : endPoint.Address, ipv6 ? endPoint.Address : null, endPoint.Port))
        {
            throw new IOException($"The relay cannot listen on {endPoint}.");
        }
        // Port 0 is replaced by the port that was really bound, so callers can pass this on to
        // clients.
        EndPoint = new IPEndPoint(endPoint.Address, _manager.LocalPort);
        _thread = new Thread(Serve) { IsBackground = true, Name = "Relay host" };
        _thread.Start();
    }

    public IPEndPoint EndPoint { get; }

    public int RoomCount => _directory.RoomCount;

    public void Dispose()
    {
        _stopping = true;
        // The thread must be out of PollEvents before the manager stops. Called from the serving
        // thread itself, this would wait forever.
        _thread.Join();
        _manager.Stop();
    }

    private void Serve()
    {
        while (!_stopping)
        {
            _manager.PollEvents();
            Thread.Sleep(PollInterval);
        }
    }

    private void Consider(ConnectionRequest request)
    {
        if (
            _guests.Count < RelayLimits.Clients
            && request.Data.TryGetString(out var key)
            && key == Transport.ProtocolName
        )
        {
            request.Accept();
        }
        else
        {
            request.RejectForce();
        }
    }

    private void Receive(NetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        // Messages of a peer that was already forgotten may still be queued; they are ignored.
        if (!_guests.TryGetValue(peer, out var guest))
        {
            return;
        }
        // The size is checked before decoding, so an oversized message is never parsed.
        var isSound = method == DeliveryMethod.ReliableOrdered && reader.AvailableBytes <= RelayLimits.MessageBytes;
        var message = isSound ? Message.Decode(reader.GetRemainingBytes()) : null;
        if (message is null || !_directory.Handle(guest, message))
        {
            // Forgetting first tells the room at once. The disconnection event calls Forget again,
            // which then finds no guest and does nothing.
            Forget(peer);
            peer.Disconnect();
        }
    }

    private void Forget(NetPeer peer)
    {
        if (_guests.Remove(peer, out var guest))
        {
            _directory.Remove(guest);
        }
    }

    private static void Deliver(NetPeer peer, Message message)
    {
        // A client that stays connected but acknowledges nothing must not fill the host's memory.
        if (peer.GetPacketsCountInReliableQueue(0, ordered: true) > MaxQueuedPackets)
        {
            // Only the connection is closed here. The guest is removed later, by the disconnection
            // event, so a broadcast under way keeps its list intact.
            peer.Disconnect();
        }
        else
        {
            peer.Send(message);
        }
    }
}
