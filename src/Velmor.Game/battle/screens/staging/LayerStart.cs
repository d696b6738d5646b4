/*
 * Runs the opening of a battle as a coroutine on the layer's state stack. Reset arms StateMain_,
 * which pushes either the full opening or the short one and calls PullLayer once that has ended.
 * The full one introduces player 1, then player 2, shows the clash and swaps back to the field
 * behind a white overlay; both finish with RiseToDeal. Cameras, clear mode, ambient light and
 * accessories are changed for the show, and ReturnToField puts the field's own view back before
 * the camera rises.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The opening of a battle: each side is introduced, the two clash, and the camera rises to the deal.</summary>
public sealed partial class LayerStart : StagingLayer
{
    private const float FlashSeconds = 0.1f;
    private const float MonsterPause = 0.5f;
    private const float ClashSeconds = 3;
    private const float CoverSeconds = 0.25f;
    private const float CameraSpeed = 0.67f;

    /// <summary>
    /// Filled by Enter and destroyed in ReturnToField; it stays empty when neither side has an
    /// accessory prefab.
    /// </summary>
    private readonly List<Node> _accessories = [];

    private enum MainPhase
    {
        Stage,
        Done,
    }

    /// <summary>The opening's cameras, frames, effects and clips.</summary>
    public OpeningStage Stage { get; private set; } = null!;

    public UIPlayerBanner PlayerBanner => Stage.PlayerBanner;
    public Camera LCamera => Stage.LCamera;
    public Camera RCamera => Stage.RCamera;
    public Node CanvasNode => Stage.CanvasNode;
    public ClipPlayer IntroAnime => Stage.IntroAnime;
    public ClipPlayer ThunderAnime => Stage.ThunderAnime;
    public ClipPlayer TrailAnime => Stage.TrailAnime;
    public ClipPlayer PreemptiveAnime => Stage.PreemptiveAnime;
    public UIBossHpGauge BossHpGauge => Stage.BossHpGauge;
    public ParticleEmitter[] Particles => Stage.Particles;

    /// <summary>
    /// Read as StateMain_ chooses its coroutine, so a later change does not cut short an opening
    /// under way.
    /// </summary>
    private static bool IsSkipped =>
        GameData.GetTutorialStep() == (int)TutorialStep.Battle2nd || GameData.GetConfiguredFlagOfSkipBattleStart();

    public override void Reset()
    {
        base.Reset();
        ShowClash(false);
        Fsm.Init(StateMain_);
    }

    /// <summary>Takes the field from behind the first player's figure.</summary>
    public void OnPlayer1Preemptive() => Stage.OnPlayer1Preemptive();

    public void OnPlayer2Preemptive() => Stage.OnPlayer2Preemptive();

    private static IEnumerator AnnounceMonster()
    {
        yield return Wait(MonsterPause);
        Sounds.StartMonster.Play();
    }

    private StateStackResult StateMain_(StateStack sm)
    {
        if (sm.PhaseAs<MainPhase>() == MainPhase.Stage)
        {
            // The phase moves on before the push, so that when the coroutine has ended and this
            // state runs again, it reaches PullLayer instead of starting the opening anew.
            sm.SetPhase(MainPhase.Done);
            sm.Push(IsSkipped ? CoroutineSkip_() : CoroutineStart_());
            return StateStackResult.Continue;
        }

        PullLayer();
        return StateStackResult.Yield;
    }

    private IEnumerator CoroutineStart_()
    {
        FrameCounter.SetActive();
        FrameCounter.Reset();
        yield return IntroducePlayer1(Model.P1Data);
        yield return IntroducePlayer2(Model.P2Data);
        yield return Clash();

        TransitionController.SetColor(Color.White);
        yield return SharedCoroutines.FadeOut(CoverSeconds);
        ReturnToField();
        yield return Wait(CoverSeconds);
        // Not awaited, so the white clears during the first 0.25 s of the rise.
        TransitionController.FadeIn(CoverSeconds);
        yield return RiseToDeal();

        // Only now, as the overlay would otherwise turn black while it clears.
        TransitionController.SetColor(Color.Black);
        FrameCounter.SetActive(false);
    }

    /// <summary>
    /// Not an iterator: the first two steps run as StateMain_ calls it, before the push. They do
    /// what IntroducePlayer1 and ReturnToField do in the full opening.
    /// </summary>
    private IEnumerator CoroutineSkip_()
    {
        HideLoading();
        Model.MainCamera.Enabled = true;
        return RiseToDeal();
    }

    private IEnumerator IntroducePlayer1(PlayerData side)
    {
        yield return FlashToBanner(side);
        Enter(side, "[player1.accessory]");
        IntroAnime.Play(OpeningStage.Player1Clip);
        yield return null;

        RCamera.Enabled = true;
        side.EvokerSkin.AttachCamera(RCamera);
        HideLoading();
        Model.MainCamera.Node.SetActive(false);
        // With the main camera's node off, the UI camera has to clear the screen itself until
        // ReturnToField sets it back to Depth.
        Model.UICamera.ClearMode = ClearMode.Color;
        if (side.Settings.IsUnit)
        {
            yield return AnnounceMonster();
        }

        yield return While(() => IntroAnime.IsPlaying);
        // Frees RCamera for player 2; LCamera stays disabled until Clash.
        side.EvokerSkin.AttachCamera(LCamera);
    }

    private IEnumerator IntroducePlayer2(PlayerData side)
    {
        yield return FlashToBanner(side);
        Enter(side, "[player2.accessory]");
        side.EvokerSkin.AttachCamera(RCamera);
        if (Model.IsRaidBattle)
        {
            BossHpGauge.Setup(side.Settings.Life, side.Settings.LifeMax);
            BossHpGauge.Node.SetActive(true);
        }
        // Here the pause comes before the clip, so a monster's banner slides in 0.5 s later,
        // whereas player 1's clip is already running during its pause.
        if (side.Settings.IsUnit)
        {
            yield return AnnounceMonster();
        }

        IntroAnime.Play(OpeningStage.Player2Clip);
        yield return While(() => IntroAnime.IsPlaying);
        BossHpGauge.Node.SetActive(false);
    }

    /// <summary>
    /// Sets the banner and starts the flash at the call itself; only the wait is left for the
    /// caller to yield.
    /// </summary>
    private IEnumerator FlashToBanner(PlayerData side)
    {
        PlayerBanner.Setup(side.Settings);
        Model.FadeController.FadeOut(FlashSeconds, Color.White);
        return Wait(FlashSeconds);
    }

    /// <summary>Has an evoker strike its opening pose as the flash clears.</summary>
    private void Enter(PlayerData side, string accessoryKey)
    {
        // A null prefab skips only the accessory; the pose and the clearing of the flash follow
        // regardless.
        if (Model.InstantiatePrefab(accessoryKey) is { } accessory)
        {
            // The side cameras keep drawing Layer3 when the clash takes Layer4 from their masks,
            // so the accessory stays in view.
            accessory.SetLayerRecursively(GameHelper.Layer3);
            GameHelper.SetParentAndResetSRT(side.EvokerSkin.Node, accessory);
            _accessories.Add(accessory);
        }

        side.EvokerSkin.SetMotion(EvokerMotion.BattleStart);
        Model.FadeController.FadeIn(FlashSeconds, Color.White);
    }

    private IEnumerator Clash()
    {
        // Player 1's left view is first shown here: drawing it through player 2's introduction would be work unseen.
        LCamera.Enabled = true;
        IntroAnime.Play(OpeningStage.StartClip);
        // StartClip's flash is fully white from 0.1 to 0.16 s, so what is switched on at 0.15 s
        // appears beneath it.
        yield return Wait(0.15f);

        Sounds.Facing.Play();
        ShowClash(true);
        ThunderAnime.Play(OpeningStage.ThunderClip);
        PreemptiveAnime.Play(OpeningStage.VersusClip);
        OnPlayer1Preemptive();
        OnPlayer2Preemptive();
        Model.FieldContext!.SetAmbientLightEnabled(false);
        Array.ForEach(Particles, particles => particles.Play());
        Sounds.Start.Play();
        TrailAnime.Play(OpeningStage.TrailClip);
        // StartClip moves the figures until 3.4 s, and 0.15 + 3 s plus the 0.25 s fade-out comes
        // to the same, so they still drift as the white closes.
        yield return Wait(ClashSeconds);
    }

    private void ReturnToField()
    {
        TrailAnime.Stop();
        CanvasNode.SetActive(false);
        ShowClash(false);
        foreach (var particles in Particles)
        {
            particles.Stop();
            particles.Clear();
        }

        Model.FieldContext!.SetAmbientLightEnabled(true);
        // Puts the camera at the start of the rise before it is switched on, so that its first
        // picture is already the right one.
        Model.FieldLayer!.SetCameraStartToDeal(0);
        LCamera.Enabled = RCamera.Enabled = false;
        Model.MainCamera.Node.SetActive(true);
        Model.MainCamera.Enabled = true;
        Model.UICamera.ClearMode = ClearMode.Depth;
        _accessories.ForEach(GameHelper.Destroy);
        foreach (var side in Model.PlayerData)
        {
            side.EvokerSkin.DetachCamera();
            side.EvokerSkin.SetMotion(EvokerMotion.BattleIdle, 0.2f);
        }
    }

    private IEnumerator RiseToDeal()
    {
        // Clamp01 makes the last step land on exactly 1, which is applied before the loop ends. At
        // 60 frames a second t grows by about 0.011 a frame, so the rise takes some 90 frames, or
        // 1.5 s.
        for (var t = 0f; t < 1; )
        {
            t = Maths.Clamp01(t + Director.DeltaTime * CameraSpeed);
            Model.FieldLayer!.SetCameraStartToDeal(t);
            yield return null;
        }
    }

    private void ShowClash(bool shown) => Stage.ShowClash(shown);

    private void HideLoading()
    {
        GameHelper.SetActive(Model.Loading, false);
        SystemUI.SetLoadingEnabled(false);
    }
}
