using System.Collections;
using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.UI;
using Kavo.Utility;

namespace Kavo.Process;

// Loading archives and additive scenes, and the way out when the stored files are damaged.
public sealed partial class SharedStateDelegates
{
    private const string StorageErrorPreset = "ERROR_ASSET_LOAD_FROM_STORAGE";
    private const int MaxLoadAttempts = 3;
    private const float StorageErrorDelay = 0.25f;

    private enum LoadPhase
    {
        Start,
        Wait,
        Deliver,
        Finish = 9,
    }

    /// <summary>
    /// Loads a map's archives. With a layer, a failure shows a dialog on it and restarts the application; without
    /// one, the caller looks at the map.
    /// </summary>
    public static void PushStateAssetLoader(
        StateStack sm,
        AssetBundleMap assetBundles,
        SceneLayerBase? layer = null,
        Action<object?>? cb = null
    )
    {
        sm.Push(StateAssetLoader);
        sm.CustomCallback = cb;
        sm.Array = [AssetLoaderCoroutine(assetBundles), assetBundles, layer];
    }

    /// <summary>Loads the named archives into a new map, which the caller releases.</summary>
    public static AssetBundleMap PushStateAssetLoader(
        StateStack sm,
        IEnumerable<string> assetNames,
        SceneLayerBase? layer = null,
        Action<object?>? cb = null
    )
    {
        var map = new AssetBundleMap();
        foreach (var name in assetNames)
        {
            map.Add(name);
        }
        PushStateAssetLoader(sm, map, layer, cb);
        return map;
    }

    /// <summary>Loads a built-in scene beside the current one, and hands its layer to the callback.</summary>
    public static void PushStateLoadAdditiveScene(StateStack sm, string sceneName, Action<object?>? cb = null)
    {
        sm.Push(StateLoadAdditiveScene);
        sm.Label = sceneName;
        sm.CustomCallback = cb;
    }

    /// <summary>The same for a scene of an archive, named as "archive scene".</summary>
    public static void PushStateLoadAdditiveSceneFromAssetBundle(
        StateStack sm,
        string sceneName,
        Action<object?>? cb = null
    )
    {
        sm.Push(StateLoadAdditiveSceneFromAssetBundle);
        sm.Array = [.. sceneName.Split(' ')];
        sm.Label = (string)sm.Array[1]!;
        sm.CustomCallback = cb;
    }

    /// <summary>Tells the player that stored files are damaged, then restarts, which fetches them again.</summary>
    public static void PushStateStorageError(StateStack sm, SceneLayerBase? layer = null)
    {
        layer ??= Director.SceneFrames is [.., var frame] ? frame.TickLayer : null;
        SystemUI.SetProcessingIndicatorEnabled(false);
        sm.Push(StateStorageError_);
        sm.Extra = layer is null ? null : SystemUI.Dialog(layer, StorageErrorPreset, _ => Sounds.DecideBig.Play());
    }

    public static IEnumerator AssetLoaderCoroutine(AssetBundleMap bundles)
    {
        yield return SharedCoroutines.AssetLoaderCoroutine(bundles);
    }

    public static StateStackResult StateAssetLoader(StateStack sm)
    {
        if (sm.PhaseAs<LoadPhase>() == LoadPhase.Start)
        {
            sm.SetPhase(LoadPhase.Wait);
            sm.Push((IEnumerator)sm.Array![0]!);
        }
        else if (sm.Array is [_, AssetBundleMap { HasError: true }, SceneLayerBase layer])
        {
            PushStateStorageError(sm, layer);
        }
        else
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    public static StateStackResult StateLoadAdditiveScene(StateStack sm) =>
        RunAdditiveLoad(sm, static sm => Scenes.Load(sm.Label, SceneLoadMode.Additive));

    public static StateStackResult StateLoadAdditiveSceneFromAssetBundle(StateStack sm) =>
        RunAdditiveLoad(sm, static sm =>
            AssetBundleManager.LoadSceneAsync((string)sm.Array![0]!, sm.Label, SceneLoadMode.Additive)
        );

    private static StateStackResult RunAdditiveLoad(StateStack sm, Func<StateStack, object> startLoad)
    {
        if (sm.Began && SceneHelper.IsLoaded(sm.Label))
        {
            sm.SetPhase(LoadPhase.Deliver);
        }

        switch (sm.PhaseAs<LoadPhase>())
        {
            case LoadPhase.Start:
                sm.Extra = startLoad(sm);
                sm.SetPhase(LoadPhase.Wait);
                break;
            case LoadPhase.Wait:
                PollSceneLoad(sm);
                break;
            case LoadPhase.Deliver:
                sm.SetPhase(LoadPhase.Finish);
                if (SceneHelper.FindComponentByName<SceneLayerBase>(sm.Label, sm.Label) is { } layer)
                {
                    sm.CustomCallback?.Invoke(layer);
                }
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private static void PollSceneLoad(StateStack sm)
    {
        var failed = sm.Extra is LoadOperation { HasError: true } or Operation { HasError: true };
        if (!failed && sm.Extra is not (LoadOperation { IsDone: true } or Operation { IsDone: true }))
        {
            return;
        }

        if (sm.Extra is LoadOperation operation)
        {
            AssetBundleManager.RejectLoadOperation(operation);
        }
        if (failed)
        {
            RetryOrGiveUp(sm);
        }
        else
        {
            sm.SetPhase(LoadPhase.Deliver);
        }
    }

    private static void RetryOrGiveUp(StateStack sm)
    {
        sm.SetPhase(LoadPhase.Start);
        if (++sm.Count >= MaxLoadAttempts)
        {
            PushStateStorageError(sm);
        }
    }

    private static StateStackResult StateStorageError_(StateStack sm)
    {
        if (sm.Extra is not LayerNotice.Handle { Closed: false })
        {
            Director.Reboot();
            ForgetLogin(ResetReason.Fatal);

            // The scene that failed may have been holding the screen covered, and will now never let go.
            TransitionController.Reset();
            PushStateTransition(sm, SceneNames.BootUp, duration: 0, StorageErrorDelay);
        }
        return StateStackResult.Yield;
    }
}
