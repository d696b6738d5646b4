/*
 * Turns what the host sends into client state and listener calls. Poll lets the link receive, then
 * TakeInbox hands the queued messages one by one to Handle, which passes whatever it does not
 * match to HandleInRoom. State changes before the listeners hear of it, so a callback reads the
 * new values. A callback may itself send, disconnect or dispose, which is why _link and
 * _goodbyeTimestamp are checked again between messages.
 */
using System.Diagnostics;

namespace Velmor.Relay;

public sealed partial class RelayClient
{
    /// <summary>Takes in what has arrived and calls the listeners. Call it once a frame.</summary>
    public void Poll()
    {
        _link?.Poll();
        if (_goodbyeTimestamp is { } since)
        {
            // Once Disconnect was called, the inbox is no longer read. A client that was never
            // welcomed ends at once, as no Goodbye went out; a connected one waits for the link to
            // end, until GoodbyeTimeout has passed.
            if (!IsConnected || _link is null or { HasEnded: true } || Stopwatch.GetElapsedTime(since) > GoodbyeTimeout)
            {
                End(null);
            }
        }
        else if (_link is { } link && TakeInbox(link) && link.HasEnded)
        {
            // The inbox goes first, so messages that came before the break are still delivered.
            // IsConnected tells a lost connection from a failed one and must be read here, before
            // End resets it.
            End(IsConnected ? listener => listener.OnConnectionLost() : listener => listener.OnFailedToConnect());
        }
    }

    /// <summary>Returns whether the inbox was emptied.</summary>
    private bool TakeInbox(HostLink link)
    {
        var playerChanged = false;
        // A listener called by Handle may disconnect, dispose the client or connect anew. The loop
        // then stops and leaves the rest of the old link's messages unread.
        while (link == _link && _goodbyeTimestamp is null)
        {
            if (!link.Inbox.TryPeek(out var message))
            {
                return true;
            }
            // Callers read properties once a frame: a player's last words stay readable for one before they leave.
            if (playerChanged && message.Kind == MessageKind.PlayerLeft)
            {
                // With PlayerChanged and PlayerLeft both queued, this Poll handles the first and
                // the next Poll the second. Returning false also keeps a link that has ended from
                // being closed before that.
                break;
            }
            playerChanged |= message.Kind == MessageKind.PlayerChanged;
            Handle(link.Inbox.Dequeue());
        }
        return false;
    }

    private void End(Action<IRelayListener>? cause)
    {
        // Resetting comes first, so that a listener already sees a closed client and may call
        // Connect from its callback.
        Dispose();
        if (cause is not null)
        {
            Notify(cause);
        }
        Notify(listener => listener.OnDisconnected());
    }

    private void Handle(Message message)
    {
        // Kind and field types must both match. A message of another shape falls through to
        // HandleInRoom, where no case takes it, and is dropped without an error.
        switch (message.Kind, message.Fields)
        {
            case (MessageKind.Welcome, []):
                IsConnected = true;
                Notify(listener => listener.OnConnected());
                ReachMaster();
                break;
            case (MessageKind.RoomList, var rooms):
                RoomList = [.. rooms.Select(ReadRoom).OfType<RoomInfo>()];
                Notify(listener => listener.OnRoomListUpdated());
                break;
            case (MessageKind.Refused, [int request, int error]):
                ReportRefusal((MessageKind)request, (RelayError)error);
                break;
            case (
                MessageKind.JoinedRoom,
                [string name, int size, PropertyTable properties, int id, bool created, object?[] others]
            ):
                EnterRoom(new RoomInfo(name, size, properties), id, others.Select(ReadPlayer).OfType<RelayPlayer>());
                AnnounceEntry(created);
                break;
            case (MessageKind.LeftRoom, []):
                ForgetRoom();
                Notify(listener => listener.OnLeftRoom());
                ReachMaster();
                break;
            default:
                HandleInRoom(message);
                break;
        }
    }

    private void HandleInRoom(Message message)
    {
        switch (message.Kind, message.Fields)
        {
            case (MessageKind.PlayerJoined, var fields) when ReadPlayer(fields) is { } player:
                Seat([.. Players, player]);
                break;
            case (MessageKind.PlayerChanged, [int id, string name, PropertyTable table]) when Find(id) is { } player:
                UpdatePlayer(player, name, table);
                break;
            case (MessageKind.PlayerLeft, [int id]):
                Seat(Players.Where(player => player.Id != id));
                break;
            case (MessageKind.RoomChanged, [PropertyTable changes]):
                // The host sends only the changes, and sends them to the player who asked as well:
                // SetRoomProperties alters nothing locally, so the change takes effect here.
                Room?.Properties.Merge(changes);
                break;
            case (MessageKind.SceneChanged, [string scene]):
                FollowScene(scene);
                break;
            case (MessageKind.Called, [int id, int viewId, string method, object?[] arguments])
                when Find(id) is { } sender:
                NotifyCall(new RemoteCall(sender, viewId, method, arguments));
                break;
            case (MessageKind.ViewChanged, [int viewId, object?[] values]):
                _viewStates[viewId] = values;
                break;
        }
    }

    private void ReachMaster()
    {
        // Normally the wait is over, but a listener of OnConnected or OnLeftRoom may just have
        // called Disconnect, and then the client still waits for its end.
        IsAwaitingHost = _goodbyeTimestamp is not null;
        Notify(listener => listener.OnConnectedToMaster());

        // The host never refuses this and takes messages in order, so there is no answer to wait for.
        if (AutoJoinLobby && Send(new(MessageKind.JoinLobby)))
        {
            IsInLobby = true;
            Notify(listener => listener.OnJoinedLobby());
        }
    }

    private void ReportRefusal(MessageKind request, RelayError error)
    {
        IsAwaitingHost = false;
        // Whatever is neither CreateRoom nor JoinRoom is reported as a failed random join.
        Notify(
            request switch
            {
                MessageKind.CreateRoom => listener => listener.OnCreateRoomFailed(error),
                MessageKind.JoinRoom => listener => listener.OnJoinRoomFailed(error),
                _ => listener => listener.OnJoinRandomRoomFailed(error),
            }
        );
    }

    private void EnterRoom(RoomInfo room, int localId, IEnumerable<RelayPlayer> others)
    {
        IsAwaitingHost = false;
        // Room and the local id are set before seating, because Seat writes the room's player
        // count and sorts by id.
        Room = room;
        LocalPlayer.Id = localId;
        Seat([.. others, LocalPlayer]);
    }

    private void AnnounceEntry(bool created)
    {
        if (IsInLobby)
        {
            IsInLobby = false;
            Notify(listener => listener.OnLeftLobby());
        }
        if (created)
        {
            Notify(listener => listener.OnCreatedRoom());
        }
        Notify(listener => listener.OnJoinedRoom());
    }

    private void ForgetRoom()
    {
        Room = null;
        Seat([]);
        // The local player is no longer among the seated ones, so Seat cannot reset its id or
        // master flag.
        LocalPlayer.Id = 0;
        LocalPlayer.IsMasterClient = false;
        _viewStates.Clear();
        _sceneFollowed = _sceneAnticipated = null;
    }

    private void Seat(IEnumerable<RelayPlayer> players)
    {
        Players = [.. players.OrderBy(player => player.Id)];
        OtherPlayers = [.. Players.Where(player => !player.IsLocal)];
        Room?.PlayerCount = Players.Count;
        foreach (var player in Players)
        {
            // MasterClient is the first of the sorted list, so the flag moves by itself: when
            // player 2 leaves 2, 3 and 5, player 3 becomes master.
            player.IsMasterClient = player == MasterClient;
        }
    }

    private void UpdatePlayer(RelayPlayer player, string name, PropertyTable table)
    {
        // The comparison needs the old table, so it comes before the replacement. The player
        // object stays the same, and references to it remain valid.
        var changed = table.DifferencesFrom(player.Properties);
        player.Name = name;
        player.Properties = table;
        Notify(listener => listener.OnPlayerPropertiesChanged(player, changed));
    }

    private void FollowScene(string scene)
    {
        // BeginSceneLoad noted a scene that this client loaded before the host named it; that one
        // must not be requested again. The note is cleared either way, so it covers one
        // announcement only.
        var anticipated = _sceneAnticipated == scene;
        _sceneAnticipated = null;
        if (SyncScenes && !anticipated)
        {
            // Set before the listeners are called, since one may call BeginSceneLoad inside the
            // callback and must get false there.
            _sceneFollowed = scene;
            Notify(listener => listener.OnSceneRequested(scene));
        }
    }

    private RelayPlayer? Find(int id) => Players.FirstOrDefault(player => player.Id == id);

    private void NotifyCall(RemoteCall call) => Notify(listener => listener.OnRemoteCall(call));

    /// <summary>
    /// Adding or removing a listener replaces the array, so a callback may do either; the round
    /// under way still goes through the old array.
    /// </summary>
    private void Notify(Action<IRelayListener> callback) => Array.ForEach(_listeners, callback);

    /// <summary>
    /// The field order is that of HostedRoom.Describe, with the player count before the size;
    /// change both together.
    /// </summary>
    private static RoomInfo? ReadRoom(object? entry) =>
        entry is object?[] and [string name, int count, int size, PropertyTable properties]
            ? new RoomInfo(name, size, properties) { PlayerCount = count }
            : null;

    private static RelayPlayer? ReadPlayer(object? entry) =>
        entry is object?[] and [int id, string name, PropertyTable properties]
            ? new RelayPlayer(isLocal: false)
            {
                Id = id,
                Name = name,
                Properties = properties,
            }
            : null;
}
