/*
 * Drives the auto-match layer as a stack of states: the state pushed last runs first, and the one
 * beneath resumes when it pulls itself. Initialize puts StateRankMatch_ or StateRandomDeckBattle_
 * at the bottom; the ranked one pushes the relay states and judges their outcome from Comm. Both
 * paths meet in StateStartFight_, which registers the fight with the server and pushes a launch.
 * Clicks are stored in _clickedId for the states to poll, and _clickedBackButton carries a cancel
 * down to the state beneath. Where several pushes stand in a row, read them from the last to the
 * first.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Networking;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;
using Server;
using Server.Common;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>
/// Finds an opponent. For a ranked match it searches the relay's rank rooms, from the player's own rank group out to
/// the neighbouring ones, opens a room when none is found and waits there; otherwise it asks the server for a CPU
/// deck to practise against.
/// </summary>
public sealed partial class LayerHomeAutoMatch : HomeLayerBase
{
    public const float MathingWaitTime = 30;

    private const float FadeSeconds = 0.15f;

    private int _clickedId;
    private bool _clickedBackButton;
    /// <summary>
    /// While true, OnTickFrame keeps _clickedId, so a cancel made during the CPU deck request is
    /// still there when the request state runs again.
    /// </summary>
    private bool _isChathingClicked;
    /// <summary>
    /// Rank groups in search order: index - 1 is tried as the upper neighbour and index + 1 as the
    /// lower one.
    /// </summary>
    private List<long> _rankGroupList = [];
    private int _topRankGroupIndex;
    private int _bottomRankGroupIndex;
    private int _myRankGroupIndex;

    /// <summary>
    /// The numbers from 0 to 6 must stay consecutive, because the check phases move on by adding 1:
    /// CheckOwnGroup 1 leads to JoinUpperGroup 2, CheckLowerGroup 5 to CreateRoom 6.
    /// </summary>
    private enum MatchPhase
    {
        JoinOwnGroup = 0,
        CheckOwnGroup = 1,
        JoinUpperGroup = 2,
        CheckUpperGroup = 3,
        JoinLowerGroup = 4,
        CheckLowerGroup = 5,
        CreateRoom = 6,
        CheckCreatedRoom = 7,
        InRoom = 1000,
        ReadyCheck = 1001,
        StartFight = 1002,
        TimeOut = 2000,
    }

    private enum RandomDeckPhase
    {
        Request,
        Fight,
    }

    private enum RandomRequestPhase
    {
        Request,
        Answer,
        Done,
        Failed = 100,
    }

    private enum FightPhase
    {
        Request,
        Answer,
        Launch,
        Leave,
        Failed = 100,
    }

    public bool IsChatingClicked => _isChathingClicked;

    /// <summary>
    /// Indexes the list directly, so it needs at least one group; MyRankGroup gives 0 for an empty
    /// list instead.
    /// </summary>
    public long TopRankGroup => _rankGroupList[_topRankGroupIndex];
    public long BottomRankGroup => _rankGroupList[_bottomRankGroupIndex];
    public long MyRankGroup => _rankGroupList.ElementAtOrDefault(_myRankGroupIndex);

    public static CommManager Comm => Director.CommManager;

    private static ModelHome Home => ModelHome.Instance!;

    private bool Cancelled => _clickedId == (int)LayerAutoMatchButtonId.Cancel;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        // The bottom state. The fade and StateInit_ go on top of it, so StateInit_ runs first,
        // then the fade, then the match.
        Sm.Init(Model.AutoMatchMode == AutoMatchMode.Rank ? StateRankMatch_ : StateRandomDeckBattle_);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
        SetRankMathGroup_();
    }

    public override void OnTickFrame()
    {
        // Input is read before the states run and cleared after them, so a click normally lasts
        // for one tick.
        DoInput();
        base.OnTickFrame();
        if (!_isChathingClicked)
        {
            _clickedId = 0;
        }
    }

    public void OnButtonClicked(LayerAutoMatchButtonId id)
    {
        if (Interactable && _clickedId == 0 && id != LayerAutoMatchButtonId.None)
        {
            _clickedId = (int)id;
        }
    }

    /// <summary>
    /// Both ends count. With three groups the range is 0 to 2, so a player in group 0 has no upper
    /// neighbour to search, as -1 fails.
    /// </summary>
    public bool IsInRangeRankMatch(int index) => index >= _topRankGroupIndex && index <= _bottomRankGroupIndex;

    /// <summary>
    /// The disconnect is pushed after the fade and so runs before it. It takes isReturn: false
    /// because the layer is already on its way out.
    /// </summary>
    public override void PushStateLayerOut(StateStack state)
    {
        App.KeepScreenAwake = false;
        PushStateAlphaOut(state, FadeSeconds, isParentLayer: false, isPullLayer: false);
        if (Comm.IsConnected)
        {
            PushStateDisconnect_(state, isReturn: false);
        }
    }

    protected override void DoInput()
    {
        if (!Interactable)
        {
            _clickedId = 0;
        }
        else if (TouchDispatcher.BackButtonTouched)
        {
            _clickedId = (int)LayerAutoMatchButtonId.Cancel;
        }
    }

    /// <summary>
    /// Disconnects at once instead of pushing StateDisconnect_, since a layer being destroyed
    /// cannot count on its states running. The pattern also covers a null Comm.
    /// </summary>
    protected override void OnDestroyNotRequiredSceneTransition()
    {
        App.KeepScreenAwake = false;
        if (Comm is { IsConnected: true } comm)
        {
            comm.Player?.Properties.Clear();
            comm.Disconnect();
        }
    }

    /// <summary>
    /// Without a rank table the list is empty and the bottom index is -1, so IsInRangeRankMatch
    /// refuses every index: for 0, 0 &gt;= 0 holds but 0 &lt;= -1 does not.
    /// </summary>
    private void SetRankMathGroup_()
    {
        var ranks = GameData.ArenaRankTable?.Records.Select(record => (record.Rank, record.RankGroup)).ToList() ?? [];
        _rankGroupList = RankRoom.RankGroups(ranks);
        (_topRankGroupIndex, _bottomRankGroupIndex) = (0, _rankGroupList.Count - 1);
        // A rank found in no group gives null and keeps the index as it was, 0 on a new layer.
        _myRankGroupIndex = RankRoom.GroupIndexOf(ranks, ModelHome.CurrentArenaRank, _rankGroupList)
            ?? _myRankGroupIndex;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        (_clickedBackButton, _isChathingClicked) = (false, false);
        TransitionController.SetWaiting(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>Shows that the search is on, and starts it again from the player's own group.</summary>
    private static void SetRankMatchingPhase0_(StateStack sm)
    {
        if (SystemUI.HasProcessingIndicatorHidden())
        {
            SystemUI.SetMatchingEnabled(true);
        }
        sm.SetPhase(MatchPhase.JoinOwnGroup, shouldClear: true);
    }

    private static void HideMatching()
    {
        if (SystemUI.HasProcessingIndicatorShown())
        {
            SystemUI.SetMatchingEnabled(false);
        }
    }

    /// <summary>Leaves the relay and returns to the deck list, when the player has cancelled. True when so.</summary>
    private bool LeaveWhenCancelled(StateStack sm)
    {
        // Cancelled catches a click of this tick; _clickedBackButton catches one that a pushed
        // state took before it pulled itself.
        if (!Cancelled && !_clickedBackButton)
        {
            return false;
        }
        Sounds.Cancel.Play();
        _clickedBackButton = false;
        PushStateDisconnect_(sm, isReturn: true);
        return true;
    }

    private StateStackResult StateRankMatch_(StateStack sm)
    {
        if (LeaveWhenCancelled(sm))
        {
            return StateStackResult.Yield;
        }
        // Also catches a connection lost in any phase, a deliberate disconnect included. That is
        // how the steps that push a disconnect with isReturn: false get a new search from the
        // player's own group.
        if (sm.Began || !Comm.IsConnected)
        {
            SetRankMatchingPhase0_(sm);
            sm.Push(StateConnect_);
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<MatchPhase>())
        {
            case MatchPhase.JoinOwnGroup:
                // The check phase is set before the push, so this frame resumes there once the
                // join state has pulled itself.
                sm.SetPhase(MatchPhase.CheckOwnGroup);
                PushStateJoinRoom_(sm, AutoMatchMode.Rank, _myRankGroupIndex);
                break;
            case MatchPhase.JoinUpperGroup:
                sm.SetPhase(MatchPhase.CheckUpperGroup);
                PushJoinIfInRange(sm, _myRankGroupIndex - 1);
                break;
            case MatchPhase.JoinLowerGroup:
                sm.SetPhase(MatchPhase.CheckLowerGroup);
                PushJoinIfInRange(sm, _myRankGroupIndex + 1);
                break;
            case MatchPhase.CreateRoom:
                sm.SetPhase(MatchPhase.CheckCreatedRoom);
                PushStateCreateRoom_(sm, AutoMatchMode.Rank);
                break;
            case MatchPhase.CheckOwnGroup or MatchPhase.CheckUpperGroup or MatchPhase.CheckLowerGroup:
                sm.SetPhase(Comm.IsInRoom ? MatchPhase.InRoom : sm.PhaseAs<MatchPhase>() + 1);
                break;
            case MatchPhase.CheckCreatedRoom when Comm.IsInRoom:
                sm.SetPhase(MatchPhase.InRoom);
                break;
            case MatchPhase.CheckCreatedRoom:
                PushStateDisconnect_(sm, isReturn: true);
                PushConnectionError(sm, "DIALOG_BUTTON_BACK");
                break;
            case MatchPhase.InRoom:
                WaitInRoom(sm);
                break;
            case MatchPhase.ReadyCheck:
                CheckReady(sm);
                break;
            case MatchPhase.StartFight:
                PushStateStartFight_(sm, BattleType.Rank, null);
                break;
            case MatchPhase.TimeOut:
                TimeOut(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushJoinIfInRange(StateStack sm, int index)
    {
        // Out of range, nothing is pushed; the check phase already set then finds no room and
        // moves on to the next step.
        if (IsInRangeRankMatch(index))
        {
            PushStateJoinRoom_(sm, AutoMatchMode.Rank, index);
        }
    }

    private void WaitInRoom(StateStack sm)
    {
        // Disconnecting, rather than only resetting the phase, makes StateRankMatch_ go through
        // StateConnect_ again.
        if (!Comm.IsInRoom)
        {
            SetRankMatchingPhase0_(sm);
            PushStateDisconnect_(sm, isReturn: false);
            return;
        }

        if (Comm.CurrentRoom?.PlayerCount == RankRoom.MaxPlayer && MeetOpponent(sm))
        {
            return;
        }

        sm.Timer += Dt;
        if (sm.Timer >= MathingWaitTime)
        {
            sm.SetPhase(MatchPhase.TimeOut);
        }
    }

    /// <summary>Compares battle versions with the second player. True when the run ends here.</summary>
    private bool MeetOpponent(StateStack sm)
    {
        HideMatching();
        var opponent = GetOpponentPlayer_();
        if (opponent is not null)
        {
            var peerVersion = ReadVersion(opponent);
            // Null means the versions could not be compared. The room is marked now, while the
            // player is still in it, for the disconnect is only pushed and runs later.
            if (RankRoom.CompareBattleVersions(Defines.BattleVersion, peerVersion) is not { } comparison)
            {
                MarkRoomWithoutBattleVersion();
                SetRankMatchingPhase0_(sm);
                PushStateDisconnect_(sm, isReturn: false);
                return true;
            }
            sm.Index = comparison;
        }

        sm.SetPhase(MatchPhase.ReadyCheck);
        PublishReady(RankRoom.Ready, RankRoom.MatchedPhase);
        return false;
    }

    /// <summary>The peer's battle version; empty when it has none, or something that is no text.</summary>
    private static string ReadVersion(Velmor.Relay.RelayPlayer opponent) =>
        opponent.Properties.GetValueOrDefault(RankRoom.BattleVersionKeyName) as string ?? "";

    /// <summary>Keeps others out of a room whose player cannot say which battle it plays. Any player may do this.</summary>
    private void MarkRoomWithoutBattleVersion()
    {
        if (Comm.IsInRoom)
        {
            RelayService.Client.SetRoomProperties(
                RankRoom.OpenRoom(MyRankGroup, Director.EnvironmentIndex, isExistBattleVersion: false)
            );
        }
    }

    private static void PublishReady(int ready, int roomPhase)
    {
        // Two separate commits: readiness belongs to the player, the phase to the room. CheckReady
        // needs both, so publishing one alone would leave the players waiting.
        Comm.SetPlayerCustomProperty(RankRoom.ReadyKeyName, ready);
        Comm.CommitPlayerCustomProperties();
        Comm.SetRoomCustomProperty(RankRoom.RoomPhaseKeyName, roomPhase);
        Comm.CommitRoomCustomProperties();
    }

    private void CheckReady(StateStack sm)
    {
        // A null room also lands here, since null differs from MaxPlayer, as does a room the
        // opponent has left.
        if (!Comm.IsInRoom || Comm.CurrentRoom?.PlayerCount != RankRoom.MaxPlayer)
        {
            SearchAgain(sm);
            return;
        }

        // A room without the phase property reads as OpenPhase and so as not ready. Until both
        // tests hold, this phase repeats on the next tick.
        var isReady =
            Comm.IsPlayerSynchronized(RankRoom.ReadyKeyName, RankRoom.Ready)
            && Comm.GetRoomCustomProperty(Comm.CurrentRoom, RankRoom.RoomPhaseKeyName, RankRoom.OpenPhase)
                == RankRoom.MatchedPhase;
        if (!isReady)
        {
            return;
        }

        // The index holds the version comparison from MeetOpponent: above 0 leaves this opponent
        // and searches on, 0 starts the fight, below 0 ends in a software reset.
        if (sm.Index > 0)
        {
            SearchAgain(sm);
        }
        else if (sm.Index == 0)
        {
            sm.SetPhase(MatchPhase.StartFight);
        }
        else
        {
            // These run in reverse: the disconnect, then the dialog, then the reset.
            SharedStateDelegates.PushStateSoftwareReset(sm, ResetReason.Fatal);
            Model.HomeStateDelegates.PushStateDialogLoader(sm, this, "NETWORK_DISCONNECT");
            PushStateDisconnect_(sm, isReturn: false);
        }
    }

    /// <summary>Leaves the room, as no longer ready, to look for another opponent.</summary>
    private void SearchAgain(StateStack sm)
    {
        SetRankMatchingPhase0_(sm);
        PushStateDisconnect_(sm, isReturn: false);
        // Runs at once, while the pushed disconnect still waits for its turn, so the withdrawal
        // goes out before the connection closes.
        PublishReady(RankRoom.NotReady, RankRoom.OpenPhase);
    }

    /// <summary>
    /// Nobody came. A release build leaves the room before it says so, so that nobody joins a player who is only
    /// reading a dialog; a debug build plays a CPU deck instead.
    /// </summary>
    private void TimeOut(StateStack sm)
    {
        HideMatching();
        if (App.IsDebug)
        {
            sm.Push(StateRandomDeckBattle_);
            PushStateDisconnect_(sm, isReturn: false);
            return;
        }

        // Three pushes, run from the last: disconnect but stay, show the dialog, then this one,
        // which finds no connection left and goes to the deck list.
        PushStateDisconnect_(sm, isReturn: true);
        PushDialog(
            sm,
            "BATTLEPREPARATION_DIALOG_TITLE_MATCHING_TIME_OUT",
            "BATTLEPREPARATION_DIALOG_BODY_MATCHING_TIME_OUT",
            "DIALOG_BUTTON_OK"
        );
        PushStateDisconnect_(sm, isReturn: false);
    }

    private static Velmor.Relay.RelayPlayer? GetOpponentPlayer_() =>
        Comm.Players?.FirstOrDefault(player => player.Id != Comm.PlayerId);

    private StateStackResult StateRandomDeckBattle_(StateStack sm)
    {
        if (LeaveWhenCancelled(sm))
        {
            return StateStackResult.Yield;
        }

        if (sm.PhaseAs<RandomDeckPhase>() == RandomDeckPhase.Request)
        {
            sm.SetPhase(RandomDeckPhase.Fight);
            SystemUI.SetMatchingEnabled(true);
            _isChathingClicked = true;
            sm.Push(StateRequestGetRandomDeckForPractice_);
            return StateStackResult.Yield;
        }

        // Pulled before the fight is pushed, so the fight takes this state's place and does not
        // come back to it.
        sm.Pull();
        SystemUI.SetMatchingEnabled(false);
        _isChathingClicked = false;
        var reply = GameData.GetApiResponse<GetRandomDeckForPracticeResponse>(
            GameData.ApiKeyOfGetRandomDeckForPractice
        );
        // In ranked mode, reached from the debug time-out, the type stays Rank, and Rank together
        // with a deck launches a ranked CPU battle.
        PushStateStartFight_(
            sm,
            Model.AutoMatchMode == AutoMatchMode.Rank ? BattleType.Rank : BattleType.Practice,
            reply
        );
        return StateStackResult.Yield;
    }

    private StateStackResult StateRequestGetRandomDeckForPractice_(StateStack sm)
    {
        // Leaves the cancel to StateRandomDeckBattle_, whose LeaveWhenCancelled does the
        // disconnect and the return.
        if (Cancelled)
        {
            _clickedBackButton = true;
            sm.Pull();
            return StateStackResult.Yield;
        }

        switch (sm.PhaseAs<RandomRequestPhase>())
        {
            case RandomRequestPhase.Request:
                sm.SetPhase(RandomRequestPhase.Answer);
                SharedStateDelegates.PushStateRequestGetRandomDeckForPracticeApi(sm, this);
                break;
            case RandomRequestPhase.Answer:
                sm.SetPhase(sm.Error == 0 ? RandomRequestPhase.Done : RandomRequestPhase.Failed);
                return StateStackResult.Continue;
            case RandomRequestPhase.Done:
                sm.Pull();
                break;
            default:
                PullAndReturnToDeckList(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    private void PullAndReturnToDeckList(StateStack sm)
    {
        // Pull comes first, so that the switch lands on the state beneath instead of being pulled
        // itself.
        sm.Pull();
        PushSwitchHomeLayerSequence(sm, HomeLayer.BattlePreparationDeckList);
    }

    /// <summary>
    /// StateStartFight_ unpacks the array by position, so the type must stay first and the deck
    /// second; the deck is null against a person.
    /// </summary>
    private void PushStateStartFight_(
        StateStack sm,
        BattleType type,
        GetRandomDeckForPracticeResponse? randomDeckData
    ) => sm.Push(StateStartFight_, frame => frame.Array = [type, randomDeckData]);

    private StateStackResult StateStartFight_(StateStack sm)
    {
        var (type, randomDeck) = ((BattleType)sm.Array![0]!, sm.Array[1] as GetRandomDeckForPracticeResponse);
        switch (sm.PhaseAs<FightPhase>())
        {
            case FightPhase.Request:
                sm.SetPhase(FightPhase.Answer);
                SharedStateDelegates.PushStateRequestStartFightApi(
                    sm,
                    this,
                    GameData.SelectDeckId,
                    (int)type,
                    isViewConnecting: true
                );
                break;
            // Must stand before the plain Answer case, which would send this error to Failed and
            // on to the deck list instead of the home top.
            case FightPhase.Answer when sm.Error == (int)ErrorCode.Over_Season:
                sm.Pull();
                PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                break;
            case FightPhase.Answer:
                sm.SetPhase(sm.Error == 0 ? FightPhase.Launch : FightPhase.Failed);
                return StateStackResult.Continue;
            case FightPhase.Launch:
                // Set before Launch, which pushes a state on success; this frame then resumes at
                // Leave and reads the outcome in sm.Error. On false nothing was pushed, so the
                // phase can still change to Failed.
                sm.SetPhase(FightPhase.Leave);
                if (!Launch(sm, type, randomDeck))
                {
                    sm.SetPhase(FightPhase.Failed);
                    return StateStackResult.Continue;
                }
                break;
            case FightPhase.Leave when sm.Error != 0:
                sm.Pull();
                // With the connection gone, a ranked search beneath starts again from the player's
                // own group.
                PushStateDisconnect_(sm, isReturn: false);
                break;
            case FightPhase.Leave:
                BattleEntryTransition.PushTransition(sm, SceneNames.Battle);
                break;
            default:
                PullAndReturnToDeckList(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Pushes the launch of the registered deck. False when the server registered another deck, or none.</summary>
    private static bool Launch(StateStack sm, BattleType type, GetRandomDeckForPracticeResponse? randomDeck)
    {
        var reply = GameData.GetApiResponse<StartFightResponse>(GameData.ApiKeyOfStartFight);
        if (reply is null || StartFightDeck.MatchingLocalDeck(reply) is null)
        {
            return false;
        }

        // Rank with a deck is the ranked CPU battle, Rank without one the match against a person.
        // Practice without a deck matches neither and gives false, which ends at the deck list.
        switch (type, randomDeck)
        {
            case (BattleType.Rank, { } cpu):
                PushStateReadyToRankCpuBattle_(sm, cpu);
                return true;
            case (BattleType.Rank, null):
                PushStateReadyToRankBattle_(sm);
                return true;
            case (_, { } practice):
                PushStateReadyToPracticeRandomBattle_(sm, practice);
                return true;
            default:
                return false;
        }
    }

    private static int SelectedDeckPosition => gv.getDeckIndexWithId(GameData.SelectDeckId);

    private static void PushStateReadyToRankBattle_(StateStack sm) =>
        Launched(sm, () => SharedStateDelegates.PushStateReadyToBattle(sm, SelectedDeckPosition, BattleType.Rank));

    private static void PushStateReadyToRankCpuBattle_(StateStack sm, GetRandomDeckForPracticeResponse reply) =>
        Launched(sm, () => SharedStateDelegates.PushStateReadyToCpuRankBattle(sm, SelectedDeckPosition, reply));

    private static void PushStateReadyToPracticeRandomBattle_(StateStack sm, GetRandomDeckForPracticeResponse reply) =>
        Launched(sm, () => SharedStateDelegates.PushStateReadyToPracticeRandomBattle(sm, SelectedDeckPosition, reply));

    /// <summary>Pushes a launch afresh, and lends it the home's cache of card pictures.</summary>
    private static void Launched(StateStack sm, Action pushLaunch)
    {
        // Old battle data goes before the launch can add its own. The cast below relies on
        // pushLaunch having put a frame with a SharedData in Extra on top; read earlier, Extra
        // would be that of the caller's frame.
        GameData.DiscardSceneData(SceneNames.Battle);
        pushLaunch();
        ((SharedData)sm.Extra!).CardIllustMap = Home.GetCardIllustMap();
    }
}
