/*
 * Reports a finished fight or boss battle to the server from the SharedData held in the request's
 * frame. The delegates give Request a send function that builds the call from that data, so the
 * values are read at send time and again on a resend. The session id comes from the reply of the
 * matching start request, which must still be in GameData by then; without it an empty id is sent.
 * A fight reply also passes through TakeFightResult, while a boss reply is stored the usual way.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Server;
using Server.Request;
using static Server.Common.ErrorCode;

namespace Kavo.Process;

// The request states that report a battle's outcome. They hand a lost connection back silently, so that the result
// scene can offer another try.
public sealed partial class SharedStateDelegates
{
    /// <summary>
    /// The frame carries the battle object itself as its one argument; ReportFight picks the values
    /// out only when the request is sent.
    /// </summary>
    public static void PushStateRequestResultFightApi(StateStack state, SceneLayerBase? layer, SharedData sharedData) =>
        PushRequest(state, layer, StateRequestResultFightApi_, [sharedData]);

    public static void PushStateRequestResultBossEventApi(
        StateStack state,
        SceneLayerBase? layer,
        SharedData sharedData
    ) => PushRequest(state, layer, StateRequestResultBossEventApi_, [sharedData]);

    /// <summary>
    /// Network_Connection_Failed is in IsRebootError_, but the hand-back list is checked first, so
    /// a lost connection ends this state without a restart. A failure that carries no code is
    /// treated the same way. The two session codes are not hidden and show a dialog if there is a
    /// layer.
    /// </summary>
    private static StateStackResult StateRequestResultFightApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfResultFight,
            s => ReportFight(Argument<SharedData>(s, 0)),
            new(
                [Network_Connection_Failed, Invalid_Fight_Session_Id, Already_Success_Result_Fight_Session],
                Hidden: [Network_Connection_Failed]
            ),
            TakeFightResult
        );

    /// <summary>
    /// Follows the same routing as the fight report, with the boss event's own session codes, but
    /// names no take function, so SetApiResponse_ stores the reply.
    /// </summary>
    private static StateStackResult StateRequestResultBossEventApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfResultBossEvent,
            s => ReportRaid(Argument<SharedData>(s, 0)),
            new(
                [Network_Connection_Failed, Invalid_Boss_Event_Session_Id, Already_Success_Result_Boss_Event_Session],
                Hidden: [Network_Connection_Failed]
            )
        );

    /// <summary>
    /// Stands in for SetApiResponse_ and must still call it, or the result would stay pending and
    /// the state would never end.
    /// </summary>
    private static void TakeFightResult(string apiKey, ResultFightResponse reply, StateStack state)
    {
        // Leaves the result alone if this send already has one.
        SetApiResponse_(apiKey, reply, state);
        // Reached by a reply with a non-zero result code as well. A send that fails with an
        // exception does not come here, so the flag then keeps its value.
        GameData.ShouldCheckRequestFight = false;
    }

    // The battle keeps no count of damage events, forced returns or skill activations; the server only needs the keys.
    private static IObservable<ResultFightResponse> ReportFight(SharedData battle) =>
        WebAPI.resultFight(
            matchType: (int)battle.BattleType,
            isWin: battle.IsWinner,
            evokerId: battle.Player1.EvokerId,
            opponentEvokerLevel: battle.Player2.Level,
            opponentUserId: battle.Player2.UserId,
            consumeMagicPoint: battle.TotalAf,
            monsterPowerList: [.. battle.TeamPowersAfterJudge],
            repatriationCount: battle.VanishCount,
            reducedLifeCount: battle.StealedLife,
            damageList: battle.DamageByElements,
            summonMonsterElementList: battle.EvokeCountByElements,
            isPerfectWin: battle.IsSealedOut,
            myTotalPowerList: [.. battle.TeamTotalPowers],
            opponentTotalPowerList: [.. battle.OppoTotalPowers],
            damageCountList: battle.DamageByElements,
            activateSkillCountList: [15, 0, 1, 2, 3, 4, 5],
            drawCountBySkill: battle.DrawCountBySkill,
            repatriationForcedCount: battle.VanishCount,
            bounceCount: battle.BounceCount,
            blockSkillCount: battle.GuardCount,
            summonMonsterCostList: battle.EvokeCountByAf,
            totalBuff: battle.BuffPower,
            fightSessionId: GameData.GetApiResponse<StartFightResponse>(GameData.ApiKeyOfStartFight) is { } start
                ? start.FightSessionId
                : "",
            opponentEvokerId: battle.BattleType is BattleType.Rank or BattleType.Friend ? battle.Player2.EvokerId : 0,
            isGiveUp: battle.IsGaveUp
        );

    /// <summary>
    /// Both powers are totals, unlike the lists in the fight report: team powers of 300 and 500 are
    /// sent as 800, and an empty list as 0. The boss id and level lists are read from the same
    /// items in the same order, so entry 0 of each describes one monster; filtering or sorting just
    /// one would break the pairs.
    /// </summary>
    private static IObservable<ResultBossEventResponse> ReportRaid(SharedData battle) =>
        WebAPI.resultBossEvent(
            bossEventSessionId: GameData.GetApiResponse<StartBossEventResponse>(GameData.ApiKeyOfStartBossEvent)
                is { } start
                ? start.BossEventSessionId
                : "",
            isWin: battle.IsWinner,
            damageToBoss: battle.RaidGivenDamage,
            summonMonsterUniqueIdList: [.. battle.Player1.EvokedDeckItems.Select(item => item.UniqueId)],
            totalPower: battle.TeamTotalPowers.Sum(),
            bossSummonMonsterIdList: [.. battle.Player2.EvokedDeckItems.Select(item => item.Id)],
            bossSummonMonsterLevelList: [.. battle.Player2.EvokedDeckItems.Select(item => item.Level)],
            bossTotalPower: battle.OppoTotalPowers.Sum(),
            isGiveUp: battle.IsGaveUp
        );
}
