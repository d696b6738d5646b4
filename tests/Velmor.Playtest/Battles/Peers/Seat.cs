namespace Velmor.Playtest;

/// <summary>What one of two players needs to find the other: where the relay is, and who opens the rooms.</summary>
public sealed record Seat(int RelayPort, bool IsHost);
