/*
 * Turns the stored friend chat reply into rows and acts on the row that is pressed. StateInit_
 * sets up the reusable row items, and ShowRows fills DataList and sizes the scroller. A press
 * keeps its row and sets ClickedId, which DispatchOwn turns into a pushed state. Replies are read
 * from GameData through StoredNotices, so a refresh needs no more than a new request followed by
 * ShowRows. DataList and the scroller must stay in step, because the scroller hands back an index
 * into DataList.
 */
using Client.DataModel;
using Client.Scenes.Home.BattlePreparation;
using Kavo.Media.Cues;
using Kavo.Networking;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Friend;

/// <summary>
/// The friend board: the notices that other players sent, newest first. A follow notice can be followed back; a battle
/// invitation joins the sender's friend room over the relay, once both devices run the same battle version.
/// </summary>
public sealed partial class LayerHomeFriendBoard : FriendChildLayerBase
{
    private int _clickDataIndex;
    /// <summary>
    /// Outlives the click, because the reply to a follow request marks this row as followed.
    /// </summary>
    private LocalBoardData? _clickData;

    public DiscreteCirculationScroller Scoller { get; } = new();
    public List<LocalBoardData> DataList { get; } = [];
    public int ClickDataIndex => _clickDataIndex;
    public static CommManager Comm => Kavo.Foundation.Director.CommManager;

    protected override string ListKey => GameData.ApiKeyOfGetFriendChatList;

    /// <summary>The board's rows from a reply: each notice, the latest sent first.</summary>
    public static List<LocalBoardData> Rows(IEnumerable<GetFriendChatListResponse.UserFriendChatListParam> notices)
    {
        List<LocalBoardData> rows = [.. notices.Reverse().Select(notice => new LocalBoardData(notice))];
        // Comparing b with a sorts downwards: send times 10, 30, 20 come out as 30, 20, 10.
        rows.Sort((a, b) => b.SendTime.CompareTo(a.SendTime));
        return rows;
    }

    public override void Reset()
    {
        base.Reset();
        // The items are destroyed before the list is cleared, since afterwards Scoller.Items no
        // longer leads to them.
        Scoller.Items.ForEach(item => item.DestroyNow());
        Scoller.Items.Clear();
        Scoller.ClearSize();
        // The list and the empty text both stay hidden until ShowRows picks one by the number of
        // rows.
        ScrollRect.Node.SetActive(false);
        NonNoticeLabel.Node.SetActive(false);
        SetModel(null);
        Interactable = false;
    }

    public void OnChatButtonClicked(LocalBoardData? data, int dataIndex)
    {
        // A press is dropped while input is off or another click waits, so the kept row belongs to
        // the pending click.
        if (Interactable && ClickedId == 0)
        {
            (_clickData, _clickDataIndex) = (data, dataIndex);
            ClickedId = (int)LayerFriendTopButtonId.ChatButton;
        }
    }

    public void OnChangeItem(Rect item, int index) => item.Get<UIBoardChat>()?.SetInfo(DataList[index], index);

    protected override void PushListRequest(StateStack state) =>
        SharedStateDelegates.PushStateRequestGetFriendChatListApi(state, this, gv.Instance.My.Id);

    /// <summary>
    /// Reads the stored reply instead of DataList, which still holds the old rows when a refresh
    /// asks for the icons.
    /// </summary>
    protected override IEnumerable<long> CostumeIdsOfList() =>
        StoredNotices().Select(notice => notice.LastUseCostumeId);

    protected override void TakeOtherInput() => CaptureGesture();

    protected override void AfterTick() => Scoller.UpdateScroll();

    protected override StateStackResult StateInit_(StateStack sm)
    {
        FindTheFrame();
        // This row is made to measure the smallest size and is destroyed before the scroller makes
        // its own items.
        var template = UIBoardChat.Row.Instantiate(Node);
        var minSize = ((Rect)template).Require<UIBoardChat>().GetMinSize();
        template.DestroyNow();
        Scoller.Initialize(UIBoardChat.Row, ScrollRect, minSize, OnChangeItem, vertical: true);
        foreach (var item in Scoller.Items)
        {
            var chat = item.Require<UIBoardChat>();
            // The row's data is read at the press, not here, because OnChangeItem gives an item
            // other data as it is reused for another index.
            chat.Initialize(() => OnChatButtonClicked(chat.BoardData, chat.DataIndex));
        }
        ShowRows();
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Returns true when the click is dealt with here and false when it belongs to someone else.
    /// The Board tab counts as dealt with although nothing happens, since the board is already
    /// open.
    /// </summary>
    protected override bool DispatchOwn(StateStack sm, LayerFriendTopButtonId clicked)
    {
        switch (clicked)
        {
            case LayerFriendTopButtonId.Follow:
                Sounds.DecideSmall.Play();
                PushSwitchSubLayerSequence_(sm, FriendChildLayer.FollowLayer, LayerHomeFriendTop.FollowScene);
                return true;
            case LayerFriendTopButtonId.Update:
                Sounds.DecideSmall.Play();
                sm.Push(StateRequestGetFrinedChatList_);
                return true;
            case LayerFriendTopButtonId.ChatButton:
                Answer(sm, _clickData);
                return true;
            case LayerFriendTopButtonId.Board:
                return true;
            default:
                return false;
        }
    }

    private static GetFriendChatListResponse.UserFriendChatListParam[] StoredNotices() =>
        GameData.GetApiResponse<GetFriendChatListResponse>(GameData.ApiKeyOfGetFriendChatList)?.UserFriendChatList
        ?? [];

    /// <summary>Builds and sizes the rows from the stored reply, and shows the list or the words for none.</summary>
    private void ShowRows()
    {
        DataList.Clear();
        DataList.AddRange(Rows(StoredNotices()));
        var template = Scoller.Items.FirstOrDefault()?.Get<UIBoardChat>();
        // One size for each row, in DataList's order, asked of the first item by the row's type.
        // Without an item to ask, the row gets MinSize.
        Scoller.SetScrollSize([.. DataList.Select(row => template?.GetSize(row.Type) ?? Scoller.MinSize)]);
        Scoller.SetPosition(0);
        ScrollRect.Node.SetActive(DataList.Count > 0);
        NonNoticeLabel.Node.SetActive(DataList.Count == 0);
    }

    /// <summary>Joins an invitation's room, or follows a follower back.</summary>
    private void Answer(StateStack sm, LocalBoardData? row)
    {
        // A missing row, or an invitation while CanJoinRooms is false, matches no case, so the
        // press ends without a sound or a request.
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

    /// <summary>Reads the board again; the senders who are new since it opened have their icons loaded first.</summary>
    private StateStackResult StateRequestGetFrinedChatList_(StateStack sm) =>
        RequestStep.Run(
            sm,
            send => SharedStateDelegates.PushStateRequestGetFriendChatListApi(send, this, gv.Instance.My.Id),
            then =>
            {
                then.Push(ShowRows_);
                PushStateIconLoader(then, CostumeIdsOfList());
            }
        );

    private StateStackResult ShowRows_(StateStack sm)
    {
        ShowRows();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateRequestFollowRequest_(StateStack sm)
    {
        // Unboxing needs an exact long, so whoever pushes this state must put a long in Extra; a
        // boxed int would throw.
        var userId = (long)sm.Extra!;
        return RequestStep.Run(
            sm,
            send => SharedStateDelegates.PushStateRequestFollowRequestApi(send, this, [userId]),
            _ =>
            {
                // The list is not fetched again: the pressed row is marked locally and the
                // scroller's items are refreshed to show it.
                _clickData?.SetFollow(true);
                Scoller.ForceUpdateItems();
            }
        );
    }

    /// <summary>
    /// Pushed by StateJoinRoom_ when the room cannot be joined. The board is read again afterwards,
    /// so that the rows match the server's list without the notice.
    /// </summary>
    private StateStackResult StateRequestRemoveBattleRequest_(StateStack sm)
    {
        var friendChatId = (long)sm.Array![0]!;
        return RequestStep.Run(
            sm,
            send => SharedStateDelegates.PushStateRequestRemoveBattleRequestApi(send, this, friendChatId),
            then => then.Push(StateRequestGetFrinedChatList_)
        );
    }
}
