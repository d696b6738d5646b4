using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;

namespace Client.Scenes.Home;

/// <summary>The loading states that home screens share. This file has the scene loader and the interruptions.</summary>
public sealed partial class StateHome(SceneHome frame) : Component
{
    public SceneHome Frame => frame;

    public ModelHome Model => frame.Model;

    /// <summary>
    /// Loads a layer's scene unless it is loaded, initialises the layer and pushes it above its owner. Any scene may
    /// use this: the arguments name the host.
    /// </summary>
    public static void PushStateSceneLoader(
        StateStack state,
        string assetBundleName,
        string sceneName,
        SceneLayerBase layer,
        bool isShowLoadUI,
        object?[] argv
    )
    {
        SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(state, $"{assetBundleName} {sceneName}", Open);
        if (isShowLoadUI)
        {
            state.Push(StateViewLoading_);
        }

        void Open(object? loaded)
        {
            if (isShowLoadUI)
            {
                SystemUI.SetLoadingEnabled(false);
            }
            if (loaded is SceneLayerBase opened && layer.Exists())
            {
                opened.Initialize(argv);
                layer.PushLayer(opened);
            }
        }
    }

    /// <summary>Leaves the home scene for another.</summary>
    public static void PushStateTransition(
        StateStack state,
        string sceneName,
        float duration = TransitionController.DefaultDuration,
        float delay = 0,
        TransitionController.Callback? cb = null
    )
    {
        ModelHome.IsRequestSceneTransition = true;
        CueManager.RestoreSnapshot();
        SharedStateDelegates.PushStateTransition(state, sceneName, duration, delay, cb);
    }

    /// <summary>Opens a layer whose one argument is the home model.</summary>
    public void PushStateSceneLoader(
        StateStack state,
        string assetBundleName,
        string sceneName,
        SceneLayerBase layer,
        bool isShowLoadUI
    ) => PushStateSceneLoader(state, assetBundleName, sceneName, layer, isShowLoadUI, [Model]);

    /// <summary>What every screen's idle state asks first. True when it has pushed an interruption.</summary>
    public bool PushStateServerDateAndAssetVersionChangedSequence(StateStack state, HomeLayerBase layer) =>
        PushStateAssetVersionChangedSequence(state, layer) || PushStateServerDateChangedSequence(state, layer);

    /// <summary>When the server has new content: tells the player, then restarts to fetch it.</summary>
    public bool PushStateAssetVersionChangedSequence(StateStack state, SceneLayerBase layer)
    {
        if (!GameData.IsAssetVersionChanged())
        {
            return false;
        }

        SharedStateDelegates.PushStateSoftwareReset(state, ResetReason.AssetVersionChanged);
        PushStateDialogLoader(state, layer, "UPDATE_ASSET_BUNDLE");
        return true;
    }

    /// <summary>When a new game day has begun: tells the player, then leaves for the home top.</summary>
    public bool PushStateServerDateChangedSequence(StateStack state, HomeLayerBase layer)
    {
        if (!GameData.IsServerDateChanged)
        {
            return false;
        }

        Model.RequestHomeLayer = HomeLayer.HomeTop;
        state.Init(layer.StatePullLayer);
        layer.PushStateLayerOut(state);
        PushStateDateChangedDialog(state, layer);
        return true;
    }

    public void PushStateLevelUpStaging(StateStack state) => state.Push(StateLevelUpStaging_);

    internal void PushStateDateChangedDialog(StateStack state, SceneLayerBase layer) =>
        PushStateNotice(state, layer, "DIALOG_TITLE_DATE_CHANGED", "DIALOG_BODY_DATE_CHANGED");

    private static StateStackResult StateViewLoading_(StateStack sm)
    {
        if (sm.Began)
        {
            SystemUI.SetLoadingEnabled(true);
        }
        else
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateLevelUpStaging_(StateStack sm)
    {
        var animator = Model.LevelUpAnimator;
        if (sm.Began)
        {
            animator.Node.SetActive(true);
            animator.Rewind("rankup");
        }
        else if (!animator.IsPlaying)
        {
            animator.Node.SetActive(false);
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
