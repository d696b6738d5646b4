/*
 * Runs the join as frames on a state stack, where the frame pushed last runs first and a pulled
 * frame hands control to the one below. PushStateJoinRoomSequence_ puts StateConnect_ above
 * StateJoinRoom_, and both push StateDisconnect_ when a connection must end before they go on. A
 * frame keeps its progress as a RelayPhase, so a state is called repeatedly and takes one step a
 * call. Connection errors reset the stack to StateIdle_, while a room that is gone or refused by
 * its version ends with the removal of its notice.
 */
using Client.DataModel;
using Client.Scenes.Home.BattlePreparation;
using Kavo.Devices;
using Kavo.Process;
using Server.Common;

namespace Client.Scenes.Home.Friend;

// Joining the room of an invitation: connect to the relay, tell the room who joins, join by the room's name, and
// compare the battle versions of the two devices.
public sealed partial class LayerHomeFriendBoard
{
    private const string UserIdKey = "UserId";
    private const string UserNameKey = "UserName";
    private const string EvokerLevelKey = "EvokerLevel";
    private const string TitleIdKey = "TitleId";
    private const string EvokerIdKey = "EvokerId";
    private const string CostumeIdKey = "CostumeId";
    private const string ReadyKey = "Ready";
    private const string PhaseKey = "Phase";
    /// <summary>
    /// Written for the local player and read from the host under the same key, so both devices must
    /// agree on this text.
    /// </summary>
    private const string BattleVersionKey = "BattleVersion";
    private const string CreateRoomKey = "CreateRoom";

    private const string DisconnectedTitle = "BATTLEPREPARATION_DIALOG_TITLE_TESSIL_DISCONNECTED";
    private const string DisconnectedBody = "BATTLEPREPARATION_DIALOG_BODY_TESSIL_DISCONNECTED";
    private const string ConnectionErrorTitle = "DIALOG_TITLE_CONNECTION_ERROR";
    private const string ConnectionErrorBody = "DIALOG_BODY_CONNECTION_ERROR";
    private const string DissolvedTitle = "BATTLEPREPARATION_DIALOG_TITLE_ROOM_DISSOLVE";
    private const string DissolvedBody = "BATTLEPREPARATION_DIALOG_BODY_ROOM_DISSOLVE";
    private const string NewerVersionPreset = "NETWORK_DISCONNECT";

    /// <summary>
    /// Shared by the three relay states, whose new frames start at Request, the zero value.
    /// StateConnect_ and StateJoinRoom_ treat a phase without a case as a connection error, so a
    /// value added here ends there until it gets one; StateDisconnect_ takes whatever is not
    /// Request as waiting.
    /// </summary>
    private enum RelayPhase
    {
        Request,
        Wait,
        Joined = 10,
        Failed = 100,
        Refused = 101,
    }

    /// <summary>Whether an invitation can be followed: the friend room screen is there to take the player.</summary>
    public static bool CanJoinRooms => ModelHome.CanOpen(HomeLayer.FriendBattleRoom);

    /// <summary>How a join ends by the two battle versions: null when the peer's cannot be read.</summary>
    public static RelayOutcome JoinOutcome(string own, string? peer) =>
        peer is null
            ? RelayOutcome.Join
            : RankRoom.CompareBattleVersions(own, peer) switch
            {
                null or > 0 => RelayOutcome.Dissolved,
                < 0 => RelayOutcome.Restart,
                _ => RelayOutcome.Join,
            };

    /// <summary>
    /// The notice's id travels in the frame's array beside the room name, because StateJoinRoom_
    /// needs it to remove the notice when the room is gone. It is boxed as a long and must stay
    /// one, since it is read back with a (long) cast.
    /// </summary>
    private void PushStateJoinRoomSequence_(StateStack sm, string roomId, long friendChatId)
    {
        sm.Push(StateJoinRoom_, frame => (frame.Label, frame.Array) = (roomId, [friendChatId]));
        sm.Push(StateConnect_);
    }

    /// <summary>
    /// Losing the network or the relay ends the whole action: the connecting indicator goes, the relay is left, and the
    /// dialog tells why.
    /// </summary>
    private void AbandonJoin(StateStack sm, string titleId, string bodyId)
    {
        SystemUI.SetConnectingEnabled(false);
        // Init drops the waiting join frames, so nothing of the join resumes after the dialog. The
        // disconnect is pushed last and therefore runs before the dialog.
        sm.Init(StateIdle_);
        PushDialog(sm, titleId, bodyId, LayerHomeDialogButtonId.Button1);
        sm.Push(StateDisconnect_);
    }

    private StateStackResult StateConnect_(StateStack sm)
    {
        // Tested on each call, so a network lost halfway through connecting ends the join too.
        if (!Reachability.IsReachable)
        {
            AbandonJoin(sm, DisconnectedTitle, DisconnectedBody);
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<RelayPhase>())
        {
            // An open connection is closed first. This frame stays in Request, so it connects
            // afresh once StateDisconnect_ has pulled itself.
            case RelayPhase.Request when Comm.IsConnected:
                sm.Push(StateDisconnect_);
                break;
            case RelayPhase.Request:
                SystemUI.SetConnectingEnabled(true);
                sm.SetPhase(Comm.Connect() ? RelayPhase.Wait : RelayPhase.Failed);
                break;
            // A running request is waited out before the connection is judged; otherwise the
            // !IsConnected case below could take a connection still being made for a failed one.
            case RelayPhase.Wait when Comm.IsDuringRequest:
                break;
            // The properties are written here, in the lobby, so that they are set before
            // StateJoinRoom_ asks for the room.
            case RelayPhase.Wait when Comm.IsConnected && Comm.IsInLobby:
                SystemUI.SetConnectingEnabled(false);
                WritePlayerProperties();
                sm.Pull();
                break;
            // Connected, but in a room instead of the lobby: the phase goes back to Request so
            // that connecting starts over after the disconnect.
            case RelayPhase.Wait when Comm.IsConnected && Comm.IsInRoom:
                sm.SetPhase(RelayPhase.Request);
                sm.Push(StateDisconnect_);
                break;
            case RelayPhase.Wait when !Comm.IsConnected:
                sm.SetPhase(RelayPhase.Failed);
                break;
            // Connected, but in neither the lobby nor a room yet, so the state keeps waiting.
            case RelayPhase.Wait:
                break;
            default:
                SystemUI.SetConnectingEnabled(false);
                sm.Init(StateIdle_);
                PushDialog(sm, ConnectionErrorTitle, ConnectionErrorBody, LayerHomeDialogButtonId.Button1);
                sm.Push(StateDisconnect_);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Tells the room who joins, one property at a time.</summary>
    private static void WritePlayerProperties()
    {
        var my = gv.Instance.My;
        var deck = gv.findDeckWithId(GameData.SelectDeckId);
        Send(UserIdKey, my.Id);
        Send(UserNameKey, my.Name);
        Send(EvokerLevelKey, my.EvokerLevel);
        Send(TitleIdKey, my.TitleId);
        // When no deck has the selected id, the evoker and the costume are both sent as 0.
        Send(EvokerIdKey, deck?.EvokerId ?? 0);
        Send(CostumeIdKey, deck?.CostumeId ?? 0);
        Send(ReadyKey, false);
        Send(PhaseKey, 0);
        Send(BattleVersionKey, Defines.BattleVersion);
    }

    private static void Send(string key, object value)
    {
        Comm.SetPlayerCustomProperty(key, value);
        Comm.CommitPlayerCustomProperties();
    }

    private StateStackResult StateJoinRoom_(StateStack sm)
    {
        if (!Comm.IsConnected)
        {
            AbandonJoin(sm, DisconnectedTitle, DisconnectedBody);
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<RelayPhase>())
        {
            // The disconnect runs first, then the connect, then this frame again, still in Request
            // and now outside a room.
            case RelayPhase.Request when Comm.IsInRoom:
                sm.Push(StateConnect_);
                sm.Push(StateDisconnect_);
                break;
            case RelayPhase.Request:
                Send(CreateRoomKey, false);
                var joins = Comm.JoinRoom(RoomIdConverter.AddEnvironmentRoomName(sm.Label));
                SystemUI.SetConnectingEnabled(joins);
                // Refused and Failed part here: a join that could not be started shows the
                // connection error and leaves the notice alone, while Failed reports a dissolved
                // room and removes the notice.
                sm.SetPhase(joins ? RelayPhase.Wait : RelayPhase.Refused);
                break;
            case RelayPhase.Wait when Comm.IsDuringRequest:
                break;
            case RelayPhase.Wait:
                SystemUI.SetConnectingEnabled(false);
                CheckTheRoom(sm);
                break;
            case RelayPhase.Joined:
                // The join frame is pulled before the layer switch is pushed, so the join does not
                // run again beneath it.
                sm.Pull();
                Model.InvitingOpponentName = "";
                PushSwitchHomeLayerSequence(sm, HomeLayer.FriendBattleRoom);
                break;
            case RelayPhase.Failed:
                // Read before Pull, which takes this frame and its array away. The pushes below
                // then run in reverse: disconnect, dialog, removal of the notice.
                var friendChatId = (long)sm.Array![0]!;
                sm.Pull();
                sm.Push(StateRequestRemoveBattleRequest_, frame => frame.Array = [friendChatId]);
                PushDialog(sm, DissolvedTitle, DissolvedBody, LayerHomeDialogButtonId.None);
                sm.Push(StateDisconnect_);
                break;
            default:
                sm.Init(StateIdle_);
                PushDialog(sm, ConnectionErrorTitle, ConnectionErrorBody, LayerHomeDialogButtonId.Button1);
                sm.Push(StateDisconnect_);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>In the room with the host: the versions decide; alone in it: the room opens as it is.</summary>
    private void CheckTheRoom(StateStack sm)
    {
        if (!Comm.IsInRoom)
        {
            sm.SetPhase(RelayPhase.Failed);
            return;
        }

        // The local player is skipped by id, so a room that holds nobody else yields no host.
        var host = Comm.OtherPlayers?.FirstOrDefault(player => player.Id != Comm.PlayerId);
        // No host gives null, which JoinOutcome lets in. A host without a version gives "", which
        // goes on to the comparison instead of passing for an empty room.
        var peerVersion = host is null
            ? null
            : Comm.GetPlayerCustomProperty<string?>(host, BattleVersionKey, null) ?? "";
        switch (JoinOutcome(Defines.BattleVersion, peerVersion))
        {
            case RelayOutcome.Dissolved:
                sm.SetPhase(RelayPhase.Failed);
                break;
            case RelayOutcome.Restart:
                sm.SetPhase(RelayPhase.Joined);
                // These run in the reverse order of the pushes: leave the relay, show the dialog,
                // then reset the software.
                SharedStateDelegates.PushStateSoftwareReset(sm, ResetReason.Fatal);
                Model.HomeStateDelegates.PushStateDialogLoader(sm, this, NewerVersionPreset);
                sm.Push(StateDisconnect_);
                break;
            default:
                sm.SetPhase(RelayPhase.Joined);
                break;
        }
    }

    /// <summary>
    /// Works whether or not a connection is open: without one nothing is closed, but the frame
    /// still moves to Wait and pulls itself on a later call, once no request is running.
    /// </summary>
    private StateStackResult StateDisconnect_(StateStack sm)
    {
        switch (sm.PhaseAs<RelayPhase>())
        {
            case RelayPhase.Request:
                if (Comm.IsConnected)
                {
                    SystemUI.SetConnectingEnabled(true);
                    Comm.Disconnect();
                }
                sm.SetPhase(RelayPhase.Wait);
                break;
            default:
                if (!Comm.IsDuringRequest)
                {
                    SystemUI.SetConnectingEnabled(false);
                    sm.Pull();
                }
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushDialog(StateStack sm, string titleId, string bodyId, LayerHomeDialogButtonId backKey) =>
        Model.HomeStateDelegates.PushStateDialogLoader(
            sm,
            GameData.GetLocalizedText(titleId),
            GameData.GetLocalizedText(bodyId),
            this,
            backKey,
            DialogButtons.Ok
        );
}
