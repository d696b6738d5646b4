/*
 * Types the replies about presents, missions and news. A reply's own members are converted once,
 * during construction, and the fields of its rows on each read, with the property name as the key.
 * Row classes are nested in their reply, so the same class name can stand for different layouts:
 * UserPresentListParam has an Id in the two list replies but a PresentId in
 * ReceivePresentResponse.
 */
using Server.Common.Network;

namespace Server;

/// <summary>The presents that wait in the box.</summary>
public sealed class GetPresentListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserPresentListParam[] UserPresentList { get; } = reply.Result.Records<UserPresentListParam>();
    public int PresentCount { get; } = reply.Result.Int();

    public sealed class UserPresentListParam : PresentShape;
}

/// <summary>The presents that stay in the box and those that were taken out.</summary>
public sealed class ReceivePresentResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserPresentListParam[] UserPresentList { get; } = reply.Result.Records<UserPresentListParam>();
    public ReceivePresentListParam[] ReceivePresentList { get; } = reply.Result.Records<ReceivePresentListParam>();
    /// <summary>
    /// Both counts are keys of their own. Nothing here checks them against the lengths of the two
    /// lists, so don't assume that they agree.
    /// </summary>
    public int PresentCount { get; } = reply.Result.Int();
    public int ReceiveCount { get; } = reply.Result.Int();
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();

    /// <summary>
    /// Builds on RewardShape and not PresentShape, because the id's key is PresentId and the row
    /// has no ReceiveDate. With PresentShape, reading Id would look for a key named "Id".
    /// </summary>
    public sealed class UserPresentListParam : RewardShape
    {
        public long PresentId => Data.Long();
        public string? Caption => Data.Text();
    }

    /// <summary>
    /// Carries no present id, so these rows cannot be matched by id to rows that were listed
    /// before.
    /// </summary>
    public sealed class ReceivePresentListParam : RewardShape
    {
        public string? Caption => Data.Text();
        public DateTime ReceiveDate => Data.Date();
    }

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>The presents that were taken out earlier.</summary>
public sealed class GetReceivedPresentListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserPresentListParam[] UserPresentList { get; } = reply.Result.Records<UserPresentListParam>();

    public sealed class UserPresentListParam : PresentShape;
}

/// <summary>The player's missions.</summary>
public sealed class GetMissionListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserMissionListParam[] UserMissionList { get; } = reply.Result.Records<UserMissionListParam>();
    public UserMainMissionListParam[] UserMainMissionList { get; } = reply.Result.Records<UserMainMissionListParam>();

    public sealed class UserMissionListParam : MissionShape;

    /// <summary>
    /// Has no IsReceive, type, expiry or reward members, unlike MissionShape, so code that handles
    /// both lists cannot treat their rows alike.
    /// </summary>
    public sealed class UserMainMissionListParam : ResponseRecord
    {
        public long Id => Data.Long();
        public long MissionId => Data.Long();
        public bool IsClear => Data.Bool();
        public int Count => Data.Int();
        public int NeedCount => Data.Int();
    }
}

/// <summary>The daily mission that replaces the exchanged one.</summary>
public sealed class ChangeMissionResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserMissionParam UserMission { get; } = reply.Result.Record<UserMissionParam>();
    /// <summary>
    /// Stands beside UserMission in the reply and is converted once, during construction. At login
    /// the same name is a key inside UserData and is converted on each read.
    /// </summary>
    public DateTime LastMissionUpdateDate { get; } = reply.Result.Date();

    public sealed class UserMissionParam : MissionShape;
}

/// <summary>The reward of an achievement.</summary>
public sealed class ReceiveMissionRewardResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();
    /// <summary>
    /// The key must be there even when there are no ids to report: an empty list gives an empty
    /// array, but null or a missing key throws.
    /// </summary>
    public long[] ReceivedAchieveMissionIdList { get; } = reply.Result.Ids();

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>The chosen rank mission.</summary>
public sealed class SelectNextRankMissionResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserRankMissionParam UserRankMission { get; } = reply.Result.Record<UserRankMissionParam>();

    public sealed class UserRankMissionParam : ResponseRecord
    {
        public long RankMissionId => Data.Long();
        /// <summary>
        /// A long, where Count in MissionShape is an int, so the value must be a boxed long to
        /// pass.
        /// </summary>
        public long Count => Data.Long();
    }
}

/// <summary>The headlines of the news and events.</summary>
public sealed class GetNewsListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public NewsListParam[] NewsList { get; } = reply.Result.Records<NewsListParam>();

    public sealed class NewsListParam : ResponseRecord
    {
        public long Id => Data.Long();
        public int NewsType => Data.Int();
        public string? NewsTitle => Data.Text();
        /// <summary>
        /// Both dates are converted from text on each read, so code that sorts or filters many
        /// headlines repeats that work unless it keeps the values.
        /// </summary>
        public DateTime DisplayStartDate => Data.Date();
        public DateTime DisplayEndDate => Data.Date();
    }
}
