using Server.Common.Network;

namespace Server;

/// <summary>An event story mission: how far it has come, whether its reward was taken, and that reward.</summary>
public abstract class EventMissionShape : ResponseRecord
{
    public long MissionId => Data.Long();
    public int Count => Data.Int();
    public int NeedCount => Data.Int();
    public bool IsClear => Data.Bool();
    public bool IsReceive => Data.Bool();
    public int RewardType => Data.Int();
    public long ObjectId => Data.Long();
    public int RewardCount => Data.Int();
}

/// <summary>The missions of one event story.</summary>
public sealed class GetEventMissionListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public EventMissionListParam[] EventMissionList { get; } = reply.Result.Records<EventMissionListParam>();

    public sealed class EventMissionListParam : EventMissionShape;
}

/// <summary>The reward of an event story mission, and the event's missions after it.</summary>
public sealed class ReceiveEventMissionRewardResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public EventMissionListParam[] EventMissionList { get; } = reply.Result.Records<EventMissionListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();

    public sealed class ItemTradeListParam : ItemTradeShape;

    public sealed class EventMissionListParam : EventMissionShape;
}
