using Kavo.Process;
using Kavo.UI;
using Server;

namespace Client.Scenes.Home.Friend;

/// <summary>
/// The follow list: a recycling list of players, a search by user id, and the numbers of follows, the follow limit and
/// followers. It lives in the task tree of its owner's scene model, which it leaves and joins as its owner does.
/// </summary>
public sealed partial class TaskFollowList : TaskNode
{
    public const int MaxFollowCount = 50;
    public const int CountFromRows = -1;

    private List<FollowData> _followDataList = [];
    private List<FollowData> _subFollowDataList = [];
    private List<FollowData> _showFollowDataList = [];
    private IFollowList? _iFollowList;
    private bool _isShowSearchUser;
    private int _followCount = CountFromRows;
    private int _followerCount = CountFromRows;

    /// <summary>The text of an edit that ended, handed on at the widget's next tick.</summary>
    private string? _endedEditText;

    public List<FollowData> FollowDataList
    {
        get => _followDataList;
        set => _followDataList = value;
    }

    public List<FollowData> SubFollowDataList
    {
        get => _subFollowDataList;
        set => _subFollowDataList = value;
    }

    public List<FollowData> ShowFollowDataList
    {
        get => _showFollowDataList;
        set => _showFollowDataList = value;
    }

    public IFollowList? IFollowList
    {
        get => _iFollowList;
        set => _iFollowList = value;
    }

    public int FollowCount
    {
        get => _followCount;
        set => _followCount = value;
    }

    public int FollowerCount
    {
        get => _followerCount;
        set => _followerCount = value;
    }

    public bool IsShowSearchUser
    {
        get => _isShowSearchUser;
        set => _isShowSearchUser = value;
    }

    public int ShowFollowCount => _showFollowDataList.Count;

    public CirculationScroller CirculationScroller { get; } = new();

    /// <summary>Sorts the rows by their last login, the latest first.</summary>
    public static void SortByLastLogin(List<FollowData> rows) =>
        rows.Sort((a, b) => b.LastLoginDate.CompareTo(a.LastLoginDate));

    /// <summary>
    /// The follows and the followers, counted from the rows: each player once, at the first row met, by its status.
    /// </summary>
    public static (int Follows, int Followers) CountOf(IEnumerable<FollowData> rows)
    {
        var seen = new HashSet<long>();
        var (follows, followers) = (0, 0);
        foreach (var row in rows.Where(row => seen.Add(row.UserId)))
        {
            switch ((FollowRelationship)row.Status)
            {
                case FollowRelationship.BothFollow:
                    (follows, followers) = (follows + 1, followers + 1);
                    break;
                case FollowRelationship.Following:
                    follows++;
                    break;
                case FollowRelationship.Follower:
                    followers++;
                    break;
            }
        }
        return (follows, followers);
    }

    /// <summary>Writes a count with a comma before every group of three digits (1,234,567).</summary>
    public static void OnValueFormat(GuiNumber number) => GuiNumber.N0Formatter(number);

    public void Initialize(IFollowList owner)
    {
        ClearScorllItemAndData();
        _iFollowList = owner;
        InitScroll_();
        SetDataApply_();
        SearchButton.Clicked += OnSearchButton;
        FollowNameSearchInputFiled.EditEnded += OnSearchEdited;
        FollowNameSearchInputFiled.Label.Pivoted(0.5f, 0.35f);
    }

    /// <summary>Leaves the task tree of its owner's old model, and joins that of the new one.</summary>
    public void MoveBetweenModels(SceneModel? from, SceneModel? to)
    {
        if (from is not null)
        {
            TaskNode.Remove(this);
        }
        if (to is ModelHome home)
        {
            home.RootTask.Append(this);
        }
    }

    public void ClearScorllItemAndData()
    {
        SetSearchMode(false);
        (_followCount, _followerCount) = (CountFromRows, CountFromRows);
        InitData_();
        FollowNameSearchInputFiled.Text = "";
        CirculationScroller.DestroyItems();
        SearchButton.Clicked -= OnSearchButton;
        FollowNameSearchInputFiled.EditEnded -= OnSearchEdited;
    }

    public void SetFolloData(GetFollowListResponse.FollowListParam[]? followList)
    {
        if (followList is not null)
        {
            _followDataList = [.. followList.Where(row => row.Status != (int)FollowRelationship.None).Select(Bound)];
            SortByLastLogin(_followDataList);
        }
        SetDataApply_();
    }

    public void SetFolloData(
        GetFriendMatchListResponse.FriendMatchListParam[]? frinedMatchList,
        int followCount,
        int followerCount
    )
    {
        (_followCount, _followerCount) = (followCount, followerCount);
        if (frinedMatchList is not null)
        {
            _followDataList = [.. frinedMatchList.Select(Bound)];
            SortByLastLogin(_followDataList);
        }
        SetDataApply_();
    }

    public void SetSearchFolloData(
        SearchUserResponse.UserInfoParam? userInfo,
        bool isBattleRequest,
        int followCount,
        int followerCount
    )
    {
        (_followCount, _followerCount) = (followCount, followerCount);
        SetSearchUser_(true);
        if (userInfo is not null)
        {
            var row = new FollowData();
            row.SetData(userInfo, isBattleRequest);
            _followDataList = [row];
        }
        SetDataApply_();
    }

    public void CancelSearchUser()
    {
        SetSearchUser_(false);
        SetDataApply_();
    }

    public void SetSearchUser_(bool isSearch)
    {
        if (!_isShowSearchUser && isSearch)
        {
            _subFollowDataList = [.. _followDataList];
        }
        SetSearchMode(isSearch);
        if (!isSearch)
        {
            FollowNameSearchInputFiled.Text = "";
            MergeSearchRows();
        }
        SortByLastLogin(_followDataList);
    }

    public void SetDataApply_()
    {
        _showFollowDataList = [.. _followDataList.Where(row => !row.IsFollowCancel)];
        CirculationScroller.SetScrollSize(_showFollowDataList.Count);
        var (follows, followers) =
            _followCount >= 0 && _followerCount >= 0
                ? (_followCount, _followerCount)
                : CountOf(_followDataList.Concat(_subFollowDataList));
        MaxFollowGuiNumber.Value = MaxFollowCount;
        CurrentFollowGuiNumber.Value = follows;
        FollowerGuiNumber.Value = followers;
    }

    public void ForceUpdateItem() => CirculationScroller.ForceUpdateItems();

    public void UpdateData()
    {
        ForceUpdateItem();
        SetDataApply_();
    }

    public void OnChangeItem(Rect item, int dataIndex)
    {
        if (item.Get<UIFollowPlayer>() is { } row)
        {
            row.SetInfo(dataIndex, _showFollowDataList[dataIndex]);
        }
    }

    public void OnChangeSearchUser(string text)
    {
        if (_isShowSearchUser && text.Length == 0)
        {
            SetSearchUser_(false);
            SetDataApply_();
        }
    }

    public override void OnEnter() => Sm.Init(StateIdle_);

    public override void OnLeave()
    {
        ClearScorllItemAndData();
        Sm.Term();
    }

    public override int OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        Sm.Tick();
        return 0;
    }

    /// <summary>The widget outlives its place in the tree, and its owner appends it again.</summary>
    protected override void Discard() => Killed = false;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SearchButtonIcon.Sprite = null;
        FormButtonSpriteArray = [];
    }

    private static FollowData Bound(GetFollowListResponse.FollowListParam source)
    {
        var row = new FollowData();
        row.SetData(source);
        return row;
    }

    private static FollowData Bound(GetFriendMatchListResponse.FriendMatchListParam source)
    {
        var row = new FollowData();
        row.SetData(source);
        return row;
    }

    private void InitData_() => (_followDataList, _subFollowDataList, _showFollowDataList) = ([], [], []);

    private void SetSearchMode(bool isSearch)
    {
        _isShowSearchUser = isSearch;
        if (FormButtonSpriteArray.Length > 1)
        {
            SearchButtonIcon.Sprite = FormButtonSpriteArray[isSearch ? 1 : 0];
        }
    }

    /// <summary>
    /// Leaving a search puts the found player back among the saved rows: as the saved row, brought up to date, or as a
    /// new row when somebody follows the other.
    /// </summary>
    private void MergeSearchRows()
    {
        foreach (var row in _followDataList)
        {
            if (_subFollowDataList.Find(saved => saved.UserId == row.UserId) is { } saved)
            {
                saved.SetData(row);
            }
            else if (row.Status != (int)FollowRelationship.None)
            {
                _subFollowDataList.Add(row);
            }
        }
        (_followDataList, _subFollowDataList) = (_subFollowDataList, []);
    }

    private void InitScroll_()
    {
        CirculationScroller.Initialize(ItemPrefab, ScrollRect, _showFollowDataList.Count, OnChangeItem);
        foreach (var item in CirculationScroller.Items)
        {
            var row = item.Require<UIFollowPlayer>();
            row.Initialize(() =>
            {
                if (row.FollowData is { } shown)
                {
                    _iFollowList?.OnFollowButton(shown);
                }
            });
        }
    }

    private void OnSearchButton() => _iFollowList?.OnEndFollowNameEdit(FollowNameSearchInputFiled.Text);

    private void OnSearchEdited(string text) => _endedEditText = text;

    /// <summary>
    /// A press on the search button ends the edit before it clicks. That edit is dropped, so that the one press
    /// searches once and does not then cancel the search it started.
    /// </summary>
    private void HandOnEndedEdit()
    {
        if (_endedEditText is not { } text)
        {
            return;
        }
        _endedEditText = null;
        if (!SearchButton.IsPressed)
        {
            _iFollowList?.OnEndFollowNameEdit(text);
        }
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        HandOnEndedEdit();
        CirculationScroller.UpdateScroll();
        return StateStackResult.Yield;
    }
}
