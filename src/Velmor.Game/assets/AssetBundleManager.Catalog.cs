using System.Buffers;
using Kavo.Utility;
using MessagePack;

namespace Kavo.AssetBundles;

// The catalog, its file, and the downloaded files that it names.
public sealed partial class AssetBundleManager
{
    private AssetCatalog _catalog = new();

    public static AssetCatalog Catalog => Instance._catalog;

    public static string DownloadClientPath => $"{App.DataFolder}/{AssetBundleUtility.AssetBundlesOutputPath}/";

    public static string DownloadCatalogPath => DownloadClientPath + "assetcatalog";

    public static void SetCatalog(AssetCatalog? catalog) => Instance._catalog = catalog ?? new AssetCatalog();

    /// <summary>The name of a downloaded file in the download folder; empty when the catalog does not list it.</summary>
    public static string GetMd5Hash(string name) => Catalog[name]?.Hash ?? "";

    public static string GetLocalPath(string name) => DownloadClientPath + GetMd5Hash(name);

    public static bool ContainsInCatalog(string name) => ContainsInManifest(name) || Catalog.Contains(name);

    /// <summary>Reads a catalog file. One that is missing or does not decode gives an empty catalog.</summary>
    public static AssetCatalog LoadAssetCatalog(string? catalogPath = null) =>
        TryLoadAssetCatalog(catalogPath) ?? new AssetCatalog();

    /// <summary>Reads a catalog file; null when it is missing or does not decode.</summary>
    public static AssetCatalog? TryLoadAssetCatalog(string? catalogPath = null)
    {
        try
        {
            var bytes = File.ReadAllBytes(PathOrDefault(catalogPath));
            XorDecode_(bytes);
            var reader = new MessagePackReader(bytes);
            return AssetCatalogResolver
                .Instance.GetFormatter<AssetCatalog>()!
                .Deserialize(ref reader, AssetCatalogResolver.Options);
        }
        catch (Exception exception)
            when (exception
                    is IOException
                        or UnauthorizedAccessException
                        or MessagePackSerializationException
                        or OverflowException
            )
        {
            return null;
        }
    }

    public static bool SaveAssetCatalog(AssetCatalog catalog, string? catalogPath = null)
    {
        var buffer = new ArrayBufferWriter<byte>();
        MessagePackSerializer.Serialize(buffer, catalog, AssetCatalogResolver.Options);
        var bytes = buffer.WrittenSpan.ToArray();
        XorEncode_(bytes);
        FileHelper.WriteBytes(PathOrDefault(catalogPath), bytes);
        return true;
    }

    /// <summary>Mixes each byte with the plain byte after it.</summary>
    public static void XorEncode_(byte[] bytes)
    {
        for (var k = 0; k < bytes.Length - 1; k++)
        {
            bytes[k] ^= bytes[k + 1];
        }
    }

    public static void XorDecode_(byte[] bytes)
    {
        for (var k = bytes.Length - 2; k >= 0; k--)
        {
            bytes[k] ^= bytes[k + 1];
        }
    }

    /// <summary>Deletes the entries' files, and takes the unmarked entries out of the catalog.</summary>
    public static void DeleteDownloadedFiles(IEnumerable<AssetInfo> deleteAssets, AssetCatalog? catalog)
    {
        foreach (var info in deleteAssets)
        {
            FileHelper.SafeDeleteFile(DownloadClientPath + info.Hash);
            if (!info.Mark)
            {
                catalog?.Remove(info);
            }
        }
    }

    public static void DeleteAllDownloadedFiles() =>
        FileHelper.SafeDeleteDirectory(DownloadClientPath, recursive: true);

    /// <summary>Finds what to fetch and what to delete by comparing a catalog with the manifest.</summary>
    /// <returns>Whether there is anything to fetch.</returns>
    public static bool FilterDownloadAsset(
        List<AssetInfo> downloadAssets,
        List<AssetInfo> deleteAssets,
        AssetCatalog catalog
    )
    {
        if (Manifest is null)
        {
            return false;
        }

        foreach (var name in Manifest.Names)
        {
            var isDownloaded = catalog.Contains(name) && File.Exists(DownloadClientPath + name);
            var info = catalog[name] ??= new AssetInfo(name, "", 0, 0);
            var isOutdated = isDownloaded && Hash128.Parse(info.Hash) != Manifest.GetHash(name);
            info.Mark = true;
            if (!isDownloaded || isOutdated)
            {
                downloadAssets.Add(info);
            }
            if (isOutdated)
            {
                deleteAssets.Add(info);
            }
        }
        deleteAssets.AddRange(catalog.Values.Where(info => !info.Mark));
        return downloadAssets.Count > 0;
    }

    private static string PathOrDefault(string? path) => string.IsNullOrEmpty(path) ? DownloadCatalogPath : path;
}
