namespace Velmor.Backend;

/// <summary>
/// The missions of an event story: each asks for the event's episode named in its first sub-condition to be read to
/// its end a number of times, and gives its reward when the player claims it.
/// </summary>
internal static class EventMissions
{
    public static object GetEventMissionList(Call call) =>
        new { EventMissionList = Rows(call, call.Data.Long("EventId")) };

    public static object ReceiveEventMissionReward(Call call)
    {
        var id = call.Data.Long("MissionId");
        var mission = Refusal.IfNull(call.Tables.Missions.Map.GetValueOrDefault(id));
        var eventId = EventOf(call, mission);
        Refusal.Unless(eventId is not null && IsClaimable(call, mission));
        call.Me.Missions.EventReceived.Add(id);
        call.Trader.Give(call.Items(mission.RewardItemGroupId));
        return new
        {
            ItemTradeList = call.Trader.Trades,
            EventMissionList = Rows(call, eventId!.Value),
            UnreceivedRewardMissionIdList = Missions.Unreceived(call),
        };
    }

    private static IEnumerable<object> Rows(Call call, long eventId) =>
        call
            .Tables.Missions.Records.Where(mission => EventOf(call, mission) == eventId)
            .Select(mission => Row(call, mission));

    /// <summary>The event whose episode the mission asks for; none for a mission of another kind.</summary>
    private static long? EventOf(Call call, MissionRecord mission) =>
        mission.Condition == (long)MissionCondition.ReadEventStory
        && call.Tables.Stories.Map.GetValueOrDefault(mission.SubCondition01) is { } story
            ? story.EvokerId
            : null;

    private static long Progress(Call call, MissionRecord mission) =>
        Math.Min(call.Me.Stories.GetValueOrDefault(mission.SubCondition01)?.ClearCount ?? 0, mission.NeedCount);

    private static bool IsClaimable(Call call, MissionRecord mission) =>
        Progress(call, mission) >= mission.NeedCount && !call.Me.Missions.EventReceived.Contains(mission.Id);

    private static object Row(Call call, MissionRecord mission)
    {
        var reward = call.Items(mission.RewardItemGroupId).FirstOrDefault();
        var count = Progress(call, mission);
        return new
        {
            MissionId = mission.Id,
            Count = count,
            mission.NeedCount,
            IsClear = count >= mission.NeedCount,
            IsReceive = call.Me.Missions.EventReceived.Contains(mission.Id),
            RewardType = reward?.Type ?? 0,
            ObjectId = reward?.ObjectId ?? 0,
            RewardCount = reward?.Count ?? 0,
        };
    }
}
