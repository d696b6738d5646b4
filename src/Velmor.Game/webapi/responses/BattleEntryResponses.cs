/*
 * Gives typed access to the replies that come before a battle: fights, arena, practice and boss
 * raids. Each response hands the reply to its base class and fills its own properties from
 * reply.Result once, during construction. The members declared in the nested records instead read
 * from Data at every access. So a failing read of a top-level value shows up when the response is
 * built, and one of a record member only when that member is used.
 */
using Server.Common.Network;

namespace Server;

/// <summary>A registered fight. Its result must carry the session id.</summary>
public sealed class StartFightResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public UserDeckParam UserDeck { get; } = reply.Result.Record<UserDeckParam>();
    /// <summary>
    /// Declared nullable, so a caller has to allow for null before it builds the result from it.
    /// </summary>
    public string? FightSessionId { get; } = reply.Result.Text();

    public sealed class UserDeckParam : DeckHeadShape
    {
        /// <summary>
        /// These ids are strings, like the monsterUniqueIdList of UpdateDeckRequest, not the
        /// numeric ids that MonsterId holds.
        /// </summary>
        public string[] UserMonsterUniqueIdList => Data.Texts();
    }
}

/// <summary>The player's standing in the running season.</summary>
public sealed class GetArenaInfoResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ArenaInfoParam ArenaInfo { get; } = reply.Result.Record<ArenaInfoParam>();

    /// <summary>
    /// Extends the ArenaShape base with the one member below.
    /// </summary>
    public sealed class ArenaInfoParam : ArenaShape
    {
        public int MaxRankInSeason => Data.Int();
    }
}

/// <summary>A practice opponent that the server chose.</summary>
public sealed class GetRandomDeckForPracticeResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public long EvokerId { get; } = reply.Result.Long();
    public long CostumeId { get; } = reply.Result.Long();
    public string? UserName { get; } = reply.Result.Text();
    public long TitleId { get; } = reply.Result.Long();
    public long DeckDataId { get; } = reply.Result.Long();
    public DeckMonsterListParam[] DeckMonsterList { get; } = reply.Result.Records<DeckMonsterListParam>();

    /// <summary>
    /// Adds nothing to DeckCardShape but is a type of its own, so it cannot be assigned to
    /// BossDeckMonsterListParam even though both share that base.
    /// </summary>
    public sealed class DeckMonsterListParam : DeckCardShape;
}

/// <summary>The running boss event as the player sees it.</summary>
public sealed class GetBossEventInfoResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public BossEventInfoParam BossEventInfo { get; } = reply.Result.Record<BossEventInfoParam>();
    public DropRewardListParam[] DropRewardList { get; } = reply.Result.Records<DropRewardListParam>();
    public FirstDefeatRewardListParam[] FirstDefeatRewardList { get; } =
        reply.Result.Records<FirstDefeatRewardListParam>();

    /// <summary>
    /// Adds the event's period and the player's tickets to BossShape, which ResultBossInfoParam
    /// also uses without these members.
    /// </summary>
    public sealed class BossEventInfoParam : BossShape
    {
        public DateTime StartDate => Data.Date();
        public DateTime EndDate => Data.Date();
        public int BossEventTicketCount => Data.Int();
        public int TicketFullChargeSeconds => Data.Int();
        public bool IsReceiveFirstDefeatReward => Data.Bool();
    }

    /// <summary>
    /// Names an item without a count, unlike the first-defeat rewards below.
    /// </summary>
    public sealed class DropRewardListParam : ResponseRecord
    {
        public int ItemType => Data.Int();
        public long ItemId => Data.Long();
    }

    /// <summary>
    /// Lists its members itself, while the record of the same name in ResultBossEventResponse
    /// derives from RewardShape. The two are separate types.
    /// </summary>
    public sealed class FirstDefeatRewardListParam : ResponseRecord
    {
        public int Level => Data.Int();
        public int ItemType => Data.Int();
        public long ItemId => Data.Long();
        public int Count => Data.Int();
    }
}

/// <summary>The boss tickets after a purchase, and the price paid.</summary>
public sealed class BuyBossEventTicketResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    /// <summary>
    /// The count and the charge seconds also come in BossEventInfoParam and StartBossEventResponse,
    /// so a caller that stores them has to update them from all three.
    /// </summary>
    public int BossEventTicketCount { get; } = reply.Result.Int();
    public int TicketFullChargeSeconds { get; } = reply.Result.Int();
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>A registered raid. Its result must carry the session id.</summary>
public sealed class StartBossEventResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public string? BossEventSessionId { get; } = reply.Result.Text();
    public int BossEventTicketCount { get; } = reply.Result.Int();
    public int TicketFullChargeSeconds { get; } = reply.Result.Int();
    public long BossMonsterId { get; } = reply.Result.Long();
    public string? NameId { get; } = reply.Result.Text();
    public string? NicknameId { get; } = reply.Result.Text();
    public string? FieldMap { get; } = reply.Result.Text();
    public long BgmId { get; } = reply.Result.Long();
    /// <summary>
    /// One number for the whole reply, apart from the Amount that each entry of BossBoostCardList
    /// carries.
    /// </summary>
    public int BoostAmount { get; } = reply.Result.Int();
    public BossDeckMonsterListParam[] BossDeckMonsterList { get; } = reply.Result.Records<BossDeckMonsterListParam>();
    public BossBoostCardListParam[] BossBoostCardList { get; } = reply.Result.Records<BossBoostCardListParam>();

    public sealed class BossDeckMonsterListParam : DeckCardShape;

    /// <summary>
    /// Ties an amount to one monster id; matching it with the cards of a deck is left to the
    /// caller.
    /// </summary>
    public sealed class BossBoostCardListParam : ResponseRecord
    {
        public long MonsterId => Data.Long();
        public int Amount => Data.Int();
    }
}
