/*
 * Adds completion and error callbacks and asset getters to LoadOperation; the getters yield null
 * unless a subclass overrides them.
 */
namespace Kavo.AssetBundles;

/// <summary>A load that yields assets.</summary>
public abstract class LoadAssetOperation : LoadOperation
{
    public Action<LoadAssetOperation>? OnCompleted { get; set; }

    public Action<LoadAssetOperation>? OnErrorOccursed { get; set; }

    public virtual T? GetAsset<T>()
        where T : class => null;

    public virtual object[]? GetAllAssets() => null;
}
