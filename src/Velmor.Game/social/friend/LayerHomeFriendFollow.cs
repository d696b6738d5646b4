/*
 * Shows the stored follow list and carries out searches, follows and unfollows. TaskFollowList
 * reports to this layer through IFollowList; the callbacks keep the text or the row and set
 * ClickedId, and DispatchOwn later pushes the matching request. Follow and unfollow replies change
 * the row that travelled with the request and then redraw the list, without fetching it again. A
 * search loads the found player's icon before ShowTheFound_ puts the result into the list. The
 * empty text is decided from the list's count, except while a search result is shown.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Friend;

/// <summary>
/// The follow screen: the players the local player follows and those who follow back, each of whom can be followed or
/// unfollowed, and the search for one player by id.
/// </summary>
public sealed partial class LayerHomeFriendFollow : FriendChildLayerBase, IFollowList
{
    /// <summary>
    /// The commas between the zeros ask for grouping, which carries on past nine digits: 1234567890
    /// gives 1,234,567,890.
    /// </summary>
    private const string GroupedUserIdFormat = "000,000,000";

    private FollowData? _clickData;
    /// <summary>
    /// Kept after a search is sent. A click raised by the back key sets no text of its own, so it
    /// passes this one on again.
    /// </summary>
    private string _searchText = "";

    /// <summary>How many players the list says the local player follows.</summary>
    public int CurrentFollowCount => TaskFollowList.CurrentFollowGuiNumber.RequestValue;

    protected override string ListKey => GameData.ApiKeyOfGetFollowList;

    /// <summary>Writes the id in groups of three, nine digits at least (12345 as 000,012,345).</summary>
    public static void OnValueFormat(GuiNumber number) => AppendUserId(number, GroupedUserIdFormat);

    /// <summary>Writes the id as every screen does: nine digits at least, no separators (12345 as 000012345).</summary>
    public static void OnUserIdFormat(GuiNumber number) => AppendUserId(number, Defines.UserIdFormat);

    public override void Initialize(object?[]? argv = null)
    {
        MyUserIdGuiNumberl.Value = (int)gv.Instance.My.Id;
        base.Initialize(argv);
    }

    public override void Reset()
    {
        TaskFollowList.ClearScorllItemAndData();
        NonFollowPlayerLabel.Node.SetActive(false);
        base.Reset();
        SetModel(null);
        Interactable = false;
    }

    public override void SetModel(SceneModel? model)
    {
        // Must come before the base call, while Model is still the old model; the list needs both
        // the old and the new one to move between them. Reset comes through here with null as the
        // new model.
        TaskFollowList.MoveBetweenModels(Model, model);
        base.SetModel(model);
    }

    public void OnEndFollowNameEdit(string name)
    {
        // One confirmation can be reported twice, by the button and by the end of the edit. The
        // first report sets ClickedId, and a second is dropped while that click waits.
        if (Interactable && ClickedId == 0)
        {
            (ClickedId, _searchText) = ((int)LayerFriendTopButtonId.SearchUser, name);
        }
    }

    public void OnFollowButton(FollowData data)
    {
        if (Interactable && ClickedId == 0)
        {
            (ClickedId, _clickData) = ((int)LayerFriendTopButtonId.UserFollow, data);
        }
    }

    protected override void PushListRequest(StateStack state) =>
        SharedStateDelegates.PushStateRequestGetFollowListApi(state, this);

    /// <summary>
    /// Without a stored reply there are no ids, so no icons are asked for.
    /// </summary>
    protected override IEnumerable<long> CostumeIdsOfList() =>
        (GameData.GetApiResponse<GetFollowListResponse>(ListKey)?.FollowList ?? []).Select(row =>
            row.LastUseDeckCostumeId
        );

    /// <summary>The back key leaves a search that is shown.</summary>
    protected override void TakeOtherInput()
    {
        if (TouchDispatcher.BackButtonTouched && TaskFollowList.IsShowSearchUser)
        {
            // The same click as a confirmed search, so leaving the search also runs through Search
            // and UserIdSearch.Submit.
            ClickedId = (int)LayerFriendTopButtonId.SearchUser;
        }
    }

    protected override StateStackResult StateInit_(StateStack sm)
    {
        FindTheFrame();
        // The owner comes first, then the rows, and the empty text last, because it depends on the
        // count of the rows just set.
        TaskFollowList.Initialize(this);
        TaskFollowList.SetFolloData(GameData.GetApiResponse<GetFollowListResponse>(ListKey)?.FollowList);
        ShowNoFollowLabelWhenEmpty();
        sm.Pull();
        return StateStackResult.Yield;
    }

    protected override bool DispatchOwn(StateStack sm, LayerFriendTopButtonId clicked)
    {
        switch (clicked)
        {
            case LayerFriendTopButtonId.Board:
                Sounds.DecideSmall.Play();
                PushSwitchSubLayerSequence_(sm, FriendChildLayer.BoardLayer, LayerHomeFriendTop.BoardScene);
                return true;
            case LayerFriendTopButtonId.SearchUser:
                Search(sm);
                return true;
            // A follow click without a kept row falls to the next case, which takes it and does
            // nothing.
            case LayerFriendTopButtonId.UserFollow when _clickData is { } row:
                Follow(sm, row);
                return true;
            case LayerFriendTopButtonId.Follow or LayerFriendTopButtonId.UserFollow:
                return true;
            default:
                return false;
        }
    }

    private void ShowNoFollowLabelWhenEmpty() =>
        NonFollowPlayerLabel.Node.SetActive(TaskFollowList.ShowFollowCount < 1);

    private void Search(StateStack sm)
    {
        // Submit receives the push as a delegate, so whether a request is sent is decided there.
        // When it returns true, the empty text is decided again from the list's count.
        if (UserIdSearch.Submit(sm, this, TaskFollowList, _searchText, PushStateRequestSearchUser_))
        {
            ShowNoFollowLabelWhenEmpty();
        }
    }

    private void Follow(StateStack sm, FollowData row)
    {
        Sounds.DecideSmall.Play();
        // The button toggles: whoever is not yet followed by the local player gets a follow, and
        // whoever is gets an unfollow. A status outside these four sends nothing.
        switch ((FollowRelationship)row.Status)
        {
            case FollowRelationship.None or FollowRelationship.Follower:
                // The row itself travels with the request, so the reply changes this row and does
                // not depend on _clickData.
                sm.Push(StateRequestFollowRequest_, frame => frame.Extra = row);
                break;
            case FollowRelationship.BothFollow or FollowRelationship.Following:
                sm.Push(StateRequestRemoveFollow_, frame => frame.Extra = row);
                break;
        }
    }

    private StateStackResult StateRequestFollowRequest_(StateStack sm)
    {
        var row = (FollowData)sm.Extra!;
        return RequestStep.Run(
            sm,
            send => SharedStateDelegates.PushStateRequestFollowRequestApi(send, this, [row.UserId]),
            _ =>
            {
                var reply = GameData.GetApiResponse<FollowRequestResponse>(GameData.ApiKeyOfFollowRequest);
                // Matches a reply whose list has at least one entry; the request named one player,
                // so the first entry is used. With a missing or empty list the row keeps its data,
                // and the list is still redrawn.
                if (reply?.NewFollowList is [var followed, ..])
                {
                    row.SetData(followed);
                }
                TaskFollowList.UpdateData();
            }
        );
    }

    /// <summary>An unfollowed row leaves the list, and keeps only the follow the other player has.</summary>
    private StateStackResult StateRequestRemoveFollow_(StateStack sm)
    {
        var row = (FollowData)sm.Extra!;
        return RequestStep.Run(
            sm,
            send => SharedStateDelegates.PushStateRequestRemoveFollowApi(send, this, [row.UserId]),
            _ =>
            {
                // Takes away the local player's half of the relationship: BothFollow becomes
                // Follower, and Following becomes None.
                var left =
                    (FollowRelationship)row.Status == FollowRelationship.BothFollow
                        ? FollowRelationship.Follower
                        : FollowRelationship.None;
                row.LocalFollowRelationship = (int)left;
                row.FollowCancel = true;
                TaskFollowList.UpdateData();
                // While a search result is shown the empty text stays as ShowTheFound_ left it,
                // hidden.
                if (!TaskFollowList.IsShowSearchUser)
                {
                    ShowNoFollowLabelWhenEmpty();
                }
            }
        );
    }

    /// <summary>
    /// The id is boxed as a long, which the (long) cast in StateRequestSearchUser_ relies on.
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
                var found = GameData.GetApiResponse<SearchUserResponse>(GameData.ApiKeyOfSearchUser)?.UserInfo;
                // Pushed beneath the icon loader, so the result appears after its icon is loaded.
                // When nobody was found, the loader is given the id 0.
                then.Push(ShowTheFound_);
                PushStateIconLoader(then, [found?.LastUseDeckCostumeId ?? 0]);
            }
        );
    }

    private StateStackResult ShowTheFound_(StateStack sm)
    {
        // Reads the stored reply again, as the frame carries nothing. UserInfo is null when there
        // is no reply, and the list is handed that null.
        TaskFollowList.SetSearchFolloData(
            GameData.GetApiResponse<SearchUserResponse>(GameData.ApiKeyOfSearchUser)?.UserInfo,
            isBattleRequest: false,
            TaskFollowList.CountFromRows,
            TaskFollowList.CountFromRows
        );
        // The search result takes the list's place, so the text about following nobody must not
        // stand over it.
        NonFollowPlayerLabel.Node.SetActive(false);
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The invariant culture keeps the digits and commas the same on all devices; a German one
    /// would write 000.012.345. Without a buffer nothing is written.
    /// </summary>
    private static void AppendUserId(GuiNumber number, string format) =>
        number.Buffer?.Append(number.CurrentValue.ToString(format, CultureInfo.InvariantCulture));
}
