using Kavo.Foundation;

namespace Kavo.AssetBundles;

public sealed class AssetBundleMapPair : InspectableKvp<string, AssetBundleHandle>;

/// <summary>The archives that a scene or a loader holds. They are listed as placeholders, which the loader requests.</summary>
public sealed class AssetBundleMap : InspectableMap<string, AssetBundleHandle, AssetBundleMapPair>
{
    public int LoadingCount => GetList().Count(pair => pair.Value.IsLoading);

    public bool IsLoading => GetList().Exists(pair => !pair.Value.IsValid || pair.Value.IsLoading);

    public bool IsLoaded => GetList().TrueForAll(pair => pair.Value is { IsValid: true, Loaded: true });

    public bool HasError => GetList().Exists(pair => pair.Value.HasError);

    /// <summary>Lists an archive to be loaded. False when it is listed already.</summary>
    public bool Add(string name) => Add(name, new AssetBundleHandle(), sync: true);

    public void Release(string key)
    {
        AssetBundleManager.ReleaseHandle(GetValue(key));
        Remove(key, sync: true);
    }

    public void ReleaseAll()
    {
        GetList().ForEach(pair => AssetBundleManager.ReleaseHandle(pair.Value));
        Clear();
    }
}
