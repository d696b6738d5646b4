/*
 * Runs the room in which two friends meet before a battle. Initialize stacks the loading steps
 * above StateIdle_, which then polls the relay on every run: it checks the connection, then the
 * number of players, then the opponent's properties, and handles clicks last. Each longer action
 * is a step pushed on the state stack; the step pushed last runs first, so sequences are written
 * in reverse. What the screen last showed is kept in _prevPlayerNum, _opponentUserId and
 * _opponentCostumeId, and a difference from the relay triggers a reload. Readiness and phase
 * travel as player properties, and StateRequestStartFight_ begins when both sides have confirmed.
 */
using Client.DataModel;
using Client.Evoker;
using Client.Scenes.Battle;
using Client.Scenes.Home.Friend;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Networking;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;
using Server;
using Server.Common;
using Velmor.Relay;
using Keys = Client.Scenes.Home.BattlePreparation.FriendBattleCustomKeys;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>
/// The friend room: both players, each with a deck, who follow each other, invite, and mark themselves ready. When
/// both are ready, each client agrees once more through its phase, asks for a friend fight and launches the battle.
/// </summary>
public sealed partial class LayerHomeFriendBattleRoom : HomeScreen<LayerFriendBattleRoomButtonId>
{
    /// <summary>
    /// Used when a ready mark changes before the player's eyes; a time of 0 is passed instead where
    /// the screen merely restores a known state.
    /// </summary>
    public const float ReadyAnimatonTime = 0.1f;
    public const int MyTitleTextLengthMax = 9;
    public const int OpponentTitleTextLengthMax = 11;
    /// <summary>
    /// The layout checks this name too and disables the deck view button when no such scene layout
    /// exists.
    /// </summary>
    public const string DeckCardViewScene = "Home_DeckCardView";

    private const float FadeSeconds = 0.15f;
    private const string DisconnectedTitle = "BATTLEPREPARATION_DIALOG_TITLE_TESSIL_DISCONNECTED";
    private const string DisconnectedBody = "BATTLEPREPARATION_DIALOG_BODY_TESSIL_DISCONNECTED";

    /// <summary>
    /// Written by SetReady_, which publishes the same value to the relay. The invitation button and
    /// the start of the battle clear the relay's property alone, and StateInit_ takes the value
    /// back from there.
    /// </summary>
    private bool _ready;
    /// <summary>
    /// The player count already dealt with. While it differs from the room's count, StateIdle_
    /// calls MeetNewcomer, so each path there must update it, leave the room or push the loader
    /// that does.
    /// </summary>
    private int _prevPlayerNum;
    /// <summary>
    /// The opponent on show, 0 for nobody. A different id means that the follow list has to be
    /// asked again.
    /// </summary>
    private long _opponentUserId;
    private long _opponentCostumeId;
    /// <summary>
    /// True hides the Follow button. It is set from the follow list for a new opponent and by a
    /// follow request that succeeded here.
    /// </summary>
    private bool _isFollow;
    /// <summary>
    /// The illustration made by this screen from a shared template; the screen owns this copy and
    /// destroys it before making another.
    /// </summary>
    private Node? _evokerIllust;

    /// <summary>The players whom this player follows, as the follow list told when the opponent came.</summary>
    private HashSet<long> _followedUserIds = [];

    /// <summary>
    /// Steps of StateRequestStartFight_ in running order. Failed has no case of its own and ends in
    /// the default branch.
    /// </summary>
    private enum FightPhase
    {
        Request,
        Answer,
        Launch,
        Leave,
        Failed = 100,
    }

    /// <summary>
    /// Steps of StateRequestFollowRequest_; Failed is handled by the default branch, which just
    /// ends the step.
    /// </summary>
    private enum FollowPhase
    {
        Request,
        Answer,
        Followed,
        Failed = 100,
    }

    public static CommManager Comm => Director.CommManager;

    public bool IsReady => _ready;

    /// <summary>The costume of the opponent's deck as the screen shows it.</summary>
    public long OpponentCostumeId => _opponentCostumeId;

    protected override bool TakesBarClicks => false;

    protected override LayerFriendBattleRoomButtonId BackKeyButton => LayerFriendBattleRoomButtonId.Back;

    /// <summary>The own title, shortened to fit beside the deck.</summary>
    public static string MyTitleText(string title) => GameData.OmittedString(title, MyTitleTextLengthMax);

    /// <summary>The opponent's title, shortened to fit its panel.</summary>
    public static string OpponentTitleText(string title) => GameData.OmittedString(title, OpponentTitleTextLengthMax);

    /// <summary>
    /// Running order is the reverse of the pushes: own illustration, opponent's data, StateInit_,
    /// fade-in, then the idle state. The canvas stays at alpha 0 until the fade, so half-filled
    /// panels are not seen. StateInit_ must follow the opponent's step because SetReady_ decides on
    /// the Follow button from _isFollow.
    /// </summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
        App.KeepScreenAwake = true;
        Sm.Init(StateIdle_);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
        Sm.Push(StateOpponentEvokerLoader_);
        Model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(Sm, ModelHome.GetSelectDeck().CostumeId);
    }

    /// <summary>
    /// Setting the count to 0 makes a room with players look changed. The opponent's id and
    /// _isFollow are kept, so coming back to the same opponent needs no new follow list.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        DestroyOpponentIllust();
        _prevPlayerNum = 0;
        SetModel(null);
    }

    public void OnDeckViewButton() => OnButtonClicked(LayerFriendBattleRoomButtonId.DeckView);

    public void OnDeckOrganizeButton() => OnButtonClicked(LayerFriendBattleRoomButtonId.DeckSelect);

    /// <summary>
    /// The invitation screen and the deck list are side trips that keep the room and its
    /// connection; any other target leaves it. The fade-out is pushed last and so runs before the
    /// disconnect. isReturn is false because a switch of screens is already under way. If the relay
    /// was left before, the disconnect step finds no connection and merely passes through.
    /// </summary>
    public override void PushStateLayerOut(StateStack state)
    {
        if (Model.RequestHomeLayer is not (HomeLayer.FriendBattleInvitation or HomeLayer.BattlePreparationDeckList))
        {
            App.KeepScreenAwake = false;
            PushStateDisconnect_(state, isReturn: false);
            Model.InvitingOpponentName = "";
            (_isFollow, _opponentUserId) = (false, 0);
        }
        PushStateAlphaOut(state, FadeSeconds, isParentLayer: false, isPullLayer: false);
    }

    /// <summary>Leaving the home scene other than for the battle leaves the room too.</summary>
    protected override void OnDestroyNotRequiredSceneTransition()
    {
        App.KeepScreenAwake = false;
        // Disconnects directly instead of pushing the disconnect step, so nothing here waits for
        // the relay's confirmation.
        if (Comm.IsConnected)
        {
            Comm.Player?.Properties.Clear();
            Comm.Disconnect();
        }
    }

    /// <summary>The screen lets go of its pictures and of whoever listens to the ready button.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        OpponentBackGround.Sprite = null;
        ReadyButton.RemoveListeners();
        Array.Clear(_opponentBackGroundSpriteArray);
    }

    /// <summary>
    /// Brings the own half of the screen in line with the selected deck and the relay's properties.
    /// It also runs after a return from the deck list, which is why readiness is read back from the
    /// relay and not assumed to be false.
    /// </summary>
    private StateStackResult StateInit_(StateStack sm)
    {
        var deck = ModelHome.GetSelectDeck();
        var isFull = deck.MonsterUniqueIdList.Length == Defines.MaxDeckCard;
        ShowReadyButtonEnabled(isFull);

        // A deck edited away from its full count on the deck list or the organiser no longer stays ready.
        SetReady_(isFull && FriendRoom.IsReady(Comm.Player), animationTime: 0);
        SetPlayerInfomation_(deck);
        // The number is written only with a live room; otherwise the label keeps its text and the
        // idle state deals with the lost connection.
        if (Comm is { IsInRoom: true, IsConnected: true, RelayEnabled: true } && Comm.CurrentRoom is { } room)
        {
            RoomIdLabel.Text = RoomIdConverter.GetRoomIdToEnvironmentRoomName(room.Name);
        }
        TransitionController.SetWaiting(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Greys the face and the label along with blocking the press. StateInit_ is the one place that
    /// can enable the button again.
    /// </summary>
    private void ShowReadyButtonEnabled(bool isEnabled)
    {
        ReadyButton.Interactable = isEnabled;
        var color = isEnabled ? Color.White : Color.Gray;
        (ReadyButton.Image!.Color, ReadyButtonLabel.Color) = (color, color);
    }

    /// <summary>
    /// Runs twice: phase 0 pushes the loaders, and phase 1 comes when they are done and fills the
    /// panel. Without an opponent nothing is pushed and phase 1 shows the empty seat.
    /// </summary>
    private StateStackResult StateOpponentEvokerLoader_(StateStack sm)
    {
        if (sm.Phase == 0)
        {
            // The phase is set before anything is pushed, because after a push the stack's current
            // data belongs to the new step.
            sm.SetPhase(1);
            if (FriendRoom.Opponent(Comm) is { } opponent)
            {
                Model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(
                    sm,
                    FriendRoom.Read(opponent, Keys.CostumeIdKeyName, 0L)
                );
                // Asked only for an opponent not yet on show. _opponentUserId must not be updated
                // here: ShowOpponent still needs the difference to look the newcomer up in the
                // list.
                if (FriendRoom.Read(opponent, Keys.UserIdKeyName, 0L) != _opponentUserId)
                {
                    sm.Push(StateRequestFollowList_);
                }
            }
            return StateStackResult.Yield;
        }
        sm.Pull();
        SetOpponentInfomation_();
        return StateStackResult.Yield;
    }

    private void SetPlayerInfomation_(gv.UserDeck deck)
    {
        var me = gv.Instance.My;
        MyEvokerLevel.Value = me.EvokerLevel;
        MyNameLabel.Text = me.Name;
        MyTitleLabel.Text = MyTitleText(GameData.GetItemName(ItemType.Title, me.TitleId));
        DeckInfomation.SetDeckData(gv.getDeckIndexWithId(deck.Id), deck);
    }

    /// <summary>
    /// Chooses one of three views: the opponent, the text of a pending invitation, or the button to
    /// invite. Called after the illustration is loaded, as ShowOpponent takes it from the model's
    /// map.
    /// </summary>
    private void SetOpponentInfomation_()
    {
        var opponent = FriendRoom.Opponent(Comm);
        var inviting = !string.IsNullOrEmpty(Model.InvitingOpponentName);
        OpponentInfoGroup.SetActive(opponent is not null);
        BattleOfferObject.SetActive(opponent is null && !inviting);
        InvitingLabel.Node.SetActive(opponent is null && inviting);
        if (opponent is null && inviting)
        {
            // The text table may hold a line break as the two characters backslash and n, which
            // are turned into a real one here.
            InvitingLabel.Text = GameData
                .FormatLocalizedText("BATTLEPREPARATION_ROOM_BATTLE_INVITATION_COMP", Model.InvitingOpponentName)
                .Replace("\\n", "\n", StringComparison.Ordinal);
        }

        if (opponent is not null)
        {
            ShowOpponent(opponent);
        }
        else
        {
            ShowNoOpponent();
        }
        // Recording the count tells StateIdle_ that this arrival or departure is done; without it
        // the loader would be pushed again and again.
        if (Comm.CurrentRoom is { } room)
        {
            _prevPlayerNum = room.PlayerCount;
        }
    }

    private void ShowOpponent(RelayPlayer opponent)
    {
        // The invitation is settled once somebody is here; left in place, its text would return
        // when the opponent leaves.
        Model.InvitingOpponentName = "";
        var userId = FriendRoom.Read(opponent, Keys.UserIdKeyName, 0L);
        // Looked up only for a new id. A follow made in this room is not added to
        // _followedUserIds, so looking up the same opponent again after a costume change would
        // bring the Follow button back.
        if (userId != _opponentUserId)
        {
            _isFollow = _followedUserIds.Contains(userId);
        }
        _opponentUserId = userId;
        EmptySeatSigil.SetActive(false);
        OpponentBackGround.Sprite = _opponentBackGroundSpriteArray[1];
        OpponentEvokerLevel.Node.SetActive(true);
        _opponentEvokerLevelUnkownObject.SetActive(false);
        OpponentNameLabel.Text = FriendRoom.Read(opponent, Keys.UserNameKeyName, "");
        OpponentEvokerLevel.Value = FriendRoom.Read(opponent, Keys.EvokerLevelKeyName, 0);
        OpponentTitleLabel.Text = OpponentTitleText(
            GameData.GetItemName(ItemType.Title, FriendRoom.Read(opponent, Keys.TitleIdKeyName, 0L))
        );
        // Time 0, as this redraws the panel; a change of readiness is animated by
        // FollowOpponentReady.
        if (FriendRoom.IsReady(opponent))
        {
            OpponentReadyMark.StartAnimation(0);
        }
        else
        {
            OpponentReadyMark.CancelReady();
        }

        // The old illustration goes first, or a reload for a new costume would leave two in the
        // window.
        DestroyOpponentIllust();
        _opponentCostumeId = FriendRoom.Read(opponent, Keys.CostumeIdKeyName, 0L);
        // Filled beforehand by the loader step. Without an entry for the costume the window stays
        // empty.
        if (Model.CharIllustMap[ModelHome.KeyOf(_opponentCostumeId)] is { } template)
        {
            var illust = template.Instantiate<Illust>(OpponentIllustParent);
            illust.SetTypeAndApply(EvokerIllustType.Eyes);
            GameHelper.SetParentAndResetSRT(OpponentIllustParent, illust.Node);
            _evokerIllust = illust.Node;
        }
        // An element without a colour of its own falls back to the neutral one also used for an
        // empty seat.
        var element = GameData.EvokerIdToElement(FriendRoom.Read(opponent, Keys.EvokerIdKeyName, 0L));
        OpponentEvokerBackGround.Color = DefineHome.ElementColors.GetValueOrDefault(element, Theme.Raised);
        FollowButton.Node.SetActive(!_isFollow);
    }

    /// <summary>
    /// The counterpart of ShowOpponent. The Follow button needs no care here, since its whole group
    /// is hidden while nobody is present.
    /// </summary>
    private void ShowNoOpponent()
    {
        // Nobody is on show: whoever comes next is looked up in the follow list, even the one who just left.
        (_isFollow, _opponentUserId) = (false, 0);
        DestroyOpponentIllust();
        OpponentEvokerBackGround.Color = Theme.Raised;
        EmptySeatSigil.SetActive(true);
        OpponentBackGround.Sprite = _opponentBackGroundSpriteArray[0];
        OpponentEvokerLevel.Node.SetActive(false);
        _opponentEvokerLevelUnkownObject.SetActive(true);
        OpponentNameLabel.Text = GameData.GetLocalizedText("BATTLEPREPARATION_ROOM_OPPONENT_NAME_NON_TEXT");
        OpponentTitleLabel.Text = GameData.GetLocalizedText("BATTLEPREPARATION_ROOM_OPPONENT_TITLE_NON_TEXT");
        OpponentReadyMark.CancelReady();
    }

    /// <summary>
    /// Clearing the field makes a second call harmless, for example when Reset runs with the seat
    /// already empty.
    /// </summary>
    private void DestroyOpponentIllust()
    {
        _evokerIllust?.Destroy();
        _evokerIllust = null;
    }

    /// <summary>
    /// The checks are ordered by weight, and one run acts on the first that applies: a lost
    /// connection, a dissolved room, a changed player count, and only then the opponent's
    /// properties and the clicks.
    /// </summary>
    private StateStackResult StateIdle_(StateStack sm)
    {
        if (!Comm.IsConnected || !Comm.RelayEnabled)
        {
            // Pushed before the notice, so the player reads the notice first and the screen
            // changes afterwards.
            PushSwitchHomeLayerSequence(sm, HomeLayer.BattlePreparation);
            PushNotice(sm, DisconnectedTitle, DisconnectedBody);
            return StateStackResult.Yield;
        }

        var room = Comm.CurrentRoom;
        var playerCount = room?.PlayerCount ?? 0;
        // A player without the CreateRoom property who is alone has lost the one who opened the
        // room: the count drops from 2 to 1 and the room is given up. The creator alone in the
        // room just waits. With no room the count is 0 and the next branch applies.
        if (!FriendRoom.Read(Comm.Player, Keys.CreateRoomKeyName, false) && playerCount == 1)
        {
            PushStateLeaveRoomSequence_(sm);
        }
        else if (playerCount != _prevPlayerNum)
        {
            MeetNewcomer(sm, playerCount);
        }
        else
        {
            WatchOpponent(sm, room);
        }
        return StateStackResult.Yield;
    }

    /// <summary>Somebody came or left: the newcomer's battle version decides whether the two can play.</summary>
    private void MeetNewcomer(StateStack sm, int playerCount)
    {
        // A departure skips the version check and goes straight to the reload, which shows the
        // empty seat.
        if (playerCount > 1 && FriendRoom.Opponent(Comm) is { } opponent)
        {
            // Remembered before the versions are compared. When this client is the newer one the
            // loader is not pushed, and an outdated value would make WatchOpponent push it on the
            // next run.
            _opponentCostumeId = FriendRoom.Read(opponent, Keys.CostumeIdKeyName, 0L);
            switch (FriendRoom.CompareBattleVersions(Comm, opponent))
            {
                // The other client resets itself.
                case > 0:
                    // Marks the arrival as handled without showing the opponent; when that player
                    // leaves, the count differs again and the loader runs.
                    _prevPlayerNum = playerCount;
                    return;
                case < 0:
                    PushSoftwareReset(sm);
                    return;

                // A version that cannot be read can play no battle: this client leaves the room.
                case null:
                    // The notice is pushed on top, so it is read before the room is left.
                    PushStateDisconnect_(sm, isReturn: true);
                    PushNotice(sm, DisconnectedTitle, DisconnectedBody);
                    return;
            }
        }
        // Reached with equal versions, a comparison of 0, or when somebody left.
        sm.Push(StateOpponentEvokerLoader_);
    }

    /// <summary>
    /// Runs while the player count is unchanged. It first mirrors the opponent's readiness and
    /// costume, then either handles a click or carries on the agreement to start.
    /// </summary>
    private void WatchOpponent(StateStack sm, RoomInfo? room)
    {
        if (room is not null && Comm.PlayerCount == room.MaxPlayers && FriendRoom.Opponent(Comm) is { } opponent)
        {
            FollowOpponentReady(opponent);
            // The new costume is stored before the push, so the next idle run does not see the
            // same change again.
            if (FriendRoom.Read(opponent, Keys.CostumeIdKeyName, 0L) != _opponentCostumeId)
            {
                _opponentCostumeId = FriendRoom.Read(opponent, Keys.CostumeIdKeyName, 0L);
                sm.Push(StateOpponentEvokerLoader_);
            }
        }

        // Clicks are handled only until both are ready; from then on neither can cancel. Each
        // client writes AllReadyPhase, 1, on seeing both ready, and on a later run waits for the
        // opponent's 1. If A writes first, A stays here until B's 1 arrives, so neither asks for
        // the fight before both have seen the agreement.
        if (!IsAllReady_())
        {
            HandleClick(sm);
        }
        else if (FriendRoom.PhaseOf(Comm.Player) == Keys.WaitingPhase)
        {
            FriendRoom.Set(Comm, Keys.PhaseKeyName, Keys.AllReadyPhase);
        }
        else if (FriendRoom.PhaseOf(FriendRoom.Opponent(Comm)) == Keys.AllReadyPhase)
        {
            sm.Push(StateRequestStartFight_);
        }
    }

    private void FollowOpponentReady(RelayPlayer opponent)
    {
        var isReady = FriendRoom.IsReady(opponent);
        // Sound and animation belong to a change. Without this check they would start anew on
        // every idle run.
        if (isReady == OpponentReadyMark.IsReady)
        {
            return;
        }
        if (isReady)
        {
            Sounds.ReadyBattle.Play();
            OpponentReadyMark.StartAnimation(ReadyAnimatonTime);
        }
        else
        {
            Sounds.Cancel.Play();
            OpponentReadyMark.CancelReady();
        }
    }

    private void HandleClick(StateStack sm)
    {
        switch (Clicked)
        {
            case LayerFriendBattleRoomButtonId.BattleOffer:
                Sounds.DecideSmall.Play();
                // Withdraws readiness on the relay before leaving for the invitation screen, so a
                // guest who arrives meanwhile does not find this player ready. _ready follows when
                // StateInit_ next reads the property.
                FriendRoom.Set(Comm, Keys.ReadyKeyName, false);
                PushSwitchHomeLayerSequence(sm, HomeLayer.FriendBattleInvitation);
                break;
            case LayerFriendBattleRoomButtonId.Follow:
                Sounds.DecideSmall.Play();
                // The opponent may have left since the button was drawn; then the press has no
                // effect beyond its sound.
                if (FriendRoom.Opponent(Comm) is { } opponent)
                {
                    PushStateFollowRequest_(
                        sm,
                        FriendRoom.Read(opponent, Keys.UserIdKeyName, 0L),
                        FriendRoom.Read(opponent, Keys.UserNameKeyName, "")
                    );
                }
                break;
            case LayerFriendBattleRoomButtonId.DeckView:
                Sounds.DecideSmall.Play();
                PushStateDeckCardViewSceneLoader_(sm, GameData.SelectDeckId);
                break;
            case LayerFriendBattleRoomButtonId.DeckSelect:
                Sounds.DecideSmall.Play();
                // This target is one that PushStateLayerOut exempts, so the connection and the
                // opponent remain.
                PushSwitchHomeLayerSequence(sm, HomeLayer.BattlePreparationDeckList);
                break;
            case LayerFriendBattleRoomButtonId.ReadyOrCancel:
                PressReady();
                break;
            case LayerFriendBattleRoomButtonId.Back:
                Sounds.Cancel.Play();
                PushStateDisconnect_(sm, isReturn: true);
                break;
        }
    }

    /// <summary>
    /// Toggles readiness. The deck is counted again at the press; with a card missing or too many
    /// the button is disabled and nothing is published.
    /// </summary>
    private void PressReady()
    {
        if (_ready)
        {
            Sounds.Cancel.Play();
            SetReady_(false, ReadyAnimatonTime);
        }
        else if (ModelHome.GetSelectDeck().MonsterUniqueIdList.Length != Defines.MaxDeckCard)
        {
            ShowReadyButtonEnabled(false);
        }
        else
        {
            Sounds.ReadyBattle.Play();
            // The phase goes back to 0 before Ready becomes true. After a failed start it is still
            // 1, and the opponent would take that as this client's agreement to the new attempt.
            FriendRoom.Set(Comm, Keys.PhaseKeyName, Keys.WaitingPhase);
            SetReady_(true, ReadyAnimatonTime);
        }
    }

    /// <summary>
    /// The one path that changes _ready, the button, the mark and the relay property together. The
    /// button offers the opposite action, so it shows the cancel text and loses its primary style
    /// while ready.
    /// </summary>
    private void SetReady_(bool isReady, float animationTime)
    {
        _ready = isReady;
        ReadyButtonLabel.Text = GameData.GetLocalizedText(
            isReady ? "BATTLEPREPARATION_BUTTON_ROOM_READY_CANCEL" : "BATTLEPREPARATION_BUTTON_ROOM_READY_COMP"
        );
        ReadyButton.SetPrimary(!isReady);
        if (isReady)
        {
            MyReadyMark.StartAnimation(animationTime);
            // A ready player gets no Follow button; on cancelling it returns unless the opponent
            // is followed already.
            FollowButton.Node.SetActive(false);
        }
        else
        {
            MyReadyMark.CancelReady();
            FollowButton.Node.SetActive(!_isFollow);
        }
        FriendRoom.Set(Comm, Keys.ReadyKeyName, isReady);
    }

    /// <summary>
    /// Compares with the room's capacity, not with the players present: in a room for two, one
    /// ready player alone counts 1 of 2 and does not start. No room gives false.
    /// </summary>
    private static bool IsAllReady_() =>
        Comm.CurrentRoom is { } room && (Comm.Players ?? []).Count(FriendRoom.IsReady) >= room.MaxPlayers;

    /// <summary>
    /// Asks the server for the fight, checks the reply, launches and then changes scene. Phases
    /// move on before a push, so the step resumes in the next phase once the pushed one is done.
    /// </summary>
    private StateStackResult StateRequestStartFight_(StateStack sm)
    {
        switch (sm.PhaseAs<FightPhase>())
        {
            case FightPhase.Request:
                sm.SetPhase(FightPhase.Answer);
                SharedStateDelegates.PushStateRequestStartFightApi(
                    sm,
                    this,
                    GameData.SelectDeckId,
                    (int)BattleType.Friend,
                    isViewConnecting: false
                );
                break;
            case FightPhase.Answer:
                // The error is turned into a phase and then cleared, so the check in the Leave
                // phase sees only an error of the launch itself.
                sm.SetPhase(sm.Error == 0 ? FightPhase.Launch : FightPhase.Failed);
                sm.Error = 0;
                return StateStackResult.Continue;
            case FightPhase.Launch:
                var reply = GameData.GetApiResponse<Server.StartFightResponse>(GameData.ApiKeyOfStartFight);
                // A reply that is missing, or whose deck matches no local deck, counts as a
                // failure like a refused request.
                if (reply is null || StartFightDeck.MatchingLocalDeck(reply) is null)
                {
                    sm.SetPhase(FightPhase.Failed);
                    return StateStackResult.Continue;
                }
                sm.SetPhase(FightPhase.Leave);
                PushStateBattleSceneTranslation_(sm);
                break;
            case FightPhase.Leave when sm.Error != 0:
                // The launch lost the opponent, or waited for it in vain: the idle state then reports the loss.
                sm.Pull();
                PushStateDisconnect_(sm, isReturn: false);
                break;
            case FightPhase.Leave:
                sm.Pull();
                // Calls the setter directly, without the commit that FriendRoom.Set adds. The step
                // is already pulled, so the transition pushed next takes its place.
                Comm.SetPlayerCustomProperty(Keys.ReadyKeyName, false);
                BattleEntryTransition.PushTransition(sm, SceneNames.Battle);
                break;
            default:
                // Withdraws readiness, which ends the all-ready condition and gives the clicks
                // back; the player can then press ready again.
                SetReady_(false, ReadyAnimatonTime);
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void PushStateBattleSceneTranslation_(StateStack sm)
    {
        GameData.DiscardSceneData(SceneNames.Battle);
        // The push has to come before the next statement, which writes the card pictures into
        // sm.Extra: after the push that is the data of the launch step, not of this one.
        SharedStateDelegates.PushStateReadyToBattle(
            sm,
            gv.getDeckIndexWithId(GameData.SelectDeckId),
            BattleType.Friend
        );
        ((SharedData)sm.Extra!).CardIllustMap = Model.GetCardIllustMap();
    }

    /// <summary>
    /// The id and the name are stored in the step's own frame and survive there until the request
    /// is answered.
    /// </summary>
    private void PushStateFollowRequest_(StateStack sm, long userId, string name) =>
        sm.Push(StateRequestFollowRequest_, frame =>
        {
            frame.Extra = userId;
            frame.Label = name;
        });

    private StateStackResult StateRequestFollowRequest_(StateStack sm)
    {
        switch (sm.PhaseAs<FollowPhase>())
        {
            case FollowPhase.Request:
                sm.SetPhase(FollowPhase.Answer);
                SharedStateDelegates.PushStateRequestFollowRequestApi(sm, this, [(long)sm.Extra!]);
                break;
            case FollowPhase.Answer:
                // An opponent who is followed already is as good as a success: the wish is met and
                // the button can go. Any other error leads to Failed.
                sm.SetPhase(
                    sm.Error == 0 ? FollowPhase.Followed
                    : sm.Error == (int)ErrorCode.Already_Follow_User ? FollowPhase.Followed
                    : FollowPhase.Failed
                );
                // Cleared because the error has been dealt with; left standing, a step below could
                // take it for its own.
                sm.Error = 0;
                return StateStackResult.Continue;
            case FollowPhase.Followed:
                // ShowOpponent leaves this value alone for as long as the same opponent is on
                // show.
                _isFollow = true;
                FollowButton.Node.SetActive(false);
                sm.Pull();
                break;
            // The step ends without a change, so the Follow button stays and can be pressed again.
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>An opponent who came may be followed already, from anywhere: then the room offers no Follow.</summary>
    private StateStackResult StateRequestFollowList_(StateStack sm) =>
        RequestStep.Run(
            sm,
            send => SharedStateDelegates.PushStateRequestGetFollowListApi(send, this),
            _ => _followedUserIds = FollowedUserIds()
        );

    /// <summary>
    /// Keeps those whom this player follows, in both directions or one; a row of someone who merely
    /// follows this player is dropped. A missing reply gives an empty set, so the room offers
    /// Follow.
    /// </summary>
    private static HashSet<long> FollowedUserIds() =>
        GameData
            .GetApiResponse<GetFollowListResponse>(GameData.ApiKeyOfGetFollowList)
            ?.FollowList.Where(row =>
                (FollowRelationship)row.Status is FollowRelationship.BothFollow or FollowRelationship.Following
            )
            .Select(row => row.UserId)
            .ToHashSet()
        ?? [];

    /// <summary>
    /// The model and the deck id are handed to the card view scene as its arguments, in that order.
    /// </summary>
    private void PushStateDeckCardViewSceneLoader_(StateStack sm, long deckId) =>
        StateHome.PushStateSceneLoader(
            sm,
            DefineHome.CardArchive,
            DeckCardViewScene,
            this,
            isShowLoadUI: true,
            [Model, deckId]
        );

    /// <summary>
    /// Pushed in reverse: the player reads that the room is dissolved, then the disconnect runs and
    /// returns to the preparation screen.
    /// </summary>
    private void PushStateLeaveRoomSequence_(StateStack sm)
    {
        PushStateDisconnect_(sm, isReturn: true);
        Model.HomeStateDelegates.PushStateNotice(
            sm,
            this,
            "BATTLEPREPARATION_DIALOG_TITLE_ROOM_DISSOLVE",
            "BATTLEPREPARATION_DIALOG_BODY_ROOM_DISSOLVE"
        );
    }

    /// <summary>An opponent on a newer version: leave, tell the player, and start again at the boot scene.</summary>
    private void PushSoftwareReset(StateStack sm)
    {
        // Pushed before the disconnect, so the order at run time is: leave the relay, show the
        // notice, restart. No screen to return to is needed, hence isReturn is false.
        FriendRoomExit.PushSoftwareResetNotice(sm, this);
        PushStateDisconnect_(sm, isReturn: false);
    }

    /// <summary>
    /// isReturn is kept as the frame's Check, which FriendRoomExit.StepDisconnect reads once the
    /// relay has confirmed: true switches to the preparation screen, false just ends the step.
    /// </summary>
    private void PushStateDisconnect_(StateStack sm, bool isReturn) =>
        sm.Push(StateDisconnect_, frame => frame.Check = isReturn);

    private StateStackResult StateDisconnect_(StateStack sm) =>
        FriendRoomExit.StepDisconnect(sm, Comm, this, HomeLayer.BattlePreparation);

    private void PushNotice(StateStack sm, string titleId, string bodyId) =>
        Model.HomeStateDelegates.PushStateNotice(sm, this, titleId, bodyId);
}
