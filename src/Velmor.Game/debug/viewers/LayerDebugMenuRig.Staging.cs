using System.Collections;
using Client.DataModel;
using Client.Evoker;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

// The two battle stagings that the viewer previews on the chosen field: the opening, and the invoke with its cut-in.
public sealed partial class LayerDebugMenuRig
{
    /// <summary>The template of player 1 when the debug character has no model.</summary>
    public const string CharKey = "char";

    private const string StartAnimation = "start";
    private const float OpeningSeconds = 3;
    private const float SettleSeconds = 0.25f;
    private const float IdleBlendSeconds = 0.2f;

    private static readonly SoundCue Facing = new(CueSheets.Battle, "facing");

    /// <summary>The pose of the viewer's camera before the rig alone.</summary>
    private static readonly (Vector3 Position, Vector3 Angles) RestCamera = (new(0, -0.8f, -9.5f), Vector3.Zero);

    private Camera? _menuCamera;
    private bool _isMenuShown;
    private Lens _viewerLens;

    private enum InvokePhase
    {
        Load = 0,
        Begin = 1,
        Run = 2,
        End = 9,
    }

    /// <summary>The two players of a staging: player 1 the evoker, player 2 a copy of the rig.</summary>
    public Node?[] Players { get; } = new Node?[2];

    /// <summary>The battle opening: the evoker against the rig, as they face each other, and back to their rest.</summary>
    private IEnumerator CoroutineStart_()
    {
        SetupField();
        var (player1, player2) = (Model.P1Skin, Model.P2Skin);
        player1?.SetMotion(EvokerMotion.BattleStart);
        player2?.SetMotion(EvokerMotion.BattleStart);
        player1?.AttachCamera(Model.MainCamera);
        Widgets.Status.Text = GameData.GetLocalizedText("DEBUG_RIG_OPENING");
        yield return null;

        Facing.Play();
        Model.FieldContext?.SetAmbientLightEnabled(false);
        Sounds.Start.Play();
        yield return SharedCoroutines.WaitForSeconds(OpeningSeconds);

        Model.FieldContext?.SetAmbientLightEnabled(true);
        Model.FieldLayer?.SetCameraStartToDeal(0);
        player1?.DetachCamera();
        player2?.DetachCamera();
        player1?.SetMotion(EvokerMotion.BattleIdle, IdleBlendSeconds);
        player2?.SetMotion(EvokerMotion.BattleIdle, IdleBlendSeconds);
        yield return SharedCoroutines.WaitForSeconds(SettleSeconds);
        ShutdownField();
    }

    /// <summary>The invoke preview: its scene is loaded beside the viewer and ticked here until it reports its end.</summary>
    private StateStackResult StateInvokeCutIn_(StateStack sm)
    {
        var invoke = Model.InvokeLayer;
        switch (sm.PhaseAs<InvokePhase>())
        {
            case InvokePhase.Load:
                sm.SetPhase(InvokePhase.Begin);
                SetupField();
                Widgets.Status.Text = GameData.GetLocalizedText("DEBUG_RIG_INVOKE");
                SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(
                    sm,
                    $"{SceneDebugMenu.MainArchive} {LayerDebugInvoke.SceneName}",
                    loaded => (loaded as LayerDebugInvoke)?.Initialize([Model])
                );
                break;
            case InvokePhase.Begin:
                // A scene that could not be loaded leaves no preview, and the viewer goes on.
                sm.SetPhase(invoke is null ? InvokePhase.End : InvokePhase.Run);
                invoke?.Begin();
                break;
            case InvokePhase.Run:
                invoke!.Tick();
                if (invoke.ExitCode != 0)
                {
                    sm.SetPhase(InvokePhase.End);
                }
                break;
            default:
                invoke?.End();
                ShutdownField();
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Shows the field in place of the menu, the viewer's controls and its rig, with both players on it.</summary>
    private void SetupField()
    {
        // The menu below may already be hidden while a viewer is open; it gets back the state it had.
        _isMenuShown = PrevLayer?.Node.ActiveSelf ?? false;
        PrevLayer?.Node.SetActive(false);
        Interactable = false;
        Widgets.Controls.SetActive(false);
        Rig?.SetActive(false);
        FieldModel?.SetActive(true);
        LendCamera();
        Model.P1Skin = SetupPlayer(0, CharKey, DebugCharacter.Character);
        Model.P1EvokerId = DebugCharacter.EvokerID;
        Model.P2Skin = SetupPlayer(1, RigKey, null);
        Model.P2EvokerId = 0;
    }

    /// <summary>Puts an object, or else a new copy of a template, on a player's anchor of the field as its display.</summary>
    private Skin? SetupPlayer(int index, string key, Node? instance)
    {
        instance ??= Model.InstantiatePrefab(key);
        if (instance is null)
        {
            return null;
        }
        var display = instance.Get<Skin>() ?? instance.Attach<Evoker.Rig>();
        var anchor = Model.FieldContext?.Locators.ElementAtOrDefault(index)?.Evoker ?? EvokerParent;
        GameHelper.SetParentAndResetSRT(anchor, instance);
        instance.SetLayerRecursively(ViewerStage.ModelLayer);
        if (key == RigKey)
        {
            SetAnimation(new SkeletonData(instance.Get<RigAnimator>()), BaseTrack, StartAnimation, loop: true);
        }
        Players[index] = instance;
        instance.SetActive(true);
        return display;
    }

    /// <summary>Takes the players away and gives the menu, the viewer's controls and its rig back.</summary>
    private void ShutdownField()
    {
        (Model.P1Skin, Model.P2Skin) = (null, null);
        Players[0] = null;
        DebugCharacter.Character?.SetActive(false);
        GameHelper.Destroy(Players[1]);
        Players[1] = null;
        ReturnCamera();
        PrevLayer?.Node.SetActive(_isMenuShown);
        Rig?.SetActive(true);
        Widgets.Controls.SetActive(true);
        FieldModel?.SetActive(false);
        Interactable = true;
    }

    /// <summary>
    /// The stagings move the scene's main camera. The viewer's own camera stands in for it meanwhile, so that the field
    /// is drawn where the viewer shows its model, with the effects' layer too.
    /// </summary>
    private void LendCamera()
    {
        _menuCamera ??= Model.MainCamera;
        _viewerLens = Lens.Of(ModelCamera);
        ModelCamera.CullingMask |= 1 << GameHelper.Layer3;
        Model.MainCamera = ModelCamera;
    }

    private void ReturnCamera()
    {
        ModelCamera.Node.SetActive(true);
        ModelCamera.Enabled = true;
        _viewerLens.ApplyTo(ModelCamera);
        PoseCamera(RestCamera);
        if (_menuCamera is not null)
        {
            Model.MainCamera = _menuCamera;
            _menuCamera = null;
        }
    }

    private void PoseCamera((Vector3 Position, Vector3 Angles) pose) =>
        (ModelCamera.Node.LocalPosition, ModelCamera.Node.LocalEuler) = pose;

    /// <summary>What a staging changes of the viewer's camera, besides its pose.</summary>
    private readonly record struct Lens(float Near, float Far, float FieldOfView, int CullingMask)
    {
        public static Lens Of(Camera camera) => new(camera.Near, camera.Far, camera.FieldOfView, camera.CullingMask);

        public void ApplyTo(Camera camera) =>
            (camera.Near, camera.Far, camera.FieldOfView, camera.CullingMask) = (Near, Far, FieldOfView, CullingMask);
    }
}
