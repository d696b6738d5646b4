namespace Velmor.Relay;

/// <summary>The messages of the protocol, each with its fields.</summary>
internal enum MessageKind
{
    // From a client.

    /// <summary>Game version. Always first.</summary>
    Hello = 1,

    /// <summary>No fields. Sent in place of closing the link, so that everything before it arrives.</summary>
    Goodbye,
    JoinLobby,

    /// <summary>Name, lobby name, lobby kind, size, properties, listed keys.</summary>
    CreateRoom,

    /// <summary>Name.</summary>
    JoinRoom,

    /// <summary>Lobby name, lobby kind, size, expected properties, filter, seats needed.</summary>
    JoinRandomRoom,
    LeaveRoom,

    /// <summary>Name, the whole property table.</summary>
    SetPlayer,

    /// <summary>Properties to merge.</summary>
    SetRoom,

    /// <summary>Scene name.</summary>
    SetScene,

    /// <summary>View id, method, arguments, buffered.</summary>
    Call,

    /// <summary>View id, values.</summary>
    SetView,

    // From the host.

    Welcome = 64,

    /// <summary>One [name, player count, size, listed properties] for each room.</summary>
    RoomList,

    /// <summary>The refused message's kind, the error.</summary>
    Refused,

    /// <summary>Name, size, properties, own id, created, one [id, name, properties] for each other player.</summary>
    JoinedRoom,
    LeftRoom,

    /// <summary>Id, name, properties.</summary>
    PlayerJoined,

    /// <summary>Id, name, properties.</summary>
    PlayerChanged,

    /// <summary>Id.</summary>
    PlayerLeft,

    /// <summary>Properties to merge.</summary>
    RoomChanged,

    /// <summary>Scene name.</summary>
    SceneChanged,

    /// <summary>Sender's id, view id, method, arguments.</summary>
    Called,

    /// <summary>View id, values.</summary>
    ViewChanged,
}
