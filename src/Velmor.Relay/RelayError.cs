namespace Velmor.Relay;

/// <summary>Why the host refused to create or join a room.</summary>
public enum RelayError
{
    None = 0,
    AlreadyInRoom = 1,
    NameTaken = 2,
    RoomFull = 3,
    NoMatch = 4,
    RoomDoesNotExist = 32758,
}
