namespace Velmor.Playtest;

/// <summary>A journey did not go as its script expects.</summary>
public sealed class PlaytestException(string message) : Exception(message);
