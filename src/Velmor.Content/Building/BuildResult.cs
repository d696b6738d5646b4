namespace Velmor.Content;

/// <summary>What a call of the builder found. The faults are lines that name a file and a line.</summary>
public sealed record BuildResult(bool WasUpToDate, IReadOnlyList<string> Faults);
