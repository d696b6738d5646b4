namespace Velmor.Relay;

/// <summary>How a new room starts.</summary>
public sealed record RoomOptions
{
    /// <summary>0 allows as many as the host does.</summary>
    public int MaxPlayers { get; init; }

    public PropertyTable Properties { get; init; } = [];

    /// <summary>The properties that the room list shows and that random joins can ask for.</summary>
    public IReadOnlyList<string> ListedProperties { get; init; } = [];
}
