using System.Globalization;
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Friend;

/// <summary>
/// The follow screen: the players the local player follows and those who follow back, each of whom can be followed or
/// unfollowed, and the search for one player by id.
/// </summary>
public sealed partial class LayerHomeFriendFollow : HomeLayerBase, IFollowList
{
    public const string UserIdFormat = "000,000,000";

    private const int RequestStack = 1;
    private const int PreloadStack = 0;

    private LayerHomeFriendTop? _friendLayer;
    private FollowData? _clickData;
    private string _searchText = "";

    public LayerHomeFriendFollow()
        : base(subStacks: 2) { }

    private enum WaitPhase
    {
        Wait,
        Load,
        Failed = 100,
    }

    private enum RequestPhase
    {
        Send,
        Check,
        Apply,
        Show,
        Failed = 100,
    }

    public int ClickedId
    {
        get => _friendLayer?.ClickedId ?? 0;
        set => _friendLayer?.ClickedId = value;
    }

    public LayerHomeFriendTop? FriendLayer => _friendLayer;

    /// <summary>How many players the list says the local player follows.</summary>
    public int CurrentFollowCount => TaskFollowList.CurrentFollowGuiNumber.RequestValue;

    protected override int SortOrder => HomeOrder.ChildScreen;

    /// <summary>Writes the id in groups of three, nine digits at least (12345 as 000,012,345).</summary>
    public static void OnValueFormat(GuiNumber number) =>
        number.Buffer?.Append(number.CurrentValue.ToString(UserIdFormat, CultureInfo.InvariantCulture));

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
        MyUserIdGuiNumberl.Value = (int)gv.Instance.My.Id;
        Sm.Init(StateIdle_);
        Sm.Push(StateInit_);
        Sm.Push(StateApiWaitGetFrinedList_);
        PushStateAlphaIn(Sm, LayerHomeFriendTop.FadeSeconds);
        SharedStateDelegates.PushStateRequestGetFollowListApi(GetSubSm(RequestStack), this);
        GameData.RemoveApiResponse(GameData.ApiKeyOfGetFollowList);
    }

    public override void Reset()
    {
        TaskFollowList.ClearScorllItemAndData();
        SetModel(null);
        NonFollowPlayerLabel.Node.SetActive(false);
        Interactable = false;
        base.Reset();
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        ClickedId = 0;
        FriendBars.Reset(Model);
    }

    public override void SetModel(SceneModel? model)
    {
        if (Model is not null)
        {
            TaskNode.Remove(TaskFollowList);
        }
        base.SetModel(model);
        if (model is ModelHome home)
        {
            home.RootTask.Append(TaskFollowList);
        }
    }

    public override void PushStateLayerOut(StateStack state) =>
        PushStateAlphaOut(state, LayerHomeFriendTop.FadeSeconds, isParentLayer: true, isPullLayer: false);

    public void OnButtonClicked(string id) => ClickedId = LayerHomeFriendTop.Take(Interactable, ClickedId, id);

    public void OnEndFollowNameEdit(string name)
    {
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

    protected override void DoInput()
    {
        if (!Interactable)
        {
            ClickedId = 0;
            FriendBars.Reset(Model);
        }
        else if (ClickedId == 0)
        {
            ClickedId = FriendBars.PendingClick(Model);
            if (ClickedId == 0 && TouchDispatcher.BackButtonTouched && TaskFollowList.IsShowSearchUser)
            {
                ClickedId = (int)LayerFriendTopButtonId.SearchUser;
            }
        }
    }

    /// <summary>The layer below is the host and, when it is the friend area's frame, the frame.</summary>
    private void FindTheFrame()
    {
        if (ParentLayer is null && PrevLayer is HomeLayerBase below)
        {
            ParentLayer = below;
            _friendLayer = below as LayerHomeFriendTop;
        }
    }

    private StateStackResult StateApiWaitGetFrinedList_(StateStack sm)
    {
        if (sm.Began)
        {
            FindTheFrame();
        }

        switch (sm.PhaseAs<WaitPhase>())
        {
            case WaitPhase.Wait:
                if (GameData.GetApiResponse(GameData.ApiKeyOfGetFollowList) is { } stored)
                {
                    sm.SetPhase(ModelHome.IsApiResponseError(stored) ? WaitPhase.Failed : WaitPhase.Load);
                    return StateStackResult.Continue;
                }
                break;
            case WaitPhase.Load:
                sm.Pull();
                var reply = GameData.GetApiResponse<GetFollowListResponse>(GameData.ApiKeyOfGetFollowList);
                Model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(
                    sm,
                    (reply?.FollowList ?? []).Select(row => row.LastUseDeckCostumeId).Where(id => id > 0)
                );
                break;
            default:
                sm.Pull();
                PushSwitchHomeLayerSequence(sm, HomeLayer.HomeTop);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        FindTheFrame();
        TaskFollowList.Initialize(this);
        var reply = GameData.GetApiResponse<GetFollowListResponse>(GameData.ApiKeyOfGetFollowList);
        TaskFollowList.SetFolloData(reply?.FollowList);
        ShowNoFollowLabelWhenEmpty();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void ShowNoFollowLabelWhenEmpty() =>
        NonFollowPlayerLabel.Node.SetActive(TaskFollowList.ShowFollowCount < 1);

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
            case LayerFriendTopButtonId.Board:
                Sounds.DecideSmall.Play();
                PushSwitchSubLayerSequence_(sm);
                break;
            case LayerFriendTopButtonId.RuneShop:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                break;
            case LayerFriendTopButtonId.SearchUser:
                Search(sm);
                break;
            case LayerFriendTopButtonId.UserFollow when _clickData is { } row:
                Follow(sm, row);
                break;
            case LayerFriendTopButtonId.Follow or LayerFriendTopButtonId.UserFollow:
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

    /// <summary>Leaves a search that is shown; otherwise searches for the typed id, or tells that it finds nobody.</summary>
    private void Search(StateStack sm)
    {
        if (TaskFollowList.IsShowSearchUser)
        {
            Sounds.Cancel.Play();
            TaskFollowList.SetSearchUser_(false);
            TaskFollowList.SetDataApply_();
            ShowNoFollowLabelWhenEmpty();
            return;
        }
        if (_searchText.Length == 0)
        {
            return;
        }

        Sounds.DecideSmall.Play();
        if (UserIdSearch.Read(_searchText) is { } userId)
        {
            sm.Push(StateRequestSearchUser_, frame => frame.Extra = userId);
        }
        else
        {
            SharedStateDelegates.PushStateServerApiError(sm, this, ErrorCode.Not_Found_User, isRetry: false);
        }
    }

    private void Follow(StateStack sm, FollowData row)
    {
        Sounds.DecideSmall.Play();
        switch ((FollowRelationship)row.Status)
        {
            case FollowRelationship.None or FollowRelationship.Follower:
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
        switch (sm.PhaseAs<RequestPhase>())
        {
            case RequestPhase.Send:
                sm.SetPhase(RequestPhase.Check);
                SharedStateDelegates.PushStateRequestFollowRequestApi(sm, this, [row.UserId]);
                break;
            case RequestPhase.Check:
                sm.SetPhase(sm.Error != 0 ? RequestPhase.Failed : RequestPhase.Apply);
                return StateStackResult.Continue;
            case RequestPhase.Apply:
                var reply = GameData.GetApiResponse<FollowRequestResponse>(GameData.ApiKeyOfFollowRequest);
                if (reply?.NewFollowList is [var followed, ..])
                {
                    row.SetData(followed);
                }
                TaskFollowList.ForceUpdateItem();
                TaskFollowList.SetDataApply_();
                sm.Pull();
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateRequestRemoveFollow_(StateStack sm)
    {
        var row = (FollowData)sm.Extra!;
        switch (sm.PhaseAs<RequestPhase>())
        {
            case RequestPhase.Send:
                sm.SetPhase(RequestPhase.Check);
                SharedStateDelegates.PushStateRequestRemoveFollowApi(sm, this, [row.UserId]);
                break;
            case RequestPhase.Check:
                sm.SetPhase(sm.Error != 0 ? RequestPhase.Failed : RequestPhase.Apply);
                return StateStackResult.Continue;
            case RequestPhase.Apply:
                row.LocalFollowRelationship = (int)(
                    (FollowRelationship)row.Status == FollowRelationship.BothFollow
                        ? FollowRelationship.Follower
                        : FollowRelationship.None
                );
                row.FollowCancel = true;
                TaskFollowList.ForceUpdateItem();
                TaskFollowList.SetDataApply_();
                if (!TaskFollowList.IsShowSearchUser)
                {
                    ShowNoFollowLabelWhenEmpty();
                }
                sm.Pull();
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateRequestSearchUser_(StateStack sm)
    {
        switch (sm.PhaseAs<RequestPhase>())
        {
            case RequestPhase.Send:
                sm.SetPhase(RequestPhase.Check);
                SharedStateDelegates.PushStateRequestSearchUserApi(sm, this, (long)sm.Extra!);
                break;
            case RequestPhase.Check:
                sm.SetPhase(sm.Error != 0 ? RequestPhase.Failed : RequestPhase.Apply);
                return StateStackResult.Continue;
            case RequestPhase.Apply:
                sm.SetPhase(RequestPhase.Show);
                var found = GameData.GetApiResponse<SearchUserResponse>(GameData.ApiKeyOfSearchUser)?.UserInfo;
                if (found is { LastUseDeckCostumeId: > 0 })
                {
                    Model.HomeStateDelegates.PushStateCoroutineCharIllustLoader(sm, found.LastUseDeckCostumeId);
                }
                break;
            case RequestPhase.Show:
                TaskFollowList.SetSearchFolloData(
                    GameData.GetApiResponse<SearchUserResponse>(GameData.ApiKeyOfSearchUser)?.UserInfo,
                    isBattleRequest: false,
                    TaskFollowList.CountFromRows,
                    TaskFollowList.CountFromRows
                );
                NonFollowPlayerLabel.Node.SetActive(false);
                sm.Pull();
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>Fades out, loading the board meanwhile when it is not loaded, and leaves the frame to open it.</summary>
    private void PushSwitchSubLayerSequence_(StateStack sm)
    {
        _friendLayer?.RequestChildLayer = FriendChildLayer.BoardLayer;
        sm.Init(StatePullLayer);
        if (!SceneHelper.IsLoaded(LayerHomeFriendTop.BoardScene))
        {
            sm.Push(StateWaitForSceneLoad, frame => frame.Label = LayerHomeFriendTop.BoardScene);
            PushStateSceneAsyncLoader(
                GetSubSm(PreloadStack),
                LayerHomeFriendTop.Archive,
                LayerHomeFriendTop.BoardScene
            );
        }
        PushStateAlphaOut(sm, LayerHomeFriendTop.FadeSeconds);
    }
}
