namespace Kavo.Networking;

/// <summary>The coarse phase of the relay connection.</summary>
public enum CommMode
{
    None = 0,
    Boot = 1,
    Lobby = 2,
    Room = 3,
    Exit = 4,
}
