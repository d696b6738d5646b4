/*
 * Tracks one archive from its request to its unloading: who holds it, how its load stands, and
 * which other archives must come first. AssetBundleManager creates the handle, moves its counts
 * and calls Tick while it is loading. Tick opens one ArchiveLoad, polls it, and passes the
 * finished load to Take, which leaves either an archive or an error message. The asset getters
 * give null while there is no archive. When the last reference goes, the manager calls Reset,
 * which leaves the handle invalid.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kavo.AssetBundles;

/// <summary>A counted reference to an archive, which in turn holds references to the archives that it needs.</summary>
[SuppressMessage(
    "Performance",
    "CA1822",
    Justification = "A handle answers for every way of loading, also the unused."
)]
public sealed class AssetBundleHandle
{
    private readonly List<string> _dependAssets = [];
    private readonly List<AssetBundleHandle> _dependencies = [];

    /// <summary>A placeholder that has not been requested.</summary>
    public AssetBundleHandle() { }

    public AssetBundleHandle(string assetBundleName, string nameWithVariant, LoadFrom loadFrom)
    {
        AssetBundleName = assetBundleName;
        NameWithVariant = nameWithVariant;
        LoadFrom = loadFrom;
        // The creator holds the first reference, so a new handle is valid at once. RequestCount
        // stays 0 until the manager counts a direct request.
        ReferencedCount = 1;
    }

    public string AssetBundleName { get; private set; } = "";
    public string NameWithVariant { get; private set; } = "";
    public Archive? AssetBundle { get; private set; }

    /// <summary>Direct requests and dependents together.</summary>
    public int ReferencedCount { get; private set; }

    public int RequestCount { get; private set; }
    public LoadFrom LoadFrom { get; private set; }
    public bool Loaded { get; private set; }
    public bool HasError { get; private set; }
    public string ErrorMessage { get; private set; } = "";
    public IReadOnlyList<string> DependAssets => _dependAssets;
    public IReadOnlyList<AssetBundleHandle> Dependencies => _dependencies;

    /// <summary>
    /// What is left is held by dependents: 3 references with 1 direct request give 2.
    /// RequestManifestHandle counts no request, so its reference shows up here too.
    /// </summary>
    public int DependencyCount => ReferencedCount - RequestCount;
    public bool IsValid => ReferencedCount > 0;
    /// <summary>
    /// A placeholder has LoadFrom.None and so is not loading. A failed handle is not loading
    /// either, until Retry clears its error.
    /// </summary>
    public bool IsLoading => LoadFrom != LoadFrom.None && !Loaded && !HasError;
    public bool IsLoaded => Loaded;
    public bool IsTimedOut => false;
    public bool IsSimulate => false;

    /// <summary>The download or the file load in flight.</summary>
    private ArchiveLoad? Async { get; set; }

    private string Url => AssetBundleManager.DownloadServerUri + NameWithVariant;

    public void IncReferencedCount() => ReferencedCount++;

    public void DecReferencedCount() => ReferencedCount = Math.Max(ReferencedCount - 1, 0);

    public void IncRequestCount() => RequestCount++;

    public void DecRequestCount() => RequestCount = Math.Max(RequestCount - 1, 0);

    /// <summary>Takes one more reference, but never revives a handle that has lost its last.</summary>
    public void Lock()
    {
        if (IsValid)
        {
            IncReferencedCount();
        }
    }

    public void Unlock() => DecReferencedCount();

    /// <summary>
    /// Clearing the error makes a failed handle count as loading again, and since Tick dropped the
    /// failed load, its next call starts a new one. The handle must also return to the manager's
    /// loading list, which RetryErrorHandle sees to.
    /// </summary>
    public void Retry() => (HasError, ErrorMessage) = (false, "");

    public void AddDependencies(AssetBundleHandle handle)
    {
        _dependAssets.Add(handle.NameWithVariant);
        _dependencies.Add(handle);
    }

    public void ClearDependencies()
    {
        _dependAssets.Clear();
        _dependencies.Clear();
    }

    public object? LoadOneAsset(string assetName, Type type) => AssetBundle?.Load(assetName, type);

    public T? LoadOneAsset<T>(string assetName)
        where T : class => AssetBundle?.Load<T>(assetName);

    public object[]? LoadAllAssets() => AssetBundle?.LoadAll();

    public object? LoadOneAssetSimulation(string assetName, Type type) => null;

    public object[]? LoadAllAssetsSimulation() => null;

    /// <summary>Starts the load once the dependencies have ended theirs, and polls it.</summary>
    public void Tick()
    {
        // Dependencies hold back only the start, not a load already in flight. One that has failed
        // or been released no longer counts as loading, so it does not block this archive.
        if (
            !IsLoading
            || (Async is null && _dependencies.Exists(static handle => handle is { IsValid: true, IsLoading: true }))
        )
        {
            return;
        }

        Async ??= StartLoad();
        if (Async.IsDone)
        {
            Take(Async);
            DropLoad();
        }
    }

    /// <summary>Unloads the archive. What has been taken from it stays alive.</summary>
    internal void Reset()
    {
        (AssetBundle ?? Async?.Archive)?.Unload();
        AssetBundle = null;
        AssetBundleName = NameWithVariant = "";
        (LoadFrom, ReferencedCount, Loaded) = (LoadFrom.None, 0, false);
        // This comes after the unload above, which may need Async to reach an archive that Take
        // has not yet stored.
        DropLoad();
        Retry();
        ClearDependencies();
    }

    internal void DropLoad()
    {
        Async?.Dispose();
        Async = null;
    }

    /// <summary>
    /// Remote loads ask for the name with its variant, while a local file is found under its hash
    /// from the catalog.
    /// </summary>
    private ArchiveLoad StartLoad() =>
        LoadFrom switch
        {
            LoadFrom.CacheOrDownload => ArchiveLoad.FromCacheOrUrl(
                Url,
                AssetBundleManager.GetAssetBundleHash(NameWithVariant)
            ),
            LoadFrom.WWW => ArchiveLoad.FromUrl(Url),
            _ => ArchiveLoad.FromFile(AssetBundleManager.GetLocalPath(NameWithVariant)),
        };

    private void Take(ArchiveLoad load)
    {
        AssetBundle = load.Archive;
        Loaded = AssetBundle is not null;
        HasError = !Loaded;
        if (!HasError)
        {
            return;
        }

        // Only a remote load that broke off in transfer reports its own error. A damaged archive,
        // or any failure from Documents, gets the fixed text: "ui is not AssetBundle." for the
        // name ui.
        var isTransferError = LoadFrom != LoadFrom.Documents && !load.IsDamaged;
        ErrorMessage = isTransferError ? load.Error! : AssetBundleName + " is not AssetBundle.";
        if (LoadFrom == LoadFrom.Documents && load.IsDamaged)
        {
            // Only a missing file is fetched again at the next start.
            Utility.FileHelper.SafeDeleteFile(AssetBundleManager.GetLocalPath(NameWithVariant));
        }
    }
}
