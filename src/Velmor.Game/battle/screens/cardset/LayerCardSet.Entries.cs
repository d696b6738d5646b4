/*
 * Starts and ends the stages of card placement on this layer, and holds the short states that lead
 * into them. A Begin method puts both players in the stage, resets the shared controls through
 * BeginPlacement and stacks states on MainFsm, where the last one pushed runs first, so the pushes
 * read in reverse of what the player sees. ExitCode goes to 0 at the start and receives one of the
 * exit codes when the closing state is done. The End methods tidy up afterwards and, for evoke and
 * invoke, lay out the opponent's cards.
 */
using Client.DataModel;
using Kavo.Process;
using Banner = Client.Scenes.Battle.UIPhaseInfo.VisibleState;

namespace Client.Scenes.Battle;

// How the scene begins and ends a placement, and the states that lead into one.
public sealed partial class LayerCardSet
{
    /// <summary>
    /// The exit codes must differ from 0, which the Begin methods store while a stage is still
    /// running.
    /// </summary>
    public const int MulliganExitCode = 1;
    public const int EvokeExitCode = 2;
    public const int InvokeExitCode = 3;
    public const int ActingExitCode = 9;

    private const float CardInfoYInMulligan = -450;
    /// <summary>
    /// Shown as P2's power from StateEvokeInit_ until StateInvokeInit_ puts the real total in its
    /// place.
    /// </summary>
    private const int HiddenPower = -1;

    private enum InvokeInitPhase
    {
        Draw,
        End = 9,
    }

    private enum ActingPhase
    {
        FadeIn,
        Act,
        End = 9,
    }

    /// <summary>
    /// A request flag: EndActing raises it, StateActing_ polls it, and BeginActing clears it.
    /// </summary>
    public bool EndOfActing { get; private set; }

    /// <summary>The CPU's mulligan, in the form of the relay property.</summary>
    public Func<PlayerData, byte[]> MulliganAI { get; private set; } = CpuOpponent.MulliganAIForSinglePlayer_;

    /// <summary>
    /// Chosen again in BeginEvokeSet, and run on P2 by TakeOver in a single battle, after the
    /// player has fixed and the screen has faded out.
    /// </summary>
    public Action<PlayerData> EvokeAI { get; private set; } = CpuOpponent.EvokeAIForSinglePlayer_;

    public Action<PlayerData> InvokeAI { get; private set; } = CpuOpponent.InvokeAIForSinglePlayer_;

    /// <summary>
    /// Runs as fade in, deal, then StateMulliganInit_, the reverse of the pushes.
    /// </summary>
    public void BeginMulliganSet()
    {
        Array.ForEach(Model.PlayerData, side => side.SetToMulliganPhase());
        MulliganAI = Model.InTutorial ? CpuOpponent.MulliganAIForTutorial_ : CpuOpponent.MulliganAIForSinglePlayer_;
        Model.SetBattlePhase(BattlePhase.Mulligan);
        BeginPlacement(Banner.Mulligan, showsBanner: () => Model.InMulliganPhase, isPlaced: () => P1.CanMulliganFix);

        MainFsm.Push(StateMulliganInit_);
        MainFsm.Push(CoroutineDeal_());
        MainFsm.Push(StateAlphaIn_);
    }

    public void EndMulliganSet() => PhaseInfo.SetVisibleStateHandler(null);

    public void BeginEvokeSet()
    {
        Array.ForEach(Model.PlayerData, side => side.SetToEvokePhase());
        // Whatever indexes P2 still holds are replaced before this turn's placement begins.
        P2.FieldIndexes = PlayerData.GetEmptyFieldIndexes();
        EvokeAI = Model.InTutorial ? CpuOpponent.EvokeAIForTutorial_ : CpuOpponent.EvokeAIForSinglePlayer_;
        BeginPlacement(Banner.EvokeSet, showsBanner: () => Model.InEvokePhase, isPlaced: () => P1.CanEvokeFix);

        MainFsm.Init(StateEvokeIdle_);
        MainFsm.Push(StateEvokeInit_);
        // From the second turn on two single draws come before the placement. On the first turn a
        // hand is dealt only if P1 holds no cards, so a hand that is already there is kept.
        if (Model.TurnCount > 1)
        {
            MainFsm.Flow(StateDraw_, StateDraw_);
        }
        else if (P1.HandCount == 0)
        {
            MainFsm.Push(CoroutineDeal_());
        }
        MainFsm.Push(StateAlphaIn_);
    }

    /// <summary>
    /// Call it after the exit code has arrived: StateEvokeExit_ has applied P2's placement by then,
    /// and P2Layout_ shows just what is placed.
    /// </summary>
    public void EndEvokeSet()
    {
        P1.ResetSelectableCard();
        P2Layout_();
    }

    public void BeginInvokeSet()
    {
        Array.ForEach(Model.PlayerData, side => side.SetToInvokePhase());
        InvokeAI = Model.InTutorial ? CpuOpponent.InvokeAIForTutorial_ : CpuOpponent.InvokeAIForSinglePlayer_;
        Model.SetBattlePhase(BattlePhase.SetInvoke);
        // The banner also goes once C is filled, even though the player has yet to press the fix
        // button.
        BeginPlacement(
            Banner.InvokeSet,
            showsBanner: () => Model.InInvokePhase && !P1.IsInvokeFilled,
            isPlaced: () => P1.CanInvokeFix
        );

        MainFsm.Init(StateInvokeInit_);
        MainFsm.Push(StateAlphaIn_);
    }

    public void EndInvokeSet()
    {
        P1.ResetSelectableCard();
        PhaseInfo.SetVisibleStateHandler(null);
        P2Layout_();
    }

    /// <summary>Shows the layer, without a placement, until <see cref="EndActing"/>.</summary>
    public void BeginActing()
    {
        // The flag has to be false before StateActing_ reaches its Act phase; left true from an
        // earlier round, it would start the fade-out right after the fade-in.
        ExitCode = 0;
        MainFsm.Init(StateActing_);
        EndOfActing = false;
    }

    public void EndActing() => EndOfActing = true;

    private void BeginPlacement(Banner banner, Func<bool> showsBanner, Func<bool> isPlaced)
    {
        ExitCode = 0;
        Node.SetActive(true);
        CardAlpha = 1;
        FixButton.Reset();
        FixButton.SetPlacedFunc(isPlaced);
        var isMulligan = banner == Banner.Mulligan;
        CardInfo.SetVerticalPosition(isMulligan ? CardInfoYInMulligan : 0);
        LayerContext.CardSetBanner.AnchoredPosition = isMulligan ? CardSetPlan.MulliganBanner : Vector2.Zero;
        LayerContext.Board.SetActive(!isMulligan);
        // The handler is evaluated later and repeatedly, so it tests Model for null and reads the
        // button and the dragged card afresh. The banner is therefore hidden during a drag and
        // returns after the drop.
        PhaseInfo.SetVisibleStateHandler(() =>
            Model is not null && showsBanner() && !FixButton.Fixed && DraggingCard is null ? banner : Banner.None
        );
    }

    private StateStackResult StateAlphaIn_(StateStack sm) => FadeMainCanvas(sm, 1);

    private StateStackResult StateAlphaOut_(StateStack sm) => FadeMainCanvas(sm, 0);

    /// <summary>
    /// The exact comparison with the target is sound because MoveTowards stops on it: from 0.95
    /// with a step of 0.1 it yields 1, not 1.05.
    /// </summary>
    private StateStackResult FadeMainCanvas(StateStack sm, float target)
    {
        MainAlpha = Maths.MoveTowards(MainAlpha, target, FadePerSecond * Dt);
        if (MainAlpha == target)
        {
            Model.SetCardDetailEnabled(false);
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Leaves the stack before the command execution is pushed; the other way round, Pull would
    /// take off the execution instead. Clearing the commands first makes this draw the only one
    /// queued.
    /// </summary>
    private static StateStackResult StateDraw_(StateStack sm)
    {
        SkillManager.MainCommands.Clear();
        SkillManager.MainCommands.AppendDraw(1, useSkill: false);
        sm.Pull();
        StateBattle.PushStateCommandExecution(sm);
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The battle phase changes here, not in BeginEvokeSet, so the fade, the draws or the deal are
    /// over before the fix button and the cards become usable.
    /// </summary>
    private StateStackResult StateEvokeInit_(StateStack sm)
    {
        Model.SetBattlePhase(BattlePhase.SetEvoke);
        FixButton.Activate();
        P1.SetSelectableCard();
        Model.DisplayP2Power = HiddenPower;
        CardSetVariable.ChangeMode(CardSetVariableMode.Evoke);
        CardSetPlaces.ChangeMode(CardSetPlacesMode.Evoke);
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Runs twice. The first run sets up the controls and pushes a draw on top of itself; when the
    /// draw is done the second run finds phase End, marks the selectable cards again, now with the
    /// drawn one in hand, and swaps to the idle state.
    /// </summary>
    private StateStackResult StateInvokeInit_(StateStack sm)
    {
        P1.SetSelectableCard();
        if (sm.PhaseAs<InvokeInitPhase>() == InvokeInitPhase.End)
        {
            sm.Swap(StateInvokeIdle_);
            return StateStackResult.Yield;
        }

        FixButton.Activate();
        Model.DisplayP2Power = P2.TotalPower;
        CardSetVariable.ChangeMode(CardSetVariableMode.Invoke);
        CardSetPlaces.ChangeMode(CardSetPlacesMode.Invoke);
        sm.SetPhase(InvokeInitPhase.End);
        sm.Push(StateDraw_);
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Each phase is set before a fade is pushed, because the state resumes with that phase once
    /// the fade has pulled itself. In Act it does nothing until EndOfActing is raised, and the exit
    /// code is set only after the fade-out.
    /// </summary>
    private StateStackResult StateActing_(StateStack sm)
    {
        switch (sm.PhaseAs<ActingPhase>())
        {
            case ActingPhase.FadeIn:
                sm.SetPhase(ActingPhase.Act);
                sm.Push(StateAlphaIn_);
                break;
            case ActingPhase.Act when EndOfActing:
                sm.SetPhase(ActingPhase.End);
                sm.Push(StateAlphaOut_);
                break;
            case ActingPhase.End:
                sm.Pull();
                ExitCode = ActingExitCode;
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The menu is pushed on top, so this state is still there to resume when the menu closes.
    /// </summary>
    private StateStackResult StateMenuIdle_(StateStack sm)
    {
        if (!Model.IsGameSet && AcceptedButtonId == ButtonId.Menu)
        {
            sm.Push(CoroutineMenu_());
        }
        return StateStackResult.Yield;
    }
}
