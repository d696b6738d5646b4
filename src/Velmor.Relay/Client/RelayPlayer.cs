namespace Velmor.Relay;

/// <summary>A player as this client knows them.</summary>
public sealed class RelayPlayer
{
    internal RelayPlayer(bool isLocal) => IsLocal = isLocal;

    /// <summary>Counts from 1 in the order of joining the room; 0 outside a room.</summary>
    public int Id { get; internal set; }

    public bool IsLocal { get; }

    /// <summary>The longest-standing player of the room.</summary>
    public bool IsMasterClient { get; internal set; }

    public string Name { get; internal set; } = "";

    /// <summary>Change the local player's table freely, then call <see cref="RelayClient.CommitPlayer"/>.</summary>
    public PropertyTable Properties { get; internal set; } = [];
}
