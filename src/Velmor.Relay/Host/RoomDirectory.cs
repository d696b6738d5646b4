/*
 * Routes each client message to an effect on the guest, a room or the list of rooms. Handle is the
 * way in: a guest must be greeted first, then each message is matched by kind and field shape, and
 * requests to enter a room end in Admit or Refuse. A false result only tells the caller to drop
 * the guest; Remove is what takes it out of the directory and its room. Rooms are partitioned by
 * game version, so guests of different versions never meet. Nothing here locks, so calls must not
 * overlap.
 */
namespace Velmor.Relay;

/// <summary>The host's rules: who is where, and what each message does. It knows nothing of sockets.</summary>
/// <param name="shownText">What a client may show the others.</param>
internal sealed class RoomDirectory(ShownText shownText)
{
    /// <summary>
    /// Holds greeted guests only, since Greet is the one place that adds to it. It serves to find
    /// who needs a new room list.
    /// </summary>
    private readonly HashSet<Guest> _guests = [];

    // Oldest first.
    private readonly List<HostedRoom> _rooms = [];

    /// <summary>
    /// Counts the rooms of every game version and lobby together.
    /// </summary>
    public int RoomCount => _rooms.Count;

    /// <summary>
    /// The guest leaves the set before its room, so the list that LeaveRoom may send out no longer
    /// goes to it. A guest that was never greeted passes through without effect.
    /// </summary>
    public void Remove(Guest guest)
    {
        _guests.Remove(guest);
        LeaveRoom(guest);
    }

    /// <summary>False when the guest is to be dropped: it said goodbye, or something that no honest client says.</summary>
    public bool Handle(Guest guest, Message message)
    {
        // Runs before anything is stored, so an oversized name, version or scene leaves no trace.
        // A string of 128 characters passes and one of 129 drops the guest.
        if (message.Fields.Any(field => field is string { Length: > RelayLimits.NameLength }))
        {
            return false;
        }
        // A null version marks a guest that has not said hello. Once it is set, a second Hello
        // matches no case below and drops the guest.
        if (guest.GameVersion is null)
        {
            return Greet(guest, message);
        }
        // The order of cases matters: the check for a guest already in a room comes before the
        // shapes, so such a request is refused and the guest stays connected even if its fields
        // are malformed. A known kind with the wrong shape, such as a random join for 0 seats,
        // falls to the default and ends in false.
        switch (message.Kind, message.Fields)
        {
            case (MessageKind.JoinLobby, []):
                JoinLobby(guest);
                return true;
            case (MessageKind.CreateRoom or MessageKind.JoinRoom or MessageKind.JoinRandomRoom, _)
                when guest.Room is not null:
                Refuse(guest, message.Kind, RelayError.AlreadyInRoom);
                return true;
            case (
                MessageKind.CreateRoom,
                [string name, string lobby, int kind, int size, PropertyTable properties, object?[] listed]
            ):
                return CreateRoom(guest, name, new Lobby(lobby, (LobbyKind)kind), size, properties, listed);
            case (MessageKind.JoinRoom, [string name]):
                JoinRoom(guest, name);
                return true;
            case (
                MessageKind.JoinRandomRoom,
                [string lobby, int kind, int size, PropertyTable expected, string filter, int seats and > 0]
            ):
                var query = new RoomQuery(expected)
                {
                    Lobby = new Lobby(lobby, (LobbyKind)kind),
                    MaxPlayers = size,
                    Filter = filter,
                };
                JoinRandomRoom(guest, query, seats);
                return true;
            case (MessageKind.LeaveRoom, []):
                LeaveRoom(guest);
                // Sent even when the guest was in no room, so that each request to leave gets its
                // answer.
                guest.Send(new(MessageKind.LeftRoom));
                return true;
            case (MessageKind.SetPlayer, [string name, PropertyTable properties]):
                if (!shownText.AllowsPlayer(name, properties))
                {
                    return false;
                }
                // Stored whether or not the guest is in a room, so a name set beforehand is there
                // when it joins one.
                guest.Name = name;
                guest.Properties = properties;
                guest.Room?.PublishPlayer(guest);
                return true;
            default:
                return HandleRoomMessage(guest, message);
        }
    }

    // A client that has asked to leave may still send these until it hears that it has: they go nowhere.
    private bool HandleRoomMessage(Guest guest, Message message) =>
        (message.Kind, message.Fields) switch
        {
            (MessageKind.SetRoom, [PropertyTable changes]) => SetRoomProperties(guest.Room, changes),
            (MessageKind.SetScene, [string scene]) => guest.Room?.SetScene(guest, scene) ?? true,
            (MessageKind.Call, [int viewId, string method, object?[] arguments, bool buffered])
                when arguments.All(Message.IsScalar) => guest.Room?.Call(guest, viewId, method, arguments, buffered)
                ?? true,
            (MessageKind.SetView, [int viewId, object?[] values]) when values.All(Message.IsScalar) =>
                guest.Room?.SetView(guest, viewId, values) ?? true,
            _ => false,
        };

    /// <summary>
    /// Setting the version is what opens the rest of the protocol to the guest, so it happens only
    /// after the message has proved to be a Hello with exactly one string.
    /// </summary>
    private bool Greet(Guest guest, Message message)
    {
        if (message is not { Kind: MessageKind.Hello, Fields: [string version] })
        {
            return false;
        }
        guest.GameVersion = version;
        _guests.Add(guest);
        guest.Send(new(MessageKind.Welcome));
        return true;
    }

    /// <summary>
    /// A guest inside a room gets no answer and is not dropped. Otherwise it receives the current
    /// list at once and later ones through RefreshLobby.
    /// </summary>
    private void JoinLobby(Guest guest)
    {
        if (guest.Room is null)
        {
            guest.IsInLobby = true;
            guest.Send(RoomList(guest.GameVersion));
        }
    }

    /// <summary>
    /// False drops the guest for input outside the rules, while a taken name is an ordinary refusal
    /// that returns true. Entries of the listed keys that are not strings are skipped.
    /// </summary>
    private bool CreateRoom(Guest guest, string name, Lobby lobby, int size, PropertyTable properties, object?[] listed)
    {
        // Built before the checks because the room itself judges its properties. It joins the
        // directory only at the end, so every earlier return simply discards it.
        var room = new HostedRoom(
            guest.GameVersion!,
            name.Length > 0 ? name : Guid.NewGuid().ToString("N"),
            lobby,
            size,
            [.. listed.OfType<string>()],
            shownText.AllowsListedText
        );
        // Tests the name as it was sent, not the generated one. Sizes 0 to 8 pass.
        var isHonest = shownText.AllowsNameOrNone(name) && size is >= 0 and <= RelayLimits.PlayersInRoom;
        if (!isHonest || !room.SetProperties(properties))
        {
            return false;
        }
        if (Find(guest, room.Name) is not null)
        {
            Refuse(guest, MessageKind.CreateRoom, RelayError.NameTaken);
            return true;
        }
        // Only a guest that left the name to the host can be seated elsewhere; one that chose a
        // name gets that room or a refusal.
        if (name.Length == 0 && OpenTwin(guest, room) is { } twin)
        {
            Admit(guest, twin);
            return true;
        }
        _rooms.Add(room);
        Admit(guest, room);
        return true;
    }

    /// <summary>
    /// In a lobby of random joins, a room just like one that is still open. Two players who search at the same moment
    /// both find nothing and both create a room; the second is seated in the first's instead, so that they meet.
    /// </summary>
    private HostedRoom? OpenTwin(Guest guest, HostedRoom created) =>
        created.Lobby.Kind != LobbyKind.AsyncRandom
            ? null
            : RoomsOf(guest.GameVersion, created.Lobby)
                .FirstOrDefault(room =>
                    room.FreeSeats > 0
                    && room.MaxPlayers == created.MaxPlayers
                    && room.ListedProperties.Matches(created.ListedProperties)
                    && created.ListedProperties.Matches(room.ListedProperties)
                );

    private void JoinRoom(Guest guest, string name)
    {
        var room = Find(guest, name);
        if (room is { FreeSeats: > 0 })
        {
            Admit(guest, room);
        }
        else
        {
            Refuse(guest, MessageKind.JoinRoom, room is null ? RelayError.RoomDoesNotExist : RelayError.RoomFull);
        }
    }

    /// <summary>
    /// Takes the oldest room that fits, and a filter of any length turns even a match into a
    /// refusal. The seats are a condition and not a reservation: with 3 asked, a room with 2 free
    /// is passed over, but only this guest is admitted.
    /// </summary>
    private void JoinRandomRoom(Guest guest, RoomQuery query, int seats)
    {
        var match = RoomsOf(guest.GameVersion, query.Lobby)
            .FirstOrDefault(room =>
                room.FreeSeats >= seats
                && (query.MaxPlayers == 0 || room.MaxPlayers == query.MaxPlayers)
                && room.ListedProperties.Matches(query.ExpectedProperties)
            );
        if (match is not null && string.IsNullOrEmpty(query.Filter))
        {
            Admit(guest, match);
        }
        else
        {
            Refuse(guest, MessageKind.JoinRandomRoom, RelayError.NoMatch);
        }
    }

    private void Admit(Guest guest, HostedRoom room)
    {
        room.Admit(guest);
        RefreshLobby(room);
    }

    /// <summary>
    /// The emptied room goes before the refresh, so that the new list no longer shows it. Without a
    /// room this does nothing.
    /// </summary>
    private void LeaveRoom(Guest guest)
    {
        if (guest.Room is not { } room)
        {
            return;
        }
        room.Remove(guest);
        if (room.IsEmpty)
        {
            _rooms.Remove(room);
        }
        RefreshLobby(room);
    }

    /// <summary>
    /// False means that the room turned the changes down, and drops the guest that sent them.
    /// </summary>
    private bool SetRoomProperties(HostedRoom? room, PropertyTable changes)
    {
        if (room is null)
        {
            return true;
        }
        var accepted = room.SetProperties(changes);
        RefreshLobby(room);
        return accepted;
    }

    /// <summary>
    /// Lobbies are records and compare by value, so one built from a client's empty name and kind 0
    /// equals the default. Changes in other lobbies send nothing.
    /// </summary>
    private void RefreshLobby(HostedRoom changed)
    {
        if (changed.Lobby != Lobby.Default)
        {
            return;
        }
        var list = RoomList(changed.GameVersion);
        foreach (var guest in _guests.Where(guest => guest.IsInLobby && guest.GameVersion == changed.GameVersion))
        {
            guest.Send(list);
        }
    }

    /// <summary>
    /// Capped because Message.Decode rejects an array of more than 64 items, which would cost the
    /// client the whole list. With 65 rooms the newest is left out, though it can still be joined
    /// by name.
    /// </summary>
    private Message RoomList(string? gameVersion) =>
        new(
            MessageKind.RoomList,
            [.. RoomsOf(gameVersion, Lobby.Default).Take(RelayLimits.CollectionLength).Select(room => room.Describe())]
        );

    /// <summary>
    /// Evaluated lazily over the live list and in its order, so the first match is the oldest.
    /// Finish enumerating before adding or removing a room.
    /// </summary>
    private IEnumerable<HostedRoom> RoomsOf(string? gameVersion, Lobby lobby) =>
        _rooms.Where(room => room.GameVersion == gameVersion && room.Lobby == lobby);

    /// <summary>
    /// A name is unique within a game version across all its lobbies; two versions may each have a
    /// room of the same name.
    /// </summary>
    private HostedRoom? Find(Guest guest, string name) =>
        _rooms.Find(room => room.GameVersion == guest.GameVersion && room.Name == name);

    /// <summary>
    /// The casts are needed: a boxed enum is not an int to Message.Write, which would throw.
    /// </summary>
    private static void Refuse(Guest guest, MessageKind request, RelayError error) =>
        guest.Send(new(MessageKind.Refused, (int)request, (int)error));
}
