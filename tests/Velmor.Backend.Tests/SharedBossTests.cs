/*
 * Drives the boss event through client calls and checks how one boss's HP, level and period change
 * for more than one player. A raid has two calls: StartBossEvent opens a session, and
 * ResultBossEvent reports its damage. Start makes the first call and hands back the report unsent,
 * so a test can let a boss fall or a month end before sending it, while Raid makes both calls at
 * once. Boss reads the current state, and most expected HP values are worked out from an earlier
 * reading or from MaxHP.
 */
using System.Text.Json.Nodes;

namespace Velmor.Backend.Tests;

/// <summary>The boss of an event is one for all its players: their raids lower one HP, which stops at zero.</summary>
public sealed class SharedBossTests : BackendTest
{
    /// <summary>
    /// Refusal codes are compared with what Try returns; Call is used where the reply itself is
    /// needed.
    /// </summary>
    private const int BossEventOver = 80;
    private const int RaidAlreadyReported = 85;

    [Fact]
    public async Task Two_players_lower_one_boss_and_a_repeated_result_changes_nothing()
    {
        var other = await NewPlayer();
        var before = await Boss(Me);

        // The report is kept because it is sent twice under one session id.
        var report = await Start(Me, damage: 100);
        await Me.Call("ResultBossEvent", report);
        await Raid(other, damage: 250);
        Assert.Equal(RaidAlreadyReported, await Me.Try("ResultBossEvent", report));

        var (mine, theirs) = (await Boss(Me), await Boss(other));
        // 350 is 100 + 250. Had the repeated report counted, the boss would have lost 450.
        Assert.Equal((int)before["HP"]! - 350, (int)mine["HP"]!);
        Assert.Equal(
            ((int)mine["HP"]!, (long)mine["BossLevelId"]!, (int)mine["MaxHP"]!),
            ((int)theirs["HP"]!, (long)theirs["BossLevelId"]!, (int)theirs["MaxHP"]!)
        );
    }

    [Fact]
    public async Task A_felling_blow_takes_only_what_is_left_and_a_raid_on_a_fallen_boss_wounds_nothing()
    {
        var other = await NewPlayer();
        var first = await Boss(Me);
        // This session opens while the first boss still stands, and its report is sent only after
        // the fall.
        var late = await Start(other, damage: 500);

        // What the blow had beyond the HP left does not pass on to the next level.
        var felled = await Raid(Me, damage: int.MaxValue);
        Assert.NotEmpty(felled["FirstDefeatRewardList"]!.AsArray());
        // The blow of int.MaxValue is answered with the HP that was left, so DamageToBoss is what
        // was taken and not what was reported.
        Assert.Equal((int)first["HP"]!, (int)felled["DamageToBoss"]!);
        var second = await Boss(other);
        // The next level must stand at its full MaxHP, which shows that no excess damage reached
        // it.
        Assert.Equal(((int)first["Level"]! + 1, (int)second["MaxHP"]!), ((int)second["Level"]!, (int)second["HP"]!));

        var wasted = await other.Call("ResultBossEvent", late);
        Assert.Equal(0, (int)wasted["DamageToBoss"]!);
        Assert.Empty(wasted["DropRewardList"]!.AsArray());
        Assert.Empty(wasted["FirstDefeatRewardList"]!.AsArray());
        // Read through the other player, the second boss is still whole, so the late 500 was not
        // moved on to it.
        Assert.Equal((int)second["MaxHP"]!, (int)(await Boss(Me))["HP"]!);
    }

    [Fact]
    public async Task A_raid_started_after_a_fall_wounds_the_boss_that_stands_then()
    {
        var other = await NewPlayer();
        // Read before the fall, so its UserBossId belongs to the boss that Me is about to fell.
        var stale = await Boss(other);
        await Raid(Me, damage: int.MaxValue);

        var start = await other.Call("StartBossEvent", Fight(stale));
        var result = await other.Call(
            "ResultBossEvent",
            new
            {
                BossEventSessionId = (string?)start["BossEventSessionId"],
                DamageToBoss = 400,
                IsGiveUp = false,
            }
        );
        var now = await Boss(Me);
        // The start with the old UserBossId was accepted, and its 400 came off the boss one level
        // up.
        Assert.Equal(((int)stale["Level"]! + 1, (int)now["MaxHP"]! - 400), ((int)now["Level"]!, (int)now["HP"]!));
        Assert.Equal((int)now["HP"]!, (int)result["ResultBossInfo"]!["HP"]!);
    }

    [Fact]
    public async Task The_boss_keeps_its_wounds_across_a_restart()
    {
        // A folder of its own gives this test a fresh boss, and both processes use it in turn.
        var folder = Path.Combine(Backend.DataFolder, "restarted");
        var process = new BackendProcess(folder);
        try
        {
            var (one, two) = (new WireClient(process.Url), new WireClient(process.Url));
            await one.LogIn();
            await two.LogIn();
            await Raid(one, damage: 300);
            await Raid(two, damage: 200);
            var hp = (int)(await Boss(one))["HP"]!;

            process.Dispose();
            process = new BackendProcess(folder);
            // The client keeps its old address until told otherwise, so it takes the new process's
            // address and logs in there again.
            one.Url = process.Url;
            await one.LogIn();
            Assert.Equal(hp, (int)(await Boss(one))["HP"]!);
            // 500 is 300 + 200, which holds because nobody else has raided in this folder.
            Assert.Equal(500, (int)(await Boss(one))["MaxHP"]! - hp);
        }
        finally
        {
            // The variable is reassigned during the test, so this disposes whichever process was
            // assigned last.
            process.Dispose();
        }
    }

    [Fact]
    public async Task At_five_on_the_first_the_next_event_begins_with_a_fresh_boss_and_an_earlier_raid_counts_on_the_old()
    {
        var other = await NewPlayer();
        // One minute before the turn of the month's event, which falls at 05:00 and not at
        // midnight.
        PassUntil(new DateTime(2036, 6, 1, 4, 59, 0));
        var may = await Boss(Me);
        Assert.Equal(("2036-05-01 05:00:00", "2036-06-01 04:59:59"), Period(may));
        await Raid(Me, damage: 100);
        var late = await Start(other, damage: 200);

        // 04:59 plus one minute is 05:00, the first moment of the June event.
        Pass(TimeSpan.FromMinutes(1));
        var settled = await other.Call("ResultBossEvent", late);
        var june = await Boss(Me);

        // May's boss ends 300 down, 100 from the raid before the turn and 200 from the one
        // reported after it.
        Assert.Equal(
            ((long)may["BossEventId"]!, (int)may["HP"]! - 300),
            ((long)settled["ResultBossInfo"]!["BossEventId"]!, (int)settled["ResultBossInfo"]!["HP"]!)
        );
        Assert.Equal(("2036-06-01 05:00:00", "2036-07-01 04:59:59"), Period(june));
        Assert.NotEqual((long)may["BossEventId"]!, (long)june["BossEventId"]!);
        Assert.Equal((1, (int)june["MaxHP"]!), ((int)june["Level"]!, (int)june["HP"]!));
        // Finishing an old raid is allowed, but starting one with May's UserBossId is refused.
        Assert.Equal(BossEventOver, await other.Try("StartBossEvent", Fight(may)));
    }

    [Fact]
    public async Task A_raid_counts_as_a_battle_fought_and_one_given_up_does_not()
    {
        await Raid(Me, damage: 100);
        Assert.Equal(1, await BattlesFought());

        // Only the flag is changed before sending. The report is accepted, yet the count stays at
        // 1.
        var givenUp = await Start(Me, damage: 0);
        givenUp["IsGiveUp"] = true;
        await Me.Call("ResultBossEvent", givenUp);
        Assert.Equal(1, await BattlesFought());
    }

    private static (string, string) Period(JsonNode boss) => (Date(boss["StartDate"]), Date(boss["EndDate"]));

    private static async Task<JsonNode> Boss(WireClient player) =>
        (await player.Call("GetBossEventInfo"))["BossEventInfo"]!;

    /// <summary>
    /// The boss id comes from the node passed in, so a test can send an outdated one on purpose.
    /// </summary>
    private object Fight(JsonNode boss) => new { UserBossId = boss["UserBossId"], DeckId };

    /// <summary>Starts a raid and returns its report, to be sent when the test chooses.</summary>
    private async Task<JsonObject> Start(WireClient player, int damage)
    {
        // Reads the boss anew, so the session opens on the one standing now. The session id is
        // cast to a string because a JsonNode that already has a parent cannot be put into a
        // second object.
        var start = await player.Call("StartBossEvent", Fight(await Boss(player)));
        return new()
        {
            ["BossEventSessionId"] = (string?)start["BossEventSessionId"],
            ["DamageToBoss"] = damage,
            ["IsGiveUp"] = false,
        };
    }

    private async Task<JsonNode> Raid(WireClient player, int damage) =>
        await player.Call("ResultBossEvent", await Start(player, damage));
}
