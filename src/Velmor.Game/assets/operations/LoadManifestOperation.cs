/*
 * Fetches the manifest through the waiting and request steps of AssetRequestOperation, but takes
 * its own completion from the manager instead of from the request.
 */
namespace Kavo.AssetBundles;

/// <summary>Loads the manifest, gives it to the manager and releases itself.</summary>
public sealed class LoadManifestOperation(AssetBundleHandle? handle, string assetName) : AssetRequestOperation(handle)
{
    public LoadManifestOperation(string assetBundleName, string assetName)
        : this(AssetBundleManager.RequestManifestHandle(assetBundleName), assetName) { }

    public string AssetName => assetName;

    public override bool IsDone => AssetBundleManager.IsReady;

    /// <summary>
    /// Release clears the handle, which the base counts as an error, so readiness has to mask it.
    /// </summary>
    public override bool HasError => !IsDone && base.HasError;

    public ArchiveManifest? GetAsset() => GetAsset<ArchiveManifest>();

    protected override AssetRequest StartRequest(Archive archive) =>
        archive.LoadAsync(AssetName, typeof(ArchiveManifest));

    protected override void Complete()
    {
        // This must precede Release, which drops the request that GetAsset reads.
        AssetBundleManager.SetManifest(GetAsset());
        Release();
    }
}
