/*
 * Follows rooms through their life over a real host: listing, refusals, random joins, properties,
 * a change of master, scene loads and late joiners. Tests act through the bench's clients and
 * compare the words each TestPlayer has heard, or the client's own view of the room. Several of
 * them send a last message as a marker: once it arrives, what was sent before it has been handled
 * too.
 */
namespace Velmor.Relay.Tests;

public sealed class RoomTests : IDisposable
{
    private readonly RelayBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_visit_reports_each_step_and_the_lobby_lists_the_room_while_it_lives()
    {
        // Both join the lobby by themselves on connecting, which is also why the creator's
        // transcript shows "master, lobby" a second time after it leaves the room.
        var (creator, watcher) = (_bench.Connect(lobby: true), _bench.Connect(lobby: true));
        var options = new RoomOptions
        {
            Properties = new() { ["shown"] = "yes", ["hidden"] = "no" },
            ListedProperties = ["shown"],
        };

        _bench.Ask(creator, client => client.CreateRoom(null, options));
        _bench.Until(() => watcher.Client.RoomList.Count == 1);
        Assert.Equal(creator.Client.Room!.Name, watcher.Client.RoomList[0].Name);
        // The unlisted property must not reach the lobby.
        Assert.Equal(["shown"], watcher.Client.RoomList[0].Properties.Keys);

        _bench.Ask(creator, client => client.LeaveRoom());
        creator.Client.Disconnect();
        _bench.Until(() => !creator.Client.IsConnected && watcher.Client.RoomList.Count == 0);
        Assert.Equal(
            "connected, master, lobby, left lobby, created, joined, left, master, lobby, disconnected",
            string.Join(", ", creator.Heard)
        );
    }

    [Fact]
    public void Taken_names_full_rooms_and_rooms_of_other_versions_are_refused()
    {
        // With one seat the creator alone fills the room, so the later join is refused as full.
        var single = new RoomOptions { MaxPlayers = 1 };
        _bench.Ask(_bench.Connect(), client => client.CreateRoom("a", single));
        var late = _bench.Connect();

        Assert.Equal("create NameTaken", _bench.Ask(late, client => client.CreateRoom("a", single)));
        Assert.Equal("join RoomFull", _bench.Ask(late, client => client.JoinRoom("a")));
        // The same name is unknown to a client of another version, so it gets a different refusal
        // from the one above.
        Assert.Equal(
            "join RoomDoesNotExist",
            _bench.Ask(_bench.Connect(version: "v2"), client => client.JoinRoom("a"))
        );
    }

    [Fact]
    public void A_random_join_needs_the_lobby_the_size_and_values_of_the_same_type()
    {
        var rank = new Lobby("Rank", LobbyKind.AsyncRandom);
        var options = new RoomOptions
        {
            MaxPlayers = 2,
            Properties = new() { ["group"] = 3L, ["phase"] = 1 },
            ListedProperties = ["group", "phase"],
        };
        var (creator, seeker) = (_bench.Connect(), _bench.Connect());
        _bench.Ask(creator, client => client.CreateRoom("", options, rank));
        // Changes phase from 1 to 0 after creation, so matching has to follow the present value.
        // The wait makes sure the host has applied it before the seeker asks.
        creator.Client.SetRoomProperties(new() { ["phase"] = 0 });
        _bench.Until(() => creator.Client.Room!.Properties["phase"] is 0);

        var query = new RoomQuery(new() { ["group"] = 3L, ["phase"] = 0 }) { Lobby = rank, MaxPlayers = 2 };
        // Each query differs from the matching one in a single respect. The int 3 must not match
        // the long 3, and phase 1 is the value from before the change.
        RoomQuery[] misses =
        [
            query with
            {
                Lobby = Lobby.Default,
            },
            query with
            {
                MaxPlayers = 4,
            },
            query with
            {
                ExpectedUsers = ["friend"],
            },
            query with
            {
                ExpectedProperties = new() { ["group"] = 3 },
            },
            query with
            {
                ExpectedProperties = new() { ["phase"] = 1 },
            },
        ];
        Assert.All(misses, miss => Assert.Equal("random NoMatch", _bench.Ask(seeker, c => c.JoinRandomRoom(miss))));
        // Comes last because it takes the free seat. Its success also shows that the misses were
        // not caused by a closed or full room.
        Assert.Equal("joined", _bench.Ask(seeker, client => client.JoinRandomRoom(query)));
    }

    [Fact]
    public void Properties_set_before_joining_arrive_with_their_types()
    {
        // Covers an int and a long of equal value, a null, text beyond ASCII, and an array larger
        // than a usual 1500-byte network packet.
        var table = new PropertyTable
        {
            ["int"] = 1,
            ["long"] = 1L,
            ["bool"] = true,
            ["text"] = "勇者",
            ["bytes"] = new byte[5000],
            ["null"] = null,
        };
        var (master, guest) = (_bench.Connect(), _bench.Connect());
        // Merged before there is a room, so the table has to travel with the master's entry into
        // it.
        master.Client.LocalPlayer.Properties.Merge(table);
        _bench.Ask(master, client => client.CreateRoom("room", new RoomOptions()));
        _bench.Ask(guest, client => client.JoinRoom("room"));

        Assert.True(guest.Client.MasterClient!.Properties.Matches(table));
        Assert.Equal([1, 2], guest.Client.Players.Select(player => player.Id));
    }

    [Fact]
    public void A_leavers_last_commit_is_readable_for_a_poll_and_the_next_player_becomes_master()
    {
        var (master, guest) = _bench.Meet();
        master.Commit("phase", 16);
        master.Client.Disconnect();
        // Polls the master alone, so the commit and the departure can both be waiting when the
        // guest is next polled.
        while (master.Client.IsConnected)
        {
            master.Client.Poll();
        }

        // Until stops right after the poll that delivers the commit. The leaver must still be
        // among the other players then; later polls remove it and hand over the master's role.
        _bench.Until(() => guest.Changes.Count == 1);
        Assert.Equal(16, guest.Client.OtherPlayers[0].Properties["phase"]);
        _bench.Until(() => guest.Client.LocalPlayer.IsMasterClient);
        Assert.Equal(1, guest.Client.Room!.PlayerCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_is_loaded_once_whichever_client_goes_first(bool guestFirst)
    {
        var (master, guest) = _bench.Meet();
        // If the guest goes first, its own call counts 1 and the master's scene message must add
        // nothing. Otherwise the guest hears "scene Battle" once and its own later call must
        // return false. Either way the sum is 1.
        var ownLoads = guestFirst && guest.Client.BeginSceneLoad("Battle") ? 1 : 0;
        Assert.True(master.Client.BeginSceneLoad("Battle"));
        // A marker: when this commit reaches the guest, the scene message sent before it has
        // arrived as well.
        master.Commit("after", true);
        _bench.Until(() => guest.Changes.Count == 1);
        ownLoads += !guestFirst && guest.Client.BeginSceneLoad("Battle") ? 1 : 0;

        Assert.Equal(1, ownLoads + guest.Heard.Count(heard => heard == "scene Battle"));
    }

    [Fact]
    public void A_late_joiner_gets_the_buffered_calls_and_view_states_of_those_still_there()
    {
        var (master, guest) = _bench.Meet();
        var view = master.Client.AllocateViewId();
        // Buffered, but its caller leaves before the late player joins, so it must not be
        // replayed.
        guest.Client.CallAll(1, "Gone", buffered: true);
        _bench.Ask(guest, client => client.LeaveRoom());
        master.Client.SetViewState(view, ["deck", 4]);
        master.Client.CallAll(1, "Kept", buffered: true, view);
        master.Client.CallAll(1, "Passing", buffered: false);
        // The master hears its own last call, which shows that the host has already taken in the
        // view state and the buffered call before it.
        _bench.Until(() => master.Heard.Contains("1 calls Passing"));

        var late = _bench.Connect();
        _bench.Ask(late, client => client.JoinRoom("room"));
        _bench.Until(() => late.Client.GetViewState(view) is ["deck", 4]);
        // "Gone" went with its caller and "Passing" was not buffered, which leaves one call.
        Assert.Equal(["1 calls Kept"], late.Heard.Where(heard => heard.Contains("calls")));
    }
}
