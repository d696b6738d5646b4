/*
 * Loads a scene in two stages: each Tick checks whether the archive behind Handle is ready and,
 * once it is, starts a SceneLoad, whose state then feeds IsDone and HasError.
 */
namespace Kavo.AssetBundles;

/// <summary>Loads a scene from an archive.</summary>
public sealed class LoadSceneOperation : LoadOperation
{
    public LoadSceneOperation(string assetBundleName, string sceneName, SceneLoadMode loadMode)
        : this(AssetBundleManager.RequestHandle(assetBundleName), sceneName, loadMode) { }

    public LoadSceneOperation(AssetBundleHandle? handle, string sceneName, SceneLoadMode loadMode) =>
        (Handle, SceneName, LoadMode) = (handle, sceneName, loadMode);

    public string SceneName { get; }

    public SceneLoadMode LoadMode { get; }

    public override bool IsDone => Async is { IsDone: true };

    /// <summary>A scene would be built without its pictures if an archive that it needs had failed.</summary>
    public override bool HasError =>
        HandleHasError || Handle!.Dependencies.Any(needed => needed.HasError) || Async is { HasError: true };

    private SceneLoad? Async { get; set; }

    public override bool Tick()
    {
        // The null test on Async keeps later ticks from starting the scene a second time.
        if (Async is null && Handle is { Loaded: true } && !HasError)
        {
            Async = Handle.AssetBundle!.LoadScene(SceneName, LoadMode);
        }
        // True once the scene load has started, not once it has finished; IsDone tells that.
        return Async is not null || Handle is null;
    }

    public override void Release()
    {
        base.Release();
        Async = null;
    }
}
