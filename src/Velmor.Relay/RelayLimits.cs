namespace Velmor.Relay;

/// <summary>The bounds that the host enforces. A client that oversteps one is dropped.</summary>
public static class RelayLimits
{
    public const int MessageBytes = 16 * 1024;
    public const int RoomPropertyBytes = 2 * 1024;
    public const int NameLength = 128;
    public const int CollectionLength = 64;
    public const int PlayersInRoom = 8;
    public const int Clients = 1024;

    /// <summary>A view's id is its owner's id times this, plus a serial number.</summary>
    public const int ViewIdsPerPlayer = 1000;

    /// <summary>How long a silent peer counts as present.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(7);
}
