using Client.DataModel;
using Client.Scenes.BootUp;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.UI;

namespace Kavo.Process;

// Scene changes. These states never pull themselves: their stack ends with its scene.
public sealed partial class SharedStateDelegates
{
    private enum ResetPhase
    {
        WaitForLoads,
        Leave,
    }

    /// <summary>Changes scene behind a fade, after a delay in game seconds.</summary>
    public static void PushStateTransition(
        StateStack sm,
        string sceneName,
        float duration = TransitionController.DefaultDuration,
        float delay = 0,
        TransitionController.Callback? cb = null
    )
    {
        PushTimed(sm, StateTransition, duration);
        sm.Label = sceneName;
        sm.Extra = new TransitionParam(cb);
        PushDelay(sm, delay);
    }

    /// <summary>Changes scene for the whole relay room. Only the master client pushes it.</summary>
    public static void PushStateNetworkTransition(
        StateStack sm,
        string sceneName,
        float duration = TransitionController.DefaultDuration,
        float delay = 0
    )
    {
        TransitionController.SetWaiting(false);
        PushTimed(sm, StateNetworkTransition, duration);
        sm.Label = sceneName;
        PushDelay(sm, delay);
    }

    /// <summary>Takes a scene that was entered before start-up through the boot scene and back.</summary>
    /// <returns>False, with nothing pushed, once start-up has finished.</returns>
    public static bool PushStateTransitionToBootUp(
        StateStack sm,
        string nextScene,
        bool withLogin = false,
        bool withTitle = false
    )
    {
        if (Director.BootUpFinished)
        {
            return false;
        }

        SceneBootUp.NextScene = nextScene;
        PushStateTransition(sm, SceneNames.BootUp, duration: 0, cb: ConfigureBootUp);
        return true;

        void ConfigureBootUp(TransitionController controller, TransitionTiming timing)
        {
            if (timing == TransitionTiming.AfterLoad && Stage.Find<SceneBootUp>() is { } scene)
            {
                scene.SetLoginEnabled(withLogin);
                scene.SetTitleEnabled(withTitle);
            }
        }
    }

    /// <summary>Returns to the boot scene, logged out, as soon as nothing is loading.</summary>
    public static void PushStateSoftwareReset(StateStack sm, ResetReason reason, float duration = 0)
    {
        PushTimed(sm, StateSoftwareReset, duration);
        sm.Label = SceneNames.BootUp;
        sm.Index = (int)reason;
    }

    public static StateStackResult StateTransition(StateStack sm)
    {
        if (sm.Began)
        {
            TransitionController.LoadScene(sm.Label, sm.Timer, ((TransitionParam)sm.Extra!).Cb);
        }
        return StateStackResult.Yield;
    }

    public static StateStackResult StateNetworkTransition(StateStack sm)
    {
        if (sm.Began)
        {
            TransitionController.LoadNetworkScene(sm.Label, sm.Timer);
        }
        return StateStackResult.Yield;
    }

    public static StateStackResult StateSoftwareReset(StateStack sm)
    {
        if (sm.PhaseAs<ResetPhase>() == ResetPhase.Leave)
        {
            var (scene, reason, duration) = (sm.Label, (ResetReason)sm.Index, sm.Timer);
            sm.Pull();
            GameData.Is1stLogIn = false;
            ForgetLogin(reason);
            PushStateTransition(sm, scene, duration);
        }
        else if (Director.CanSoftwareReset && AssetBundleManager.LoadingCount == 0)
        {
            sm.SetPhase(ResetPhase.Leave);
        }
        return StateStackResult.Yield;
    }

    private static void ForgetLogin(ResetReason reason)
    {
        GameData.RemoveApiResponse(GameData.ApiKeyOfLogin);
        GameData.ResetReason = reason;
    }

    private static void PushDelay(StateStack sm, float delay)
    {
        if (delay > 0)
        {
            PushStateWaitForDeltaSeconds(sm, delay);
        }
    }

    /// <summary>The callback of a scene change, as its state keeps it.</summary>
    public readonly record struct TransitionParam(TransitionController.Callback? Cb);
}
