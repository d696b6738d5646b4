/*
 * Checks that bad input costs at most the client that sent it. Two tests go through the real host:
 * one joins a room over a bare HostLink and sends a forbidden message, the other throws random
 * bytes at the UDP port, and both end by proving that two ordinary players can still exchange a
 * commit. The third feeds damaged messages straight to a RoomDirectory, without sockets, so that
 * an exception there fails the test directly.
 */
using System.Net.Sockets;

namespace Velmor.Relay.Tests;

public sealed class HostileClientTests : IDisposable
{
    private const int Attempts = 10_000;

    /// <summary>
    /// Messages that encode properly but that the host must refuse from a plain room member. The
    /// key is the test case's name, so a new entry becomes a new case by itself.
    /// </summary>
    private static readonly Dictionary<string, Message> Offences = new()
    {
        ["a host's message"] = new(MessageKind.PlayerChanged, 1, "forged", new PropertyTable()),
        ["another player's view"] = new(MessageKind.SetView, 1001, Array.Empty<object?>()),
        ["a scene change from a follower"] = new(MessageKind.SetScene, "Battle"),
        ["wrong fields"] = new(MessageKind.SetPlayer, 1, 2),
        ["a huge table"] = new(MessageKind.SetPlayer, "", new PropertyTable { ["a"] = new byte[20_000] }),
        ["huge room properties"] = new(MessageKind.SetRoom, new PropertyTable { ["a"] = new byte[4000] }),
        ["a huge name"] = new(MessageKind.SetPlayer, new string('x', 500), new PropertyTable()),
    };

    private readonly RelayBench _bench = new();

    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public void An_offence_drops_that_client_alone(string offence)
    {
        var (master, guest) = _bench.Meet();
        using var link = new HostLink("127.0.0.1", _bench.Host.EndPoint.Port, new Message(MessageKind.Hello, "v1"));
        // The host's answer to Hello has to be in before the link asks to join.
        PollUntil(link, () => link.Inbox.Count > 0);
        link.Send(new Message(MessageKind.JoinRoom, "room"));
        // Meet opens a room for three, so the link takes the last seat. Seeing it seated first
        // makes the later fall from 3 to 2 a proof that it was dropped.
        PollUntil(link, () => master.Client.Players.Count == 3);

        link.Send(Offences[offence]);
        PollUntil(link, () => link.HasEnded && master.Client.Players.Count == 2);

        AssertStillServing(master, guest);
    }

    [Fact]
    public void Random_datagrams_leave_the_host_serving()
    {
        var (master, guest) = _bench.Meet();
        // A fixed seed repeats the same datagrams on each run.
        var random = new Random(1);
        using var socket = new UdpClient();
        for (var i = 0; i < Attempts; i++)
        {
            // The upper bound is exclusive: even rounds send 0 to 39 bytes, empty datagrams
            // included, and odd rounds up to 1399.
            var datagram = new byte[random.Next(i % 2 == 0 ? 40 : 1400)];
            random.NextBytes(datagram);
            socket.Send(datagram, _bench.Host.EndPoint);
            if (i % 50 == 0)
            {
                // Let the host read them, or the system would drop most.
                Thread.Sleep(1);
            }
        }

        AssertStillServing(master, guest);
        _bench.Connect();
    }

    [Fact]
    public void Mangled_messages_never_throw_or_make_the_host_send_what_a_client_cannot_read()
    {
        var table = new PropertyTable { ["a"] = 1, ["b"] = new byte[3] };
        object?[] values = ["a"];
        Message[] honest =
        [
            new(MessageKind.CreateRoom, "r", "", 0, 2, table, values),
            new(MessageKind.JoinRoom, "r"),
            new(MessageKind.JoinRandomRoom, "", 0, 2, table, "", 1),
            new(MessageKind.JoinLobby),
            new(MessageKind.LeaveRoom),
            new(MessageKind.SetPlayer, "n", table),
            new(MessageKind.SetRoom, table),
            new(MessageKind.SetScene, "s"),
            new(MessageKind.Call, 1, "m", values, true),
            new(MessageKind.SetView, 1001, values),
        ];
        var random = new Random(2);
        var directory = new RoomDirectory(ShownText.Anything);
        var guests = Enumerable.Range(0, 4).Select(_ => Greeted(directory)).ToArray();

        for (var i = 0; i < 3 * Attempts; i++)
        {
            // Encoded afresh each round, so damage does not pile up in the honest messages.
            var bytes = honest[random.Next(honest.Length)].Encode();
            // Overwrites 0, 1 or 2 bytes. The rounds with none matter too, because intact messages
            // open and fill the rooms that damaged ones then act upon.
            for (var flips = random.Next(3); flips > 0; flips--)
            {
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            }
            var seat = random.Next(guests.Length);
            // Plays the host's part: a guest whose message cannot be decoded or is refused is
            // removed, and a newly greeted one takes its seat.
            if (Message.Decode(bytes) is not { } message || !directory.Handle(guests[seat], message))
            {
                directory.Remove(guests[seat]);
                guests[seat] = Greeted(directory);
            }
        }

        // With the last guests gone, a room still counted would be one that leaked.
        Array.ForEach(guests, directory.Remove);
        Assert.Equal(0, directory.RoomCount);
    }

    private static Guest Greeted(RoomDirectory directory)
    {
        // Each message the directory sends to this guest is encoded and decoded again, so an
        // unreadable one fails the test at the moment of sending.
        var guest = new Guest(message => Assert.NotNull(Message.Decode(message.Encode())));
        directory.Handle(guest, new Message(MessageKind.Hello, "v1"));
        return guest;
    }

    /// <summary>
    /// The bench polls only its own players, so the link is polled inside the condition, which
    /// Until evaluates on each turn.
    /// </summary>
    private void PollUntil(HostLink link, Func<bool> condition) =>
        _bench.Until(() =>
        {
            link.Poll();
            return condition();
        });

    private void AssertStillServing(TestPlayer master, TestPlayer guest)
    {
        master.Commit("alive", true);
        _bench.Until(() => guest.Changes.Count > 0);
        Assert.Equal(["alive"], Assert.Single(guest.Changes).Keys);
    }
}
