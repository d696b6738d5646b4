using System.Diagnostics.CodeAnalysis;
using Velmor.Relay;

namespace Kavo.Networking;

/// <summary>
/// The game's access to the relay. It keeps its own view of the connection in a few flags, which screens poll, and
/// refuses an operation that does not fit that view: the operation then returns false and changes nothing.
/// </summary>
[SuppressMessage("Performance", "CA1822", Justification = "Callers reach all of it through the director's instance.")]
public sealed partial class CommManager : RelayBehaviour
{
    public const string GameVersion = "v0.1";
    public const string DisplayNameKey = "displayName";
    public const string DescriptionKey = "description";

    public CommMode Mode { get; set; } = CommMode.Boot;

    public CommRequestId RequestId { get; set; }

    public bool IsConnected { get; set; }

    public bool IsConnectedToMaster { get; set; }

    public bool IsInLobby { get; set; }

    public bool IsRoomCreated { get; set; }

    public bool IsInRoom { get; set; }

    /// <summary>The last room list received in the lobby.</summary>
    public IReadOnlyList<RoomInfo>? Rooms { get; set; }

    public bool IsDuringRequest => RequestId != CommRequestId.None;

    /// <summary>The relay client's own word on whether it is connected.</summary>
    public bool RelayEnabled => Client.IsConnected;

    public RoomInfo? CurrentRoom => IsInRoom ? Client.Room : null;

    public int RoomCount => IsConnected ? Rooms?.Count ?? 0 : 0;

    public IReadOnlyList<RelayPlayer>? Players => RelayEnabled ? Client.Players : null;

    public IReadOnlyList<RelayPlayer>? OtherPlayers => RelayEnabled ? Client.OtherPlayers : null;

    public RelayPlayer? MasterClient => RelayEnabled ? Client.MasterClient : null;

    public RelayPlayer? Player => RelayEnabled ? Client.LocalPlayer : null;

    public int PlayerCount => Players?.Count ?? 0;

    public int PlayerId => Player?.Id ?? 0;

    public bool IsLocal => Player?.IsLocal ?? true;

    public bool IsMasterClient => Player?.IsMasterClient ?? true;

    public string PlayerName
    {
        get => Player?.Name ?? "";
        set
        {
            if (Player is not null)
            {
                Client.Rename(value);
            }
        }
    }

    private bool IsIdleAndConnected => !WarningNotConnected();

    private bool CanJoinRandomRoom => IsIdleAndConnected && IsConnectedToMaster && !IsInRoom;

    /// <summary>Connects, joins the default lobby and follows the master client's scenes.</summary>
    public bool Connect() => Connect(joinLobby: true, syncScenes: true);

    public bool ConnectWithAutoMatching(bool isSyncScene) => Connect(joinLobby: false, isSyncScene);

    public bool Disconnect()
    {
        RequestId = CommRequestId.Disconnect;
        Client.Disconnect();
        return true;
    }

    /// <summary>Creates a room in the default lobby. With no name, the relay chooses one.</summary>
    public bool CreateRoom(string? roomName, string displayName, string description, byte maxPlayers)
    {
        var options = new RoomOptions
        {
            MaxPlayers = maxPlayers,
            Properties = new() { [DisplayNameKey] = displayName, [DescriptionKey] = description },
            ListedProperties = [DisplayNameKey, DescriptionKey],
        };
        return IsInLobby && CreateRoom(Lobby.Default, roomName, options);
    }

    public bool CreateRoomWithAutoMatching(Lobby lobby, string? roomName, RoomOptions options) =>
        IsConnectedToMaster && CreateRoom(lobby, roomName, options);

    public bool JoinRoom(string roomName) =>
        IsIdleAndConnected && IsInLobby && !IsInRoom && Await(CommRequestId.JoinRoom, Client.JoinRoom(roomName));

    public bool JoinRoomWithAutoMatching(PropertyTable expectedProperties, byte maxPlayers) =>
        CanJoinRandomRoom
        && Await(CommRequestId.JoinRoom, Client.JoinRandomRoom(new(expectedProperties) { MaxPlayers = maxPlayers }));

    public bool JoinRoomWithAutoMatching(
        PropertyTable expectedProperties,
        byte maxPlayers,
        MatchMode matchMode,
        Lobby lobby,
        string? sqlLobbyFilter,
        string[]? expectedUsers
    )
    {
        if (!CanJoinRandomRoom)
        {
            return false;
        }
        RequestId = CommRequestId.JoinRoom;
        Client.JoinRandomRoom(
            new RoomQuery(expectedProperties)
            {
                MaxPlayers = maxPlayers,
                Mode = matchMode,
                Lobby = lobby,
                Filter = sqlLobbyFilter,
                ExpectedUsers = expectedUsers,
            }
        );
        return true;
    }

    public bool LeaveRoom(bool removeAllCustomProperties)
    {
        if (!IsIdleAndConnected || !IsInRoom)
        {
            return false;
        }
        if (removeAllCustomProperties)
        {
            Client.LocalPlayer.Properties.Clear();
            Client.CommitPlayer();
        }
        return Await(CommRequestId.LeaveRoom, Client.LeaveRoom());
    }

    /// <summary>0 is the local player; from 1 on, the others.</summary>
    public RelayPlayer? GetCommPlayer(int playerIndex) =>
        playerIndex == 0 ? Player : OtherPlayers?.ElementAtOrDefault(playerIndex - 1);

    public bool IsOwner(NetworkView? view) => view is { IsMine: true };

    /// <summary>A node without a view is everyone's own.</summary>
    public bool IsOwner(Node node) => node.Get<NetworkView>()?.IsMine ?? true;

    private bool Connect(bool joinLobby, bool syncScenes)
    {
        if (WarningConnected())
        {
            return false;
        }
        Client.AutoJoinLobby = joinLobby;
        Client.SyncScenes = syncScenes;
        return Await(CommRequestId.Connect, RelayService.Connect(GameVersion));
    }

    private bool CreateRoom(Lobby lobby, string? roomName, RoomOptions options) =>
        IsIdleAndConnected
        && !IsRoomCreated
        && Await(CommRequestId.CreateRoom, Client.CreateRoom(roomName, options, lobby));

    // A request that the client would not send is never answered, so it must not be waited for.
    private bool Await(CommRequestId request, bool wasSent)
    {
        if (wasSent)
        {
            RequestId = request;
        }
        return wasSent;
    }
}
