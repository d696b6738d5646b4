namespace Velmor.Relay;

/// <summary>What a <see cref="RelayClient"/> reports, always from inside <see cref="RelayClient.Poll"/>.</summary>
public interface IRelayListener
{
    void OnConnected() { }

    /// <summary>The client may create and join rooms: after connecting, and again after leaving a room.</summary>
    void OnConnectedToMaster() { }

    /// <summary>The host could not be reached. <see cref="OnDisconnected"/> follows.</summary>
    void OnFailedToConnect() { }

    /// <summary>A live connection broke. <see cref="OnDisconnected"/> follows.</summary>
    void OnConnectionLost() { }

    void OnDisconnected() { }

    void OnJoinedLobby() { }

    /// <summary>Comes just before <see cref="OnJoinedRoom"/> for a client that was in the lobby.</summary>
    void OnLeftLobby() { }

    void OnRoomListUpdated() { }

    /// <summary><see cref="OnJoinedRoom"/> follows.</summary>
    void OnCreatedRoom() { }

    void OnJoinedRoom() { }

    void OnLeftRoom() { }

    void OnCreateRoomFailed(RelayError error) { }

    void OnJoinRoomFailed(RelayError error) { }

    void OnJoinRandomRoomFailed(RelayError error) { }

    void OnPlayerPropertiesChanged(RelayPlayer player, PropertyTable changed) { }

    /// <summary>The master client went to a scene that this client should load too.</summary>
    void OnSceneRequested(string scene) { }

    void OnRemoteCall(RemoteCall call) { }
}
