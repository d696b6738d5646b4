using System.IO.Compression;
using System.Text;

namespace Velmor.Engine;

/// <summary>
/// The file form of an archive: a zip whose entry "index" holds the archive's name and then a line for each asset
/// (hash, kind and name, separated by tabs). The assets are the entries "0", "1" and so on.
/// </summary>
public static class ArchiveFormat
{
    private const string IndexEntry = "index";
    private const int MaxEntryBytes = 256 * 1024 * 1024;
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Equal input gives equal bytes, and archives of different names never do.</summary>
    public static byte[] Write(string name, IReadOnlyList<AssetData> assets)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            var lines = assets.Select(asset => $"{Hash128.Compute(asset.Bytes)}\t{asset.Kind}\t{asset.Name}");
            WriteEntry(zip, IndexEntry, Encoding.UTF8.GetBytes(string.Join('\n', lines.Prepend(name))));
            for (var i = 0; i < assets.Count; i++)
            {
                WriteEntry(zip, $"{i}", assets[i].Bytes);
            }
        }
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are no archive, or a damaged one.</exception>
    public static (string Name, IReadOnlyList<AssetData> Assets) Read(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            var lines = Encoding.UTF8.GetString(ReadEntry(zip, IndexEntry)).Split('\n');
            var index = lines.Skip(1).Select((line, i) => ReadAsset(zip, line, i)).ToList();
            return index.Count == zip.Entries.Count - 1
                ? (lines[0], index)
                : throw new InvalidDataException("The archive's index is incomplete.");
        }
        catch (Exception error) when (error is IOException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static void WriteEntry(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.Fastest);
        entry.LastWriteTime = FixedTime;
        using var stream = entry.Open();
        stream.Write(bytes);
    }

    private static AssetData ReadAsset(ZipArchive zip, string line, int number)
    {
        var bytes = ReadEntry(zip, $"{number}");
        return line.Split('\t') is [var hash, var kind, var name] && hash == Hash128.Compute(bytes).ToString()
            ? new AssetData(name, kind, bytes)
            : throw new InvalidDataException($"Asset {number} of the archive is damaged.");
    }

    private static byte[] ReadEntry(ZipArchive zip, string name)
    {
        if (zip.GetEntry(name) is not { Length: >= 0 and <= MaxEntryBytes } entry)
        {
            throw new InvalidDataException($"The archive has no readable entry {name}.");
        }
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }
}
