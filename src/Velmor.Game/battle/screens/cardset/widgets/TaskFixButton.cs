/*
 * Decides whether a placement can be confirmed, records how it ended, and shows this together with
 * the turn timer. While the timer is enabled, each idle tick reads its ratio, moves the warning
 * sound on through Warn, redraws through Apply and advances the animator. Fix locks the button
 * until Setup or Reset opens it again; a timer that runs out only ends the warning here and does
 * not call Fix. The audio player belongs to this task, which gives it back on every way out.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>Why a placement has ended.</summary>
public enum FixReason
{
    None,
    Clicked,
    TimedOut,
}

/// <summary>The button that confirms a placement, with the ring and the sound of the turn timer.</summary>
public sealed partial class TaskFixButton : CardSetWidget, IModelReceptor<ModelBattle>
{
    private const string IdleClip = "idle";
    private const string CanFixClip = "can_fix";
    private const string FixClip = "fix";
    private const float WarningRatio = 0.7f;
    private const float TouchRadius = 70;

    public enum WarningLevel
    {
        Quiet,
        Sounding,
        Ended,
    }

    public Button Button { get; private set; } = null!;
    public Image ImageButton { get; private set; } = null!;
    public Image ImageLetter { get; private set; } = null!;

    /// <summary>The timer's ring.</summary>
    public Image ImageCircle { get; private set; } = null!;

    /// <summary>The glow of a button that can be pressed.</summary>
    public Image ImageBlur { get; private set; } = null!;

    public LegacyAnimator Animator { get; private set; } = null!;

    /// <summary>
    /// Setting it also switches the button's interactability, so Build must have made the button
    /// before Setup or Fix runs.
    /// </summary>
    public bool Fixed
    {
        get;
        private set
        {
            field = value;
            Button.Interactable = !value;
        }
    }

    public bool IsFixed => Fixed;
    /// <summary>
    /// Meaningful only while Fixed is true, because Setup leaves the last reason in place.
    /// </summary>
    public FixReason Reason { get; private set; }
    public Func<bool>? IsPlacedFunc { get; private set; }
    public Func<bool>? IsSyncedFunc { get; private set; }

    /// <summary>How far the time-limit warning has got since the last reset.</summary>
    public WarningLevel Phase { get; private set; }

    /// <summary>What plays the time-limit warning.</summary>
    public AudioPlayer? Player { get; private set; }

    /// <summary>
    /// The default test runs only when no function is set; a function that returns false is final.
    /// Once fixed, this is false whatever the test says.
    /// </summary>
    public bool IsPlaced => (IsPlacedFunc?.Invoke() ?? IsPlacedByDefault()) && !Fixed;
    public bool IsSynced => IsSyncedFunc?.Invoke() ?? IsSyncedByDefault();
    /// <summary>
    /// Fixed is tested first, so the placement test is not run for a button that is already locked.
    /// </summary>
    public bool CanTouch => !Fixed && IsPlaced;

    public void Setup()
    {
        (Fixed, Phase) = (false, WarningLevel.Quiet);
        Button.Node.SetActive(false);
        ReleasePlayer();
        // Cleared before Apply, so that the redraw uses the default tests and not those of the
        // last placement.
        IsPlacedFunc = IsSyncedFunc = null;
        Apply();
    }

    public void Reset()
    {
        Setup();
        Model.ResetTimer();
    }

    public void Activate() => Button.Node.SetActive(true);

    /// <param name="func">Null for the test of the phase that the battle is in.</param>
    public void SetPlacedFunc(Func<bool>? func) => IsPlacedFunc = func;

    /// <param name="func">Null for the test of the peer's phase.</param>
    public void SetSyncedFunc(Func<bool>? func) => IsSyncedFunc = func;

    public void Fix(FixReason reason)
    {
        // The first reason wins: a time-out that follows a click leaves Clicked in place and plays
        // no second sound.
        if (Fixed)
        {
            return;
        }

        (Fixed, Reason) = (true, reason);
        if (reason != FixReason.None)
        {
            (reason == FixReason.TimedOut ? Sounds.VanishFixButton : Sounds.DecideBig).Play();
        }
    }

    /// <summary>
    /// The reach of 70 goes 18 beyond the button's own radius of 52, so a near miss still counts.
    /// </summary>
    public bool IsTouched(Vector2 screenPosition) =>
        CanTouch
        && ModelBattle.ScreenToCanvasPosition(screenPosition, Button.Canvas!, Button.Rect).Length() <= TouchRadius;

    public void Apply()
    {
        // Ready and done exclude each other, as IsPlaced is false once fixed. Between them lies
        // waiting: fixed but not yet synced, with the dull seal, the waiting text, the idle clip
        // and, against a peer, the ring still running. At a ratio of 0.25 the ring is three
        // quarters full.
        var (isReady, isDone, ratio) = (IsPlaced, Fixed && IsSynced, Model.TimerRatio);
        ImageCircle.Node.SetActive(Model.IsMultiBattle && !isDone);
        ImageCircle.FillAmount = 1 - ratio;
        ImageCircle.Color = GradientCircle(ratio);
        ImageBlur.Node.SetActive(isReady);
        ImageButton.Sprite = isReady ? ButtonSprites.Ready : ButtonSprites.Dull;
        ImageLetter.Sprite =
            Fixed ? LetterSprites.Fixed
            : isReady ? LetterSprites.Ready
            : LetterSprites.NotReady;
        Animator.Play(
            isDone ? FixClip
            : isReady ? CanFixClip
            : IdleClip
        );
    }

    public override void OnLeave()
    {
        ReleasePlayer();
        base.OnLeave();
    }

    protected override void OnDestroy()
    {
        ReleasePlayer();
        base.OnDestroy();
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        if (Model.TimerEnabled)
        {
            var ratio = Model.TimerRatio;
            // Tested before the warning range, since a ratio of 1 would also pass the test below.
            if (ratio >= 1 || (Fixed && IsSynced))
            {
                Warn(WarningLevel.Ended);
            }
            else if (ratio >= WarningRatio)
            {
                Warn(WarningLevel.Sounding);
            }
            Apply();
            Animator.Tick(Dt);
        }
        else
        {
            // A warning that began while the peer kept this device waiting must not sound on through the staging.
            ReleasePlayer();
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Phase only rises until Setup sets it back to Quiet, so the sound starts once per reset. At a
    /// ratio of 0.7 it goes from Quiet to Sounding and starts; later ticks find Sounding and leave
    /// it alone. If the player is released while the timer is disabled, Phase stays, and the sound
    /// does not start again.
    /// </summary>
    private void Warn(WarningLevel level)
    {
        if (Phase == WarningLevel.Quiet)
        {
            Player = SoundManager.NewPlayer();
            Sounds.TimeLimit.PlayOn(Player);
        }
        if (level == WarningLevel.Ended)
        {
            ReleasePlayer();
        }
        Phase = level > Phase ? level : Phase;
    }

    /// <summary>
    /// Clearing the reference makes repeated calls harmless, which the idle state relies on by
    /// calling this on every tick without a timer.
    /// </summary>
    private void ReleasePlayer()
    {
        if (Player is not null)
        {
            SoundManager.DelPlayer(Player);
            Player = null;
        }
    }

    private bool IsPlacedByDefault() =>
        (Model.InMulliganPhase && Model.P1Data.CanMulliganFix)
        || (Model.InEvokePhase && Model.P1Data.CanEvokeFix)
        || (Model.InInvokePhase && Model.P1Data.CanInvokeFix);

    /// <summary>
    /// A single battle has no peer to wait for. Otherwise the sides must agree on one of the three
    /// completed phases.
    /// </summary>
    private bool IsSyncedByDefault() =>
        Model.IsSingleBattle
        || BothShow(BattlePhase.MulliganCompleted)
        || BothShow(BattlePhase.SetEvokeCompleted)
        || BothShow(BattlePhase.SetInvokeCompleted);

    private bool BothShow(BattlePhase phase) => Model.IsCommPlayerSynchronized(ModelBattle.CommPropPhase, (int)phase);
}
