/*
 * Runs the friend battle invitation as states on a stack, where the state pushed last runs first.
 * Initialize lays out fade-in, wait for the reply, list setup and idle, while a second stack sends
 * the request. Button and list callbacks only record a click and its data; StateIdle_ later acts
 * on them. Searches and invitations are pushed above the idle state, which resumes when they are
 * done. The follow counts are read once from the reply and reused for each later filling of the
 * list.
 */
using Client.DataModel;
using Client.Scenes.Home.Friend;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Networking;
using Kavo.Process;
using Kavo.Utility;
using Server;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>
/// The friend battle invitation: the players offered for a friend match, and the search for one by id. Inviting one
/// sends them a battle request for the current room and returns to the room, which tells whom it waits for.
/// </summary>
public sealed partial class LayerHomeFriendBattleInvitation()
    : HomeScreen<LayerFriendBattleInvitationButtonId>(subStacks: RequestStack + 1),
        IFollowList
{
    /// <summary>The friend chat type of a battle request.</summary>
    public const int BattleRequestChatType = 4;

    /// <summary>
    /// An index into the sub-stacks; the constructor asks for one more than this so that the index
    /// exists.
    /// </summary>
    private const int RequestStack = 1;
    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// Written by OnEndFollowNameEdit together with the click id, and read when the idle state runs
    /// Search.
    /// </summary>
    private string _searchText = "";
    /// <summary>
    /// The row whose invite button was clicked last; null until the first such click, and
    /// StateIdle_ ignores an invitation without it.
    /// </summary>
    private FollowData? _clickData;
    /// <summary>
    /// Both counts are set in the Load phase of the wait, so they must not be relied on before
    /// StateInit_.
    /// </summary>
    private int _followCount;
    private int _followerCount;

    /// <summary>
    /// Wait leads to Load and then End, or straight to Failed on an error reply; End and Failed
    /// both just pull the state.
    /// </summary>
    private enum WaitPhase
    {
        Wait,
        Load,
        End,
        Failed = 100,
    }

    public static CommManager Comm => Director.CommManager;

    /// <summary>
    /// States are pushed in the reverse of their running order: fade-in, wait, init, then idle,
    /// which stays at the bottom. Putting StateInit_ above the wait would fill the list before the
    /// reply is there.
    /// </summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
        Sm.Init(StateIdle_);
        Sm.Push(StateInit_);
        Sm.Push(StateApiWaitFrinedMatchList_);
        PushStateAlphaIn(Sm, FadeSeconds);
        PushStateApiRequestGetFriendMatchList_(GetSubSm(RequestStack));
    }

    /// <summary>Asks for the players to offer beside the fade-in; the wait takes the reply when it is stored.</summary>
    private void PushStateApiRequestGetFriendMatchList_(StateStack sm)
    {
        SharedStateDelegates.PushStateRequestGetFriendMatchListApi(sm, this);
        // Drops a reply stored by an earlier visit, which the wait would otherwise take for the
        // new one.
        GameData.RemoveApiResponse(GameData.ApiKeyOfGetFriendMatchList);
    }

    public override void Reset()
    {
        // The list is emptied while the screen still has its model; SetModel(null) comes last and
        // takes the list off that model.
        _taskFollowList.ClearScorllItemAndData();
        NonFollowPlayerLabel.Node.SetActive(false);
        base.Reset();
        SetModel(null);
    }

    public override void SetModel(SceneModel? model)
    {
        // Must precede the base call, since Model still has to be the old model here.
        _taskFollowList.MoveBetweenModels(Model, model);
        base.SetModel(model);
    }

    /// <summary>Only a fade: the room stays, and its screen takes over again.</summary>
    public override void PushStateLayerOut(StateStack state) =>
        PushStateAlphaOut(state, FadeSeconds, isParentLayer: false, isPullLayer: false);

    /// <summary>A button of the screen, by the name of its id; other names are dropped.</summary>
    public void OnButtonClicked(string id)
    {
        if (
            ButtonNames.TryParse<LayerFriendBattleInvitationButtonId>(id, out var parsed)
            && parsed != LayerFriendBattleInvitationButtonId.None
        )
        {
            OnButtonClicked(parsed);
        }
    }

    /// <summary>
    /// Empty text is ignored, as is any text while clicks are not accepted, so a pending click
    /// keeps the search text that belongs to it.
    /// </summary>
    public void OnEndFollowNameEdit(string name)
    {
        if (AcceptsClick && name.Length > 0)
        {
            _searchText = name;
            ClickedId = (int)LayerFriendBattleInvitationButtonId.SearchUser;
        }
    }

    /// <summary>
    /// Row and click id are stored together under one check, so the invitation goes to the row that
    /// was clicked.
    /// </summary>
    public void OnFollowButton(FollowData data)
    {
        if (AcceptsClick)
        {
            _clickData = data;
            ClickedId = (int)LayerFriendBattleInvitationButtonId.BattleInvitation;
        }
    }

    /// <summary>Leaving the home scene other than for a screen change lets the device sleep and leaves the room.</summary>
    protected override void OnDestroyNotRequiredSceneTransition()
    {
        App.KeepScreenAwake = false;
        if (Comm.IsConnected)
        {
            Comm.Player?.Properties.Clear();
            Comm.Disconnect();
        }
    }

    /// <summary>The header's click, else the back key: it leaves a shown search first, then the screen.</summary>
    protected override void DoInput()
    {
        // While input is closed, a click already recorded is discarded instead of being kept for
        // later.
        if (!BeginInput())
        {
            ClickedId = 0;
            return;
        }
        // A click recorded by a button or the list wins over the header and the back key.
        if (ClickedId != 0)
        {
            return;
        }
        if (Model is { Header.HasClicked: true } model)
        {
            // The header's id is stored unchanged, so it must share its numbers with this screen's
            // enum for StateIdle_ to act on it.
            ClickedId = (int)model.Header.GetClickedId();
        }
        else if (TouchDispatcher.BackButtonTouched)
        {
            ClickedId = (int)(
                _taskFollowList.IsShowSearchUser
                    ? LayerFriendBattleInvitationButtonId.SearchUser
                    : LayerFriendBattleInvitationButtonId.Back
            );
        }
    }

    private StateStackResult StateApiWaitFrinedMatchList_(StateStack sm)
    {
        switch (sm.PhaseAs<WaitPhase>())
        {
            case WaitPhase.Wait:
                if (GameData.GetApiResponse(GameData.ApiKeyOfGetFriendMatchList) is { } stored)
                {
                    // An error reply skips Load, so no illustrations are loaded and the counts
                    // keep their values; StateInit_ still runs afterwards.
                    sm.SetPhase(ModelHome.IsApiResponseError(stored) ? WaitPhase.Failed : WaitPhase.Load);
                    return StateStackResult.Continue;
                }
                break;
            case WaitPhase.Load:
                // The phase moves on before the loader is pushed, so that this state resumes in
                // End once the loader is done. Otherwise it would push the loader again.
                sm.SetPhase(WaitPhase.End);
                var reply = FriendMatchReply();
                (_followCount, _followerCount) = (reply?.FollowCount ?? 0, reply?.FollowerCount ?? 0);
                // Rows without a positive costume id need no illustration: ids 0, 12 and 7 load
                // only 12 and 7. A missing reply or list loads none.
                Model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(
                    sm,
                    (reply?.FriendMatchList ?? []).Select(row => row.LastUseDeckCostumeId).Where(id => id > 0)
                );
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Runs once after the wait has ended, reading the same stored reply and the counts taken from
    /// it.
    /// </summary>
    private StateStackResult StateInit_(StateStack sm)
    {
        _taskFollowList.Initialize(this);
        _taskFollowList.SetFolloData(FriendMatchReply()?.FriendMatchList, _followCount, _followerCount);
        ShowNoFollowLabelWhenEmpty();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private static GetFriendMatchListResponse? FriendMatchReply() =>
        GameData.GetApiResponse<GetFriendMatchListResponse>(GameData.ApiKeyOfGetFriendMatchList);

    /// <summary>
    /// Shown only when the list has no rows and no search is shown: 0 rows turn it on, 1 row or a
    /// shown search turns it off.
    /// </summary>
    private void ShowNoFollowLabelWhenEmpty() =>
        NonFollowPlayerLabel.Node.SetActive(!_taskFollowList.IsShowSearchUser && _taskFollowList.ShowFollowCount < 1);

    /// <summary>
    /// The resting state, which does not pull itself. Each pass handles at most one click by
    /// pushing the states that do the work.
    /// </summary>
    private StateStackResult StateIdle_(StateStack sm)
    {
        // When this pushes its sequence, the click is left alone for this pass, so nothing else
        // lands on the stack above that sequence.
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this))
        {
            return StateStackResult.Yield;
        }

        switch (Clicked)
        {
            case LayerFriendBattleInvitationButtonId.Back:
                Sounds.Cancel.Play();
                PushSwitchHomeLayerSequence(sm, HomeLayer.FriendBattleRoom);
                break;
            case LayerFriendBattleInvitationButtonId.RuneShop:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                break;
            case LayerFriendBattleInvitationButtonId.SearchUser:
                Search(sm);
                break;
            case LayerFriendBattleInvitationButtonId.BattleInvitation when _clickData is not null:
                Sounds.DecideSmall.Play();
                sm.Push(StateRequestSendNotice_);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Submit receives the method that pushes the request, and the label is worked out again only
    /// when Submit returns true. A found player arrives later, through ShowTheFound_.
    /// </summary>
    private void Search(StateStack sm)
    {
        if (UserIdSearch.Submit(sm, this, _taskFollowList, _searchText, PushStateRequestSearchUser_))
        {
            ShowNoFollowLabelWhenEmpty();
        }
    }

    /// <summary>
    /// Sends the battle request for the current room. A relay that dropped leaves no room to invite to: the room
    /// screen then reports the loss.
    /// </summary>
    private StateStackResult StateRequestSendNotice_(StateStack sm)
    {
        // The room is checked only on the first pass, before RequestStep starts; later passes
        // belong to the request.
        if (sm.Began && !IsInRoom())
        {
            // Pulled first, so that the screen change is pushed directly above the idle state and
            // nothing returns here.
            sm.Pull();
            PushSwitchHomeLayerSequence(sm, HomeLayer.FriendBattleRoom);
            return StateStackResult.Yield;
        }

        // Cannot be null here: StateIdle_ pushes this state only when a row has been clicked.
        var invited = _clickData!;
        return RequestStep.Run(
            sm,
            send =>
                SharedStateDelegates.PushStateRequestSendNoticeApi(
                    send,
                    this,
                    BattleRequestChatType,
                    invited.UserId,
                    RoomIdConverter.DecodeChars(Comm.CurrentRoom!.Name),
                    noticeCostuemId: 0,
                    opponentName: "",
                    opponentCostumeId: 0
                ),
            then =>
            {
                // Set before the change of screen, so that the room finds the name when it takes
                // over.
                Model.InvitingOpponentName = invited.Name;
                PushSwitchHomeLayerSequence(then, HomeLayer.FriendBattleRoom);
            }
        );
    }

    /// <summary>
    /// CurrentRoom is tested as well as the flags because the request reads the room's name from
    /// it.
    /// </summary>
    private static bool IsInRoom() =>
        Comm is { IsConnected: true, RelayEnabled: true, IsInRoom: true } && Comm.CurrentRoom is not null;

    /// <summary>
    /// The id travels in the new frame's Extra as a boxed long; the state unboxes it as long, so an
    /// int stored there would throw.
    /// </summary>
    private void PushStateRequestSearchUser_(StateStack sm, long userId) =>
        sm.Push(StateRequestSearchUser_, frame => frame.Extra = userId);

    private StateStackResult StateRequestSearchUser_(StateStack sm)
    {
        var userId = (long)sm.Extra!;
        return RequestStep.Run(
            sm,
            send => SharedStateDelegates.PushStateRequestSearchUserApi(send, this, userId),
            then =>
            {
                // Pushed before the loader so that it lies beneath: the illustrations load first,
                // then the player is shown. Without a player or a positive costume id it runs
                // directly.
                then.Push(ShowTheFound_);
                if (SearchReply()?.UserInfo is { LastUseDeckCostumeId: > 0 } found)
                {
                    Model.HomeStateDelegates.PushStateCoroutineCharAllLoader(then, found.LastUseDeckCostumeId);
                }
            }
        );
    }

    /// <summary>
    /// Uses the search reply with the counts of the earlier list reply. The label is hidden even
    /// when the search found nobody.
    /// </summary>
    private StateStackResult ShowTheFound_(StateStack sm)
    {
        _taskFollowList.SetSearchFolloData(
            SearchReply()?.UserInfo,
            isBattleRequest: true,
            _followCount,
            _followerCount
        );
        NonFollowPlayerLabel.Node.SetActive(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private static SearchUserResponse? SearchReply() =>
        GameData.GetApiResponse<SearchUserResponse>(GameData.ApiKeyOfSearchUser);
}
