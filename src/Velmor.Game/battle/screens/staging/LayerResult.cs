/*
 * Holds the frame shared by both kinds of turn ending: parts, lifecycle, fades and common staging
 * steps. Begin picks the raid or the evoker state, and BeginWith puts a fade-in on top of it, so
 * the layer appears before the chosen state starts its coroutines. Those coroutines call
 * ClearField, Spotlight, ShowPowerGauge and ShowVerdict, and the state pushes the fade-out itself.
 * ExitCode goes from 0 at the beginning to 1 when the state is finished. The animators and
 * LayerContext must be filled by Build before any of this is used.
 */
using System.Collections;
using Client.DataModel;
using Client.Evoker;
using Kavo.Devices;
using Kavo.Media;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>Stages the end of a turn: the attack, the loss of a life or the damage to a boss, and the verdict.</summary>
public sealed partial class LayerResult : StagingLayer
{
    private const string VictoryClip = "victory";
    private const string WinClip = "win";
    private const string LoseClip = "lose";
    /// <summary>
    /// Fade progress per second, so a full fade takes half a second.
    /// </summary>
    private const float FadeSpeed = 2;
    private const float WhiteOutSeconds = 0.25f;
    private const float ClearingSeconds = 0.75f;
    private const float CheerBlend = 0.25f;
    private const float MusicStopSeconds = 0.25f;

    public LegacyAnimator MainAnimator { get; private set; } = null!;
    public LegacyAnimator AttackAnimator { get; private set; } = null!;
    public LegacyAnimator RaidAnimator { get; private set; } = null!;
    public LegacyAnimator JudgeAnimator { get; private set; } = null!;
    public LegacyAnimator NextTurnAnimator { get; private set; } = null!;
    public Context LayerContext { get; } = new();
    public TaskManager RootTask { get; private set; } = null!;

    public CanvasGroup CanvasGroup => LayerContext.CanvasGroup;
    public Image P1Gauge => LayerContext.P1.Gauge;
    public Image P2Gauge => LayerContext.P2.Gauge;
    public GuiNumber P1Power => LayerContext.P1.PowerNumber;
    public GuiNumber P2Power => LayerContext.P2.PowerNumber;
    public TaskPowerGauge PowerGauge => LayerContext.PowerGauge;
    public Node[] PowerGaugeBorders => LayerContext.PowerGaugeBorders;
    public GuiNumber RaidPower => LayerContext.RaidPower;
    public Label RaidDecayLabel => LayerContext.RaidDecayLabel;
    public Label RaidBoostLabel => LayerContext.RaidBoostLabel;
    public UIBossHpGauge BossHpGauge => LayerContext.BossHpGauge;

    public void Begin()
    {
        if (Model.IsRaidBattle)
        {
            BeginVsRaid();
        }
        else
        {
            BeginVsEvoker();
        }
    }

    public void BeginVsEvoker() => BeginWith(StateVsEvoker_);

    public void BeginVsRaid()
    {
        BeginWith(StateVsRaid_);
        // Hidden until StrikeBoss has set it up with the boss's life.
        BossHpGauge.Node.SetActive(false);
    }

    public void End()
    {
        CanvasGroup.Alpha = 0;
        Node.SetActive(false);
        if (Model.IsRaidBattle)
        {
            BossHpGauge.Node.SetActive(false);
        }
    }

    public override void Reset()
    {
        base.Reset();
        P1Gauge.FillAmount = P2Gauge.FillAmount = 0;
        P1Power.Value = P2Power.Value = 0;
        // The layer is hidden by its alpha while its node is left active, unlike in End, which
        // switches the node off too.
        CanvasGroup.Alpha = 0;
        BossHpGauge.Node.SetActive(false);
        Node.SetActive(true);
    }

    public override void OnTickFrame() => TickStatesWithin(RootTask);

    protected override void OnCreate() => CanvasGroup.Alpha = 0;

    protected override void OnDestroy()
    {
        // Covers a raid coroutine cut short before its own release of the counting player.
        ReleaseCountPlayer();
        base.OnDestroy();
    }

    protected override void Register()
    {
        Model.ResultLayer = this;
        ShareModelWithChildren();
    }

    protected override void Unregister() => Model.ResultLayer = null;

    private static StateStackResult AdvanceFade(StateStack sm, Action<float> show)
    {
        // The clamp lets the last step show exactly 1 before the state is pulled, so no fade stops
        // short. With a Dt of 0.125 the timer goes 0.25, 0.5, 0.75, 1.
        sm.Timer = Maths.Clamp01(sm.Timer + FadeSpeed * Dt);
        show(sm.Timer);
        if (sm.Timer >= 1)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private void BeginWith(StateStackDelegate mainState)
    {
        // Init places the main state at the bottom, and the fade pushed on top runs first. When
        // AdvanceFade pulls it, the main state takes over.
        Fsm.Init(mainState);
        Fsm.Push(StateAlphaIn_);
        CanvasGroup.Alpha = 0;
        PowerGauge.Reset();
        Node.SetActive(true);
        ExitCode = 0;
    }

    private StateStackResult StateAlphaIn_(StateStack sm) => AdvanceFade(sm, t => CanvasGroup.Alpha = t);

    private StateStackResult StateAlphaOut_(StateStack sm) => AdvanceFade(sm, t => CanvasGroup.Alpha = 1 - t);

    /// <summary>Takes the cards and the monsters out of the picture behind a white flash.</summary>
    private IEnumerator ClearField()
    {
        // The screen must be fully white before the cards and monsters vanish, hence the wait of
        // the same length. It is still white at the end, so the caller has to call FadeIn.
        Model.FadeController.FadeOut(WhiteOutSeconds, Color.White);
        yield return Wait(WhiteOutSeconds);
        Model.CardSetLayer!.CardAlpha = 0;
        foreach (var card in Model.GetFieldCards(0, withC: true))
        {
            card.SetMonsterVisible(false);
        }
    }

    /// <summary>
    /// Attaches the main camera without releasing it; the coroutines call DetachCamera themselves.
    /// </summary>
    private void Spotlight(Skin evoker, EvokerMotion motion, float blend = 0)
    {
        evoker.SetMotion(motion, blend);
        evoker.AttachCamera(Model.MainCamera);
    }

    private void ShowPowerGauge(int ownPower, int otherPower)
    {
        PowerGauge.SetToAttackPosition();
        PowerGauge.SetMode(PowerGaugeMode.Result);
        foreach (var border in PowerGaugeBorders)
        {
            // Replaces X alone, moving the border to the point that BorderX gives for the two
            // powers and keeping its other coordinates.
            border.LocalPosition = border.LocalPosition with { X = TaskPowerGauge.BorderX(ownPower, otherPower) };
        }
    }

    /// <summary>Lasts as long as the clip, or until a touch.</summary>
    private IEnumerator ShowVerdict(string clip)
    {
        // With no yield in this method, the music stop and the clip start at the call, and the
        // returned enumerator does the waiting. A touch ends the wait but does not stop the
        // animator.
        MusicManager.RequestStop(CueingType.Plain, MusicStopSeconds);
        JudgeAnimator.Play(clip);
        return While(() => JudgeAnimator.IsPlaying && !TouchDispatcher.IsTouchBegan);
    }

    /// <summary>The parts of the layer's scene.</summary>
    public sealed class Context
    {
        public CanvasGroup CanvasGroup { get; set; } = null!;
        /// <summary>
        /// Empty until Build fills it from the gauge's sides; P1 and P2 throw if they are read
        /// before that.
        /// </summary>
        public Player[] Players { get; set; } = [];
        public TaskPowerGauge PowerGauge { get; set; } = null!;
        public Node[] PowerGaugeBorders { get; set; } = [];
        public GuiNumber RaidPower { get; set; } = null!;
        public Label RaidDecayLabel { get; set; } = null!;
        public Label RaidBoostLabel { get; set; } = null!;
        public UIBossHpGauge BossHpGauge { get; set; } = null!;

        public Player P1 => Players[0];
        public Player P2 => Players[1];
    }

    /// <summary>One side's parts of the layer's scene.</summary>
    public sealed record Player(GuiNumber PowerNumber, Image Gauge)
    {
        public Camera? Camera { get; init; }
        public Node? Evoker { get; init; }
        public ParticleEmitter? EvokeParticle { get; init; }
        public Node? InvokeFlash { get; init; }
    }
}
