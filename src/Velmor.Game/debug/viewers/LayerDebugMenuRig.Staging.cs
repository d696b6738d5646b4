using System.Collections;
using Client.DataModel;
using Client.Evoker;
using Client.Scenes.Battle;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

// The two battle stagings that the viewer previews on the chosen field: the opening, and the invoke with its cut-in.
public sealed partial class LayerDebugMenuRig
{
    /// <summary>The template of player 1 when the debug character has no model.</summary>
    public const string CharKey = "char";

    private const string StartAnimation = "start";
    private const string Player1Accessory = "[player1.accessory]";
    private const string Player2Accessory = "[player2.accessory]";
    private const string Player1Name = "Player 1";
    private const string Player2Name = "Player 2";
    private const int BannerLevel = 1;

    /// <summary>The evoker's motions as the opening begins and as it ends.</summary>
    private const string OpeningMotion = "motion010";
    private const string RestMotion = "motion000";

    private const float ClashDelaySeconds = 0.15f;
    private const float OpeningSeconds = 3;
    private const float SettleSeconds = 0.25f;
    private const float IdleBlendSeconds = 0.2f;

    /// <summary>The pose of the viewer's camera before the rig alone.</summary>
    private static readonly (Vector3 Position, Vector3 Angles) RestCamera = (new(0, -1.45f, -12f), Vector3.Zero);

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

    /// <summary>The animation parts of the players that are rigs.</summary>
    public SkeletonData[] PlayerSkeletons { get; } = new SkeletonData[2];

    /// <summary>
    /// The battle opening as the battle plays it, with the evoker as player 1 and a copy of the rig as player 2: each
    /// introduced under the banner, then the clash, and at the end every camera and frame as it was.
    /// </summary>
    private IEnumerator CoroutineStart_()
    {
        var opening = Opening;
        var frames = (opening.CanvasEvoker1.Rect.AnchoredPosition, opening.CanvasEvoker2.Rect.AnchoredPosition);
        var cameras = (Lens.Of(opening.LCamera), Lens.Of(opening.RCamera));
        SetupField();
        var (player1, player2) = (Model.P1Skin, Model.P2Skin);
        opening.CanvasNode.SetActive(true);
        FrameCounter.SetActive(true);
        FrameCounter.Reset();
        opening.PlayerBanner.Setup(Player1Name, Player1Name, BannerLevel, isEvoker: true);
        var accessory1 = Accessorize(Player1Accessory, player1);
        PlayEvokerMotion(OpeningMotion);
        opening.IntroAnime.Play(OpeningStage.Player1Clip);
        yield return null;

        opening.RCamera.Enabled = true;
        player1?.AttachCamera(opening.RCamera);
        Model.UICamera.ClearMode = ClearMode.Color;
        while (opening.IntroAnime.IsPlaying)
        {
            yield return null;
        }

        opening.LCamera.Enabled = true;
        player1?.AttachCamera(opening.LCamera);
        opening.PlayerBanner.Setup(Player2Name, Player2Name, BannerLevel, isEvoker: true);
        var accessory2 = Accessorize(Player2Accessory, player2);
        player2?.SetMotion(EvokerMotion.BattleStart, 0);
        player2?.AttachCamera(opening.RCamera);
        yield return null;

        opening.IntroAnime.Play(OpeningStage.Player2Clip);
        while (opening.IntroAnime.IsPlaying)
        {
            yield return null;
        }
        opening.IntroAnime.Play(OpeningStage.StartClip);
        yield return SharedCoroutines.WaitForSeconds(ClashDelaySeconds);

        Clash();
        yield return SharedCoroutines.WaitForSeconds(OpeningSeconds);

        EndClash(player1, player2);
        GameHelper.Destroy(accessory1);
        GameHelper.Destroy(accessory2);
        PlayEvokerMotion(RestMotion);
        player2?.SetMotion(EvokerMotion.BattleIdle, IdleBlendSeconds);
        yield return SharedCoroutines.WaitForSeconds(SettleSeconds);

        FrameCounter.SetActive(false);
        opening.IntroAnime.Stop();
        player1?.DetachCamera();
        player2?.DetachCamera();
        ResetPosition(opening.CanvasEvoker1.Rect, frames.Item1);
        ResetPosition(opening.CanvasEvoker2.Rect, frames.Item2);
        opening.StartBackEffectBlue.Node.SetActive(false);
        opening.CanvasEvoker1.Node.SetActive(false);
        opening.CanvasEvoker2.Node.SetActive(false);
        cameras.Item1.ApplyTo(opening.LCamera);
        cameras.Item2.ApplyTo(opening.RCamera);
        TransitionController.FadeIn(SettleSeconds);
        TransitionController.SetColor(Color.Black);
        ShutdownField();
    }

    /// <summary>The two sides meet under thunder, the versus and the sparks, with the field behind them darkened.</summary>
    private void Clash()
    {
        var opening = Opening;
        Sounds.Facing.Play();
        opening.ThunderNode.SetActive(true);
        opening.ThunderAnime.Play(OpeningStage.ThunderClip);
        opening.PreemptiveNode.SetActive(true);
        opening.PreemptiveAnime.Play(OpeningStage.VersusClip);
        opening.LCamera.CullingMask &= ~GameHelper.Layer4Mask;
        opening.RCamera.CullingMask &= ~GameHelper.Layer4Mask;
        Model.FieldContext?.SetAmbientLightEnabled(false);
        Array.ForEach(opening.Particles, particles => particles.Play());
        Sounds.Start.Play();
        opening.TrailNode.SetActive(true);
        opening.TrailAnime.Play(OpeningStage.TrailClip);
    }

    private void EndClash(Skin? player1, Skin? player2)
    {
        var opening = Opening;
        opening.TrailAnime.Stop();
        opening.CanvasNode.SetActive(false);
        opening.ShowClash(false);
        foreach (var particles in opening.Particles)
        {
            particles.Stop();
            particles.Clear();
        }
        Model.FieldContext?.SetAmbientLightEnabled(true);
        Model.FieldLayer?.SetCameraStartToDeal(0);
        player1?.DetachCamera();
        player2?.DetachCamera();
        Model.UICamera.ClearMode = ClearMode.Depth;
    }

    /// <summary>Dresses a player in an accessory of the opening, when the menu has one.</summary>
    private Node? Accessorize(string key, Skin? player)
    {
        if (player is null || Model.InstantiatePrefab(key) is not { } accessory)
        {
            return null;
        }
        accessory.SetLayerRecursively(GameHelper.Layer3);
        GameHelper.SetParentAndResetSRT(player.Node, accessory);
        return accessory;
    }

    private void PlayEvokerMotion(string stateName)
    {
        DebugCharacter.SetNextAnimation(stateName);
        DebugCharacter.PlayEvokerMotion_(false);
    }

    private static void ResetPosition(Rect frame, Vector2 position) => frame.AnchoredPosition = position;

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
        if (key == RigKey)
        {
            PlayerSkeletons[index] = GetRigAnimations(instance);
            SetAnimation(PlayerSkeletons[index], BaseTrack, StartAnimation, loop: true);
        }
        else
        {
            // The evoker stands where the battle puts its evokers, which the side cameras see without the field.
            instance.SetLayerRecursively(GameHelper.Layer3);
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
        PlayerSkeletons[1] = default;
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
        Model.MainCamera = ModelCamera;
    }

    private void ReturnCamera()
    {
        ModelCamera.Node.SetActive(true);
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

    /// <summary>What a staging changes of a camera, besides its pose.</summary>
    private readonly record struct Lens(float Near, float Far, float FieldOfView, int CullingMask, bool Enabled)
    {
        public static Lens Of(Camera camera) =>
            new(camera.Near, camera.Far, camera.FieldOfView, camera.CullingMask, camera.Enabled);

        public void ApplyTo(Camera camera) =>
            (camera.Near, camera.Far, camera.FieldOfView, camera.CullingMask, camera.Enabled) = (
                Near,
                Far,
                FieldOfView,
                CullingMask,
                Enabled
            );
    }
}
