/*
 * Checks when unnamed CreateRoom calls in an AsyncRandom lobby end in one shared room. The first
 * test lets two equal requests race and expects a single room; the second keeps one room open and
 * changes a single condition at a time, expecting a separate room each time.
 */
namespace Velmor.Relay.Tests;

/// <summary>Rooms of a lobby that only random joins reach, where two seekers may miss each other by a moment.</summary>
public sealed class RandomLobbyTests : IDisposable
{
    private static readonly Lobby Rank = new("Rank", LobbyKind.AsyncRandom);

    private readonly RelayBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Two_who_create_the_same_open_room_at_once_are_seated_together()
    {
        var (first, second) = (_bench.Connect(), _bench.Connect());
        // Both requests go out before either answer is awaited; Ask would wait and so take away
        // the race.
        Assert.True(first.Client.CreateRoom("", Options(group: 2), Rank));
        Assert.True(second.Client.CreateRoom("", Options(group: 2), Rank));
        _bench.Until(() => first.Client.Players.Count == 2 && second.Client.Players.Count == 2);

        Assert.Equal(first.Client.Room!.Name, second.Client.Room!.Name);
        // Both are seated, but just one of them was told that it created the room.
        Assert.Single([first, second], player => player.Heard.Contains("created"));
    }

    [Fact]
    public void A_room_of_other_values_another_lobby_or_a_chosen_name_is_not_shared()
    {
        var host = _bench.Connect();
        _bench.Ask(host, client => client.CreateRoom("", Options(group: 2), Rank));

        (RoomOptions Options, Lobby Lobby, string Name)[] apart =
        [
            (Options(group: 3), Rank, ""),
            (Options(group: 2), Lobby.Default, ""),
            (Options(group: 2), Rank, "named"),
            (Options(group: 2) with { MaxPlayers = 3 }, Rank, ""),
        ];
        // The host's room keeps a free seat throughout, so a full room cannot be why the others
        // stay apart. Each hears "created" before the final "joined".
        foreach (var (options, lobby, name) in apart)
        {
            var other = _bench.Connect();
            Assert.Equal("joined", _bench.Ask(other, client => client.CreateRoom(name, options, lobby)));
            Assert.Contains("created", other.Heard);
        }
        Assert.Single(host.Client.Players);
    }

    /// <summary>
    /// Two calls with the same group give equal values of equal types, group as a long and phase as
    /// an int.
    /// </summary>
    private static RoomOptions Options(long group) =>
        new()
        {
            MaxPlayers = 2,
            Properties = new() { ["group"] = group, ["phase"] = 0 },
            ListedProperties = ["group", "phase"],
        };
}
