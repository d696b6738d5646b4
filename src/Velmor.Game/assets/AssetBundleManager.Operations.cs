/*
 * Starts loads and drives them until they report that they are over. Each public loader builds an
 * operation and passes it to Start, which only lists it; the manager's Tick then reaches it
 * through TickOperations. An operation that ends leaves the list but is not released there, so its
 * owner still calls RejectLoadOperation, as AssetLoad does after taking its asset.
 */
namespace Kavo.AssetBundles;

// Loads of assets and scenes. Whoever starts one releases it once it has taken what it needs.
public sealed partial class AssetBundleManager
{
    private List<LoadOperation> InProgressOperations { get; } = [];

    /// <summary>Starts loading the manifest; null when there is one already.</summary>
    public static LoadManifestOperation? Initialize() => Initialize(AssetBundleUtility.GetPlatformName());

    /// <inheritdoc cref="Initialize()"/>
    public static LoadManifestOperation? Initialize(string manifestAssetBundleName) =>
        IsReady ? null : Start(new LoadManifestOperation(manifestAssetBundleName, ArchiveManifest.AssetName));

    public static LoadOneAssetOperation LoadAssetAsync(
        string assetBundleName,
        string assetName,
        Type type,
        LoadFrom loadFrom = LoadFrom.Documents
    ) => Start(new LoadOneAssetOperation(assetBundleName, assetName, type, loadFrom));

    public static LoadAllAssetsOperation LoadAllAssetsAsync(
        string assetBundleName,
        LoadFrom loadFrom = LoadFrom.Documents
    ) => Start(new LoadAllAssetsOperation(assetBundleName, loadFrom));

    public static LoadSceneOperation LoadSceneAsync(string assetBundleName, string sceneName, SceneLoadMode loadMode) =>
        Start(new LoadSceneOperation(assetBundleName, sceneName, loadMode));

    /// <summary>Releases an operation and stops driving it.</summary>
    public static void RejectLoadOperation(LoadOperation operation)
    {
        operation.Release();
        // Does nothing for an operation that has ended and already left the list.
        Instance.InProgressOperations.Remove(operation);
    }

    private static T Start<T>(T operation)
        where T : LoadOperation
    {
        Instance.InProgressOperations.Add(operation);
        return operation;
    }

    private void TickOperations()
    {
        // Count is read afresh each round, so an operation added during the pass is driven too.
        // After a removal the next one slides into the same index, hence no step forward.
        for (var i = 0; i < InProgressOperations.Count; )
        {
            var operation = InProgressOperations[i];
            if (operation.Tick())
            {
                InProgressOperations.Remove(operation);
            }
            else
            {
                i++;
            }
        }
    }
}
