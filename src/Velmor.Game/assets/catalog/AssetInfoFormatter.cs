/*
 * Writes and reads one catalog entry as name, hash, size and type, and on reading rejects a hash
 * that is not a plain file name.
 */
using Kavo.Utility;
using MessagePack;
using MessagePack.Formatters;

namespace Kavo.AssetBundles;

/// <summary>An entry as four values in a row, with no array around them.</summary>
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class AssetInfoFormatter : IMessagePackFormatter<AssetInfo?>
{
    public static AssetInfoFormatter Instance { get; } = new();

    public void Serialize(ref MessagePackWriter writer, AssetInfo? value, MessagePackSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(value);
        writer.Write(value.Name);
        writer.Write(value.Hash);
        writer.Write(value.Size);
        writer.Write(value.Type);
    }

    public AssetInfo Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        // Arguments are evaluated left to right, so these four reads follow the order in which
        // Serialize wrote; swapping them would misread the stream.
        var info = new AssetInfo(ReadText(ref reader), ReadText(ref reader), reader.ReadInt32(), reader.ReadInt32());

        // The hash comes from the server and becomes a path.
        return FileHelper.IsPlainFileName(info.Hash)
            ? info
            : throw new MessagePackSerializationException($"The hash of {info.Name} is not a plain file name.");
    }

    /// <summary>
    /// A nil string ends the read with an exception; AssetCatalogFormatter reads the version
    /// through this too.
    /// </summary>
    internal static string ReadText(ref MessagePackReader reader) =>
        reader.ReadString() ?? throw new MessagePackSerializationException("typecode is null, struct not supported");
}
