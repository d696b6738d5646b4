/*
 * Gives typed access to the replies that end a fight or a raid, with rewards, mission progress and
 * new standings. Each response passes the reply to its base class and reads its top-level
 * properties from reply.Result once, in declaration order, while it is constructed. Members
 * declared in the nested records read from Data at each access. The classes only expose values:
 * they neither add up rewards nor apply them to any player state.
 */
using Server.Common.Network;

namespace Server;

/// <summary>What a fight brought. A grimoire with id 0 means that none was won.</summary>
public sealed class ResultFightResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public int PresentCount { get; } = reply.Result.Int();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();
    public int EvokerLevel { get; } = reply.Result.Int();
    public int WinningStreak { get; } = reply.Result.Int();
    public long SetGrimoireId { get; } = reply.Result.Long();
    public int SetGrimoireSlotNum { get; } = reply.Result.Int();
    /// <summary>
    /// Declared as non-nullable, so tell a missing grimoire by the id 0 and not by a null check.
    /// </summary>
    public GetGrimoireParam GetGrimoire { get; } = reply.Result.Record<GetGrimoireParam>();
    public GetRewardListParam[] GetRewardList { get; } = reply.Result.Records<GetRewardListParam>();
    public NextMainMissionListParam[] NextMainMissionList { get; } = reply.Result.Records<NextMainMissionListParam>();
    public MainMissionRewardListParam[] MainMissionRewardList { get; } =
        reply.Result.Records<MainMissionRewardListParam>();
    public OppentUserInfoParam OppentUserInfo { get; } = reply.Result.Record<OppentUserInfoParam>();
    public UpdateMissionListParam[] UpdateMissionList { get; } = reply.Result.Records<UpdateMissionListParam>();
    /// <summary>
    /// This and the total are handed over as they come; the class does not work out a difference.
    /// </summary>
    public int BeforeMainMissionCount { get; } = reply.Result.Int();
    public int TotalMainMissionCount { get; } = reply.Result.Int();
    public int FollowCount { get; } = reply.Result.Int();
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public ArenaResultParam ArenaResult { get; } = reply.Result.Record<ArenaResultParam>();
    public long[] ArenaPointRewardIds { get; } = reply.Result.Ids();

    public sealed class GetGrimoireParam : GrimoireShape;

    /// <summary>
    /// Adds the mission to the shared RewardShape, which MainMissionRewardListParam uses unchanged.
    /// </summary>
    public sealed class GetRewardListParam : RewardShape
    {
        public long MissionId => Data.Long();
    }

    public sealed class NextMainMissionListParam : ResponseRecord
    {
        public long MainMissionId => Data.Long();
    }

    public sealed class MainMissionRewardListParam : RewardShape;

    public sealed class OppentUserInfoParam : ResponseRecord
    {
        public long LastUseDeckCostumeId => Data.Long();
        public string? UserName => Data.Text();
        public int EvokerLevel => Data.Int();
        public bool IsOnline => Data.Bool();
        public int Status => Data.Int();
    }

    /// <summary>
    /// Holds Count and NeedCount side by side without comparing them, so whether a mission is
    /// complete is for the caller to decide.
    /// </summary>
    public sealed class UpdateMissionListParam : ResponseRecord
    {
        public long MissionId => Data.Long();
        public int Count => Data.Int();
        public int NeedCount => Data.Int();
        public long ObjectId => Data.Long();
        public int MissionType => Data.Int();
    }

    public sealed class ItemTradeListParam : ItemTradeShape;

    /// <summary>
    /// Rank and arena points come as before and after values, but stars as a before value and
    /// gains, so there is no ready total. Nothing here shows whether GetStar already includes the
    /// winning streak bonus; find that out before adding the two.
    /// </summary>
    public sealed class ArenaResultParam : ResponseRecord
    {
        public int BeforeStar => Data.Int();
        public int GetStar => Data.Int();
        public int GetStarByWinningStreakBonus => Data.Int();
        public int BeforeRank => Data.Int();
        public int AfterRank => Data.Int();
        public int BeforeArenaPoint => Data.Int();
        public int AfterArenaPoint => Data.Int();
        public int BoostAmount => Data.Int();
    }
}

/// <summary>What a raid brought.</summary>
public sealed class ResultBossEventResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();
    public FirstDefeatRewardListParam[] FirstDefeatRewardList { get; } =
        reply.Result.Records<FirstDefeatRewardListParam>();
    public DropRewardListParam[] DropRewardList { get; } = reply.Result.Records<DropRewardListParam>();
    /// <summary>
    /// Carries only what BossShape offers, without the dates and tickets of BossEventInfoParam.
    /// </summary>
    public ResultBossInfoParam ResultBossInfo { get; } = reply.Result.Record<ResultBossInfoParam>();
    /// <summary>
    /// The name and level of the boss fought stand beside ResultBossInfo as separate values, so do
    /// not assume that both describe the same boss.
    /// </summary>
    public string? FightBossNameId { get; } = reply.Result.Text();
    public int FightBossLevel { get; } = reply.Result.Int();

    /// <summary>What the boss took of the raid's damage: less where others had wounded or felled it meanwhile.</summary>
    public int DamageToBoss { get; } = reply.Result.Int();

    public sealed class ItemTradeListParam : ItemTradeShape;

    public sealed class FirstDefeatRewardListParam : RewardShape;

    /// <summary>
    /// Shares its base with FirstDefeatRewardListParam, so code written for RewardShape can handle
    /// both lists. The DropRewardListParam in GetBossEventInfoResponse derives from ResponseRecord
    /// directly and does not fit there.
    /// </summary>
    public sealed class DropRewardListParam : RewardShape;

    public sealed class ResultBossInfoParam : BossShape;
}
