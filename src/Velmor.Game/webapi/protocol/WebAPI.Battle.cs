/*
 * Offers the battle, story and boss event calls of the web API as typed methods. Each one builds a
 * request from its arguments and gives it to the shared Call, with a function that makes the typed
 * response from the reply, and returns the observable that Call yields. Some also pass a member of
 * gv.Instance as a third argument, read when the method is called. Arguments go on as given, so
 * their ranges and lengths are up to the caller.
 */
using Server.Common;

namespace Server.Request;

// The operations for battles, stories and boss events.
public static partial class WebAPI
{
    public static IObservable<GetArenaInfoResponse> getArenaInfo() =>
        Call(new GetArenaInfoRequest(), reply => new GetArenaInfoResponse(reply));

    public static IObservable<GetRandomDeckForPracticeResponse> getRandomDeckForPractice() =>
        Call(new GetRandomDeckForPracticeRequest(), reply => new GetRandomDeckForPracticeResponse(reply));

    /// <summary>
    /// An int converts silently to long, so two int arguments in the wrong order still compile
    /// here.
    /// </summary>
    public static IObservable<StartFightResponse> startFight(long deckId, int matchType) =>
        Call(new StartFightRequest(deckId, matchType), reply => new StartFightResponse(reply));

    /// <summary>
    /// The values go into ResultFightRequest by position. Neighbours often share a type, such as
    /// repatriationCount and reducedLifeCount, or damageCountList and activateSkillCountList, so a
    /// swap compiles and sends wrong figures. Add a new value at the matching place in both lists.
    /// Only fightSessionId is declared nullable.
    /// </summary>
    public static IObservable<ResultFightResponse> resultFight(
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
    ) =>
        Call(
            new ResultFightRequest(
                matchType,
                isWin,
                evokerId,
                opponentEvokerLevel,
                opponentUserId,
                consumeMagicPoint,
                monsterPowerList,
                repatriationCount,
                reducedLifeCount,
                damageList,
                summonMonsterElementList,
                isPerfectWin,
                myTotalPowerList,
                opponentTotalPowerList,
                damageCountList,
                activateSkillCountList,
                drawCountBySkill,
                repatriationForcedCount,
                bounceCount,
                blockSkillCount,
                summonMonsterCostList,
                totalBuff,
                fightSessionId,
                opponentEvokerId,
                isGiveUp
            ),
            reply => new ResultFightResponse(reply),
            gv.Instance.resultFight
        );

    /// <summary>
    /// Both ids are long, so the compiler can't catch a swap; the story comes first.
    /// </summary>
    public static IObservable<StartStoryResponse> startStory(long storyId, long deckId) =>
        Call(new StartStoryRequest(storyId, deckId), reply => new StartStoryResponse(reply), gv.Instance.startStory);

    /// <summary>
    /// The story is named by storyId alone, with no session id as in resultFight and
    /// resultBossEvent.
    /// </summary>
    public static IObservable<EndStoryResponse> endStory(long storyId, bool isClear) =>
        Call(new EndStoryRequest(storyId, isClear), reply => new EndStoryResponse(reply), gv.Instance.endStory);

    public static IObservable<OpenStoryResponse> openStory(long storyId) =>
        Call(new OpenStoryRequest(storyId), reply => new OpenStoryResponse(reply), gv.Instance.openStory);

    public static IObservable<GetBossEventInfoResponse> getBossEventInfo() =>
        Call(new GetBossEventInfoRequest(), reply => new GetBossEventInfoResponse(reply));

    /// <summary>
    /// The caller can't give an amount, because the request is built without arguments.
    /// </summary>
    public static IObservable<BuyBossEventTicketResponse> buyBossEventTicket() =>
        Call(
            new BuyBossEventTicketRequest(),
            reply => new BuyBossEventTicketResponse(reply),
            gv.Instance.buyBossEventTicket
        );

    /// <summary>
    /// The boss comes before the deck, and both are long. Unlike resultBossEvent, this passes
    /// nothing from gv.Instance.
    /// </summary>
    public static IObservable<StartBossEventResponse> startBossEvent(long userBossId, long deckId) =>
        Call(new StartBossEventRequest(userBossId, deckId), reply => new StartBossEventResponse(reply));

    /// <summary>
    /// Positional as in resultFight, but the session id comes first here. The two monster id lists
    /// differ in type, string and long, so swapping them fails to compile; damageToBoss, totalPower
    /// and bossTotalPower are all int and would swap unnoticed.
    /// </summary>
    public static IObservable<ResultBossEventResponse> resultBossEvent(
        string? bossEventSessionId,
        bool isWin,
        int damageToBoss,
        string[] summonMonsterUniqueIdList,
        int totalPower,
        long[] bossSummonMonsterIdList,
        int[] bossSummonMonsterLevelList,
        int bossTotalPower,
        bool isGiveUp
    ) =>
        Call(
            new ResultBossEventRequest(
                bossEventSessionId,
                isWin,
                damageToBoss,
                summonMonsterUniqueIdList,
                totalPower,
                bossSummonMonsterIdList,
                bossSummonMonsterLevelList,
                bossTotalPower,
                isGiveUp
            ),
            reply => new ResultBossEventResponse(reply),
            gv.Instance.resultBossEvent
        );
}
