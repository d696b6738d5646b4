/*
 * Runs connection, room and fade operations as states on a StateStack. A PushState method pushes a
 * private state, which is called frame by frame until it pulls itself off the stack. Connect,
 * disconnect, join and leave share Request, while creating a room has its own loop because its
 * request may be refused at first. Callers read the matching Has...Successful property once the
 * state is gone. The room settings and the canvas group live in this component and not in the
 * stack frame, so a later push replaces them.
 */
using Kavo.Foundation;
using Kavo.Networking;
using Kavo.Process;

namespace Client.Scenes.Matchmaker;

/// <summary>The relay's operations as states. Each starts a request, waits for its answer and keeps the outcome.</summary>
public sealed class StateMatchmaker : Component
{
    /// <summary>
    /// Stands in for a fade time of zero or less, by which Fade would otherwise divide.
    /// </summary>
    private const float ShortestFadeIn = 1f / 59;
    private const float ShortestFadeOut = 1f / 60;

    private enum RequestPhase
    {
        /// <summary>
        /// Has to stay the first member, as a newly pushed frame is expected to begin with phase
        /// zero.
        /// </summary>
        Start,
        Wait,
    }

    public CanvasGroup? CanvasGroup { get; private set; }
    public string RoomName { get; private set; } = "";
    public string RoomDescription { get; private set; } = "";
    public int MaxPlayers { get; private set; }

    /// <summary>
    /// Each result is written only when its operation ends and is not reset by a push, so until
    /// then it still tells of the previous attempt.
    /// </summary>
    public bool HasConnectionSuccessful { get; private set; }
    public bool HasDisconnectionSuccessful { get; private set; }
    public bool HasCreateRoomSuccessful { get; private set; }
    public bool HasJoinRoomSuccessful { get; private set; }
    public bool HasLeaveRoomSuccessful { get; private set; }

    private static CommManager Comm => Director.CommManager;

    public void PushStateConnect(StateStack state) => state.Push(StateConnect_);

    public void PushStateDisconnect(StateStack state) => state.Push(StateDisconnect_);

    public void PushStateCreateRoom(StateStack state, string roomName, string roomDescription, int maxPlayers)
    {
        (RoomName, RoomDescription, MaxPlayers) = (roomName, roomDescription, maxPlayers);
        state.Push(StateCreateRoom_);
    }

    /// <summary>
    /// The name travels in the frame's label; RoomName keeps the name of the room last asked to be
    /// created.
    /// </summary>
    public void PushStateJoinRoom(StateStack state, string roomName) =>
        state.Push(StateJoinRoom_, frame => frame.Label = roomName);

    public void PushStateLeaveRoom(StateStack state) => state.Push(StateLeaveRoom_);

    public void PushStateAlphaIn(StateStack state, CanvasGroup canvasGroup, float seconds) =>
        PushFade(state, StateAlphaIn_, canvasGroup, seconds > float.Epsilon ? seconds : ShortestFadeIn);

    public void PushStateAlphaOut(StateStack state, CanvasGroup canvasGroup, float seconds) =>
        PushFade(state, StateAlphaOut_, canvasGroup, seconds > float.Epsilon ? seconds : ShortestFadeOut);

    /// <summary>Starts a request, unless it is needless, and reports whether what it asks for has come about.</summary>
    private static StateStackResult Request(
        StateStack state,
        bool isNeedless,
        Func<bool> start,
        bool hasSucceeded,
        Action<bool> report
    )
    {
        // Connecting while offline: the first call starts the request and sets Wait, later calls
        // do nothing while it is under way, and the first call after it has ended reports
        // hasSucceeded and pulls the state. When already connected, the first call reports true
        // and pulls without a request.
        var isWaiting = state.PhaseAs<RequestPhase>() == RequestPhase.Wait;
        if (isWaiting ? !Comm.IsDuringRequest : isNeedless)
        {
            report(!isWaiting || hasSucceeded);
            state.Pull();
        }
        else if (!isWaiting)
        {
            start();
            state.SetPhase(RequestPhase.Wait);
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The arguments are evaluated anew in every frame, so hasSucceeded holds the connection state
    /// of the frame in which the request is found to have ended.
    /// </summary>
    private StateStackResult StateConnect_(StateStack state) =>
        Request(state, Comm.IsConnected, Comm.Connect, Comm.IsConnected, outcome => HasConnectionSuccessful = outcome);

    private StateStackResult StateDisconnect_(StateStack state) =>
        Request(state, isNeedless: !Comm.IsConnected, Comm.Disconnect, hasSucceeded: !Comm.IsConnected, outcome =>
            HasDisconnectionSuccessful = outcome
        );

    /// <summary>
    /// A client that is already in a room, or is master client, counts as joined at once, whichever
    /// room the label names.
    /// </summary>
    private StateStackResult StateJoinRoom_(StateStack state) =>
        Request(
            state,
            isNeedless: Comm.IsMasterClient || Comm.IsInRoom,
            () => Comm.JoinRoom(state.Label),
            hasSucceeded: Comm.IsInRoom,
            outcome => HasJoinRoomSuccessful = outcome
        );

    private StateStackResult StateLeaveRoom_(StateStack state) =>
        Request(
            state,
            isNeedless: !Comm.IsInRoom,
            () => Comm.LeaveRoom(removeAllCustomProperties: true),
            hasSucceeded: !Comm.IsInRoom,
            outcome => HasLeaveRoomSuccessful = outcome
        );

    /// <summary>
    /// Unlike the others, it asks again in every frame until its request is accepted, as it is once the lobby has been
    /// reached; without a connection, and none on its way, it would wait for ever, so it fails.
    /// </summary>
    private StateStackResult StateCreateRoom_(StateStack state)
    {
        switch (state.PhaseAs<RequestPhase>())
        {
            // The guard itself sends the request, so it runs once per frame in this phase; only
            // when it returns false is the next case tested. MaxPlayers has to fit into a byte.
            case RequestPhase.Start when Comm.CreateRoom(null, RoomName, RoomDescription, (byte)MaxPlayers):
                state.SetPhase(RequestPhase.Wait);
                break;
            case RequestPhase.Start when !Comm.IsConnected && !Comm.IsDuringRequest:
                HasCreateRoomSuccessful = false;
                state.Pull();
                break;
            case RequestPhase.Wait when !Comm.IsDuringRequest:
                // An accepted request is not yet a success: what counts is being in the room once
                // the request has ended.
                HasCreateRoomSuccessful = Comm.IsInRoom;
                state.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushFade(StateStack state, StateStackDelegate fade, CanvasGroup canvasGroup, float seconds)
    {
        CanvasGroup = canvasGroup;
        state.Push(fade);
        // Set after the push so that it belongs to the new frame and not to the one below it.
        state.Timer = seconds;
    }

    private StateStackResult StateAlphaIn_(StateStack state) => Fade(state, from: 0, to: 1);

    private StateStackResult StateAlphaOut_(StateStack state) => Fade(state, from: 1, to: 0);

    private StateStackResult Fade(StateStack state, float from, float to)
    {
        // Range is the share of the fade that has passed. With a timer of 1 and frames of 0.25
        // seconds it goes 0.25, 0.5, 0.75, 1, and a fade-out shows alpha 0.75, 0.5, 0.25, 0. The
        // clamp makes a long last frame end exactly on the target value.
        state.Range = Maths.Clamp01(state.Range + Director.DeltaTime / state.Timer);
        CanvasGroup?.Alpha = Maths.Lerp(from, to, state.Range);
        if (state.Range >= 1)
        {
            state.Pull();
        }
        return StateStackResult.Yield;
    }
}
