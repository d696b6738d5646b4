using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu;

/// <summary>
/// The developers' menu of a debug build: scene jumps, debug settings, the server environment and the developer
/// screens. Its frame only waits for a scene to be asked for, and then changes to it.
/// </summary>
public sealed class SceneDebugMenu : SceneFrame<ModelDebugMenu>
{
    public const string MainArchive = "scenes/debugmenu";
    public const string MainScene = "DebugMenu_Main";

    private const float FadeSeconds = 0.25f;
    private const float WaitSeconds = 0.25f;

    /// <summary>The scene data that has the boot scene show the title and log in.</summary>
    private static readonly string[] TitleSwitches = ["LoginEneabled", "TitleEneabled"];

    public static SceneDebugMenu Create()
    {
        var root = new Node(SceneNames.DebugMenu);
        var scene = root.Attach<SceneDebugMenu>();
        var background = Kit.BackdropCamera("BackgroundCamera");
        var uiCamera = Kit.UICamera();
        var fade = FadeController.Create(uiCamera);
        root.Add(background, uiCamera, fade.Node);
        scene.Model = root.Attach(
            new ModelDebugMenu
            {
                MainCamera = background,
                UICamera = uiCamera,
                RootTask = root.Attach(new TaskManager { ShouldDestroy = true }),
                FadeController = fade,
            }
        );
        return scene;
    }

    public override bool OnEnter()
    {
        if (!base.OnEnter())
        {
            return false;
        }

        if (Model.ForceTutorialStep >= 0)
        {
            GameData.SetTutorialStep(Model.ForceTutorialStep);
        }
        SceneHelper.UnloadInactiveScenes();
        if (SharedStateDelegates.PushStateTransitionToBootUp(Sm, SceneNames.DebugMenu))
        {
            return true;
        }

        Sm.Init(StateMain_);
        StateHome.PushStateSceneLoader(Sm, MainArchive, MainScene, this, isShowLoadUI: false, [Model]);
        GameData.PlayConfiguredBgm(GameData.HomeBgmIndex);
        return true;
    }

    /// <summary>Every layer pushed on the scene goes with it.</summary>
    protected override bool DestroysLayersOnLeave => true;

    /// <summary>While a scene change is under way only the frame's own states run; otherwise the top layer does.</summary>
    public override void Tick()
    {
        Model.OnEnterFrame();
        if (Model.InTransition)
        {
            OnTickFrame();
        }
        else
        {
            TickTopLayer();
        }
        Model.RootTask.Tick(Director.DeltaTime);
        Model.OnLeaveFrame();
    }

    private void TickTopLayer()
    {
        var top = TickLayer;
        if (top == this)
        {
            OnTickFrame();
        }
        else
        {
            top.Tick();
        }
    }

    private StateStackResult StateMain_(StateStack sm)
    {
        if (!Model.InTransition)
        {
            return StateStackResult.Yield;
        }

        sm.Pull();
        var next = Model.NextScene;
        switch (next)
        {
            case SceneNames.Home:
                SharedStateDelegates.PushStateTransition(sm, next, FadeSeconds, cb: TransitionCallback_);
                break;
            case ModelDebugMenu.TitleScene:
                Array.ForEach(TitleSwitches, item =>
                    GameData.AppendSceneDataItem(ModelDebugMenu.TitleScene, item, true)
                );
                SharedStateDelegates.PushStateTransition(sm, SceneNames.BootUp, 0, WaitSeconds, TransitionCallback_);
                break;
            default:
                SharedStateDelegates.PushStateTransition(sm, next, FadeSeconds, WaitSeconds, TransitionCallback_);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>The home scene uncovers the screen itself, once it is ready.</summary>
    private void TransitionCallback_(TransitionController controller, TransitionTiming timing)
    {
        if (timing == TransitionTiming.BeforeLoad)
        {
            TransitionController.SetWaiting(Model.NextScene == SceneNames.Home);
        }
    }
}
