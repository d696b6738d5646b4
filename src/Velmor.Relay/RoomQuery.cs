namespace Velmor.Relay;

/// <summary>What a random join asks of a room.</summary>
public sealed record RoomQuery(PropertyTable ExpectedProperties)
{
    /// <summary>The room's exact size; 0 accepts any.</summary>
    public int MaxPlayers { get; init; }

    public MatchMode Mode { get; init; }

    public Lobby Lobby { get; init; } = Lobby.Default;

    /// <summary>A filter expression. Neither kind of lobby evaluates one, so a query that has one finds no room.</summary>
    public string? Filter { get; init; }

    /// <summary>Users who will follow: the room must have a seat left for each.</summary>
    public IReadOnlyList<string>? ExpectedUsers { get; init; }
}

public enum MatchMode
{
    /// <summary>The oldest matching room.</summary>
    FillRoom = 0,
}
