/*
 * Each frame runs in a fixed order: the model and the layers tick, a give-up is looked for,
 * records and connection are handled, and only then does the base scene tick. A give-up restarts
 * Fsm at StateGiveUp_, which shows a dialog and moves on to StateGameSet_. A lost connection
 * pushes StateConnectionDenied_, which shows a dialog, leaves the relay and goes to the home
 * scene. GiveUpFlag and ConnectionErrorFlag are raised as these states start, so the next frame
 * does not start them again.
 */
using Client.DataModel;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>
/// The scene of a battle. It loads what the battle shows and runs its phases on the main stack. Every frame it also
/// exchanges the players' records, acts on a give-up and watches the connection.
/// </summary>
public sealed partial class SceneBattle : SceneFrame<ModelBattle>
{
    private const string GiveUpRequestedPreset = "BATTLE_GIVEUP_REQUESTED";
    private const string GiveUpAcceptedPreset = "BATTLE_GIVEUP_ACCEPTED";
    private const string ConnectionDeniedPreset = "BATTLE_CONNECTION_DENIED";
    private const float ExitFadeSeconds = 0.25f;

    private enum DeniedPhase
    {
        Tell,
        Disconnect,
        GoHome,
    }

    /// <summary>A give-up has been acted on; no other is, and the connection no longer matters.</summary>
    public bool GiveUpFlag { get; private set; }

    /// <summary>The player has been told that the connection is lost.</summary>
    public bool ConnectionErrorFlag { get; private set; }

    public LogManager? LogManager => Model.LogManager;

    /// <summary>
    /// P1 is this device's player, whose values are sent out; P2 is the opponent, filled from the
    /// peer's record in a multi battle.
    /// </summary>
    private PlayerData P1 => Model.P1Data;
    private PlayerData P2 => Model.P2Data;
    private StateBattle States => Model.BattleStateDelegates;

    public override bool OnEnter()
    {
        if (!base.OnEnter())
        {
            return false;
        }
        SceneHelper.UnloadInactiveScenes();
        // A true result means that a transition to boot-up is on the stack, so the battle's own
        // initialisation is skipped. The scene still counts as entered.
        if (!SharedStateDelegates.PushStateTransitionToBootUp(Fsm, SceneNames.Battle))
        {
            Initialize_(Fsm);
        }
        return true;
    }

    /// <summary>Every layer pushed on the scene goes with it.</summary>
    protected override bool DestroysLayersOnLeave => true;

    public override void Tick()
    {
        Model.OnEnterFrame();
        Model.RootTask.OnEnterFrame();
        Model.UpdateTimer();
        Model.HeaderLayer?.Tick();
        Model.FieldLayer?.Tick();
        HandleGiveUp();
        KeepInStep();
        base.Tick();
        LogManager?.Tick();
        Model.RootTask.Tick(Dt);
        P1.ApplySiblingOrder();
        P2.ApplySiblingOrder();
        Model.RootTask.OnLeaveFrame();
        Model.OnLeaveFrame();
    }

    private void HandleGiveUp()
    {
        // Only StartCompleted (6) to EndOfTurn (15) get past this test; SyncStart (5) and
        // EndOfGame (16) both return.
        if (GiveUpFlag || Model.BattlePhase is <= BattlePhase.SyncStart or > BattlePhase.EndOfTurn)
        {
            return;
        }

        // A peer that has gone will never answer.
        if (P1.GiveUpRequested && (Model.IsSingleBattle || Model.HasCommErrorOccursed))
        {
            P2.AcceptGiveUp();
        }

        // When both sides have asked, neither Life is changed here. In the branches below, the
        // side that asked alone drops to 0.
        if (P1.GiveUpRequested && P2.GiveUpRequested)
        {
            BeginGiveUp(GiveUpRequestedPreset);
        }
        else if (P2.GiveUpRequested && !P1.GiveUpAccepted)
        {
            P1.AcceptGiveUp();
            P2.Life = 0;
            BeginGiveUp(GiveUpAcceptedPreset);
        }
        else if (P1.GiveUpRequested && P2.GiveUpAccepted)
        {
            P1.Life = 0;
            BeginGiveUp(GiveUpRequestedPreset);
        }
    }

    private void BeginGiveUp(string preset)
    {
        GiveUpFlag = true;
        // The label belongs to the state that Init has just started, so it is set afterwards.
        // StateGiveUp_ reads it on its first run as the dialog preset.
        Fsm.Init(StateGiveUp_);
        Fsm.Label = preset;
    }

    /// <summary>
    /// WatchConnection passes over a rejected peer, so a rejection during synchronisation is shown
    /// by the second branch, once IsSynchronizing is false.
    /// </summary>
    private void KeepInStep()
    {
        if (Model.IsSynchronizing)
        {
            ExchangeRecords();
            WatchConnection();
        }
        else if (!ConnectionErrorFlag && (Model.HasCommErrorOccursed || Model.IsPeerRejected))
        {
            DenyConnection();
            GameData.ShouldCheckRequestFight = false;
        }
    }

    private void ExchangeRecords()
    {
        P1.SendVariableValues(commit: true);
        // Without a record from the peer the pattern fails and P2 keeps its present values. Only a
        // record that cannot be read rejects the peer.
        if (
            Model.IsMultiBattle
            && Model.GetCommCustomProperty<byte[]?>(Model.GetCommPlayer(1), ModelBattle.CommPropPlayerData, null)
                is { } record
            && !P2.DeserializeVariableValues(record)
        )
        {
            Model.RejectPeer($"Its record is {record.Length} bytes long.");
        }
    }

    private void WatchConnection()
    {
        var needsPeer = !Model.IsVsCpu && !Model.IsPeerRejected && !GiveUpFlag && !ConnectionErrorFlag;
        if (!needsPeer || !Model.HasCommErrorOccursed || Model.IsGameSet)
        {
            return;
        }
        // An error that is not a denial only raises ConnectionError below; the player stays in the
        // battle and sees no dialog from here.
        if (Model.IsCommDenied)
        {
            DenyConnection();
        }
        Model.ConnectionError = true;
    }

    private void DenyConnection()
    {
        ConnectionErrorFlag = true;
        Fsm.Push(StateConnectionDenied_);
    }

    private StateStackResult StateGiveUp_(StateStack sm)
    {
        if (sm.Began)
        {
            ShowDialog(sm, sm.Label);
        }
        else if (HasDialogClosed(sm))
        {
            sm.Swap(StateGameSet_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateConnectionDenied_(StateStack sm)
    {
        switch (sm.PhaseAs<DeniedPhase>())
        {
            case DeniedPhase.Tell:
                ShowDialog(sm, ConnectionDeniedPreset);
                sm.SetPhase(DeniedPhase.Disconnect);
                break;
            // While the dialog is open no case matches, so the state just yields and looks again
            // on its next run.
            case DeniedPhase.Disconnect when HasDialogClosed(sm):
                // The phase is set before the pushes because it applies to the top entry. Set
                // afterwards, it would land on a pushed state, and this one would disconnect
                // again.
                sm.SetPhase(DeniedPhase.GoHome);
                PushLeaveRelay(sm);
                break;
            case DeniedPhase.GoHome:
                SharedStateDelegates.PushStateTransition(sm, SceneNames.Home, ExitFadeSeconds);
                TransitionController.SetWaiting(true);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>The flow that this dialog interrupts may have left the busy indicator on.</summary>
    private void ShowDialog(StateStack sm, string preset)
    {
        SystemUI.SetProcessingIndicatorEnabled(false);
        sm.Extra = SystemUI.Dialog(TickLayer, preset);
    }

    /// <summary>
    /// Anything but an open handle counts as closed, null included, so a missing dialog cannot hold
    /// up the flow.
    /// </summary>
    private static bool HasDialogClosed(StateStack sm) => sm.Extra is not LayerNotice.Handle { Closed: false };

    private void PushLeaveRelay(StateStack sm)
    {
        // The stack runs its newest entry first: the room is left, then the connection is closed,
        // then GoHome runs.
        Model.MatchmakerStateDelegates.PushStateDisconnect(sm);
        Model.MatchmakerStateDelegates.PushStateLeaveRoom(sm);
    }
}
