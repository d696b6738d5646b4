/*
 * Carries a fixed placement through to its exit code. A fix state fills empty places, reserves the
 * choices in the player record and announces them; a wait state lets the player browse until the
 * peer has echoed. An exit state then fades the screen, takes over the opponent's cards from the
 * peer or the CPU, and calls Synchronize, whose second echo sets ExitCode. In a single battle the
 * same states run, but each echo succeeds at once. The order matters: choices are reserved before
 * they are announced, and the opponent's cards are applied after the fade.
 */
using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Battle;

// From the fix to the exit code: both devices echo the placement's end, take over each other's cards, and echo again.
public sealed partial class LayerCardSet
{
    /// <summary>Turns a side's index into the one that the peer knows it by.</summary>
    private const int PeerView = 1;

    /// <summary>
    /// Kept on the exit state's stack frame, so it survives while the fade runs on top.
    /// </summary>
    private enum ExitPhase
    {
        FadeOut,
        TakeOver,
    }

    private enum SyncPhase
    {
        Announce,
        Echo,
    }

    private bool SyncCompleted_() => Echo(BattlePhase.Sync);

    private bool MulliganCompleted_() => Echo(BattlePhase.MulliganCompleted);

    private bool EvokeSetCompleted_() => Echo(BattlePhase.SetEvokeCompleted);

    private bool InvokeSetCompleted_() => Echo(BattlePhase.SetInvokeCompleted);

    /// <summary>Announces a phase and echoes the peer's. True once the peer has echoed this device's.</summary>
    private bool Echo(BattlePhase phase)
    {
        // A two-way handshake polled by the wait states. Each device writes its own SentPhase,
        // sets its EchoPhase once it sees the peer's SentPhase, and passes when the peer's
        // EchoPhase matches. Seeing the peer's announcement alone is not enough, since the peer
        // might not have seen this one yet.
        var value = (int)phase;
        // Tested on every call, so a battle that becomes single during a wait does not hang on a
        // peer that is gone.
        if (Model.IsSingleBattle)
        {
            return true;
        }
        // The first call for a phase only announces it, so in a battle between two devices it
        // cannot succeed.
        if (P1.SentPhase != value)
        {
            P1.SentPhase = value;
            return false;
        }
        if (P2.SentPhase == value)
        {
            P1.EchoPhase = value;
        }
        return P2.EchoPhase == value;
    }

    /// <summary>
    /// The stack is built from the bottom: wait, then reserve and send, then the filling on top.
    /// Cards found by the filling are therefore part of what is reserved.
    /// </summary>
    private StateStackResult StateEvokeFix_(StateStack sm)
    {
        Model.SetBattlePhase(BattlePhase.SetEvokeCompleted);
        CloseCardInfo();
        sm.Swap(StateEvokeWait_);
        sm.Push(Model.IsSingleBattle ? StateEvokeFixForSingle_ : StateEvokeFixForMulti_);
        if (!P1.IsEvokeFilled)
        {
            sm.Push(CoroutineEvokeFixFulfill_(P1));
        }
        return StateStackResult.Continue;
    }

    /// <summary>
    /// The filling is pushed even if C is taken, as the coroutines check that themselves.
    /// BurstSearch is cleared once read, so it serves a single fix.
    /// </summary>
    private StateStackResult StateInvokeFix_(StateStack sm)
    {
        Model.SetBattlePhase(BattlePhase.SetInvokeCompleted);
        P1.SetHandCardsSelectable();
        CloseCardInfo();
        sm.Swap(StateInvokeWait_);
        sm.Push(Model.IsSingleBattle ? StateInvokeFixForSingle_ : StateInvokeFixForMulti_);
        sm.Push(P1.Settings.BurstSearch ? CoroutineBurstSearch_(P1) : CoroutineInvokeFixFulfill_(P1));
        P1.Settings.BurstSearch = false;
        return StateStackResult.Continue;
    }

    private StateStackResult StateEvokeFixForSingle_(StateStack sm)
    {
        Array.ForEach(Model.PlayerData, side => side.ReserveEvokeOrder());
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The orders are reserved before the phase is sent, so a peer that sees the phase can rely on
    /// them.
    /// </summary>
    private StateStackResult StateEvokeFixForMulti_(StateStack sm)
    {
        var result = StateEvokeFixForSingle_(sm);
        Model.SendBattlePhase(BattlePhase.SetEvokeCompleted);
        return result;
    }

    private StateStackResult StateInvokeFixForSingle_(StateStack sm)
    {
        Array.ForEach(Model.PlayerData, side => side.ReserveInvokeTarget(PeerView));
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateInvokeFixForMulti_(StateStack sm)
    {
        var result = StateInvokeFixForSingle_(sm);
        Model.SendBattlePhase(BattlePhase.SetInvokeCompleted);
        return result;
    }

    /// <summary>
    /// Synchronize restarts MainFsm, so the exit coroutine has to be pushed after it. It then runs
    /// before StateSync_.
    /// </summary>
    private StateStackResult StateMulliganWait_(StateStack sm)
    {
        if (BrowseUntil(sm, MulliganCompleted_))
        {
            Synchronize(MulliganExitCode);
            sm.Push(CoroutineMulliganExit_());
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateEvokeWait_(StateStack sm) =>
        BrowseUntil(sm, EvokeSetCompleted_) ? SwapTo(sm, StateEvokeExit_) : StateStackResult.Yield;

    private StateStackResult StateInvokeWait_(StateStack sm) =>
        BrowseUntil(sm, InvokeSetCompleted_) ? SwapTo(sm, StateInvokeExit_) : StateStackResult.Yield;

    /// <summary>Lets the player read cards during a handshake, and clears the screen once it is complete.</summary>
    private bool BrowseUntil(StateStack sm, Func<bool> isComplete)
    {
        // Browsing runs on each poll, while the cleanup below happens once, on the poll that
        // completes the handshake.
        BrowseOnly(sm, handOnly: false);
        if (!isComplete())
        {
            return false;
        }
        CloseCardInfo();
        FixButton.Reset();
        PhaseInfo.SetVisibleStateHandler(null);
        return true;
    }

    /// <summary>
    /// The first run starts the fade and the second takes over, so the opponent's cards are not
    /// applied while the layer is visible.
    /// </summary>
    private StateStackResult StateEvokeExit_(StateStack sm)
    {
        if (HasFadedOut(sm))
        {
            TakeOver(OpponentPlacement.ForEvoke(P2), EvokeAI);
            Synchronize(EvokeExitCode);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateInvokeExit_(StateStack sm)
    {
        if (HasFadedOut(sm))
        {
            TakeOver(OpponentPlacement.ForInvoke(P2), InvokeAI);
            // Follows TakeOver, because the target belongs to the card on C, which has only now
            // been applied.
            P2.ApplyInvokeTarget();
            P2CardLayout.Reset();
            Synchronize(InvokeExitCode);
        }
        return StateStackResult.Yield;
    }

    /// <summary>False on the state's first run, which starts the fade; true when the state resumes after it.</summary>
    private bool HasFadedOut(StateStack sm)
    {
        if (sm.PhaseAs<ExitPhase>() == ExitPhase.TakeOver)
        {
            return true;
        }
        sm.SetPhase(ExitPhase.TakeOver);
        sm.Push(StateAlphaOut_);
        return false;
    }

    private void TakeOver(OpponentPlacement placement, Action<PlayerData> cpu)
    {
        if (Model.IsMultiBattle)
        {
            // The peer's reshuffle is repeated here before the legality check, so the check judges
            // its cards against the matching library.
            placement.MirrorReshuffle();
            if (!placement.IsLegal())
            {
                Model.RejectPeer("It placed a card that it does not hold or cannot pay for.");
            }
        }
        // Tested anew and not as an else: if the battle has turned single by now, the CPU chooses
        // in the peer's place before anything is applied.
        if (Model.IsSingleBattle)
        {
            // What a peer sent before it was lost must not mix with the CPU's choice.
            OpponentPlacement.RecordField(P2);
            cpu(P2);
        }
        placement.Apply();
    }

    private void Synchronize(int exitCode)
    {
        // StateWait_ lies at the bottom so that something is left to run when StateSync_ pulls
        // itself. The exit code travels in the frame's Index.
        MainFsm.Init(StateWait_);
        MainFsm.Push(StateSync_, frame => frame.Index = exitCode);
    }

    /// <summary>
    /// ExitCode is set only after the echo, so neither device of a pair leaves the stage before the
    /// other has reached this point.
    /// </summary>
    private StateStackResult StateSync_(StateStack sm)
    {
        if (sm.PhaseAs<SyncPhase>() == SyncPhase.Announce)
        {
            Model.SendBattlePhase(BattlePhase.Sync);
            sm.SetPhase(SyncPhase.Echo);
        }
        else if (SyncCompleted_())
        {
            ExitCode = sm.Index;
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>Shows the opponent's placed cards on their places, face up and at once.</summary>
    private void P2Layout_()
    {
        foreach (var card in P2.PlacedCards)
        {
            var anchor = P2.CardLocator.Places[card.FieldPlace];
            var position = new Vector3(anchor.AnchoredPosition, 0);
            card.Enabled = true;
            card.SetActive(true);
            card.Scale = anchor.LocalScale;
            card.Rotation = 1;
            // Current and requested position are the same, which leaves no distance to animate.
            card.SetCurrentPosition(position);
            card.SetRequestPosition(position, timer: 1);
        }
    }
}
