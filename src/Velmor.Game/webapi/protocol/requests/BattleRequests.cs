/*
 * Names the endpoint and the data keys of each battle, story and boss request and leaves the rest
 * to HttpRequest, which adds version and session and enciphers the body. The parameters are used
 * only in the call of the base constructor, so the values live in Body under Data and not in
 * fields here. The quoted keys are what goes over the wire, so renaming a parameter is free but
 * renaming a key changes the request. Arrays are stored by reference and written when Form is
 * read, so they must not change before that.
 */
using Server.Common.Network;

namespace Server;

// The requests for battles, stories and boss events: the endpoint and its data.

public sealed class GetArenaInfoRequest() : HttpRequest("GetArenaInfo", []);

/// <summary>
/// The empty list still sends the Data member, as an empty object.
/// </summary>
public sealed class GetRandomDeckForPracticeRequest() : HttpRequest("GetRandomDeckForPractice", []);

/// <summary>
/// Deck 12 with match type 3 is sent as the Data object {"DeckId":12,"MatchType":3}.
/// </summary>
public sealed class StartFightRequest(long deckId, int matchType)
    : HttpRequest("StartFight", [("DeckId", deckId), ("MatchType", matchType)]);

/// <summary>
/// Many neighbouring parameters share a type, so two swapped arguments still compile and send wrong
/// figures; named arguments at the call guard against that. A null fightSessionId is sent as JSON
/// null with its key present, and an empty array as [].
/// </summary>
public sealed class ResultFightRequest(
    int matchType,
    bool isWin,
    long evokerId,
    int opponentEvokerLevel,
    long opponentUserId,
    int consumeMagicPoint,
    int[] monsterPowerList,
    int repatriationCount,
    int reducedLifeCount,
    int[] damageList,
    int[] summonMonsterElementList,
    bool isPerfectWin,
    int[] myTotalPowerList,
    int[] opponentTotalPowerList,
    int[] damageCountList,
    int[] activateSkillCountList,
    int drawCountBySkill,
    int repatriationForcedCount,
    int bounceCount,
    int blockSkillCount,
    int[] summonMonsterCostList,
    int totalBuff,
    string? fightSessionId,
    long opponentEvokerId,
    bool isGiveUp
)
    : HttpRequest(
        "ResultFight",
        [
            ("MatchType", matchType),
            ("IsWin", isWin),
            ("EvokerId", evokerId),
            ("OpponentEvokerLevel", opponentEvokerLevel),
            ("OpponentUserId", opponentUserId),
            ("ConsumeMagicPoint", consumeMagicPoint),
            ("MonsterPowerList", monsterPowerList),
            ("RepatriationCount", repatriationCount),
            ("ReducedLifeCount", reducedLifeCount),
            ("DamageList", damageList),
            ("SummonMonsterElementList", summonMonsterElementList),
            ("IsPerfectWin", isPerfectWin),
            ("MyTotalPowerList", myTotalPowerList),
            ("OpponentTotalPowerList", opponentTotalPowerList),
            ("DamageCountList", damageCountList),
            ("ActivateSkillCountList", activateSkillCountList),
            ("DrawCountBySkill", drawCountBySkill),
            ("RepatriationForcedCount", repatriationForcedCount),
            ("BounceCount", bounceCount),
            ("BlockSkillCount", blockSkillCount),
            ("SummonMonsterCostList", summonMonsterCostList),
            ("TotalBuff", totalBuff),
            ("FightSessionId", fightSessionId),
            ("OpponentEvokerId", opponentEvokerId),
            ("IsGiveUp", isGiveUp),
        ]
    );

public sealed class StartStoryRequest(long storyId, long deckId)
    : HttpRequest("StartStory", [("StoryId", storyId), ("DeckId", deckId)]);

public sealed class EndStoryRequest(long storyId, bool isClear)
    : HttpRequest("EndStory", [("StoryId", storyId), ("IsClear", isClear)]);

public sealed class OpenStoryRequest(long storyId) : HttpRequest("OpenStory", [("StoryId", storyId)]);

/// <summary>
/// Carries the deck alone; the story id is sent by StartStoryRequest.
/// </summary>
public sealed class StartStoryFightRequest(long deckId) : HttpRequest("StartStoryFight", [("DeckId", deckId)]);

public sealed class GetBossEventInfoRequest() : HttpRequest("GetBossEventInfo", []);

/// <summary>
/// Sends neither an amount nor a price; buyBossEventTicket changes the mirror only by the trades in
/// the reply.
/// </summary>
public sealed class BuyBossEventTicketRequest() : HttpRequest("BuyBossEventTicket", []);

public sealed class StartBossEventRequest(long userBossId, long deckId)
    : HttpRequest("StartBossEvent", [("UserBossId", userBossId), ("DeckId", deckId)]);

/// <summary>
/// The player's monsters are named by the unique id of the copy, a text that stays quoted in the
/// JSON, while those of the boss go out as numeric card ids with their levels in a second list.
/// </summary>
public sealed class ResultBossEventRequest(
    string? bossEventSessionId,
    bool isWin,
    int damageToBoss,
    string[] summonMonsterUniqueIdList,
    int totalPower,
    long[] bossSummonMonsterIdList,
    int[] bossSummonMonsterLevelList,
    int bossTotalPower,
    bool isGiveUp
)
    : HttpRequest(
        "ResultBossEvent",
        [
            ("BossEventSessionId", bossEventSessionId),
            ("IsWin", isWin),
            ("DamageToBoss", damageToBoss),
            ("SummonMonsterUniqueIdList", summonMonsterUniqueIdList),
            ("TotalPower", totalPower),
            ("BossSummonMonsterIdList", bossSummonMonsterIdList),
            ("BossSummonMonsterLevelList", bossSummonMonsterLevelList),
            ("BossTotalPower", bossTotalPower),
            ("IsGiveUp", isGiveUp),
        ]
    );
