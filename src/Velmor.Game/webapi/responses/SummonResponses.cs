/*
 * Turns the replies about summons, packs and costumes into typed objects. Each response hands its
 * SuccessResponse to the base class and fills its own get-only properties from reply.Result once,
 * during construction. The nested records work differently: their properties are
 * expression-bodied, so each access reads from Data again. The reads pass neither a key nor an
 * index, only the wanted type through the method's name.
 */
using Server.Common.Network;

namespace Server;

/// <summary>The rate classes of a summon, in per cent, and the cards of each.</summary>
public sealed class GetGachaProbabilityResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public LotteryGroupInfoListParam[] LotteryGroupInfoList { get; } =
        reply.Result.Records<LotteryGroupInfoListParam>();
    /// <summary>
    /// The cards come as one flat list and are not nested in their rate class. Both record types
    /// carry LotteryRewardGroupId, which is the value that joins the two lists.
    /// </summary>
    public LotteryRewardGroupInfoListParam[] LotteryRewardGroupInfoList { get; } =
        reply.Result.Records<LotteryRewardGroupInfoListParam>();

    public sealed class LotteryGroupInfoListParam : ResponseRecord
    {
        public long Id => Data.Long();
        public long LotteryRewardGroupId => Data.Long();
        public long Probability => Data.Long();
        public string? Name => Data.Text();
    }

    public sealed class LotteryRewardGroupInfoListParam : ResponseRecord
    {
        public long Id => Data.Long();
        /// <summary>
        /// An int here, but a long in LotteryGroupInfoListParam. A plain == widens it, so 7 matches
        /// 7L, while the same two values boxed as objects would not be equal.
        /// </summary>
        public int LotteryRewardGroupId => Data.Int();
        public int ItemId => Data.Int();
    }
}

/// <summary>The cards drawn and the price paid.</summary>
public sealed class DrawGachaResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();
    public long[] UnreceivedRewardMissionIdList { get; } = reply.Result.Ids();

    /// <summary>
    /// Adds nothing to ItemTradeShape but is a type of its own. BuyCostumeResponse nests another
    /// one with the same name, so code that serves both replies has to accept the base type.
    /// </summary>
    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>The account after a pack was opened, and the cards of the pack.</summary>
public sealed class OpenPackResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserDataParam UserData { get; } = reply.Result.Record<UserDataParam>();
    public UserMonsterListParam[] UserMonsterList { get; } = reply.Result.Records<UserMonsterListParam>();
    public UserTicketListParam[] UserTicketList { get; } = reply.Result.Records<UserTicketListParam>();
    public PackListParam[] PackList { get; } = reply.Result.Records<PackListParam>();

    public sealed class UserDataParam : AccountShape
    {
        public int Orb => Data.Int();
    }

    public sealed class UserMonsterListParam : DeckCardShape
    {
        public int Count => Data.Int();
    }

    public sealed class UserTicketListParam : ResponseRecord
    {
        public long TicketId => Data.Long();
        public int Count => Data.Int();
    }

    /// <summary>
    /// Names a card by its master id alone. The count of a card is found on UserMonsterListParam,
    /// not here.
    /// </summary>
    public sealed class PackListParam : ResponseRecord
    {
        public long MonsterId => Data.Long();
    }
}

/// <summary>The costumes of one evoker, each with its price or the mission that unlocks it.</summary>
public sealed class GetCostumeListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public CostumeListParam[] CostumeList { get; } = reply.Result.Records<CostumeListParam>();

    /// <summary>
    /// The price and the mission values can be read on any entry. Nothing here checks which of the
    /// two applies, so the reader of the record has to choose.
    /// </summary>
    public sealed class CostumeListParam : ResponseRecord
    {
        public long CostumeId => Data.Long();
        public bool IsLock => Data.Bool();
        public int RunePaidCount => Data.Int();
        public int RuneFreeCount => Data.Int();
        public int OrbCount => Data.Int();
        public long TargetMissionId => Data.Long();
        public int TargetMissionCount => Data.Int();
        public int TargetMissionNeedCount => Data.Int();
    }
}

/// <summary>A costume and the price paid.</summary>
public sealed class BuyCostumeResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public long BuyCostumeId { get; } = reply.Result.Long();
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>The costume that a deck now wears.</summary>
public sealed class ChangeCostumeResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public long DeckId { get; } = reply.Result.Long();
    public long CostumeId { get; } = reply.Result.Long();
}
