using Velmor.Engine;

namespace Velmor.Content;

/// <summary>One file that the game downloads.</summary>
public sealed record CatalogEntry(string Name, byte[] Bytes, bool IsArchive)
{
    public string Hash { get; } = Hash128.Compute(Bytes).ToString();
}
