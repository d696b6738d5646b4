/*
 * Tracks progress as counts: achievements and main missions in dictionaries by mission id under
 * Me.Missions, and daily missions as dealt objects under Me.Today. Other rules report what the
 * player did as Deeds to Advance, which raises the counts in all three. What follows differs: a
 * daily mission sends its present at once, an achievement waits in Unreceived for
 * ReceiveMissionReward, and cleared main missions let LevelUp raise the level. Unreceived is
 * worked out afresh from the counts and the Received list, so it must be read after the changes it
 * should show.
 */
namespace Velmor.Backend;

/// <summary>
/// Achievements, whose rewards the player claims; daily missions, whose rewards go to the present box; and the main
/// missions, which lead to the next level.
/// </summary>
internal static class Missions
{
    private enum Kind
    {
        Achievement = 1,
        Daily = 2,
        Main = 4,
    }

    public static object GetMissionList(Call call)
    {
        var log = call.Me.Missions;
        var achievements = Achievements(call)
            .Select(mission =>
                Row(call, Kind.Achievement, mission.Id, mission, log.Achievements.GetValueOrDefault(mission.Id))
            );
        return new
        {
            UserMissionList = achievements.Concat(call.Me.Today.Missions.Select(daily => Row(call, daily))),
            UserMainMissionList = MainMissions(call)
                .Select(mission => Row(call, Kind.Main, mission.Id, mission, log.Main.GetValueOrDefault(mission.Id))),
        };
    }

    /// <summary>One unfinished daily mission a day can be exchanged.</summary>
    public static object ChangeMission(Call call)
    {
        // This is the id of the dealt mission, not the MissionId of its table record.
        var id = call.Data.Long("UserMissionId");
        var dailies = call.Me.Today.Missions;
        var index = dailies.FindIndex(daily =>
            daily.Id == id && daily.Count < call.Tables.Missions.Map[daily.MissionId].NeedCount
        );
        // The result is shuffled, so taking its first entry below is a random choice.
        var others = UndealtDailies(call);
        // An index of -1 covers both an unknown id and a finished mission. The date test allows
        // one exchange per day: a change made at any time today is no longer before today's start.
        Refusal.Unless(
            index >= 0 && others.Length > 0 && call.Me.Missions.LastDailyChange < Calendar.StartOf(call.Today),
            ResultCode.CannotChangeMission
        );
        // The replacement takes the same place in the list under a new id, and the old mission's
        // progress goes with it.
        dailies[index] = new DailyMission(call.Me.NewId(), others[0].Id);
        call.Me.Missions.LastDailyChange = call.Now;
        return new { UserMission = Row(call, dailies[index]), LastMissionUpdateDate = call.Now };
    }

    public static object ReceiveMissionReward(Call call)
    {
        var id = call.Data.Long("MissionId");
        // Being in Unreceived proves that the mission is an achievement, has reached its count and
        // hasn't been claimed. Adding the id to Received then makes a second claim fail here.
        Refusal.Unless(Unreceived(call).Contains(id));
        call.Me.Missions.Received.Add(id);
        call.Trader.Give(call.Items(call.Tables.Missions.Map[id].RewardItemGroupId));
        return new
        {
            ItemTradeList = call.Trader.Trades,
            UnreceivedRewardMissionIdList = Unreceived(call),
            ReceivedAchieveMissionIdList = call.Me.Missions.Received,
        };
    }

    /// <summary>
    /// This adds to the list without checking whether the day's missions were already dealt, so the
    /// caller must call it once for a day. It deals fewer than DailyMissionCount when the table has
    /// fewer left.
    /// </summary>
    public static void DealDailies(Call call) =>
        call.Me.Today.Missions.AddRange(
            UndealtDailies(call)
                .Take(call.Numbers.DailyMissionCount)
                .Select(daily => new DailyMission(call.Me.NewId(), daily.Id))
        );

    /// <summary>Call it only for a reply that carries <see cref="Unreceived"/>, or the client's badge falls behind.</summary>
    /// <returns>The daily and main missions that moved, as the result of a fight lists them.</returns>
    public static List<object> Advance(Call call, params Deed[] deeds)
    {
        // Progress of achievements isn't in the returned list; a finished one shows up through
        // Unreceived instead.
        Advance(call.Me.Missions.Achievements, Achievements(call), deeds);
        var moved = Advance(call.Me.Missions.Main, MainMissions(call), deeds)
            .ConvertAll(mission => Update(Kind.Main, mission, call.Me.Missions.Main[mission.Id]));
        foreach (var daily in call.Me.Today.Missions)
        {
            var mission = call.Tables.Missions.Map[daily.MissionId];
            var count = Deed.CountAfter(deeds, mission, daily.Count);
            if (count > daily.Count)
            {
                daily.Count = count;
                moved.Add(Update(Kind.Daily, mission, count));
                // The present goes out once, on the rise that lands on NeedCount: with 3 needed, 2
                // to 3 sends it, and a later 3 to 3 never gets past the test for a rise. This
                // relies on CountAfter not returning more than NeedCount.
                if (count == mission.NeedCount)
                {
                    Presents.Send(call, mission.RewardItemGroupId, "PRESENT_CAPTION_DAILY_MISSION");
                }
            }
        }
        return moved;
    }

    /// <summary>Raises the level when all its main missions are cleared. Only a fight's reply can tell the client.</summary>
    /// <returns>The new level's rewards, which the player has been given.</returns>
    public static List<Item> LevelUp(Call call)
    {
        // An empty group must be ruled out by itself, since 0 cleared of 0 would pass as complete.
        // A missing record for the next level marks the top level, where the counts are left
        // alone.
        var missions = MainMissions(call);
        if (
            missions.Count == 0
            || MainCleared(call) < missions.Count
            || LevelInfo(call, call.Me.Level + 1) is not { } next
        )
        {
            return [];
        }
        call.Me.Level++;
        // The counts belong to the level just left. If they stayed, a mission that also appears in
        // the next level's group would start with its old progress.
        call.Me.Missions.Main.Clear();
        var rewards = call.Items(next.RewardItemGroupId);
        call.Trader.Give(rewards);
        return rewards;
    }

    public static List<MissionRecord> MainMissions(Call call)
    {
        // A level without a record gives a null group, which matches no row, so the list is empty
        // and LevelUp does nothing.
        var groupId = LevelInfo(call, call.Me.Level)?.MainMissionGroupId;
        return
        [
            .. call
                .Tables.MainMissionGroups.Records.Where(row => row.MainMissionGroupId == groupId)
                .Select(row => call.Tables.Missions.Map[row.MissionId]),
        ];
    }

    public static int MainCleared(Call call) =>
        MainMissions(call).Count(mission => call.Me.Missions.Main.GetValueOrDefault(mission.Id) >= mission.NeedCount);

    /// <summary>The achievements whose reward waits.</summary>
    public static List<long> Unreceived(Call call) =>
        [
            .. Achievements(call)
                .Where(mission => call.Me.Missions.Achievements.GetValueOrDefault(mission.Id) >= mission.NeedCount)
                .Select(mission => mission.Id)
                .Except(call.Me.Missions.Received),
        ];

    /// <summary>The reply of a request that only trades items and advances missions.</summary>
    public static object TradeReply(Call call) =>
        new { ItemTradeList = call.Trader.Trades, UnreceivedRewardMissionIdList = Unreceived(call) };

    private static List<MissionRecord> Advance(
        Dictionary<long, int> counts,
        IEnumerable<MissionRecord> missions,
        Deed[] deeds
    )
    {
        var moved = new List<MissionRecord>();
        foreach (var mission in missions)
        {
            // A mission without an entry counts as 0. Counts are only ever raised here, and a
            // mission that did not rise is neither written nor returned.
            var before = counts.GetValueOrDefault(mission.Id);
            var after = Deed.CountAfter(deeds, mission, before);
            if (after > before)
            {
                counts[mission.Id] = after;
                moved.Add(mission);
            }
        }
        return moved;
    }

    private static EvokerLevelInfoRecord? LevelInfo(Call call, int level) =>
        call.Tables.EvokerLevelInfos.Records.Find(row => row.EvokerLevel == level);

    private static IEnumerable<MissionRecord> Achievements(Call call) =>
        call.Tables.AchievementMissionGroups.Records.Select(row => call.Tables.Missions.Map[row.MissionId]);

    /// <summary>
    /// Missions dealt today are left out even when finished, so the same one can't be held twice.
    /// </summary>
    private static DailyMissionRecord[] UndealtDailies(Call call) =>
        call.Luck.Shuffled(
            call.Tables.DailyMissions.Records.ExceptBy(call.Me.Today.Missions.Select(daily => daily.MissionId), row =>
                row.Id
            )
        );

    private static object Update(Kind kind, MissionRecord mission, int count) =>
        new
        {
            MissionId = mission.Id,
            Count = count,
            mission.NeedCount,
            ObjectId = 0,
            MissionType = kind,
        };

    /// <summary>
    /// A dealt mission is listed under its own id, the one that ChangeMission expects, while
    /// achievements and main missions use the id of their table record.
    /// </summary>
    private static object Row(Call call, DailyMission daily) =>
        Row(call, Kind.Daily, daily.Id, call.Tables.Missions.Map[daily.MissionId], daily.Count);

    private static object Row(Call call, Kind kind, long id, MissionRecord mission, int count)
    {
        // Only the first item of the reward is shown, and a group without items shows as zeros.
        var reward = call.Items(mission.RewardItemGroupId).FirstOrDefault();
        // For daily and main missions this also serves as IsReceive, because their rewards are not
        // claimed by hand. Only achievements look in the Received list.
        var isClear = count >= mission.NeedCount;
        return new
        {
            Id = id,
            MissionId = mission.Id,
            IsClear = isClear,
            Count = count,
            mission.NeedCount,
            Type = kind,
            ExpireDate = kind == Kind.Daily ? Calendar.StartOf(call.Today.AddDays(1)) : DateTime.MaxValue.Date,
            IsReceive = kind == Kind.Achievement ? call.Me.Missions.Received.Contains(mission.Id) : isClear,
            ObjectId = reward?.ObjectId ?? 0,
            RewardType = reward?.Type ?? 0,
            RewardCount = reward?.Count ?? 0,
        };
    }
}
