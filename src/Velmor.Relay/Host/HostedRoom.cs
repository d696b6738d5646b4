/*
 * Keeps one room's guests, properties and scene on the host, and tells the guests of each change.
 * Admit brings a newcomer up to date from the stored scene, buffered calls and view states, and
 * Remove drops what a leaver had stored. Guests stay in order of admission, so the first is the
 * master client, as it is in the clients' own lists sorted by id. Requests are checked before
 * anything is stored or broadcast, so a refused one leaves the room as it was.
 */
namespace Velmor.Relay;

/// <summary>
/// A room on the host. The methods that take a guest's request return false when no honest client would have sent it.
/// </summary>
internal sealed class HostedRoom(
    string gameVersion,
    string name,
    Lobby lobby,
    int maxPlayers,
    string[] listedKeys,
    Func<string, bool> allowsListedText
)
{
    private readonly List<Guest> _guests = [];
    private PropertyTable _properties = [];
    /// <summary>
    /// Ids count up and are not reused, so a later guest has a higher id. The first is 1, which
    /// leaves 0 to views of the scene.
    /// </summary>
    private int _lastId;
    private string? _scene;

    public string GameVersion { get; } = gameVersion;

    public string Name { get; } = name;

    public Lobby Lobby { get; } = lobby;

    public int MaxPlayers { get; } = maxPlayers;

    /// <summary>
    /// A MaxPlayers of 0 means no limit of the room's own, so the general limit applies. With a
    /// maximum of 4 and 3 guests, 1 seat is free.
    /// </summary>
    public int FreeSeats => (MaxPlayers == 0 ? RelayLimits.PlayersInRoom : MaxPlayers) - _guests.Count;

    public bool IsEmpty => _guests.Count == 0;

    public PropertyTable ListedProperties => _properties.Only(listedKeys);

    public object?[] Describe() => [Name, _guests.Count, MaxPlayers, ListedProperties];

    public void Admit(Guest guest)
    {
        guest.Room = this;
        guest.IsInLobby = false;
        guest.Id = ++_lastId;
        object?[] others = [.. _guests.Select(other => other.Describe())];
        // This goes out before the stored calls, because the client drops a call whose sender it
        // does not know yet. IsEmpty is still true for the first guest, which tells that client
        // that it created the room.
        guest.Send(new(MessageKind.JoinedRoom, Name, MaxPlayers, _properties, guest.Id, IsEmpty, others));
        if (_scene is not null)
        {
            guest.Send(new(MessageKind.SceneChanged, _scene));
        }
        foreach (var message in _guests.SelectMany(other => other.BufferedCalls.Concat(other.ViewStates.Values)))
        {
            guest.Send(message);
        }
        // The newcomer is added only afterwards, so it is not told of its own arrival.
        Broadcast(new(MessageKind.PlayerJoined, guest.Describe()));
        _guests.Add(guest);
    }

    public void Remove(Guest guest)
    {
        _guests.Remove(guest);
        guest.Room = null;
        guest.BufferedCalls.Clear();
        guest.ViewStates.Clear();
        Broadcast(new(MessageKind.PlayerLeft, guest.Id));
    }

    public void PublishPlayer(Guest guest) => Broadcast(new(MessageKind.PlayerChanged, guest.Describe()), guest);

    public bool SetProperties(PropertyTable changes)
    {
        // The changes are tried on a separate table and checked as a merged whole, so many small
        // changes cannot add up past the limits.
        var merged = _properties.Only(_properties.Keys);
        merged.Merge(changes);
        if (
            merged.Count > RelayLimits.CollectionLength
            || new Message(MessageKind.RoomChanged, merged).Encode().Length > RelayLimits.RoomPropertyBytes
            || merged.Only(listedKeys).Values.OfType<string>().Any(text => !allowsListedText(text))
        )
        {
            return false;
        }
        _properties = merged;
        Broadcast(new(MessageKind.RoomChanged, changes));
        return true;
    }

    public bool SetScene(Guest guest, string scene)
    {
        // The master client only ever changes by leaving, so a client is never wrong about being it.
        if (guest != _guests[0])
        {
            return false;
        }
        _scene = scene;
        Broadcast(new(MessageKind.SceneChanged, scene), guest);
        return true;
    }

    public bool Call(Guest guest, int viewId, string method, object?[] arguments, bool buffered)
    {
        var call = new Message(MessageKind.Called, guest.Id, viewId, method, arguments);
        if (buffered)
        {
            // Checked before the broadcast, so a refused call reaches nobody.
            if (guest.BufferedCalls.Count == RelayLimits.CollectionLength)
            {
                return false;
            }
            guest.BufferedCalls.Add(call);
        }
        Broadcast(call);
        return true;
    }

    public bool SetView(Guest guest, int viewId, object?[] values)
    {
        // A full store still takes new values for a view it already holds; only a further view is
        // refused.
        var isOneTooMany =
            !guest.ViewStates.ContainsKey(viewId) && guest.ViewStates.Count == RelayLimits.CollectionLength;
        if (RelayClient.OwnerOfView(viewId) != guest.Id || isOneTooMany)
        {
            return false;
        }
        guest.ViewStates[viewId] = new Message(MessageKind.ViewChanged, viewId, values);
        Broadcast(guest.ViewStates[viewId], guest);
        return true;
    }

    private void Broadcast(Message message, Guest? except = null)
    {
        // The guest list must not change during this loop, or the enumeration throws.
        foreach (var guest in _guests.Where(guest => guest != except))
        {
            guest.Send(message);
        }
    }
}
