/*
 * Carries help between accounts: SendHelpRequest leaves a HelpRequest with each mutual follower
 * who is a player, while residents shorten the analysis at once. When such a player accepts, each
 * waiting request is matched to the asker's grimoire and shortens it if it is still running. The
 * helper's points are capped by the day's total in Today and collect on the Shelf until
 * OpenLinkGrimoire spends them. Pending must be used to read the requests, because it also adds
 * those of residents.
 */
namespace Velmor.Backend;

/// <summary>Mutual followers shorten each other's analyses, and the helper's link grimoire gains points for it.</summary>
internal static class Help
{
    private const long LinkGrimoireKind = 4;

    private enum Outcome
    {
        AllHelped = 1,
        SomeTooLate,
        AllTooLate,
        DailyPointsReached,
    }

    public static object SendHelpRequest(Call call)
    {
        var grimoire = Grimoires.InNamedSlot(call);
        var friends = Friends.Mutual(call);
        // All refusals come before the first change, so a refused request uses up neither the
        // grimoire's one request nor the day's allowance.
        Refusal.Unless(!grimoire.AskedForHelp, ResultCode.AlreadyAskedForHelp);
        Refusal.Unless(RequestsLeft(call) > 0 && grimoire.OpenDate > call.Now, ResultCode.CannotAskForHelp);
        Refusal.Unless(friends.Count > 0, ResultCode.NoMutualFollower);
        grimoire.AskedForHelp = true;
        call.Me.Today.HelpRequestsSent++;
        foreach (var friend in friends)
        {
            Ask(call, friend, grimoire);
        }
        return new { EnableHelpRequestCount = RequestsLeft(call), UserGrimoireList = Grimoires.Rows(call) };
    }

    /// <summary>
    /// Several grimoires of one friend can wait at once, but DistinctBy shows only the first
    /// request of each friend. Accepting still answers them all.
    /// </summary>
    public static object GetHelpRequestList(Call call) =>
        new
        {
            HelpRequestList = from request in Pending(call).DistinctBy(request => request.UserId)
            let friend = call.Ledger.Find(request.UserId)!
            select new
            {
                UserId = friend.Id,
                friend.Name,
                EvokerLevel = friend.Level,
                friend.TitleId,
                LastUseCostumeId = friend.LastCostumeId,
                LastLoginDate = Friends.LastSeen(call, friend),
                TargetGrimoireId = request.GrimoireId,
            },
        };

    /// <summary>Answers every request that waits.</summary>
    public static object AcceptHelpRequest(Call call)
    {
        // This is the player's stored list, not a copy, so clearing it below removes the requests.
        // The outcome needs its Count and must be chosen before that.
        var requests = Pending(call);
        // Counting does the work here: Answer shortens each analysis as it is asked for its
        // result.
        var helped = requests.Count(request => Answer(call, request));
        var earned = helped * call.Numbers.HelpLinkPoints;
        // Only what the day still allows is credited. With 30 earned, a daily limit of 100 and 85
        // gained already, 15 points are added, though all the analyses were shortened.
        var points = Math.Min(earned, (int)Limits(call).MaxPointAcquirebleInOneDay - call.Me.Today.LinkPointsGained);
        call.Me.Today.LinkPointsGained += points;
        call.Me.Shelf.LinkPoints += points;
        // Late requests take precedence over the point limit: 2 of 3 helped gives SomeTooLate even
        // if points were cut. An empty list also ends as AllTooLate, since nobody was helped.
        var outcome =
            helped == 0 ? Outcome.AllTooLate
            : helped < requests.Count ? Outcome.SomeTooLate
            : points < earned ? Outcome.DailyPointsReached
            : Outcome.AllHelped;
        requests.Clear();
        return new
        {
            UserLinkGrimoireList = LinkGrimoireRows(call),
            AcceptType = outcome,
            TotalGetLinkPoint = call.Me.Today.LinkPointsGained,
            GetLinkPoint = points,
        };
    }

    /// <summary>Points beyond those needed go over to the next link grimoire.</summary>
    public static object OpenLinkGrimoire(Call call)
    {
        var shelf = call.Me.Shelf;
        var needed = (int)Limits(call).NeedOpenPoint;
        // The id is replaced at each opening, so repeating a request with the old id is refused
        // and can't spend the carried points. With 130 points and 100 needed, 30 stay for the next
        // one.
        Refusal.Unless(call.Data.Long("UserLinkGrimoireId") == shelf.LinkGrimoireId);
        Refusal.Unless(shelf.LinkPoints >= needed, ResultCode.LinkGrimoireNotFull);
        shelf.LinkPoints -= needed;
        shelf.LinkGrimoireId = call.Me.NewId();
        Grimoires.GiveContents(call, LinkGrimoireKind);
        return new
        {
            ItemTradeList = call.Trader.Trades,
            NewLinkGrimoireList = LinkGrimoireRows(call),
            UnreceivedRewardMissionIdList = Missions.Unreceived(call),
        };
    }

    public static long RequestsLeft(Call call) =>
        Limits(call).MaxCountHelpRequestInOneDay - call.Me.Today.HelpRequestsSent;

    public static object[] LinkGrimoireRows(Call call) =>
        [
            new
            {
                Id = call.Me.Shelf.LinkGrimoireId,
                LinkGrimoireId = Limits(call).Id,
                Point = call.Me.Shelf.LinkPoints,
            },
        ];

    /// <summary>The requests that wait for the player. Each resident whom the player follows asks once a day.</summary>
    public static List<HelpRequest> Pending(Call call)
    {
        var requests = call.Me.Circle.HelpRequests;
        foreach (var id in Residents.Ids(call.Tables).Intersect(call.Me.Circle.Following))
        {
            // Add is false once the resident has asked today, which keeps an answered request from
            // returning the same day. It runs first, so a resident whose older request still waits
            // uses up today's turn without a second entry.
            if (call.Me.Today.ResidentsWhoAsked.Add(id) && !requests.Exists(request => request.UserId == id))
            {
                requests.Add(new HelpRequest(id, GrimoireId: 0));
            }
        }
        return requests;
    }

    /// <summary>
    /// The first record alone sets the daily limits and the points needed, so the table must not be
    /// empty.
    /// </summary>
    private static LinkGrimoireRecord Limits(Call call) => call.Tables.LinkGrimoires.Records[0];

    private static void Ask(Call call, Account friend, Grimoire grimoire)
    {
        if (friend.IsResident)
        {
            Shorten(call, grimoire);
            return;
        }
        var requests = friend.Circle.HelpRequests;
        // Clears the caller's earlier requests to this friend whose grimoire was opened, archived
        // or finished. Those still running stay beside the new one.
        requests.RemoveAll(request => request.UserId == call.Me.Id && Unfinished(call, call.Me, request) is null);
        requests.Add(new HelpRequest(call.Me.Id, grimoire.Id));
    }

    /// <returns>False when the analysis has ended meanwhile.</returns>
    private static bool Answer(Call call, HelpRequest request)
    {
        var friend = call.Ledger.Find(request.UserId)!;
        // A resident's request names no real analysis, so finding none still counts as help and
        // earns points.
        if (Unfinished(call, friend, request) is not { } grimoire)
        {
            return friend.IsResident;
        }
        Shorten(call, grimoire);
        return true;
    }

    /// <summary>
    /// A grimoire put back into the archive has its OpenDate reset to the default, so it fails the
    /// time test just as a finished one does.
    /// </summary>
    private static Grimoire? Unfinished(Call call, Account owner, HelpRequest request) =>
        owner.Shelf.Grimoires.Find(grimoire => grimoire.Id == request.GrimoireId && grimoire.OpenDate > call.Now);

    /// <summary>
    /// The date may land before now. Grimoires.SecondsLeft turns that into 0.
    /// </summary>
    private static void Shorten(Call call, Grimoire grimoire) =>
        grimoire.OpenDate = grimoire.OpenDate.AddSeconds(-call.Numbers.HelpSecondsSaved);
}
