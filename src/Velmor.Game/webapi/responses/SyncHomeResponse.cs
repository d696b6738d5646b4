/*
 * Holds the server's answer to a home refresh as one typed snapshot. The constructor reads the
 * flags, counts, lists and records from reply.Result once, and the properties have no setters, so
 * a later refresh needs a new object. The values inside the nested records are read from Data at
 * each access instead.
 */
using Server.Common.Network;

namespace Server;

/// <summary>Everything on the home top that may have changed since the login.</summary>
public sealed class SyncHomeResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserGrimoireListParam[] UserGrimoireList { get; } = reply.Result.Records<UserGrimoireListParam>();
    public bool IsReceiveHelpRequest { get; } = reply.Result.Bool();
    public int PresentCount { get; } = reply.Result.Int();
    public UserLoginBonusListParam[] UserLoginBonusList { get; } = reply.Result.Records<UserLoginBonusListParam>();
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public int NotReadFriendChatCount { get; } = reply.Result.Int();
    public bool IsOverSeason { get; } = reply.Result.Bool();
    /// <summary>
    /// Read whatever IsOverSeason says, since no initializer looks at another property. Callers
    /// should test the flag before they use the record.
    /// </summary>
    public OverSeasonInfoParam OverSeasonInfo { get; } = reply.Result.Record<OverSeasonInfoParam>();
    public bool IsOpenBossEvent { get; } = reply.Result.Bool();
    public NowArenaInfoParam NowArenaInfo { get; } = reply.Result.Record<NowArenaInfoParam>();
    public int EnableHelpRequestCount { get; } = reply.Result.Int();
    public int TotalGetLinkPoint { get; } = reply.Result.Int();
    /// <summary>
    /// Built independently of IsOpenBossEvent in the same way, so the presence of this object does
    /// not show that an event is open.
    /// </summary>
    public NowBossEventInfoParam NowBossEventInfo { get; } = reply.Result.Record<NowBossEventInfoParam>();

    public sealed class UserGrimoireListParam : GrimoireShape;

    public sealed class UserLoginBonusListParam : ResponseRecord
    {
        public long LoginBonusId => Data.Long();
        public int Type => Data.Int();
        public int Days => Data.Int();
    }

    public sealed class ItemTradeListParam : ItemTradeShape;

    /// <summary>
    /// Pairs the values of the last season with those of the new one. Each date is converted when
    /// its property is read, so a conversion that fails would surface there and not while the
    /// response is constructed.
    /// </summary>
    public sealed class OverSeasonInfoParam : ResponseRecord
    {
        public long LastSeasonId => Data.Long();
        public DateTime LastStartDate => Data.Date();
        public DateTime LastEndDate => Data.Date();
        public int LastRank => Data.Int();
        public int LastStar => Data.Int();
        public int LastArenaPoint => Data.Int();
        public long NewSeasonId => Data.Long();
        public DateTime NewStartDate => Data.Date();
        public DateTime NewEndDate => Data.Date();
        public int NewRank => Data.Int();
        public int NewStar => Data.Int();
        public int NewArenaPoint => Data.Int();
        public int RewardRank => Data.Int();
    }

    public sealed class NowArenaInfoParam : ArenaShape;

    public sealed class NowBossEventInfoParam : ResponseRecord
    {
        public long BossEventId => Data.Long();
        public DateTime StartDate => Data.Date();
        public DateTime EndDate => Data.Date();
    }
}
