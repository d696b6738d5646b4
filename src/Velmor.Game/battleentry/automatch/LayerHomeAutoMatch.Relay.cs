/*
 * Connects to the relay, joins or creates rooms and disconnects, one stack state per step, polled
 * until the relay has answered. A step reports no result: it pulls itself, and the state beneath
 * reads Comm to learn what came of it. A failed request pushes a disconnect and then a dialog on
 * top, so the player reads the message before the layer switches. A cancel is left in
 * _clickedBackButton for the search state to act on.
 */
using Client.DataModel;
using Kavo.Foundation;
using Kavo.Process;
using Velmor.Relay;

namespace Client.Scenes.Home.BattlePreparation;

// The steps on the relay: connect, look for a room, open one, and leave.
public sealed partial class LayerHomeAutoMatch
{
    private const string ConnectionErrorTitle = "DIALOG_TITLE_CONNECTION_ERROR";
    private const string ConnectionErrorBody = "DIALOG_BODY_CONNECTION_ERROR";
    private const string DisconnectedTitle = "BATTLEPREPARATION_DIALOG_TITLE_TESSIL_DISCONNECTED";
    private const string DisconnectedBody = "BATTLEPREPARATION_DIALOG_BODY_TESSIL_DISCONNECTED";

    /// <summary>
    /// Shared by the relay states, each with the phase of its own frame. They set no phase on
    /// entry, so Request must stay 0, the phase they expect a new frame to have.
    /// </summary>
    private enum RelayPhase
    {
        Request = 0,
        Wait = 1,
        Done = 10,
        Failed = 100,
    }

    /// <summary>
    /// isReturn travels in Check: true goes to the deck list after the disconnect, false resumes
    /// the state beneath.
    /// </summary>
    private void PushStateDisconnect_(StateStack sm, bool isReturn) =>
        sm.Push(StateDisconnect_, frame => frame.Check = isReturn);

    private void PushStateJoinRoom_(StateStack sm, AutoMatchMode mode, int rankGroupindex) =>
        sm.Push(StateJoinRoom_, frame => (frame.Label, frame.Index) = (mode.ToString(), rankGroupindex));

    private void PushStateCreateRoom_(StateStack sm, AutoMatchMode mode) =>
        sm.Push(StateCreateRoom_, frame => frame.Label = mode.ToString());

    /// <summary>A dialog with one button; what was pushed before it runs once it has closed.</summary>
    private void PushDialog(StateStack sm, string titleId, string bodyId, string buttonId) =>
        Model.HomeStateDelegates.PushStateDialogLoader(
            sm,
            GameData.GetLocalizedText(titleId),
            GameData.GetLocalizedText(bodyId),
            this,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Of(buttonId)
        );

    private void PushConnectionError(StateStack sm, string buttonId) =>
        PushDialog(sm, ConnectionErrorTitle, ConnectionErrorBody, buttonId);

    /// <summary>True, after pulling the state, when the player has cancelled it.</summary>
    private bool PullWhenCancelled(StateStack sm)
    {
        // The click in _clickedId is cleared at the end of the tick, so it is copied to a flag
        // that LeaveWhenCancelled still finds when the state beneath runs.
        if (Cancelled)
        {
            _clickedBackButton = true;
            sm.Pull();
        }
        return Cancelled;
    }

    private StateStackResult StateConnect_(StateStack sm)
    {
        if (PullWhenCancelled(sm))
        {
            return StateStackResult.Yield;
        }
        if (!Reachability.IsReachable)
        {
            PushSwitchHomeLayerSequence(sm, HomeLayer.BattlePreparationDeckList);
            PushDialog(sm, DisconnectedTitle, DisconnectedBody, "DIALOG_BUTTON_OK");
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<RelayPhase>())
        {
            // An old connection is dropped first. The phase stays at Request, so the state
            // connects afresh once the disconnect has pulled itself.
            case RelayPhase.Request when Comm.IsConnected:
                PushStateDisconnect_(sm, isReturn: false);
                break;
            case RelayPhase.Request:
                sm.SetPhase(Comm.ConnectWithAutoMatching(isSyncScene: false) ? RelayPhase.Wait : RelayPhase.Failed);
                break;
            case RelayPhase.Wait when Comm.IsDuringRequest:
                break;
            // Tested after IsDuringRequest, so the version is not set while a request is still
            // running. The peer's MeetOpponent reads this property, hence it goes out before a
            // room is joined.
            case RelayPhase.Wait when Comm.IsConnected:
                // Stays on until PushStateLayerOut or OnDestroyNotRequiredSceneTransition turns it
                // off.
                App.KeepScreenAwake = true;
                Comm.SetPlayerCustomProperty(RankRoom.BattleVersionKeyName, Defines.BattleVersion);
                Comm.CommitPlayerCustomProperties();
                sm.Pull();
                break;
            case RelayPhase.Wait:
                sm.SetPhase(RelayPhase.Failed);
                break;
            default:
                PushStateDisconnect_(sm, isReturn: true);
                PushConnectionError(sm, "DIALOG_BUTTON_OK");
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateDisconnect_(StateStack sm)
    {
        // Holds back both the disconnect and what follows it while a request is running: the first
        // pass disconnects, a later one leaves.
        if (Comm.IsDuringRequest)
        {
            return StateStackResult.Yield;
        }
        if (sm.PhaseAs<RelayPhase>() == RelayPhase.Request)
        {
            if (Comm.IsConnected)
            {
                // The battle version cleared here is set again by StateConnect_ on the next
                // connection.
                Comm.Player?.Properties.Clear();
                Comm.Disconnect();
            }
            sm.SetPhase(RelayPhase.Wait);
            return StateStackResult.Yield;
        }

        if (sm.Check)
        {
            HideMatching();
            PushSwitchHomeLayerSequence(sm, HomeLayer.BattlePreparationDeckList);
        }
        else
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Tries one rank group. Finding no room is a normal end, not an error: the state pulls itself
    /// either way, and the check phases of StateRankMatch_ test Comm.IsInRoom.
    /// </summary>
    private StateStackResult StateJoinRoom_(StateStack sm)
    {
        // The order counts: a cancel short-circuits the second test, so the frame is pulled once,
        // not twice.
        if (PullWhenCancelled(sm) || PullWhenDisconnected(sm))
        {
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<RelayPhase>())
        {
            case RelayPhase.Request when Comm.IsInRoom:
                sm.SetPhase(RelayPhase.Done);
                break;
            case RelayPhase.Request when !Comm.IsConnectedToMaster:
                break;
            case RelayPhase.Request:
                // An index outside the list gives group 0 instead of an exception.
                var group = _rankGroupList.ElementAtOrDefault(sm.Index);
                sm.Extra = group;
                var isSent = Comm.JoinRoomWithAutoMatching(
                    RankRoom.OpenRoom(group, Director.EnvironmentIndex),
                    RankRoom.MaxPlayer,
                    MatchMode.FillRoom,
                    RankRoom.Lobby(sm.Label),
                    "",
                    null
                );
                RefuseUnlessSent(sm, isSent);
                break;
            case RelayPhase.Wait when !Comm.IsDuringRequest:
                // Back on the master server means no room was joined, so the step is done.
                // Otherwise Request decides: in a room it goes to Done, else it waits for the
                // master server.
                sm.SetPhase(Comm.IsConnectedToMaster ? RelayPhase.Done : RelayPhase.Request);
                break;
            case RelayPhase.Done:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateCreateRoom_(StateStack sm)
    {
        if (PullWhenCancelled(sm) || PullWhenDisconnected(sm))
        {
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<RelayPhase>())
        {
            case RelayPhase.Request when Comm.IsInRoom:
                sm.SetPhase(RelayPhase.Failed);
                break;
            case RelayPhase.Request:
                var options = RankRoom.Options(MyRankGroup, Director.EnvironmentIndex);
                RefuseUnlessSent(sm, Comm.CreateRoomWithAutoMatching(RankRoom.Lobby(sm.Label), "", options));
                break;
            case RelayPhase.Wait when !Comm.IsDuringRequest:
                sm.SetPhase(Comm.IsInRoom ? RelayPhase.Done : RelayPhase.Failed);
                break;
            case RelayPhase.Done:
                sm.Pull();
                break;
            case RelayPhase.Failed:
                PushStateDisconnect_(sm, isReturn: true);
                PushConnectionError(sm, "DIALOG_BUTTON_OK");
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Waits for a request that the relay took; one that it refused ends the search.</summary>
    private void RefuseUnlessSent(StateStack sm, bool isSent)
    {
        if (isSent)
        {
            sm.SetPhase(RelayPhase.Wait);
            return;
        }
        PushStateDisconnect_(sm, isReturn: true);
        PushConnectionError(sm, "DIALOG_BUTTON_BACK");
    }

    /// <summary>A lost connection ends the step; the search then connects again.</summary>
    private bool PullWhenDisconnected(StateStack sm)
    {
        if (Comm.IsConnected)
        {
            return false;
        }
        // Pulled before the dialog is pushed; the other way round, Pull would take the dialog off
        // and leave this step in place.
        sm.Pull();
        PushDialog(sm, DisconnectedTitle, DisconnectedBody, "DIALOG_BUTTON_OK");
        return true;
    }
}
