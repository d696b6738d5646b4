/*
 * Runs the menu over a battle as a small state machine fed by button presses. A click handler
 * stores its button in ButtonId, the next OnTickFrame hands it to StateIdle_, and the value is
 * cleared at the end of that tick. StateIdle_ moves between three phases: open, waiting for the
 * give-up dialog, and closed. Closing pushes a coroutine that crossfades to the card set layer,
 * after which the state resumes, sets ExitCode to 1 and pulls the layer. Debug builds can also
 * push states that force a result.
 */
using System.Collections;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The menu over a running battle: the log, the volumes, and giving up.</summary>
public sealed partial class LayerMenu : StagingLayer, ICrossFade
{
    private const string GiveUpPreset = "BATTLE_GIVEUP";
    private const int CancelAnswer = 0;
    private const int GiveUpAnswer = 1;
    /// <summary>
    /// Progress per second in RunTimer, so one run from 0 to 1 takes a quarter of a second.
    /// </summary>
    private const float ExitSpeed = 4;

    public enum MenuButton
    {
        None = 0,
        GiveUp = 1,
        LogExpandOrShrink = 2,
        Close = 9,
        ForceWin = 101,
        ForceLose = 102,
    }

    private enum IdlePhase
    {
        Open = 0,
        AskingToGiveUp = 1,
        Closed = 9,
    }

    public Context LayerContext { get; } = new();

    /// <summary>The button that was pressed in this frame.</summary>
    public MenuButton ButtonId { get; private set; }

    public float Alpha
    {
        get => LayerContext.CanvasGroup.Alpha;
        set => LayerContext.CanvasGroup.Alpha = value;
    }

    /// <summary>
    /// Presses need full opacity: in the middle of a crossfade, at 0.9 for example, OnButtonClicked
    /// drops them.
    /// </summary>
    public bool ButtonEnabled => Alpha >= 1;
    public LogManager LogManager => LayerContext.LogManager;
    public Node DebugButtons => LayerContext.DebugButtons;

    public void Begin()
    {
        ExitCode = 0;
        Alpha = 1;
        Fsm.Init(StateIdle_);
    }

    public override void Reset()
    {
        base.Reset();
        Node.SetActive(true);
        ButtonId = MenuButton.None;
        Fsm.Init(StateIdle_);
    }

    public override void OnTickFrame()
    {
        ShouldDive = true;
        base.OnTickFrame();
        // Cleared after the states have run, so that a press is acted on in one tick. Clearing it
        // before the base call would lose presses made since the last tick.
        ButtonId = MenuButton.None;
    }

    public void BeginCrossFade(bool isEntry)
    {
        if (isEntry)
        {
            Begin();
        }
    }

    public void SetCrossFadeValue(float value)
    {
        Alpha = value;
        Node.SetActive(value > 0);
    }

    public void OnGiveUpClicked() => OnButtonClicked(MenuButton.GiveUp);

    public void OnLogExpandOrShrinkClicked() => OnButtonClicked(MenuButton.LogExpandOrShrink);

    public void OnCloseClicked() => OnButtonClicked(MenuButton.Close);

    public void OnForceWinClicked() => OnButtonClicked(MenuButton.ForceWin);

    public void OnForceLoseClicked() => OnButtonClicked(MenuButton.ForceLose);

    /// <summary>The menu itself has nothing to do: each volume slider mutes its own group.</summary>
    public static void OnMuteClicked() { }

    public void OnButtonClicked(MenuButton value)
    {
        if (ButtonEnabled)
        {
            ButtonId = value;
        }
    }

    protected override void OnCreate()
    {
        // Starting transparent also keeps ButtonEnabled false until Begin or a crossfade raises
        // Alpha to 1.
        Alpha = 0;
        if (DebugHelper.IsDebugBuild)
        {
            DebugButtons.SetActive(true);
        }
        else
        {
            DebugButtons.Destroy();
        }
    }

    protected override void Register()
    {
        LogManager.Setup(Model.ObjectPool, Model.CardIllustMap);
        Model.MenuLayer = this;
    }

    protected override void Unregister() => Model.MenuLayer = null;

    private static IEnumerator RunTimer(Action<float>? show = null)
    {
        // The clamp makes the last call receive exactly 1. With a Dt of 0.125 the values shown are
        // 0.5 and 1.
        for (var timer = 0f; timer < 1; )
        {
            timer = Maths.Clamp01(timer + ExitSpeed * Dt);
            show?.Invoke(timer);
            yield return null;
        }
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (sm.PhaseAs<IdlePhase>())
        {
            case IdlePhase.Open:
                ReadClosingInput();
                ActOnButton(sm);
                break;
            case IdlePhase.AskingToGiveUp:
                AwaitAnswer(sm, sm.Extra as LayerNotice.Handle);
                break;
            // Reached when the coroutine pushed by Close has ended.
            default:
                ExitCode = 1;
                PullLayer();
                break;
        }
        return StateStackResult.Yield;
    }

    private void ReadClosingInput()
    {
        // A finished battle overrides whatever was pressed, even GiveUp. Otherwise a pressed
        // button wins over the back button, which is accepted here just when it serves to close
        // the menu.
        if (Model.IsGameSet)
        {
            ButtonId = MenuButton.Close;
        }
        else if (ButtonId == MenuButton.None && TouchDispatcher.BackButtonTouched)
        {
            ButtonId = MenuButton.Close;
            TouchDispatcher.AcceptBackButton();
        }
    }

    private void ActOnButton(StateStack sm)
    {
        switch (ButtonId)
        {
            case MenuButton.Close:
                Sounds.DecideSmall.Play();
                Close(sm);
                break;
            case MenuButton.LogExpandOrShrink:
                Sounds.DecideSmall.Play();
                LogManager.OnExpandOrShrinkClicked();
                break;
            case MenuButton.GiveUp:
                Sounds.DecideSmall.Play();
                AskToGiveUp(sm);
                break;
            case MenuButton.ForceWin when DebugHelper.IsDebugBuild:
                sm.Push(StateForceWin_);
                break;
            case MenuButton.ForceLose when DebugHelper.IsDebugBuild:
                sm.Push(StateForceLose_);
                break;
        }
    }

    private void AskToGiveUp(StateStack sm)
    {
        var dialog = SystemUI.Dialog(this, GiveUpPreset, answer =>
            (answer.Id == CancelAnswer ? Sounds.Cancel : Sounds.DecideSmall).Play()
        );
        // The dialog can be null. Extra then holds null, and AwaitAnswer goes back to Open.
        dialog?.SetModeless();
        sm.SetPhase(IdlePhase.AskingToGiveUp);
        sm.Extra = dialog;
    }

    /// <summary>A dialog that has gone without an answer counts as cancelled.</summary>
    private void AwaitAnswer(StateStack sm, LayerNotice.Handle? dialog)
    {
        // Tested first, because a dialog answered with GiveUpAnswer may be closed too, and the
        // next branch would take that for a cancel.
        if (dialog is { CloseReasonId: GiveUpAnswer })
        {
            GiveUp();
            Close(sm);
        }
        else if (dialog is null or { Closed: true })
        {
            sm.SetPhase(IdlePhase.Open);
        }
        else if (Model.IsGameSet)
        {
            // The battle ended while the question was open. Cancelling closes the dialog, a later
            // tick returns to Open, and ReadClosingInput then closes the menu.
            dialog.DoSelect(CancelAnswer);
        }
    }

    private void GiveUp()
    {
        Model.P1Data.RequestGiveUp();
        // In a single battle the other side's acceptance is given here at once; otherwise this
        // method issues the request alone.
        if (Model.IsSingleBattle)
        {
            Model.P2Data.AcceptGiveUp();
        }
    }

    private void Close(StateStack sm)
    {
        // Set before the push, so that StateIdle_ finds Closed when it resumes after the
        // coroutine.
        sm.SetPhase(IdlePhase.Closed);
        sm.Push(CoroutineExit_());
    }

    private IEnumerator CoroutineExit_()
    {
        yield return RunTimer();
        var cardSet = Model.CardSetLayer!;
        BeginCrossFade(false);
        cardSet.BeginCrossFade(true);
        yield return RunTimer(timer =>
        {
            SetCrossFadeValue(1 - timer);
            cardSet.SetCrossFadeValue(timer);
        });
    }

    private StateStackResult StateForceWin_(StateStack sm) =>
        ForceResult(sm, ["2:0", "1:0", "Cancel"], Model.P1Data, Model.P2Data.RequestGiveUp);

    private StateStackResult StateForceLose_(StateStack sm) =>
        ForceResult(sm, ["0:2", "0:1", "Cancel"], Model.P2Data, GiveUp);

    /// <summary>Asks for the score, of which the first leaves the winner two lives and the second one.</summary>
    private StateStackResult ForceResult(StateStack sm, string[] scores, PlayerData winner, Action concede)
    {
        sm.Extra ??= SystemUI.Dialog(this, "確認", "勝敗数は？", scores);
        if (sm.Extra is LayerNotice.Handle { Closed: true } dialog)
        {
            if (dialog.CloseReasonId is 0 or 1)
            {
                // The answer is an index into scores: 0 leaves the winner 2 lives, 1 leaves 2 - 1
                // = 1, and Cancel, at 2, changes nothing.
                winner.SetLife(2 - dialog.CloseReasonId);
                // Flipping the lowest bit turns index 0 into 1 and 1 into 0, which finds the
                // loser.
                Model.PlayerData[winner.Index ^ 1].SetLife(0);
                concede();
            }
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>The parts of the layer's scene.</summary>
    public sealed class Context
    {
        /// <summary>
        /// These start as null despite their types and must be assigned before OnCreate, which
        /// reads CanvasGroup and DebugButtons.
        /// </summary>
        public CanvasGroup CanvasGroup { get; set; } = null!;
        public LogManager LogManager { get; set; } = null!;
        public Node DebugButtons { get; set; } = null!;
    }
}
