/*
 * Keeps who follows whom as two id lists that must stay in step: the follower's Circle.Following
 * and the followed account's Circle.Followers. Requests that change follows first turn the named
 * ids into accounts through NamedUsers, then write both lists for each account. Residents are the
 * exception, for Follows treats them as following everyone and FollowerIds adds them without a
 * stored entry. The lists and the search end in Row, which shows an account together with its
 * relationship to the caller.
 */
namespace Velmor.Backend;

/// <summary>Follows and the search for players.</summary>
internal static class Friends
{
    private const int MaxFollows = 50;
    private const int MaxFollowersListed = 200;

    private enum Relationship
    {
        Mutual = 1,
        Following,
        Follower,
        None,
    }

    public static object FollowRequest(Call call)
    {
        var users = NamedUsers(call);
        var known = users.FindAll(user => Follows(call.Me, user));
        var fresh = users.Except(known).ToList();
        // Players already followed are reported, not refused, as long as at least one named player
        // is new.
        Refusal.Unless(fresh.Count > 0, ResultCode.AlreadyFollowing);
        // This check comes before the loop writes anything, so a request is taken whole or not at
        // all: 48 follows and 3 new players make 51, and none of the 3 is added.
        Refusal.Unless(call.Me.Circle.Following.Count + fresh.Count <= MaxFollows, ResultCode.FollowLimit);
        foreach (var user in fresh)
        {
            call.Me.Circle.Following.Add(user.Id);
            user.Circle.Followers.Add(call.Me.Id);
            Board.Post(call, call.Me, user, NoticeKind.Followed);
        }
        // The deed carries the total now followed, not the number just added.
        Missions.Advance(call, new Deed(MissionCondition.FollowPlayers, call.Me.Circle.Following.Count));
        return new
        {
            NewFollowList = Rows(call, fresh),
            AlreadyFollowList = known.Select(user => new { UserId = user.Id }),
            ItemTradeList = call.Trader.Trades,
            UnreceivedRewardMissionIdList = Missions.Unreceived(call),
        };
    }

    public static object RemoveFollow(Call call)
    {
        var followed = NamedUsers(call).FindAll(user => Follows(call.Me, user));
        foreach (var user in followed)
        {
            call.Me.Circle.Following.Remove(user.Id);
            user.Circle.Followers.Remove(call.Me.Id);
        }
        return new { RemoveFollowList = followed.Select(user => new { UserId = user.Id }) };
    }

    public static object GetFollowList(Call call)
    {
        // The cap applies to followers before the union, and FollowerIds yields residents first,
        // so they take places ahead of players. Union drops followers who are also followed: 50
        // follows and 200 other followers give at most 250 rows.
        var ids = call.Me.Circle.Following.Union(FollowerIds(call).Take(MaxFollowersListed));
        return new { FollowList = Rows(call, Load(call, ids)) };
    }

    /// <summary>Residents are left out, for they never answer an invitation.</summary>
    public static object GetFriendMatchList(Call call) =>
        new
        {
            FriendMatchList = Rows(call, Mutual(call).Where(user => !user.IsResident)),
            FollowCount = call.Me.Circle.Following.Count,
            FollowerCount = FollowerIds(call).Count(),
        };

    public static object SearchUser(Call call) =>
        new { UserInfo = Row(call, Other(call, call.Data.Long("UserId"), ResultCode.UserNotFound)) };

    public static bool Follows(Account follower, Account user) => Follows(follower, user.Id);

    public static bool Follows(Account follower, long userId) =>
        follower.IsResident || follower.Circle.Following.Contains(userId);

    /// <summary>
    /// Starting from the caller's follows is enough, since a mutual follower must be among them. A
    /// followed resident passes the filter without any stored entry.
    /// </summary>
    public static List<Account> Mutual(Call call) =>
        [.. Load(call, call.Me.Circle.Following).Where(user => Follows(user, call.Me))];

    /// <summary>An account that is not the caller's own.</summary>
    public static Account Other(Call call, long id, ResultCode missing) =>
        Refusal.IfNull(id == call.Me.Id ? null : call.Ledger.Find(id), missing);

    /// <summary>
    /// A null user counts as no relationship and gives 4. A resident gives 1 when the caller
    /// follows it and otherwise 3, because its half of the pair is true in either case.
    /// </summary>
    public static int Status(Call call, Account? user) =>
        (int)(
            (user is not null && Follows(call.Me, user), user is not null && Follows(user, call.Me)) switch
            {
                (true, true) => Relationship.Mutual,
                (true, false) => Relationship.Following,
                (false, true) => Relationship.Follower,
                _ => Relationship.None,
            }
        );

    public static DateTime LastSeen(Call call, Account user) =>
        user.IsResident ? Calendar.StartOf(call.Today) : user.LastSeen;

    private static List<Account> NamedUsers(Call call)
    {
        var ids = call.Data.Longs("UserIds");
        // The length is checked before duplicates go, so 51 copies of one id are refused. After
        // that, a single unknown id or the caller's own refuses the whole request.
        Refusal.Unless(ids.Length <= MaxFollows);
        return [.. ids.Distinct().Select(id => Other(call, id, ResultCode.InvalidArgument))];
    }

    private static IEnumerable<long> FollowerIds(Call call) =>
        Residents.Ids(call.Tables).Concat(call.Me.Circle.Followers);

    /// <summary>
    /// Find yields null for an id without an account, and OfType drops it, so such an id leaves no
    /// row.
    /// </summary>
    private static IEnumerable<Account> Load(Call call, IEnumerable<long> ids) =>
        ids.Select(call.Ledger.Find).OfType<Account>();

    private static List<object> Rows(Call call, IEnumerable<Account> users) =>
        [.. users.Select(user => Row(call, user))];

    // The search calls the level "Rank"; the lists call it "EvokerLevel".
    private static object Row(Call call, Account user) =>
        new
        {
            UserId = user.Id,
            user.Name,
            user.TitleId,
            EvokerLevel = user.Level,
            Rank = user.Level,
            LastLoginDate = LastSeen(call, user),
            LastUseDeckCostumeId = user.LastCostumeId,
            Status = Status(call, user),
        };
}
