/*
 * Writes a catalog as a run of unnamed MessagePack values and rebuilds it, with AssetInfoFormatter
 * doing each entry, so both directions must keep to the same order of values.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Kavo.AssetBundles;

/// <summary>Version, status, then an array header that counts the entries, though each of them is four values.</summary>
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class AssetCatalogFormatter : IMessagePackFormatter<AssetCatalog?>
{
    public static AssetCatalogFormatter Instance { get; } = new();

    public void Serialize(ref MessagePackWriter writer, AssetCatalog? value, MessagePackSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(value);
        writer.Write(value.Version);
        writer.Write(value.Status);
        writer.WriteArrayHeader(value.Count);
        foreach (var info in value.Values)
        {
            AssetInfoFormatter.Instance.Serialize(ref writer, info, options);
        }
    }

    public AssetCatalog Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        var catalog = new AssetCatalog
        {
            Version = AssetInfoFormatter.ReadText(ref reader),
            Status = reader.ReadInt32(),
        };
        // For 2 entries the header reads 2 while 8 values follow, so the loop counts entries and
        // each Deserialize call consumes four values.
        for (var remaining = reader.ReadArrayHeader(); remaining > 0; remaining--)
        {
            var info = AssetInfoFormatter.Instance.Deserialize(ref reader, options);
            // A repeated name fails the whole read, so a later entry cannot quietly replace an
            // earlier one.
            if (!catalog.Items.TryAdd(info.Name, info))
            {
                throw new MessagePackSerializationException($"The catalog lists {info.Name} twice.");
            }
        }
        return catalog;
    }
}
