namespace Velmor.Playtest;

/// <summary>How one battle of a soak ended: which preset deck won and lost (0 for random decks), or what went wrong.</summary>
public sealed record SoakResult(int Seed, int Winner, int Loser, string? Failure = null);
