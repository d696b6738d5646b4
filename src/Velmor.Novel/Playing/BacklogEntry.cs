namespace Velmor.Novel;

/// <summary>A page that has been read, for the back log.</summary>
public sealed record BacklogEntry(string Name, string Text);
