/*
 * Turns the relay's callbacks into the flags and the RequestId that the operations check. An
 * operation sets RequestId when it is sent, and the callback that ends it sets None again, which
 * lets the next one pass.
 */
using Velmor.Relay;

namespace Kavo.Networking;

public sealed partial class CommManager : IRelayListener
{
    void IRelayListener.OnConnected()
    {
        RequestId = CommRequestId.None;
        IsConnected = true;
    }

    void IRelayListener.OnDisconnected()
    {
        RequestId = CommRequestId.None;
        // Mode and Rooms keep their last values, but RoomCount reads 0 while IsConnected is false.
        IsInRoom = IsConnected = IsConnectedToMaster = IsInLobby = IsRoomCreated = false;
    }

    void IRelayListener.OnFailedToConnect() => RequestId = CommRequestId.None;

    /// <summary>
    /// Ends only the wait; the connection flags are cleared in OnDisconnected.
    /// </summary>
    void IRelayListener.OnConnectionLost() => RequestId = CommRequestId.None;

    void IRelayListener.OnConnectedToMaster() => IsConnectedToMaster = true;

    void IRelayListener.OnJoinedLobby()
    {
        Mode = CommMode.Lobby;
        IsInLobby = true;
    }

    void IRelayListener.OnLeftLobby()
    {
        Mode = CommMode.Exit;
        IsInLobby = false;
    }

    void IRelayListener.OnRoomListUpdated() => Rooms = Client.RoomList;

    void IRelayListener.OnCreatedRoom()
    {
        RequestId = CommRequestId.None;
        IsRoomCreated = false;
    }

    void IRelayListener.OnJoinedRoom()
    {
        Mode = CommMode.Room;
        RequestId = CommRequestId.None;
        IsInRoom = true;
    }

    void IRelayListener.OnLeftRoom()
    {
        Mode = CommMode.Lobby;
        RequestId = CommRequestId.None;
        IsRoomCreated = IsInRoom = false;
    }

    void IRelayListener.OnCreateRoomFailed(RelayError error) => RequestId = CommRequestId.None;

    void IRelayListener.OnJoinRandomRoomFailed(RelayError error) => RequestId = CommRequestId.None;

    void IRelayListener.OnJoinRoomFailed(RelayError error)
    {
        if (error == RelayError.RoomDoesNotExist)
        {
            // Joining by properties is then refused until OnConnectedToMaster sets the flag again;
            // JoinRoom by name does not check it.
            IsConnectedToMaster = false;
        }
        RequestId = CommRequestId.None;
        IsRoomCreated = false;
    }
}
