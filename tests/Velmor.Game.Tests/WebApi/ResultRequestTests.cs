/*
 * Checks the calls that report a finished battle. The matching start call is pushed after the
 * result, and the stack runs the last push first, so the result is sent once the fight or raid it
 * belongs to has begun.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Server;
using Server.Common;
using Velmor.Playtest;
using static Kavo.Process.SharedStateDelegates;

namespace Velmor.Game.Tests.WebApi;

public sealed class ResultRequestTests
{
    [Fact]
    public Task A_fight_result_carries_its_session_and_only_its_success_clears_the_unfinished_flag() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player).LoggedIn();
            var battle = new SharedData
            {
                BattleType = BattleType.Rank,
                IsWinner = true,
                TotalAf = 30,
            };
            GameData.ShouldCheckRequestFight = true;
            // The first result is refused with code 1, which has to reach the caller and leave the
            // flag set, so the fight still counts as unfinished.
            game.Backend.Refuse("ResultFight", 1);

            PushStateRequestResultFightApi(game.Stack, game.Layer, battle);
            PushStateRequestStartFightApi(game.Stack, game.Layer, gv.getDeckIdAtIndex(0), (int)BattleType.Rank);
            game.WaitForCaller();
            Assert.Equal((1, true), (game.Stack.Error, GameData.ShouldCheckRequestFight));

            game.Backend.StopRefusing("ResultFight");
            // Sent without a new start, so it relies on the session of the fight started above.
            PushStateRequestResultFightApi(game.Stack, game.Layer, battle);
            game.WaitForCaller();
            Assert.Equal((2, false), (gv.Instance.My.EvokerLevel, GameData.ShouldCheckRequestFight));
        });

    [Fact]
    public Task A_raid_result_wounds_the_boss_that_was_started() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player).LoggedIn();
            PushStateRequestGetBossEventInfoApi(game.Stack, game.Layer);
            game.WaitForCaller();
            var boss = GameData
                .GetApiResponse<GetBossEventInfoResponse>(GameData.ApiKeyOfGetBossEventInfo)!
                .BossEventInfo;

            PushStateRequestResultBossEventApi(game.Stack, game.Layer, new SharedData { RaidGivenDamage = 100 });
            PushStateRequestStartBossEventApi(game.Stack, boss.UserBossId, gv.getDeckIdAtIndex(0), game.Layer);
            game.WaitForCaller();

            var result = GameData.GetApiResponse<ResultBossEventResponse>(GameData.ApiKeyOfResultBossEvent)!;
            // The damage given is 100, so the boss must have lost exactly that from the HP read
            // before the raid.
            Assert.Equal(boss.HP - 100, result.ResultBossInfo.HP);
        });
}
