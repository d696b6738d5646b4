/*
 * Steps the player into a friend room through states on a stack, where the state pushed last runs
 * first. Both entries push their goal, joining or creating, and then the connection above it, so
 * the goal starts once StateConnect_ has pulled itself. Each state keeps its phase in its own
 * frame, sends a request in one step and polls the relay in later ones. Success ends in EnterRoom,
 * while most failures go through BackToIdle, which clears the stack and shows a notice.
 */
using Client.DataModel;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;
using Keys = Client.Scenes.Home.BattlePreparation.FriendBattleCustomKeys;

namespace Client.Scenes.Home.BattlePreparation;

// The two ways into a friend room: typing the number that a friend gave, or opening a new room.
public sealed partial class LayerHomeBattlePreparation
{
    private const string DisconnectedTitle = "BATTLEPREPARATION_DIALOG_TITLE_TESSIL_DISCONNECTED";
    private const string DisconnectedBody = "BATTLEPREPARATION_DIALOG_BODY_TESSIL_DISCONNECTED";
    private const string SearchErrorTitle = "BATTLEPREPARATION_DIALOG_TITLE_SEARCH_ROOM_ERROR";
    private const string SearchErrorBody = "BATTLEPREPARATION_DIALOG_BODY_SEARCH_ROOM_ERROR";
    private const string ConnectionErrorTitle = "DIALOG_TITLE_CONNECTION_ERROR";
    private const string ConnectionErrorBody = "DIALOG_BODY_CONNECTION_ERROR";

    /// <summary>A creation may be tried again this many times with a new number: 11 attempts in all.</summary>
    private const int CreateRetryMax = 9;

    /// <summary>
    /// Joining and creating both use these phases, normally Request, Wait, Entered. The gap between
    /// Failed and Refused matters only to joining, which shows a different notice for each.
    /// </summary>
    private enum RoomPhase
    {
        Request = 0,
        Wait = 1,
        Entered = 10,
        Failed = 100,
        Refused = 101,
    }

    /// <summary>
    /// StateConnect_ keeps these in the same integer phase as RoomPhase, whose Failed and Refused
    /// have the same numbers. It therefore compares plain integers, and 101 means NoDeck only in
    /// that state.
    /// </summary>
    private enum ConnectOutcome
    {
        Failed = 100,
        NoDeck = 101,
    }

    /// <summary>Asks for the room number; the check reads the dialog's answer when it closes.</summary>
    private void OpenRoomIdInput(StateStack sm)
    {
        // Pushed before the dialog, so it lies beneath and runs only when the dialog has left the
        // stack.
        sm.Push(StateRoomIdInputCheck_);
        Model.HomeStateDelegates.PushStateInputDialogLoader(
            sm,
            GameData.GetLocalizedText("BATTLEPREPARATION_DIALOG_TITLE_INPUT_SEARCH_ROOM_ID"),
            GameData.GetLocalizedText("BATTLEPREPARATION_DIALOG_BODY_INPUT_SEARCH_ROOM_ID"),
            "",
            DefineHome.RoomIdMax,
            InputContentType.Standard,
            "",
            this,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.CancelOk
        );
    }

    /// <summary>
    /// Connects first and creates the room afterwards, the reverse of the order of the pushes.
    /// </summary>
    private void OpenNewRoom(StateStack sm)
    {
        sm.Push(StateCreateRoom_);
        sm.Push(StateConnect_);
    }

    private StateStackResult StateRoomIdInputCheck_(StateStack sm)
    {
        // Leaves the stack before anything is pushed; a later pull would remove the new state
        // instead. On any answer but Button2, the state beneath simply resumes.
        sm.Pull();
        if (Model.ResultDialogButtonId != LayerHomeDialogButtonId.Button2)
        {
            return StateStackResult.Yield;
        }

        var roomId = Model.ResultInputDialogText;
        if (string.IsNullOrEmpty(roomId))
        {
            PushNotice(sm, SearchErrorTitle, SearchErrorBody);
            return StateStackResult.Yield;
        }
        PushStateJoinRoom_(sm, roomId);
        sm.Push(StateConnect_);
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Reachability is tested on every step, so losing the network ends the entry in whichever
    /// phase it is.
    /// </summary>
    private StateStackResult StateConnect_(StateStack sm)
    {
        if (!Reachability.IsReachable)
        {
            BackToIdle(sm, DisconnectedTitle, DisconnectedBody, disconnect: false);
            return StateStackResult.Yield;
        }

        switch (sm.Phase)
        {
            // An open connection is closed first. The phase stays at Request, so the next step
            // after the disconnect connects afresh.
            case (int)RoomPhase.Request when Comm.IsConnected:
                PushStateDisconnect_(sm, isReturn: false);
                break;
            case (int)RoomPhase.Request:
                SystemUI.SetConnectingEnabled(true);
                // When the call is refused, the next step falls to the default case, where
                // BackToIdle also turns the connecting display off.
                sm.SetPhase(Comm.Connect() ? (int)RoomPhase.Wait : (int)ConnectOutcome.Failed);
                break;
            case (int)RoomPhase.Wait when Comm.IsDuringRequest:
                break;
            case (int)RoomPhase.Wait:
                ReadConnection(sm);
                break;
            case (int)ConnectOutcome.NoDeck:
                sm.Pull();
                PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                break;
            default:
                BackToIdle(sm, ConnectionErrorTitle, ConnectionErrorBody, disconnect: true);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Decides what a finished connection request led to. If the relay is connected but in neither
    /// a room nor the lobby, no branch applies, the phase stays at Wait and the next step looks
    /// again. PublishProfile runs inside the third condition, so the last branch is reached only
    /// when it has succeeded.
    /// </summary>
    private void ReadConnection(StateStack sm)
    {
        SystemUI.SetConnectingEnabled(false);
        if (!Comm.IsConnected)
        {
            sm.SetPhase((int)ConnectOutcome.Failed);
        }
        else if (Comm.IsInRoom)
        {
            // The phase is reset before the disconnect is pushed, so that this state connects from
            // the start when it resumes.
            sm.SetPhase((int)RoomPhase.Request, shouldClear: true);
            PushStateDisconnect_(sm, isReturn: false);
        }
        else if (Comm.IsInLobby && !FriendRoom.PublishProfile(Comm))
        {
            sm.SetPhase((int)ConnectOutcome.NoDeck);
        }
        else if (Comm.IsInLobby)
        {
            sm.Pull();
        }
    }

    /// <summary>
    /// The room number travels in the frame's Label, where it survives until the join is sent,
    /// however many states run above it.
    /// </summary>
    private void PushStateJoinRoom_(StateStack sm, string roomId) =>
        sm.Push(StateJoinRoom_, frame => frame.Label = roomId);

    private StateStackResult StateJoinRoom_(StateStack sm)
    {
        if (!Comm.IsConnected)
        {
            BackToIdle(sm, DisconnectedTitle, DisconnectedBody, disconnect: false);
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<RoomPhase>())
        {
            case RoomPhase.Request when Comm.IsInRoom:
                // The disconnect pushed next runs before this connection, and then the join begins
                // again, still at Request.
                sm.Push(StateConnect_);
                PushStateDisconnect_(sm, isReturn: false);
                break;
            case RoomPhase.Request:
                FriendRoom.Set(Comm, Keys.CreateRoomKeyName, false);
                // Creation encodes its number before adding the environment part. Here the typed
                // text gets only that part, so it must already be in the encoded form.
                RequestOrRefuse(sm, Comm.JoinRoom(RoomIdConverter.AddEnvironmentRoomName(sm.Label)));
                break;
            case RoomPhase.Wait when Comm.IsDuringRequest:
                break;
            case RoomPhase.Wait:
                SystemUI.SetConnectingEnabled(false);
                CheckJoinedRoom(sm);
                break;
            case RoomPhase.Entered:
                EnterRoom(sm);
                break;
            case RoomPhase.Failed:
                // Reached when the join was sent but gave no usable room; a join that could not be
                // sent is Refused and gets the connection notice below.
                BackToIdle(sm, SearchErrorTitle, SearchErrorBody, disconnect: true);
                break;
            default:
                BackToIdle(sm, ConnectionErrorTitle, ConnectionErrorBody, disconnect: true);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Enters a room whose other player, if already listed, plays the same battle version.</summary>
    private void CheckJoinedRoom(StateStack sm)
    {
        if (!Comm.IsInRoom)
        {
            sm.SetPhase(RoomPhase.Failed);
            return;
        }

        // Set first as the default result: it stands when no opponent is listed or the versions
        // are equal. A comparison of 1 replaces it with Failed, and one of -1 removes the whole
        // frame.
        sm.SetPhase(RoomPhase.Entered);
        if (FriendRoom.Opponent(Comm) is not { } opponent)
        {
            return;
        }
        switch (FriendRoom.CompareBattleVersions(Comm, opponent))
        {
            case < 0:
                sm.Pull();
                PushSoftwareReset(sm);
                break;
            case 0:
                break;

            // A newer device, or a peer whose version cannot be read: no battle can be played in this room.
            default:
                sm.SetPhase(RoomPhase.Failed);
                break;
        }
    }

    /// <summary>Leaves the relay, tells the player, and starts the application again at the boot scene.</summary>
    private void PushSoftwareReset(StateStack sm)
    {
        // Pushed before the disconnect so that it runs after it.
        FriendRoomExit.PushSoftwareResetNotice(sm, this);
        PushStateDisconnect_(sm, isReturn: false);
    }

    private StateStackResult StateCreateRoom_(StateStack sm)
    {
        if (!Comm.IsConnected)
        {
            sm.Pull();
            PushNotice(sm, DisconnectedTitle, DisconnectedBody);
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<RoomPhase>())
        {
            case RoomPhase.Request when Comm.IsInRoom:
                sm.Push(StateConnect_);
                PushStateDisconnect_(sm, isReturn: false);
                break;
            case RoomPhase.Request:
                FriendRoom.Set(Comm, Keys.CreateRoomKeyName, true);
                // Drawn anew each time the Request phase runs, which is how a retry gets another
                // number.
                var name = RoomIdConverter.AddEnvironmentRoomName(
                    RoomIdConverter.EncodeChars(RoomIdConverter.Generate())
                );
                var isSent = Comm.CreateRoom(name, "", "", Keys.MaxPlayers);
                // A request that could not be sent goes straight to Failed and is not retried;
                // only a finished request without a room is.
                RequestOrRefuse(sm, isSent, refused: RoomPhase.Failed);
                break;
            case RoomPhase.Wait when Comm.IsDuringRequest:
                break;
            case RoomPhase.Wait:
                SystemUI.SetConnectingEnabled(false);
                RetryUnlessCreated(sm);
                break;
            case RoomPhase.Entered:
                EnterRoom(sm);
                break;
            default:
                BackToIdle(sm, ConnectionErrorTitle, ConnectionErrorBody, disconnect: true);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>A number that is in use already fails; another is drawn, up to 11 attempts in all.</summary>
    private static void RetryUnlessCreated(StateStack sm)
    {
        if (Comm.IsInRoom)
        {
            sm.SetPhase(RoomPhase.Entered);
        }
        else if (sm.Index <= CreateRetryMax)
        {
            sm.Index++;
            sm.SetPhase(RoomPhase.Request);
        }
        else
        {
            sm.SetPhase(RoomPhase.Failed);
        }
    }

    /// <summary>
    /// Turns the connecting display on only for a request that was sent, since only the Wait phase
    /// that follows turns it off again.
    /// </summary>
    private static void RequestOrRefuse(StateStack sm, bool isSent, RoomPhase refused = RoomPhase.Refused)
    {
        if (isSent)
        {
            SystemUI.SetConnectingEnabled(true);
        }
        sm.SetPhase(isSent ? RoomPhase.Wait : refused);
    }

    private void EnterRoom(StateStack sm)
    {
        // Pulled first, so the layer switch is pushed onto the state beneath and this one does not
        // resume after it.
        sm.Pull();
        Model.InvitingOpponentName = "";
        PushSwitchHomeLayerSequence(sm, HomeLayer.FriendBattleRoom);
    }

    /// <summary>
    /// Stores the flag in the new frame, because the state itself receives only the stack.
    /// </summary>
    private void PushStateDisconnect_(StateStack sm, bool isReturn) =>
        sm.Push(StateDisconnect_, frame => frame.Check = isReturn);

    private StateStackResult StateDisconnect_(StateStack sm) =>
        FriendRoomExit.StepDisconnect(sm, Comm, this, HomeLayer.HomeTop);

    /// <summary>Drops every pending step of the entry, tells the player, and leaves the relay first when asked to.</summary>
    private void BackToIdle(StateStack sm, string titleId, string bodyId, bool disconnect)
    {
        SystemUI.SetConnectingEnabled(false);
        // Must come before the pushes, which it would otherwise drop. The stack then holds idle,
        // the notice and, if asked for, the disconnect, and runs them from the last to the first.
        sm.Init(StateIdle_);
        PushNotice(sm, titleId, bodyId);
        if (disconnect)
        {
            PushStateDisconnect_(sm, isReturn: false);
        }
    }

    private void PushNotice(StateStack sm, string titleId, string bodyId) =>
        Model.HomeStateDelegates.PushStateNotice(sm, this, titleId, bodyId);
}
