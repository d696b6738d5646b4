namespace Kavo.Networking;

/// <summary>The relay operation that has been sent and not yet answered.</summary>
public enum CommRequestId
{
    None = 0,
    Connect = 1,
    Disconnect = 2,
    JoinLobby = 3,
    CreateRoom = 4,
    JoinRoom = 5,
    LeaveRoom = 6,
}
