/*
 * Asks a loaded archive for everything in it, while AssetRequestOperation does the waiting and
 * GetAllAssets hands out the result.
 */
namespace Kavo.AssetBundles;

/// <summary>Loads every asset of an archive.</summary>
public sealed class LoadAllAssetsOperation(AssetBundleHandle? handle) : AssetRequestOperation(handle)
{
    public LoadAllAssetsOperation(string assetBundleName, LoadFrom loadFrom)
        : this(AssetBundleManager.RequestHandle(assetBundleName, loadFrom)) { }

    protected override AssetRequest StartRequest(Archive archive) => archive.LoadAllAsync();
}
