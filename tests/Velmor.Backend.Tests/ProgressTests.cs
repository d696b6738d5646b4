/*
 * Plays through what builds up over days and fights: login bonuses, ranks and seasons, missions,
 * grimoires, bosses and episodes. Time moves by Pass and PassUntil, not by waiting, so a test can
 * stop one second before a boundary and then step over it. Most of the checks send a request twice
 * or read the state before and after, to show that a reward is paid once and that a state is kept.
 */
using System.Text.Json.Nodes;

namespace Velmor.Backend.Tests;

public sealed class ProgressTests : BackendTest
{
    [Fact]
    public async Task Login_bonuses_come_once_a_day_and_the_day_changes_at_five()
    {
        // Each call is itself the SyncHome that hands out the bonuses, so a second call on the
        // same day comes back empty.
        async Task<List<long>> Days() => Column((await Me.Call("SyncHome"))["UserLoginBonusList"], "Days");

        Assert.Equal([1, 1], await Days());
        // The two steps add up to 17 hours. From a clock that starts at noon they lead to
        // 04:59:59, still the old day, and then to 05:00:00.
        Pass(new TimeSpan(16, 59, 59));
        Assert.Empty(await Days());
        Pass(TimeSpan.FromSeconds(1));
        Assert.Equal([2, 2], await Days());
    }

    /// <summary>
    /// A dropped fight costs what a lost one does: WWD ends one star below WW. WWWLLL comes down
    /// from rank 21 with 2 stars to rank 20 with 2 stars, while WLL ends at rank 20 with none.
    /// </summary>
    [Theory]
    [InlineData("L", 10, 0)]
    [InlineData("WW", 20, 2)]
    [InlineData("WWW", 21, 2)]
    [InlineData("WWWLLL", 20, 2)]
    [InlineData("WLL", 20, 0)]
    [InlineData("WWD", 20, 1)]
    public async Task Ranked_fights_move_stars_and_a_dropped_one_is_lost(string fights, int rank, int stars)
    {
        foreach (var outcome in fights)
        {
            // A D only starts the fight, and the check after it turns the open fight into a loss.
            // After a W or an L the fight is already reported. The cast gives both arms the common
            // type Task.
            await (outcome == 'D' ? StartFight(Ranked) : (Task)Fight(Ranked, outcome == 'W'));
            await Me.Call("CheckFightDisconnect");
        }
        // A practice fight comes last to show that it moves neither rank nor stars.
        await Fight(Practice);

        var arena = (await Me.Call("GetArenaInfo"))["ArenaInfo"]!;
        Assert.Equal((rank, stars), ((int)arena["Rank"]!, (int)arena["Star"]!));
    }

    [Fact]
    public async Task A_new_month_ends_the_season_with_its_reward()
    {
        Assert.Equal(0, (int)(await Me.Call("SyncHome"))["OverSeasonInfo"]!["LastSeasonId"]!);
        var presents = (int)(await Fight(Ranked))["PresentCount"]!;
        // No month is longer than 31 days, so this step reaches another month from any starting
        // day.
        Pass(TimeSpan.FromDays(31));
        // After the month has turned, the arena answers 79 until a SyncHome has carried the player
        // into the new season.
        Assert.Equal(79, await Me.Try("GetArenaInfo"));

        var home = await Me.Call("SyncHome");

        Assert.Equal((20, 0), ((int)home["OverSeasonInfo"]!["LastRank"]!, (int)home["NowArenaInfo"]!["ArenaPoint"]!));
        Assert.True((int)home["PresentCount"]! > presents);
        // The end of the season is announced by one SyncHome only; the next no longer reports it.
        Assert.False((bool)(await Me.Call("SyncHome"))["IsOverSeason"]!);
    }

    [Fact]
    public async Task At_five_on_the_first_the_next_season_takes_its_turn()
    {
        // This is the last second of the May season, which runs from five o'clock on the first to
        // just before five on the first of June.
        PassUntil(new DateTime(2036, 6, 1, 4, 59, 59));
        var may = (await Me.Call("SyncHome"))["NowArenaInfo"]!;
        Assert.Equal(("2036-05-01 05:00:00", "2036-06-01 04:59:59"), (Date(may["StartDate"]), Date(may["EndDate"])));

        Pass(TimeSpan.FromSeconds(1));
        Assert.Equal(79, await Me.Try("GetArenaInfo"));
        var turn = (await Me.Call("SyncHome"))["OverSeasonInfo"]!;

        Assert.Equal((long)may["SeasonId"]!, (long)turn["LastSeasonId"]!);
        Assert.NotEqual((long)may["SeasonId"]!, (long)turn["NewSeasonId"]!);
        // The seasons meet without a gap: the new one starts one second after the last one ends.
        Assert.Equal(
            ("2036-06-01 04:59:59", "2036-06-01 05:00:00", "2036-07-01 04:59:59"),
            (Date(turn["LastEndDate"]), Date(turn["NewStartDate"]), Date(turn["NewEndDate"]))
        );
        var june = (await Me.Call("GetArenaInfo"))["ArenaInfo"]!;
        Assert.Equal((long)turn["NewSeasonId"]!, (long)june["SeasonId"]!);
    }

    [Fact]
    public async Task A_fight_advances_missions_and_an_achievement_pays_once()
    {
        var result = await Fight(Practice);

        Assert.Equal(2, (int)result["EvokerLevel"]!);
        // The claim takes the first mission that the fight's own result lists as unrewarded. Sent
        // again unchanged, it is refused with 3.
        var claim = new { MissionId = result["UnreceivedRewardMissionIdList"]![0] };
        Assert.NotEmpty((await Me.Call("ReceiveMissionReward", claim))["ItemTradeList"]!.AsArray());
        Assert.Equal(3, await Me.Try("ReceiveMissionReward", claim));
    }

    [Fact]
    public async Task A_friends_help_shortens_an_analysis_and_fills_the_link_grimoire()
    {
        var friend = await NewPlayer();
        var won = await Fight(Practice);
        var slot = new
        {
            UserGrimoireId = won["SetGrimoireId"],
            GrimoireSlotNum = 1,
            UseRune = false,
        };
        // Both requests are too early: the analysis still has time to run (22), and nobody follows
        // back yet (51). The same slot object succeeds with both later, once those conditions are
        // met.
        Assert.Equal((22, 51), (await Me.Try("OpenGrimoire", slot), await Me.Try("SendHelpRequest", slot)));
        await Me.Call("FollowRequest", new { UserIds = new[] { friend.UserId } });
        await friend.Call("FollowRequest", new { UserIds = new[] { Me.UserId } });

        await Me.Call("SendHelpRequest", slot);
        Assert.Equal(2, (int)(await friend.Call("AcceptHelpRequest"))["GetLinkPoint"]!);

        var left = SecondsLeft((await Me.Call("SyncHome"))["UserGrimoireList"]![0]!);
        // The help takes 300 seconds off. The comparison is exact, so it relies on no time being
        // counted between the fight's result and this reading.
        Assert.Equal(SecondsLeft(won["GetGrimoire"]!) - 300, left);
        Pass(TimeSpan.FromSeconds(left));
        Assert.Contains(600, Column((await Me.Call("OpenGrimoire", slot))["ItemTradeList"], "Type"));
    }

    [Fact]
    public async Task A_boss_keeps_its_wounds_and_tickets_come_back_with_time()
    {
        var first = await Boss();

        await Raid(damage: 100);
        Assert.Equal((int)first["HP"]! - 100, (int)(await Boss())["HP"]!);
        // No HP held in an int can exceed this damage, so the boss falls in one raid, whatever it
        // has left.
        Assert.NotEmpty((await Raid(int.MaxValue))["FirstDefeatRewardList"]!.AsArray());

        var second = await Boss();
        // Each of the two raids cost one ticket, and the defeat brought up the boss of level 2.
        Assert.Equal(
            (2, (int)first["BossEventTicketCount"]! - 2),
            ((int)second["Level"]!, (int)second["BossEventTicketCount"]!)
        );
        // Once the time named by the boss info has passed, the tickets are full again, and buying
        // one more is refused with 86.
        Pass(TimeSpan.FromSeconds((int)second["TicketFullChargeSeconds"]!));
        Assert.Equal(86, await Me.Try("BuyBossEventTicket"));
    }

    [Fact]
    public async Task An_episode_pays_once_and_releases_the_next()
    {
        var episode = new
        {
            StoryId = 101101,
            DeckId,
            IsClear = true,
        };
        async Task<JsonNode> Play()
        {
            await Me.Call("StartStory", episode);
            return await Me.Call("EndStory", episode);
        }

        var first = await Play();

        Assert.Contains(101102, Column(first["UserStoryList"], "StoryId"));
        Assert.NotEmpty(first["ItemTradeList"]!.AsArray());
        Assert.Empty((await Play())["ItemTradeList"]!.AsArray());
    }

    [Fact]
    public async Task An_episode_played_with_its_battle_is_a_battle_fought_and_one_replayed_without_it_is_not()
    {
        // Each play is ended twice, so a total of 2 after two plays also shows that the repeated
        // end adds nothing.
        async Task Play(long deckId, bool isClear)
        {
            var episode = new
            {
                StoryId = 101101,
                DeckId = deckId,
                IsClear = isClear,
            };
            await Me.Call("StartStory", episode);
            await Me.Call("EndStory", episode);
            // A repeated end finds the episode over and counts nothing more.
            await Me.Call("EndStory", episode);
        }

        // The lost episode counts as a battle as much as the cleared one. What decides is the
        // deck: with deck id 0 the total stays at 2.
        await Play(DeckId, isClear: false);
        await Play(DeckId, isClear: true);
        Assert.Equal(2, await BattlesFought());
        await Play(0, isClear: true);
        Assert.Equal(2, await BattlesFought());
    }

    private static int SecondsLeft(JsonNode grimoire) => (int)grimoire["RemainingTimeofSeconds"]!;

    private async Task<JsonNode> Boss() => (await Me.Call("GetBossEventInfo"))["BossEventInfo"]!;

    private async Task<JsonNode> Raid(int damage)
    {
        // The boss is read anew for each raid, so that the raid names the one now standing, also
        // after a defeat.
        var start = await Me.Call("StartBossEvent", new { UserBossId = (await Boss())["UserBossId"], DeckId });
        var report = new
        {
            BossEventSessionId = start["BossEventSessionId"],
            DamageToBoss = damage,
            IsGiveUp = false,
        };
        var result = await Me.Call("ResultBossEvent", report);
        // A session takes one report. Every raid checks this by sending the same report again and
        // expecting 85.
        Assert.Equal(85, await Me.Try("ResultBossEvent", report));
        return result;
    }
}
