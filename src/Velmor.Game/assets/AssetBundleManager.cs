/*
 * Keeps one shared, counted handle per requested archive name and sees it through loading,
 * failure, retry and unloading. RequestHandle goes through Reference, which creates the handle or
 * adds a reference to it and its dependencies; ReleaseHandle goes through Dereference, which takes
 * the same references back and unloads what nobody holds. Tick has to be called repeatedly, since
 * it alone advances the loads; it takes finished handles off LoadingHandles and puts failed ones
 * on ErrorHandles, where they wait for RetryErrorHandle. Ordinary requests need the manifest to be
 * set first, as it supplies dependencies, variants and hashes.
 */
using Kavo.Foundation;

namespace Kavo.AssetBundles;

/// <summary>Loads archives by name, and keeps each for exactly as long as somebody holds a reference to it.</summary>
public sealed partial class AssetBundleManager : Component
{
    private string _downloadServerUri = "";
    private ArchiveManifest? _manifest;
    private string[] _variants = [];

    public static AssetBundleManager Instance => Director.AssetBundleManager;

    public static string DownloadServerUri => Instance._downloadServerUri;

    public static ArchiveManifest? Manifest => Instance._manifest;

    /// <summary>The active variants, most preferred first.</summary>
    public static IReadOnlyList<string> Variants => Instance._variants;

    public static bool IsReady => Manifest is not null;
    public static int LoadingCount => Instance.LoadingHandles.Count;
    public static bool IsLoading => LoadingCount > 0;
    public static bool IsBusy => IsLoading || Instance.InProgressOperations.Count > 0;
    public static int ErrorCount => Instance.ErrorHandles.Count;
    public static bool ErrorOccursed => ErrorCount > 0;
    public static bool VariantsEnabled => Variants.Count > 0;
    public static bool IsSimulate => false;
    public static bool LocalServerRunning => false;

    /// <summary>Every live handle, oldest first.</summary>
    private List<AssetBundleHandle> Handles { get; } = [];

    private List<AssetBundleHandle> LoadingHandles { get; } = [];
    private List<AssetBundleHandle> ErrorHandles { get; } = [];
    private Dictionary<string, AssetBundleHandle> HandleMap { get; } = [];

    /// <summary>
    /// The path must bring its own trailing slash: "x/" becomes "x/android/", but "x" would become
    /// "xandroid/".
    /// </summary>
    public static void SetSourceAssetBundleUri(string absolutePath) =>
        Instance._downloadServerUri = $"{absolutePath}{AssetBundleUtility.GetPlatformName()}/";

    /// <summary>
    /// No separator is added on either side, and archive names are later appended directly, so the
    /// path must end with a slash.
    /// </summary>
    public static void SetSourceAssetBundleDirectory(string relativePath) =>
        Instance._downloadServerUri = GetStreamingAssetsPath() + relativePath;

    public static string GetStreamingAssetsPath() => "file://" + App.ResourceFolder.Replace('\\', '/');

    public static void SetDevelopmentAssetBundleServer()
    {
        // A missing or blank text leaves the present address as it was.
        if (Resources.Load<TextAsset>("AssetBundleServerURL")?.Text.Trim() is { Length: > 0 } url)
        {
            SetSourceAssetBundleUri(url);
        }
    }

    /// <summary>
    /// Keeps the caller's array, whose order is the order of preference. Handles that exist already
    /// keep the variant they were created with.
    /// </summary>
    public static void SetVariants(string[] names) => Instance._variants = names;

    public static void SetManifest(ArchiveManifest? manifest) => Instance._manifest = manifest;

    public static IReadOnlyList<string>? GetAllAssetBundleNames() => Manifest?.Names;

    public static bool ContainsInManifest(string name) => Manifest?.Contains(name) ?? false;

    public static Hash128 GetAssetBundleHash(string name) => Manifest?.GetHash(name) ?? default;

    /// <summary>Takes a reference to an archive, which starts to load; null until the manifest has loaded.</summary>
    public static AssetBundleHandle? RequestHandle(string assetBundleName, LoadFrom loadFrom = LoadFrom.Documents)
    {
        // When the archive already has a handle, that one is shared and loadFrom is ignored, so
        // the first request decides the source.
        var handle = IsReady ? Instance.Reference(assetBundleName, loadFrom) : null;
        handle?.IncRequestCount();
        return handle;
    }

    /// <summary>
    /// Skips the IsReady check that RequestHandle makes, because the manifest's own archive has to
    /// load before there is a manifest.
    /// </summary>
    public static AssetBundleHandle RequestManifestHandle(string assetBundleName) =>
        Instance.Reference(assetBundleName, LoadFrom.Documents);

    public static void ReleaseHandle(AssetBundleHandle? handle)
    {
        // Instance is reached through the Director, so without one there is no manager to give the
        // reference back to.
        if (handle is not null && Director.Existing is not null)
        {
            handle.DecRequestCount();
            Instance.Dereference(handle);
        }
    }

    public static void RetryErrorHandle(AssetBundleHandle? handle)
    {
        if (handle is { HasError: true })
        {
            // TickHandles visits only the loading list, so clearing the error alone would not
            // start the load again.
            handle.Retry();
            Instance.ErrorHandles.Remove(handle);
            Instance.LoadingHandles.Add(handle);
        }
    }

    /// <summary>
    /// Looks up the name that was requested, not the variant that it was mapped to.
    /// </summary>
    public static AssetBundleHandle? GetHandleWithName(string name) => Instance.HandleMap.GetValueOrDefault(name);

    public static AssetBundleHandle? GetLoadedAssetBundle(string name) =>
        GetHandleWithName(name) is { HasError: false, Loaded: true } handle ? handle : null;

    public static bool IsLoadedAssetBundle(string name) => GetLoadedAssetBundle(name) is not null;

    /// <summary>Drives the handles, then the operations, which can so start in the frame their archive arrives.</summary>
    public static void Tick()
    {
        Instance.TickHandles();
        Instance.TickOperations();
    }

    /// <summary>Unloads everything and forgets the catalog and the manifest.</summary>
    public static void Reset()
    {
        ReleaseAll();
        SetCatalog(null);
        SetManifest(null);
    }

    public static void ReleaseAll() => Instance.DropAllHandles();

    protected override void OnDestroy() => DropAllHandles();

    private static string RemapVariant(string name)
    {
        if (!VariantsEnabled || Manifest is null)
        {
            return name;
        }

        var stem = name.Split('.')[0];
        // Compares names up to the first dot and takes the best-ranked variant. With variants sd,
        // hd, a request for ui.hd gives ui.sd if the manifest lists both. Inactive variants rank
        // last but still win when no active one exists; without any candidate the name stays as it
        // is.
        return Manifest.NamesWithVariant.Where(candidate => candidate.Split('.')[0] == stem).MinBy(Rank) ?? name;

        static int Rank(string candidate) =>
            Array.IndexOf(Instance._variants, candidate.Split('.')[1]) is >= 0 and var position
                ? position
                : int.MaxValue;
    }

    /// <summary>
    /// Mirrors the descent in Dereference: every reference added to a handle is also added all the
    /// way down, so that the counts match on release.
    /// </summary>
    private static void LockWithDependencies(AssetBundleHandle handle)
    {
        handle.Lock();
        foreach (var dependency in handle.Dependencies)
        {
            LockWithDependencies(dependency);
        }
    }

    private AssetBundleHandle Reference(string name, LoadFrom loadFrom)
    {
        if (HandleMap.TryGetValue(name, out var handle))
        {
            LockWithDependencies(handle);
            return handle;
        }

        handle = new AssetBundleHandle(name, RemapVariant(name), loadFrom);
        // The handle is listed before its dependencies, so it is ticked before a newly created
        // one. It therefore starts its own load in a later pass than the one in which that
        // dependency finishes.
        LoadingHandles.Add(handle);
        HandleMap.Add(name, handle);
        Handles.Add(handle);
        foreach (var dependency in _manifest?.GetAllDependencies(handle.NameWithVariant) ?? [])
        {
            handle.AddDependencies(Reference(dependency, LoadFrom.Documents));
        }
        return handle;
    }

    private void Dereference(AssetBundleHandle handle)
    {
        // Placeholders and handles already released stop here, so that a surplus release does not
        // take references from the dependencies.
        if (!handle.IsValid)
        {
            return;
        }

        // Dependencies go first, while the list still exists, since Reset clears it. If A needs B
        // and A was requested twice, both stand at 2; the first release leaves both at 1, the
        // second unloads B and then A.
        foreach (var dependency in handle.Dependencies)
        {
            Dereference(dependency);
        }
        handle.Unlock();
        if (handle.IsValid)
        {
            return;
        }

        // A handle from before a reboot must not take the place of its successor with it.
        if (Handles.Remove(handle))
        {
            // Needs the name, so it must run before Reset blanks it.
            HandleMap.Remove(handle.AssetBundleName);
        }
        LoadingHandles.Remove(handle);
        ErrorHandles.Remove(handle);
        handle.Reset();
    }

    private void TickHandles()
    {
        for (var i = 0; i < LoadingHandles.Count; )
        {
            var handle = LoadingHandles[i];
            handle.Tick();
            if (handle.HasError)
            {
                ErrorHandles.Add(handle);
            }

            // A failed handle is not loading, so it leaves this list as a finished one does, and
            // stays on ErrorHandles.
            if (handle.IsLoading)
            {
                i++;
            }
            else
            {
                LoadingHandles.RemoveAt(i);
            }
        }
    }

    private void DropAllHandles()
    {
        // The handles are not reset and keep their counts, so their holders may still release them
        // later; Dereference then no longer finds them in Handles.
        LoadingHandles.ForEach(handle => handle.DropLoad());
        Archive.UnloadAll();
        Handles.Clear();
        LoadingHandles.Clear();
        ErrorHandles.Clear();
        HandleMap.Clear();
    }
}
