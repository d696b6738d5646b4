namespace Velmor.Engine;

/// <summary>A completed exchange. The header names are in capitals, and "STATUS" holds the status line.</summary>
public sealed record HttpReply(string Text, IReadOnlyDictionary<string, string> Headers);
