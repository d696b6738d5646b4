namespace Kavo.AssetBundles;

public static class AssetBundleMapExtensions
{
    /// <summary>Loads an asset from the first archive of a map that holds a single archive; none while the map is absent or empty.</summary>
    public static T? LoadFromFirstArchive<T>(this AssetBundleMap? map, string assetName)
        where T : class => map?.GetList().FirstOrDefault()?.Value.LoadOneAsset<T>(assetName);
}
