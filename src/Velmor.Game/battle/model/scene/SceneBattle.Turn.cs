/*
 * Runs the battle turn by turn as states with phases. StateMulliganSet_ leads to StateEvokeSet_,
 * that to StateInvokeSet_, and this one back to StateEvokeSet_ or on to StateGameSet_. A phase is
 * set before work is pushed, so the state resumes at the next step when the work is done; a case
 * whose guard fails does nothing, and the state is asked again later. The card-set layer reports
 * finished choices by exit code, and BattlePhase records how far the device has come.
 */
using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Battle;

// The mulligan, and then each turn's evoke phase and invoke phase. Each begins at a barrier.
public sealed partial class SceneBattle
{
    // The card-set layer's exit codes.
    private const int MulliganDone = 1;
    /// <summary>
    /// Each choice has a code of its own, so a code left from the one before does not end the next:
    /// a leftover 1 from the mulligan is not taken for 2.
    /// </summary>
    private const int EvokeDone = 2;
    private const int InvokeDone = 3;

    private const float TurnFadeSeconds = 0.2f;
    private const float TurnPauseSeconds = 0.1f;
    private const string BurstText = "バースト！";

    /// <summary>
    /// No code sets Barrier: it is the zero value from which a new state starts, so it has to stay
    /// first. The same holds for the first value of the other phase enums here.
    /// </summary>
    private enum MulliganPhase
    {
        Barrier,
        Begin,
        Choose,
    }

    private enum EvokePhase
    {
        Barrier,
        Begin,
        Place,
        Monsters,
        Skills,
        Leave,
    }

    private enum InvokePhase
    {
        Barrier,
        Begin,
        Place,
        Monsters,
        Skills,
        BeginResult,
        Result,
        Judge,
        NextTurn,
    }

    private enum CutInPhase
    {
        Load,
        Begin,
        Play,
    }

    private LayerCardSet CardSet => Model.CardSetLayer!;

    private StateStackResult StateMulliganSet_(StateStack sm)
    {
        switch (sm.PhaseAs<MulliganPhase>())
        {
            case MulliganPhase.Barrier:
                Model.BattlePhase = BattlePhase.StartCompleted;
                sm.SetPhase(MulliganPhase.Begin);
                PushBarrier(sm, BattlePhase.Mulligan);
                break;
            // Until the trigger is set no case matches, and the state yields with the waiting
            // indicator still on.
            case MulliganPhase.Begin when Model.WaitTrigger:
                Model.SetWaitingEnabled(false);
                CardSet.BeginMulliganSet();
                sm.SetPhase(MulliganPhase.Choose);
                break;
            case MulliganPhase.Choose when CardSet.ExitCode == MulliganDone:
                CardSet.EndMulliganSet();
                sm.Swap(StateEvokeSet_);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateEvokeSet_(StateStack sm)
    {
        // Evoke phase: meet the peer, place the cards, show the monsters, run the evoke skills and
        // compare the powers, then go on to the invoke phase.
        switch (sm.PhaseAs<EvokePhase>())
        {
            case EvokePhase.Barrier:
                Model.BattlePhase = BattlePhase.StartCompleted;
                sm.SetPhase(EvokePhase.Begin);
                PushBarrier(sm, BattlePhase.SetEvoke);
                break;
            case EvokePhase.Begin:
                Model.SetWaitingEnabled(false);
                LogManager?.AddRecord(LogTypeId.Turn, $"ターン {Model.TurnCount}");
                CardSet.BeginEvokeSet();
                sm.SetPhase(EvokePhase.Place);
                break;
            case EvokePhase.Place when CardSet.ExitCode == EvokeDone:
                EndEvokePlacement();
                sm.SetPhase(EvokePhase.Monsters);
                break;
            case EvokePhase.Monsters:
                LogManager?.AddRecord(LogTypeId.EvokePhase, "エヴォーク");
                // The phase is set first, because StateEvokeMonsters_ removes itself and control
                // comes back here at Skills.
                sm.SetPhase(EvokePhase.Skills);
                sm.Push(StateEvokeMonsters_);
                break;
            case EvokePhase.Skills when Model.WaitTrigger:
                sm.SetPhase(EvokePhase.Leave);
                sm.Flow(CoroutineEvokeQueue_(), CoroutineIntermediate_());
                break;
            case EvokePhase.Leave:
                Field.PowerGauge.SetMode(PowerGaugeMode.Hide);
                // Swap comes before Push. The camera move then lies on top and is finished before
                // the invoke phase opens its barrier; the other way round, Swap would replace the
                // camera move.
                sm.Swap(StateInvokeSet_);
                sm.Push(StateMoveToCardSetCamera_);
                break;
        }
        return StateStackResult.Yield;
    }

    private void EndEvokePlacement()
    {
        CardSet.EndEvokeSet();
        Model.BattlePhase = BattlePhase.Evoking;
        // Only in a single battle does this device order the second side's evoke cards.
        if (Model.IsSingleBattle)
        {
            P2.ReorderEvokeCards(BattleFieldPlace.L);
        }
    }

    /// <summary>
    /// Pulls itself before it adds the rest, so the steps lie directly on StateEvokeSet_. The
    /// camera is pushed last and moves first; the monsters and the choice of the first attacker
    /// follow.
    /// </summary>
    private StateStackResult StateEvokeMonsters_(StateStack sm)
    {
        sm.Pull();
        sm.Flow(CoroutineEvokeMonsters_(), CoroutineSetPreemptive_());
        sm.Push(StateMoveToBattleCamera_);
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Invoke phase: meet the peer, place the card, show the monsters, run the skills, play the
    /// result and close the turn.
    /// </summary>
    private StateStackResult StateInvokeSet_(StateStack sm)
    {
        switch (sm.PhaseAs<InvokePhase>())
        {
            case InvokePhase.Barrier:
                sm.SetPhase(InvokePhase.Begin);
                PushBarrier(sm, BattlePhase.SetInvoke);
                break;
            case InvokePhase.Begin:
                Model.SetWaitingEnabled(false);
                CardSet.BeginInvokeSet();
                sm.SetPhase(InvokePhase.Place);
                break;
            case InvokePhase.Place when CardSet.ExitCode == InvokeDone:
                CardSet.EndInvokeSet();
                Model.BattlePhase = BattlePhase.Invoking;
                sm.SetPhase(InvokePhase.Monsters);
                sm.Push(StateMoveToBattleCamera_);
                break;
            case InvokePhase.Monsters:
                sm.SetPhase(InvokePhase.Skills);
                PushInvokedMonsters(sm);
                break;
            case InvokePhase.Skills:
                sm.SetPhase(InvokePhase.BeginResult);
                PushInvokeSkills(sm);
                break;
            case InvokePhase.BeginResult:
                Model.ResultLayer!.Begin();
                sm.SetPhase(InvokePhase.Result);
                break;
            // The guard does work: it ticks the result layer on each visit in this phase, and the
            // case is entered once the layer has an exit code.
            case InvokePhase.Result when TickToEnd(Model.ResultLayer!):
                Model.ResultLayer!.End();
                sm.SetPhase(InvokePhase.Judge);
                break;
            case InvokePhase.Judge:
                EndTurn(sm);
                break;
            case InvokePhase.NextTurn:
                BeginNextTurn(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The commands are gathered now but played after the cut-in, because the cut-in is pushed last
    /// and so runs first.
    /// </summary>
    private void PushInvokedMonsters(StateStack sm)
    {
        LogManager?.AddRecord(LogTypeId.InvokePhase, "インヴォーク");
        SkillManager.MainCommands.Clear();
        foreach (var side in Model.SidesInAttackOrder())
        {
            EvokeMonster_(SkillManager.MainCommands, side, (int)BattleFieldPlace.C);
        }
        StateBattle.PushStateCommandExecution(sm);
        sm.Push(StateInvokeCutIn_);
    }

    private void PushInvokeSkills(StateStack sm)
    {
        // A side without a C card has nothing to invoke, and its burst is written to the log.
        foreach (var side in Model.PlayerData.Where(side => side.CCard is null))
        {
            LogManager?.AddRecord(side, BurstText);
        }
        Field.PowerGauge.SetMode(PowerGaugeMode.Hide);
        // The judge skills are queued behind the invoke skills of both sides.
        sm.Flow(CoroutineInvokeQueue_(), CoroutineJudgeQueue_());
    }

    /// <summary>
    /// Writes the turn's powers and units down before GoNextTurn moves the model on, and before the
    /// end of the game is tested, so the last turn is recorded too.
    /// </summary>
    private void EndTurn(StateStack sm)
    {
        Model.RecordTeamPowersAfterJudge(P1);
        Model.RecordTeamTotalPower(P1.TotalPower);
        Model.RecordOppoTotalPower(P2.TotalPower);
        Model.RecordEvokedUnitsAfterJudge(P1);
        Model.RecordEvokedUnitsAfterJudge(P2);
        if (Model.IsGameSet)
        {
            sm.Swap(StateGameSet_);
        }
        else
        {
            // The fade lies on top, so NextTurn begins once the screen is dark.
            sm.SetPhase(InvokePhase.NextTurn);
            States.PushStateFadeOut(sm, TurnFadeSeconds);
        }
    }

    /// <summary>
    /// Resets the camera, the motions and the model behind the faded screen. The pushes run in
    /// reverse: a wait of 0.1 seconds, the fade in of 0.2, and then the new evoke phase. The
    /// mulligan is not repeated.
    /// </summary>
    private void BeginNextTurn(StateStack sm)
    {
        SetCameraCardSetToBattle_(0);
        foreach (var side in Model.PlayerData)
        {
            side.EvokerSkin.StopMotion();
            side.EvokerSkin.SetMotion(EvokerMotion.BattleIdle);
        }
        Model.GoNextTurn();
        sm.Swap(StateEvokeSet_);
        States.PushStateFadeIn(sm, TurnFadeSeconds);
        SharedStateDelegates.PushStateWaitForSeconds(sm, TurnPauseSeconds);
    }

    private StateStackResult StateInvokeCutIn_(StateStack sm)
    {
        switch (sm.PhaseAs<CutInPhase>())
        {
            // The cut-in layer is loaded on each run of this state, and stays hidden until Begin.
            case CutInPhase.Load:
                sm.SetPhase(CutInPhase.Begin);
                PushLoadLayer(sm, "Battle_Invoke", Hide);
                break;
            case CutInPhase.Begin:
                Model.InvokeLayer!.Begin();
                sm.SetPhase(CutInPhase.Play);
                break;
            case CutInPhase.Play when TickToEnd(Model.InvokeLayer!):
                Model.InvokeLayer!.End();
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Ticks a layer that is not in the chain, and returns whether it has finished.</summary>
    private static bool TickToEnd(SceneLayerBase layer)
    {
        // An exit code of 0 means still running. Call it once per visit, since each call moves the
        // layer on.
        layer.Tick();
        return layer.ExitCode != 0;
    }

    private StateStackResult StateMoveToBattleCamera_(StateStack sm) => MoveCamera(sm, from: 0, to: 1);

    private StateStackResult StateMoveToCardSetCamera_(StateStack sm) => MoveCamera(sm, from: 1, to: 0);

    /// <summary>The move takes a second.</summary>
    private StateStackResult MoveCamera(StateStack sm, float from, float to)
    {
        // The clamp makes the last step land exactly on the target, even after a long frame. From
        // 1 to 0 with steps of 0.25 the camera value goes 0.75, 0.5, 0.25, 0.
        sm.Timer = Maths.Clamp01(sm.Timer + Dt);
        SetCameraCardSetToBattle_(Maths.Lerp(from, to, sm.Timer));
        if (sm.Timer >= 1)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Here 0 is the card-set view and 1 the battle view. The field layer has to be loaded.
    /// </summary>
    private void SetCameraCardSetToBattle_(float t) => Model.FieldLayer!.SetCameraCardSetToBattle(t);
}
