using System.Collections.Concurrent;

namespace Velmor.Engine;

/// <summary>The decoder of each kind of asset. Decoders may run on the pool, so they make data and never nodes.</summary>
public static class AssetKinds
{
    /// <summary>A PNG, JPEG or WebP file.</summary>
    public const string TextureKind = "texture";

    private static readonly ConcurrentDictionary<string, Decoder> Decoders = new();

    static AssetKinds()
    {
        Register(TextAsset.Kind, (asset, _) => new TextAsset(asset.Name, asset.Bytes));
        Register(TextureKind, DecodeTexture);
        Register(AudioClip.Kind, (asset, _) => AudioClip.Read(asset.Name, asset.Bytes));
        Register(SpriteData.Kind, SpriteData.Decode);
        Register(RigData.Kind, RigData.Decode);
        Register(ModelData.Kind, (asset, _) => ModelData.Read(asset.Bytes));
        Register(ModelData.MotionsKind, (asset, _) => AnimationFormat.Read<AnimatorController>(asset.Bytes));
        Register(LayoutData.Kind, LayoutData.Decode);
        Register(ArchiveManifest.Kind, (asset, _) => ArchiveManifest.Decode(asset));
    }

    /// <summary>Adds a kind. The decoder gets the asset and its archive, and throws when the asset is damaged.</summary>
    public static void Register<T>(string kind, Func<AssetData, IAssetSource, T> decode)
        where T : class => Decoders[kind] = new Decoder(typeof(T), decode);

    /// <summary>Whether an asset of this kind can be of the wanted type, without decoding it.</summary>
    internal static bool CanBe(string kind, Type wanted) =>
        Decoders.TryGetValue(kind, out var decoder)
        && (decoder.Result.IsAssignableTo(wanted) || wanted.IsAssignableTo(decoder.Result));

    /// <summary>Null, with a message in the log, for an unknown kind or a damaged asset.</summary>
    internal static object? Decode(AssetData asset, IAssetSource archive)
    {
        try
        {
            return Decoders[asset.Kind].Decode(asset, archive);
        }
        catch (Exception error)
        {
            Log.Error($"The {asset.Kind} {asset.Name} cannot be decoded: {error.Message}");
            return null;
        }
    }

    private static Texture DecodeTexture(AssetData asset, IAssetSource archive) =>
        Texture.FromEncoded(asset.Name, asset.Bytes) ?? throw new InvalidDataException("It is not a picture.");

    private sealed record Decoder(Type Result, Func<AssetData, IAssetSource, object> Decode);
}
