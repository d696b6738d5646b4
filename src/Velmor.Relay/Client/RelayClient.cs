using System.Diagnostics;

namespace Velmor.Relay;

/// <summary>
/// A player's end of the relay. It belongs to one thread: requests return at once, and its state changes and its
/// listeners are called only inside <see cref="Poll"/>.
/// </summary>
public sealed partial class RelayClient : IDisposable
{
    private static readonly TimeSpan GoodbyeTimeout = TimeSpan.FromSeconds(3);

    private readonly Dictionary<int, object?[]> _viewStates = [];
    private IRelayListener[] _listeners = [];
    private HostLink? _link;
    private long? _goodbyeTimestamp;
    private int _lastViewNumber;

    // A scene that one side has loaded and the other has yet to name, so that it is not loaded twice.
    private string? _sceneFollowed;
    private string? _sceneAnticipated;

    /// <summary>Join the default lobby whenever the client is outside a room.</summary>
    public bool AutoJoinLobby { get; set; }

    /// <summary>Lead the room into scenes as its master client, and follow otherwise.</summary>
    public bool SyncScenes { get; set; }

    public bool IsConnected { get; private set; }

    public bool IsInLobby { get; private set; }

    /// <summary>A request is out, and an answer or the end of the connection is sure to come.</summary>
    public bool IsAwaitingHost { get; private set; }

    /// <summary>Its name and properties outlive rooms and connections.</summary>
    public RelayPlayer LocalPlayer { get; } = new(isLocal: true);

    public RoomInfo? Room { get; private set; }

    /// <summary>The room's players in the order of their ids; empty outside a room.</summary>
    public IReadOnlyList<RelayPlayer> Players { get; private set; } = [];

    public IReadOnlyList<RelayPlayer> OtherPlayers { get; private set; } = [];

    public RelayPlayer? MasterClient => Players.Count > 0 ? Players[0] : null;

    public IReadOnlyList<RoomInfo> RoomList { get; private set; } = [];

    private bool CanSend => IsConnected && _goodbyeTimestamp is null;

    public void AddListener(IRelayListener listener) => _listeners = [.. _listeners, listener];

    public void RemoveListener(IRelayListener listener) =>
        _listeners = Array.FindAll(_listeners, other => other != listener);

    /// <summary>Only clients of the same game version meet. False while another connection is open.</summary>
    public bool Connect(string host, int port, string gameVersion)
    {
        if (_link is not null || _goodbyeTimestamp is not null)
        {
            return false;
        }
        _link = new HostLink(host, port, new Message(MessageKind.Hello, gameVersion));
        IsAwaitingHost = true;
        return true;
    }

    /// <summary>Delivers what was sent before, then closes. Always answered by a disconnection callback.</summary>
    public void Disconnect()
    {
        if (CanSend)
        {
            _link?.Send(new Message(MessageKind.Goodbye));
        }
        _goodbyeTimestamp ??= Stopwatch.GetTimestamp();
        IsAwaitingHost = true;
    }

    /// <summary>Creates a room and joins it. With no name, the host chooses one.</summary>
    public bool CreateRoom(string? name, RoomOptions options, Lobby? lobby = null)
    {
        lobby ??= Lobby.Default;
        object?[] listed = [.. options.ListedProperties];
        return RequestRoom(
            new(
                MessageKind.CreateRoom,
                name ?? "",
                lobby.Name,
                (int)lobby.Kind,
                options.MaxPlayers,
                options.Properties,
                listed
            )
        );
    }

    public bool JoinRoom(string name) => RequestRoom(new(MessageKind.JoinRoom, name));

    public bool JoinRandomRoom(RoomQuery query) =>
        RequestRoom(
            new(
                MessageKind.JoinRandomRoom,
                query.Lobby.Name,
                (int)query.Lobby.Kind,
                query.MaxPlayers,
                query.ExpectedProperties,
                query.Filter ?? "",
                1 + (query.ExpectedUsers?.Count ?? 0)
            )
        );

    public bool LeaveRoom() => Room is not null && Request(new(MessageKind.LeaveRoom));

    public void Rename(string name)
    {
        LocalPlayer.Name = name.Length > RelayLimits.NameLength ? name[..RelayLimits.NameLength] : name;
        CommitPlayer();
    }

    /// <summary>Sends the local player's whole table; the others see it change in one step.</summary>
    public void CommitPlayer() => Send(new(MessageKind.SetPlayer, LocalPlayer.Name, LocalPlayer.Properties));

    /// <summary>Merges values into the room's properties. Any player may; all see them in the host's order.</summary>
    public bool SetRoomProperties(PropertyTable changes) => SendToRoom(new(MessageKind.SetRoom, changes));

    /// <summary>
    /// Call before loading a scene that the room should share. False when this client has just followed the master
    /// client there, and must not load it again.
    /// </summary>
    public bool BeginSceneLoad(string scene)
    {
        var followed = _sceneFollowed == scene;
        _sceneFollowed = null;
        if (followed)
        {
            return false;
        }
        if (SyncScenes && LocalPlayer.IsMasterClient)
        {
            SendToRoom(new(MessageKind.SetScene, scene));
        }
        else if (Room is not null)
        {
            _sceneAnticipated = scene;
        }
        return true;
    }

    public int AllocateViewId()
    {
        _lastViewNumber = _lastViewNumber % (RelayLimits.ViewIdsPerPlayer - 1) + 1;
        return LocalPlayer.Id * RelayLimits.ViewIdsPerPlayer + _lastViewNumber;
    }

    /// <summary>The id of the player who allocated a view; 0 for a view that belongs to the scene.</summary>
    public static int OwnerOfView(int viewId) => viewId / RelayLimits.ViewIdsPerPlayer;

    /// <summary>Calls every player, this one included. A buffered call also reaches those who join later.</summary>
    public bool CallAll(int viewId, string method, bool buffered, params object?[] arguments) =>
        SendToRoom(new(MessageKind.Call, viewId, method, arguments, buffered));

    /// <summary>Publishes the state of a view that the local player owns.</summary>
    public bool SetViewState(int viewId, object?[] values) =>
        OwnerOfView(viewId) == LocalPlayer.Id && SendToRoom(new(MessageKind.SetView, viewId, values));

    /// <summary>The latest state of another player's view: a new list each time it changes.</summary>
    public IReadOnlyList<object?>? GetViewState(int viewId) => _viewStates.GetValueOrDefault(viewId);

    /// <summary>Closes at once, without callbacks.</summary>
    public void Dispose()
    {
        _link?.Dispose();
        _link = null;
        _goodbyeTimestamp = null;
        IsConnected = IsInLobby = IsAwaitingHost = false;
        RoomList = [];
        ForgetRoom();
    }

    private bool RequestRoom(Message request)
    {
        if (Room is not null)
        {
            return false;
        }
        CommitPlayer();
        return Request(request);
    }

    private bool Request(Message request)
    {
        var sent = Send(request);
        IsAwaitingHost |= sent;
        return sent;
    }

    private bool SendToRoom(Message message) => Room is not null && Send(message);

    private bool Send(Message message)
    {
        if (CanSend)
        {
            _link?.Send(message);
        }
        return CanSend;
    }
}
