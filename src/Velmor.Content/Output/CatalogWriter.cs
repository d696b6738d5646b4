using System.Buffers;
using System.Buffers.Text;
using MessagePack;

namespace Velmor.Content;

/// <summary>Writes the master catalog, by which the game learns what there is to download.</summary>
public static class CatalogWriter
{
    private const int CompleteStatus = 0;

    /// <summary>The catalog's name on the asset server: the version's 16 bytes in 22 characters.</summary>
    public static string FileName(string version) => Base64Url.EncodeToString(Convert.FromHexString(version));

    public static byte[] Write(string version, IReadOnlyList<CatalogEntry> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.Write(version);
        writer.Write(CompleteStatus);

        // The header counts entries, though four values follow for each.
        writer.WriteArrayHeader(entries.Count);
        foreach (var entry in entries)
        {
            writer.Write(entry.Name);
            writer.Write(entry.Hash);
            writer.Write(entry.Bytes.Length);
            writer.Write(entry.IsArchive ? 0 : 1);
        }
        writer.Flush();
        return XorWithNeighbours(buffer.WrittenSpan.ToArray());
    }

    private static byte[] XorWithNeighbours(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length - 1; i++)
        {
            bytes[i] ^= bytes[i + 1];
        }
        return bytes;
    }
}
