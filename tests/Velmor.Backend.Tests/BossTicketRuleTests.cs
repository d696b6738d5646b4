/*
 * Follows raid tickets through one test: fights spend them down to none, a start is refused with
 * 81, a bought ticket allows one more, and time restores the rest.
 */
using System.Text.Json.Nodes;

namespace Velmor.Backend.Tests;

/// <summary>The raid tickets as the boss preparation screen meets them: spent by fights, bought, refused.</summary>
public sealed class BossTicketRuleTests : BackendTest
{
    [Fact]
    public async Task A_fight_without_a_ticket_is_refused_until_one_is_bought_or_has_recovered()
    {
        var boss = await Boss();
        for (var ticket = (int)boss["BossEventTicketCount"]!; ticket > 0; ticket--)
        {
            await Start(boss);
        }

        Assert.Equal(81, await Me.Try("StartBossEvent", new { UserBossId = boss["UserBossId"], DeckId }));
        var bought = await Me.Call("BuyBossEventTicket");
        Assert.Equal(1, (int)bought["BossEventTicketCount"]!);
        await Start(boss);

        // The seconds are read after the last ticket is spent, so passing exactly that long must
        // bring back the count that the test began with.
        Pass(TimeSpan.FromSeconds((int)(await Boss())["TicketFullChargeSeconds"]!));
        Assert.Equal((int)boss["BossEventTicketCount"]!, (int)(await Boss())["BossEventTicketCount"]!);
    }

    private async Task<JsonNode> Boss() => (await Me.Call("GetBossEventInfo"))["BossEventInfo"]!;

    private Task<JsonNode> Start(JsonNode boss) =>
        Me.Call("StartBossEvent", new { UserBossId = boss["UserBossId"], DeckId });
}
