/*
 * Offers MessagePack the two catalog formatters first and the built-in ones for other types.
 */
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Kavo.AssetBundles;

/// <summary>Plugs the catalog's formatters into MessagePack.</summary>
public sealed class AssetCatalogResolver : IFormatterResolver
{
    public static AssetCatalogResolver Instance { get; } = new();

    /// <summary>
    /// Static initializers run in textual order, so Instance must stay above this line or Options
    /// would receive null.
    /// </summary>
    public static MessagePackSerializerOptions Options { get; } = new(Instance);

    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        AssetCatalogFormatter.Instance as IMessagePackFormatter<T>
        ?? AssetInfoFormatter.Instance as IMessagePackFormatter<T>
        ?? BuiltinResolver.Instance.GetFormatter<T>();
}
