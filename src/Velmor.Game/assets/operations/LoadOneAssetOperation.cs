/*
 * Requests a single named asset once the archive is loaded; the base class drives the request, and
 * its GetAsset gives null when the loaded object is not of the type asked for.
 */
namespace Kavo.AssetBundles;

/// <summary>Loads one asset by name and type.</summary>
public sealed class LoadOneAssetOperation(AssetBundleHandle? handle, string assetName, Type type)
    : AssetRequestOperation(handle)
{
    public LoadOneAssetOperation(string assetBundleName, string assetName, Type type, LoadFrom loadFrom)
        : this(AssetBundleManager.RequestHandle(assetBundleName, loadFrom), assetName, type) { }

    public string AssetName => assetName;

    public Type Type => type;

    protected override AssetRequest StartRequest(Archive archive) => archive.LoadAsync(AssetName, Type);
}
