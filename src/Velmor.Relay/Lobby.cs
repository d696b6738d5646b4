namespace Velmor.Relay;

/// <summary>A group of rooms. Random joins look in one lobby; only the default lobby lists its rooms.</summary>
public sealed record Lobby(string Name, LobbyKind Kind)
{
    public static Lobby Default { get; } = new("", LobbyKind.Listed);
}

public enum LobbyKind
{
    Listed = 0,

    /// <summary>Its rooms are found by random joins alone.</summary>
    AsyncRandom = 3,
}
