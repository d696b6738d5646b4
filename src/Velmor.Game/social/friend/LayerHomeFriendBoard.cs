using Client.DataModel;
using Client.Scenes.Home.BattlePreparation;
using Kavo.Media.Cues;
using Kavo.Networking;
using Kavo.Process;
using Kavo.Utility;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Friend;

/// <summary>
/// The friend board: the notices that other players sent, newest first. A follow notice can be followed back; a battle
/// invitation joins the sender's friend room over the relay, once both devices run the same battle version.
/// </summary>
public sealed partial class LayerHomeFriendBoard : HomeLayerBase
{
    private const int RequestStack = 1;
    private const int PreloadStack = 0;

    private int _clickDataIndex;
    private LocalBoardData? _clickData;

    public LayerHomeFriendBoard()
        : base(subStacks: 2) { }

    private enum WaitPhase
    {
        Wait,
        Load,
        End,
        Failed = 100,
    }

    private enum RequestPhase
    {
        Send,
        Check,
        Apply,
        Failed = 100,
    }

    public DiscreteCirculationScroller Scoller { get; } = new();
    public List<LocalBoardData> DataList { get; } = [];
    public LayerHomeFriendTop? FriendLayer { get; private set; }
    public int ClickDataIndex => _clickDataIndex;
    public static CommManager Comm => Kavo.Foundation.Director.CommManager;

    public int ClickedId
    {
        get => FriendLayer?.ClickedId ?? 0;
        set => FriendLayer?.ClickedId = value;
    }

    protected override int SortOrder => HomeOrder.ChildScreen;

    /// <summary>The board's rows from a reply: each notice, the latest sent first.</summary>
    public static List<LocalBoardData> Rows(IEnumerable<GetFriendChatListResponse.UserFriendChatListParam> notices)
    {
        List<LocalBoardData> rows = [.. notices.Reverse().Select(notice => new LocalBoardData(notice))];
        rows.Sort((a, b) => b.SendTime.CompareTo(a.SendTime));
        return rows;
    }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
        Sm.Init(StateIdle_);
        Sm.Push(StateInit_);
        Sm.Push(StateApiWaitGetFriendChatList_);
        PushStateAlphaIn(Sm, LayerHomeFriendTop.FadeSeconds);
        SharedStateDelegates.PushStateRequestGetFriendChatListApi(GetSubSm(RequestStack), this, gv.Instance.My.Id);
        GameData.RemoveApiResponse(GameData.ApiKeyOfGetFriendChatList);
    }

    public override void Reset()
    {
        base.Reset();
        Scoller.Items.ForEach(item => item.DestroyNow());
        Scoller.Items.Clear();
        Scoller.ClearSize();
        (ParentLayer, FriendLayer) = (null, null);
        ScrollRect.Node.SetActive(false);
        NonNoticeLabel.Node.SetActive(false);
        SetModel(null);
        Interactable = false;
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        Scoller.UpdateScroll();
        ClickedId = 0;
        FriendBars.Reset(Model);
    }

    public override void PushStateLayerOut(StateStack state) =>
        PushStateAlphaOut(state, LayerHomeFriendTop.FadeSeconds, isParentLayer: true, isPullLayer: false);

    public void OnButtonClicked(string id) => ClickedId = LayerHomeFriendTop.Take(Interactable, ClickedId, id);

    public void OnChatButtonClicked(LocalBoardData? data, int dataIndex)
    {
        if (Interactable && ClickedId == 0)
        {
            (_clickData, _clickDataIndex) = (data, dataIndex);
            ClickedId = (int)LayerFriendTopButtonId.ChatButton;
        }
    }

    public void OnChangeItem(Rect item, int index) => item.Get<UIBoardChat>()?.SetInfo(DataList[index], index);

    protected override void DoInput()
    {
        ReleaseGesture();
        if (!Interactable)
        {
            ClickedId = 0;
            FriendBars.Reset(Model);
        }
        else if (ClickedId == 0)
        {
            ClickedId = FriendBars.PendingClick(Model);
            if (ClickedId == 0)
            {
                CaptureGesture();
            }
        }
    }

    private void FindTheFrame()
    {
        if (ParentLayer is null && PrevLayer is HomeLayerBase below)
        {
            ParentLayer = below;
            FriendLayer = below as LayerHomeFriendTop;
        }
    }

    private StateStackResult StateApiWaitGetFriendChatList_(StateStack sm)
    {
        if (sm.Began)
        {
            FindTheFrame();
        }

        switch (sm.PhaseAs<WaitPhase>())
        {
            case WaitPhase.Wait:
                if (GameData.GetApiResponse(GameData.ApiKeyOfGetFriendChatList) is { } stored)
                {
                    sm.SetPhase(ModelHome.IsApiResponseError(stored) ? WaitPhase.Failed : WaitPhase.Load);
                    return StateStackResult.Continue;
                }
                break;
            case WaitPhase.Load:
                sm.SetPhase(WaitPhase.End);
                PushStateIconLoader(sm);
                break;
            case WaitPhase.End:
                sm.Pull();
                break;
            default:
                sm.Pull();
                PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Loads the icons of the senders of the stored notices.</summary>
    private void PushStateIconLoader(StateStack sm) =>
        Model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(
            sm,
            StoredNotices().Select(notice => notice.LastUseCostumeId).Where(id => id > 0).Distinct()
        );

    private static GetFriendChatListResponse.UserFriendChatListParam[] StoredNotices() =>
        GameData.GetApiResponse<GetFriendChatListResponse>(GameData.ApiKeyOfGetFriendChatList)?.UserFriendChatList
        ?? [];

    private StateStackResult StateInit_(StateStack sm)
    {
        FindTheFrame();
        var row = UIBoardChat.Row.Instantiate(Node);
        var minSize = ((Rect)row).Require<UIBoardChat>().GetMinSize();
        row.DestroyNow();
        Scoller.Initialize(UIBoardChat.Row, ScrollRect, minSize, OnChangeItem, vertical: true);
        foreach (var item in Scoller.Items)
        {
            var chat = item.Require<UIBoardChat>();
            chat.Initialize(() => OnChatButtonClicked(chat.BoardData, chat.DataIndex));
        }
        ShowRows();
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>Builds and sizes the rows from the stored reply, and shows the list or the words for none.</summary>
    private void ShowRows()
    {
        DataList.Clear();
        DataList.AddRange(Rows(StoredNotices()));
        var template = Scoller.Items.FirstOrDefault()?.Get<UIBoardChat>();
        Scoller.SetScrollSize([.. DataList.Select(row => template?.GetSize(row.Type) ?? Scoller.MinSize)]);
        Scoller.SetPosition(0);
        ScrollRect.Node.SetActive(DataList.Count > 0);
        NonNoticeLabel.Node.SetActive(DataList.Count == 0);
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this))
        {
            return StateStackResult.Yield;
        }
        if (ClickedId != 0)
        {
            Dispatch(sm, (LayerFriendTopButtonId)ClickedId);
        }
        return StateStackResult.Yield;
    }

    private void Dispatch(StateStack sm, LayerFriendTopButtonId clicked)
    {
        switch (clicked)
        {
            case LayerFriendTopButtonId.Follow:
                Sounds.DecideSmall.Play();
                PushSwitchSubLayerSequence_(sm);
                break;
            case LayerFriendTopButtonId.Update:
                Sounds.DecideSmall.Play();
                sm.Push(StateRequestGetFrinedChatList_);
                break;
            case LayerFriendTopButtonId.ChatButton:
                Answer(sm, _clickData);
                break;
            case LayerFriendTopButtonId.RuneShop:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                break;
            case LayerFriendTopButtonId.Board:
                break;
            default:
                if (Model.ClickedMenuButton(ClickedId))
                {
                    Sounds.DecideSmall.Play();
                    PushSwitchHomeLayerSequence(sm, Model.RequestHomeLayer);
                }
                break;
        }
    }

    /// <summary>Joins an invitation's room, or follows a follower back.</summary>
    private void Answer(StateStack sm, LocalBoardData? row)
    {
        switch ((BoardRequestType?)row?.Type)
        {
            case BoardRequestType.FriendBattle when CanJoinRooms:
                Sounds.DecideSmall.Play();
                PushStateJoinRoomSequence_(sm, RoomIdConverter.EncodeChars((int)row!.ObjectId), row.Id);
                break;
            case BoardRequestType.Followerd:
                Sounds.DecideSmall.Play();
                sm.Push(StateRequestFollowRequest_, frame => frame.Extra = row!.UserId);
                break;
        }
    }

    private StateStackResult StateRequestGetFrinedChatList_(StateStack sm)
    {
        switch (sm.PhaseAs<RequestPhase>())
        {
            case RequestPhase.Send:
                sm.SetPhase(RequestPhase.Check);
                SharedStateDelegates.PushStateRequestGetFriendChatListApi(sm, this, gv.Instance.My.Id);
                break;
            case RequestPhase.Check:
                sm.SetPhase(sm.Error != 0 ? RequestPhase.Failed : RequestPhase.Apply);
                if (sm.Error == 0)
                {
                    // The senders who are new since the board opened have their icons loaded first.
                    PushStateIconLoader(sm);
                    break;
                }
                return StateStackResult.Continue;
            case RequestPhase.Apply:
                ShowRows();
                sm.Pull();
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateRequestFollowRequest_(StateStack sm)
    {
        switch (sm.PhaseAs<RequestPhase>())
        {
            case RequestPhase.Send:
                sm.SetPhase(RequestPhase.Check);
                SharedStateDelegates.PushStateRequestFollowRequestApi(sm, this, [(long)sm.Extra!]);
                break;
            case RequestPhase.Check:
                sm.SetPhase(sm.Error != 0 ? RequestPhase.Failed : RequestPhase.Apply);
                return StateStackResult.Continue;
            case RequestPhase.Apply:
                sm.Pull();
                _clickData?.SetFollow(true);
                Scoller.ForceUpdateItems();
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateRequestRemoveBattleRequest_(StateStack sm)
    {
        switch (sm.PhaseAs<RequestPhase>())
        {
            case RequestPhase.Send:
                sm.SetPhase(RequestPhase.Check);
                SharedStateDelegates.PushStateRequestRemoveBattleRequestApi(sm, this, (long)sm.Array![0]!);
                break;
            case RequestPhase.Check:
                sm.SetPhase(sm.Error != 0 ? RequestPhase.Failed : RequestPhase.Apply);
                return StateStackResult.Continue;
            case RequestPhase.Apply:
                sm.Pull();
                sm.Push(StateRequestGetFrinedChatList_);
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Fades out, loading the follow screen meanwhile when it is not loaded, and leaves the frame to open it.</summary>
    private void PushSwitchSubLayerSequence_(StateStack sm)
    {
        FriendLayer?.RequestChildLayer = FriendChildLayer.FollowLayer;
        sm.Init(StatePullLayer);
        if (!SceneHelper.IsLoaded(LayerHomeFriendTop.FollowScene))
        {
            sm.Push(StateWaitForSceneLoad, frame => frame.Label = LayerHomeFriendTop.FollowScene);
            PushStateSceneAsyncLoader(
                GetSubSm(PreloadStack),
                LayerHomeFriendTop.Archive,
                LayerHomeFriendTop.FollowScene
            );
        }
        PushStateAlphaOut(sm, LayerHomeFriendTop.FadeSeconds);
    }
}
