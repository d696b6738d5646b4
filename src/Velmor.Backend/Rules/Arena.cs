/*
 * Keeps a player's ArenaStanding in step with the seasons and with ranked fights. ChangeSeason
 * closes a finished season: it sends the reward, puts a new standing in place and builds the
 * announcement. Until it has run, RequireRunningSeason refuses the old standing. Settle books a
 * fight on the streak, then on stars and rank, then on points, which can send presents too.
 */
namespace Velmor.Backend;

/// <summary>Ranks, stars and points of ranked play, season by season.</summary>
internal static class Arena
{
    private const int PerCent = 100;

    public static object GetArenaInfo(Call call)
    {
        Fights.WithdrawUnreportedFriendFight(call);
        RequireRunningSeason(call);
        return new { ArenaInfo = Row(call) };
    }

    /// <summary>The refusal sends the player to the home top, whose refresh starts the new season.</summary>
    public static void RequireRunningSeason(Call call) =>
        Refusal.Unless(call.Me.Arena.Period >= call.Period, ResultCode.SeasonOver);

    public static ArenaStanding FirstStanding(Call call) => StandingAt(call, call.Tables.ArenaRanks.Records[0].Rank);

    public static object Row(Call call)
    {
        var standing = call.Me.Arena;
        return new
        {
            SeasonId = SeasonOf(call, standing).Id,
            StartDate = Calendar.StartOf(standing.Period),
            EndDate = Calendar.EndOf(standing.Period),
            standing.Rank,
            Star = standing.Stars,
            ArenaPoint = standing.Points,
            MaxRankInSeason = standing.BestRank,
        };
    }

    /// <summary>Ends the player's season when its month is over.</summary>
    /// <returns>What to announce; null when the player already knows of the running season.</returns>
    public static object? ChangeSeason(Call call)
    {
        var last = call.Me.Arena;
        if (last.Period < call.Period)
        {
            SendSeasonReward(call, last);
            // The new standing starts in the current period, so a player who was away for several
            // seasons drops one class, not one for each.
            call.Me.Arena = StandingAt(call, StartOfClassBelow(call, last.Rank));
        }
        var now = call.Me.Arena;
        if (now.IsAnnounced)
        {
            return null;
        }
        var announcement = Announcement(call, last, now);
        // Set only once the announcement is built: without a season change, last and now are the
        // same object, and setting it earlier would make LastSeasonId name the season instead of
        // 0.
        now.IsAnnounced = true;
        return announcement;
    }

    /// <summary>Books a ranked fight.</summary>
    public static ArenaResult Settle(Call call, Deck deck, bool isWin)
    {
        var (standing, record) = (call.Me.Arena, call.Me.Record);
        var before = Unchanged(call);
        record.Streak = isWin ? record.Streak + 1 : 0;
        record.BestStreak = Math.Max(record.BestStreak, record.Streak);
        var stars = isWin ? GainStar(call) : LoseStar(call);
        // The streak already counts this fight: with a threshold of 3, the third win in a row and
        // each one after it try for a second star.
        var bonus = record.Streak >= call.Numbers.WinningStreakForBonusStar ? GainStar(call) : 0;
        // Comes after both star steps, since either can raise the rank.
        standing.BestRank = Math.Max(standing.BestRank, standing.Rank);
        var boost = Boost(call, deck);
        // Multiplies before the integer division, which drops the fraction: 50 points with a boost
        // of 15 give 50 * 115 / 100 = 57.
        GainPoints(
            call,
            (isWin ? call.Numbers.ArenaWinPoints : call.Numbers.ArenaLossPoints) * (PerCent + boost) / PerCent
        );
        return before with
        {
            GetStar = stars,
            GetStarByWinningStreakBonus = bonus,
            AfterRank = standing.Rank,
            AfterArenaPoint = standing.Points,
            BoostAmount = boost,
        };
    }

    /// <summary>The result of a fight that does not count for the arena.</summary>
    public static ArenaResult Unchanged(Call call) =>
        new(call.Me.Arena.Stars, call.Me.Arena.Rank, call.Me.Arena.Points);

    /// <summary>
    /// Stars and points start at 0 and IsAnnounced at false, so ChangeSeason will announce it.
    /// </summary>
    private static ArenaStanding StandingAt(Call call, long rank) =>
        new()
        {
            Period = call.Period,
            Rank = rank,
            BestRank = rank,
        };

    private static SeasonRecord SeasonOf(Call call, ArenaStanding standing) =>
        Calendar.InTurn(call.Tables.Seasons.Records, standing.Period);

    /// <summary>
    /// Throws when no row has the rank, so newly published tables must keep the ranks that stored
    /// standings hold.
    /// </summary>
    private static ArenaRankRecord RankRow(Call call, long rank) =>
        call.Tables.ArenaRanks.Records.First(row => row.Rank == rank);

    /// <summary>
    /// Takes the first row whose group number is one lower, so the order of the rows matters: from
    /// group 4 it is the first row of group 3. Without such a group it is the table's first row.
    /// </summary>
    private static long StartOfClassBelow(Call call, long rank)
    {
        var ranks = call.Tables.ArenaRanks.Records;
        var group = RankRow(call, rank).RankGroup - 1;
        return (ranks.Find(row => row.RankGroup == group) ?? ranks[0]).Rank;
    }

    // The client stages stars by these same steps, so a star that cannot be gained or lost must not be reported.
    private static int GainStar(Call call)
    {
        var standing = call.Me.Arena;
        var row = RankRow(call, standing.Rank);
        if (standing.Stars < row.MaxStar)
        {
            standing.Stars++;
            return 1;
        }
        // The top rank names itself as UpRank. Below it, a star beyond the full count opens the
        // next rank: with a MaxStar of 3, the fourth star becomes the first of that rank.
        if (row.UpRank == row.Rank)
        {
            return 0;
        }
        (standing.Rank, standing.Stars) = (row.UpRank, 1);
        return 1;
    }

    private static int LoseStar(Call call)
    {
        var standing = call.Me.Arena;
        var row = RankRow(call, standing.Rank);
        if (standing.Stars > 0)
        {
            standing.Stars--;
            return -1;
        }
        // The lowest rank names itself as DownRank. Above it, a loss at 0 stars leads to the rank
        // below with all its stars.
        if (row.DownRank == row.Rank)
        {
            return 0;
        }
        (standing.Rank, standing.Stars) = (row.DownRank, (int)RankRow(call, row.DownRank).MaxStar);
        return -1;
    }

    /// <summary>
    /// Adds up the percentages of the season's boost cards in the deck. A row counts once, however
    /// many copies the deck holds.
    /// </summary>
    private static int Boost(Call call, Deck deck)
    {
        var groupId = SeasonOf(call, call.Me.Arena).BoostCardGroupId;
        var cards = Decks.CardIds(deck);
        return (int)
            call
                .Tables.BoostCardGroups.Records.Where(row =>
                    row.BoostCardGroupId == groupId && cards.Contains(row.MonsterId)
                )
                .Sum(row => row.Ammount);
    }

    private static void GainPoints(Call call, int points)
    {
        var standing = call.Me.Arena;
        var groupId = SeasonOf(call, standing).ArenaPointRewardGroupId;
        // Picks rewards above the old total and up to the new one: 20 points on top of 90 reach
        // those at 100 and 110. FindAll runs at once, so it must come before the points are added.
        var reached = call.Tables.ArenaPointRewardGroups.Records.FindAll(reward =>
            reward.ArenaPointRewardGroupId == groupId
            && reward.Point > standing.Points
            && reward.Point <= standing.Points + points
        );
        reached.ForEach(reward => Presents.Send(call, reward.ItemGroupId, "PRESENT_CAPTION_ARENA_POINTS"));
        standing.Points += points;
    }

    // A season without a ranked fight earns nothing, whatever rank it began with.
    private static void SendSeasonReward(Call call, ArenaStanding standing)
    {
        var groupId = SeasonOf(call, standing).RankRewardGroupId;
        // The best rank of the season counts, not the final one: a best rank of 12 with rewards at
        // 5, 10 and 15 earns only the one at 10.
        var earned = call.Tables.RankRewardGroups.Records.Where(reward =>
            reward.RankRewardGroupId == groupId && reward.Rank <= standing.BestRank
        );
        if (standing.Points > 0 && earned.MaxBy(reward => reward.Rank) is { } best)
        {
            Presents.Send(call, best.ItemGroupId, "PRESENT_CAPTION_SEASON");
        }
    }

    private static object Announcement(Call call, ArenaStanding last, ArenaStanding now) =>
        new
        {
            LastSeasonId = last.IsAnnounced ? SeasonOf(call, last).Id : 0,
            LastStartDate = Calendar.StartOf(last.Period),
            LastEndDate = Calendar.EndOf(last.Period),
            LastRank = last.Rank,
            LastStar = last.Stars,
            LastArenaPoint = last.Points,
            NewSeasonId = SeasonOf(call, now).Id,
            NewStartDate = Calendar.StartOf(now.Period),
            NewEndDate = Calendar.EndOf(now.Period),
            NewRank = now.Rank,
            NewStar = now.Stars,
            NewArenaPoint = now.Points,
            RewardRank = last.BestRank,
        };
}
