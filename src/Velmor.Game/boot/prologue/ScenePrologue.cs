using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Prologue;

/// <summary>
/// The first step of the tutorial: the story of the world told in five illustrated screens. Its sequence lives in the
/// layer of the scene "Prologue_Main", which this frame loads and pushes.
/// </summary>
public sealed class ScenePrologue : SceneFrame<ModelPrologue>
{
    public const string MainArchive = "scenes/prologue";
    public const string MainScene = "Prologue_Main";

    /// <summary>The sequence's fades step once a frame, so the prologue asks for smooth frames.</summary>
    private const int FramesPerSecond = 60;

    public static ScenePrologue Create()
    {
        var root = new Node(SceneNames.Prologue);
        var scene = root.Attach(new ScenePrologue { TargetFrameRate = FramesPerSecond });
        var mainCamera = Kit.BackdropCamera("MainCamera", Color.Black);
        var uiCamera = Kit.UICamera();
        root.Add(mainCamera, uiCamera);
        scene.Model = root.Attach(new ModelPrologue { MainCamera = mainCamera, UICamera = uiCamera });
        return scene;
    }

    public override bool OnEnter()
    {
        if (!base.OnEnter())
        {
            return false;
        }

        SceneHelper.UnloadInactiveScenes();
        if (!SharedStateDelegates.PushStateTransitionToBootUp(Sm, SceneNames.Prologue))
        {
            Initialize_(Sm);
        }
        return true;
    }

    /// <summary>Loads the sequence's layer. The way home beneath it runs only if that layer ever leaves.</summary>
    public void Initialize_(StateStack state)
    {
        SharedStateDelegates.PushStateTransition(state, SceneNames.Home, duration: 0);
        StateHome.PushStateSceneLoader(state, MainArchive, MainScene, this, isShowLoadUI: false, [Model]);
    }
}
