/*
 * Builds the home screen's replies. SyncHome does more than read: it settles an unreported friend
 * fight, grants login bonuses and changes the arena season before it gathers the state for its
 * reply. GetNewsList and GetBuyRuneList only turn table records into rows, with dates reckoned
 * from the call's day and period. Progress through each login bonus is the id of the last day
 * granted, kept per group in the account's LoginBonuses.
 */
namespace Velmor.Backend;

/// <summary>What the home top shows, with the day's login bonuses, the news and the rune shop's listing.</summary>
internal static class Home
{
    public static object SyncHome(Call call)
    {
        Fights.WithdrawUnreportedFriendFight(call);
        // Granting comes before the reply is built, because the reply reports the bonus items
        // through call.Trader.Trades.
        var bonuses = GrantLoginBonuses(call);
        var seasonChange = Arena.ChangeSeason(call);
        return new
        {
            UserGrimoireList = Grimoires.Rows(call),
            IsReceiveHelpRequest = Help.Pending(call).Count > 0,
            PresentCount = Presents.Count(call),
            UserLoginBonusList = bonuses,
            ItemTradeList = call.Trader.Trades,
            NotReadFriendChatCount = Board.UnreadCount(call),
            IsOverSeason = seasonChange is not null,
            OverSeasonInfo = seasonChange,
            NowArenaInfo = Arena.Row(call),
            IsOpenBossEvent = true,
            NowBossEventInfo = new
            {
                BossEventId = Raids.EventOf(call, call.Period).Id,
                StartDate = Calendar.StartOf(call.Period),
                EndDate = Calendar.EndOf(call.Period),
            },
            EnableHelpRequestCount = Help.RequestsLeft(call),
            TotalGetLinkPoint = call.Me.Today.LinkPointsGained,
        };
    }

    /// <summary>
    /// Start dates are counted back from today, so news with DaysAgo of 3 shows as three days old
    /// on whichever day it is read.
    /// </summary>
    public static object GetNewsList(Call call) =>
        new
        {
            NewsList = call.Tables.News.Records.Select(news => new
            {
                news.Id,
                news.NewsType,
                NewsTitle = news.Title,
                DisplayStartDate = Calendar.StartOf(call.Today.AddDays(-news.DaysAgo)),
                DisplayEndDate = Calendar.EndOf(call.Period),
            }),
        };

    /// <summary>The products are only listed: nothing sells runes.</summary>
    public static object GetBuyRuneList(Call call) =>
        new
        {
            RuneShopList = call.Tables.RuneShops.Records.Select(product => new
            {
                RuneShopId = product.Id,
                product.ProductId,
                ProductType = 0,
                EndDate = Calendar.EndOf(call.Period),
                product.ItemGroupId,
                product.Price,
                DisplayQuantity = product.Quantity,
                DisplayBonusQuantity = product.BonusQuantity,
                IsStockLimited = false,
                StockCount = 0,
                product.Description,
            }),
        };

    /// <summary>
    /// The day's flag is tested for each bonus but set only after the loop, so all running bonuses
    /// can pay on the same day. Setting it inside would stop after the first. A later call that day
    /// returns an empty list.
    /// </summary>
    private static List<object> GrantLoginBonuses(Call call)
    {
        var granted = new List<object>();
        foreach (
            var bonus in call.Tables.LoginBonusDates.Records.Where(bonus =>
                !call.Me.Today.GotLoginBonus && IsRunning(call, bonus)
            )
        )
        {
            // Null means the group has no further day, so it grants nothing and its stored
            // progress stays.
            if (NextDay(call, bonus.LoginBonusGroupId) is { } day)
            {
                call.Me.LoginBonuses[bonus.LoginBonusGroupId] = day.Id;
                call.Trader.Give(call.Items(day.ItemGroupId));
                granted.Add(
                    new
                    {
                        LoginBonusId = bonus.LoginBonusGroupId,
                        Type = bonus.LoginBonusType,
                        Days = day.Day,
                    }
                );
            }
        }
        call.Me.Today.GotLoginBonus = true;
        return granted;
    }

    /// <summary>
    /// Both ends belong to the period.
    /// </summary>
    private static bool IsRunning(Call call, LoginBonusDateRecord bonus) =>
        Calendar.Read(bonus.StartDate, call.Now) <= call.Now && call.Now <= Calendar.Read(bonus.EndDate, call.Now);

    private static LoginBonusRecord? NextDay(Call call, long groupId)
    {
        var days = call.Tables.LoginBonuses;
        // The stored id leads to the last day granted, whose NextLoginBonusId names the one due:
        // after record 12 with a link to 13, record 13 is granted. When no record is found for the
        // stored progress, as for a group not yet begun, the group's first record in table order
        // is used.
        return days[call.Me.LoginBonuses.GetValueOrDefault(groupId)] is { } last
            ? days[last.NextLoginBonusId]
            : days.Records.Find(day => day.LoginBonusGroupId == groupId);
    }
}
