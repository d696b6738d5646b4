/*
 * Gives the rows of the follow list one shape, whichever reply they came from. A SetData overload
 * clears the row and stores its reply row; the read-only properties then take their values from
 * Source, the first reply row that is set, or fall back to defaults. Marks made on this device lie
 * beside the reply row, and the local relationship overrides the status the server sent.
 */
using Server;

namespace Client.Scenes.Home.Friend;

/// <summary>
/// A row of the follow list: the reply row that it came from, of one of four kinds, and what this device has done
/// since (an unfollow, which hides the row, and whether the row's button invites to a battle).
/// </summary>
public sealed class FollowData
{
    /// <summary>
    /// The SetData overloads for reply rows leave just one of these four set. The property setters
    /// don't clear the others, so after using them the order in Source decides which one is read.
    /// </summary>
    private GetFriendMatchListResponse.FriendMatchListParam? _frinedMatchData;
    private GetFollowListResponse.FollowListParam? _followListData;
    private FollowRequestResponse.NewFollowListParam? _followRequestData;
    private SearchUserResponse.UserInfoParam? _searchUserData;
    private int _localRelationship;
    /// <summary>
    /// True for a friend match row, false for a follow list or follow request row, and chosen by
    /// the caller for a search result.
    /// </summary>
    private bool _battleRequest;
    private bool followCancel;

    public GetFriendMatchListResponse.FriendMatchListParam? FriendMatchData
    {
        get => _frinedMatchData;
        set => _frinedMatchData = value;
    }

    public GetFollowListResponse.FollowListParam? FollowListData
    {
        get => _followListData;
        set => _followListData = value;
    }

    public FollowRequestResponse.NewFollowListParam? FollowRequestData
    {
        get => _followRequestData;
        set => _followRequestData = value;
    }

    public SearchUserResponse.UserInfoParam? SearchUserData
    {
        get => _searchUserData;
        set => _searchUserData = value;
    }

    public bool IsFriendMatchList => _frinedMatchData is not null;
    public bool IsFollowList => _followListData is not null;
    public bool IsFollowRequest => _followRequestData is not null;
    public bool IsSearchUser => _searchUserData is not null;

    /// <summary>The relationship set on this device; 0 for none.</summary>
    public int LocalFollowRelationship
    {
        get => _localRelationship;
        set => _localRelationship = value;
    }

    public bool IsBattleRequest => _battleRequest;

    public bool BattleRequest
    {
        set => _battleRequest = value;
    }

    public bool IsFollowCancel => followCancel;

    public bool FollowCancel
    {
        set => followCancel = value;
    }

    /// <summary>
    /// A row with no source gives -1 here, while the other numbers fall back to 0 and the name to
    /// an empty string.
    /// </summary>
    public long UserId => Source?.UserId ?? -1;
    public string Name => Source?.Name ?? "";

    /// <summary>
    /// Search results carry the level as Rank and not as EvokerLevel, so this can't go through
    /// Source as its neighbours do.
    /// </summary>
    public int EvokerLevel =>
        (_frinedMatchData ?? _followListData ?? (PlayerRowShape?)_followRequestData)?.EvokerLevel
        ?? _searchUserData?.Rank
        ?? 0;

    public long TitleId => Source?.TitleId ?? 0;
    public long LastUseDeckCostumeId => Source?.LastUseDeckCostumeId ?? 0;
    public DateTime LastLoginDate => Source?.LastLoginDate ?? default;
    /// <summary>
    /// A local value other than 0 wins: with 2 set here and 3 in the reply, the result is 2.
    /// Setting it back to 0 brings the reply's value through again.
    /// </summary>
    public int Status => _localRelationship != 0 ? _localRelationship : Source?.Status ?? 0;

    /// <summary>The first source that is set, in the order friend match, follow list, follow request, search.</summary>
    private PlayerShape? Source =>
        (PlayerShape?)_frinedMatchData
        ?? (PlayerShape?)_followListData
        ?? (PlayerShape?)_followRequestData
        ?? _searchUserData;

    public void InitData()
    {
        (_frinedMatchData, _followListData, _followRequestData, _searchUserData) = (null, null, null, null);
        (_localRelationship, _battleRequest, followCancel) = (0, false, false);
    }

    public void SetData(GetFriendMatchListResponse.FriendMatchListParam data)
    {
        // Clearing must come first, as it would wipe the new row too. It also drops the local
        // relationship and the unfollow mark, so a reused object doesn't pass them on to another
        // player.
        InitData();
        (_frinedMatchData, _battleRequest) = (data, true);
    }

    public void SetData(GetFollowListResponse.FollowListParam data)
    {
        InitData();
        _followListData = data;
    }

    public void SetData(FollowRequestResponse.NewFollowListParam data)
    {
        InitData();
        _followRequestData = data;
    }

    public void SetData(SearchUserResponse.UserInfoParam data, bool isBattleRequest)
    {
        InitData();
        (_searchUserData, _battleRequest) = (data, isBattleRequest);
    }

    /// <summary>
    /// Takes over the other row's local marks along with its sources. Every field is overwritten,
    /// so no InitData is needed, and passing the row itself changes nothing.
    /// </summary>
    public void SetData(FollowData other)
    {
        (_frinedMatchData, _followListData) = (other._frinedMatchData, other._followListData);
        (_followRequestData, _searchUserData) = (other._followRequestData, other._searchUserData);
        (_localRelationship, _battleRequest, followCancel) = (
            other._localRelationship,
            other._battleRequest,
            other.followCancel
        );
    }
}
