/*
 * Checks that a draw's price and its card are recorded together, first under a burst of parallel
 * requests and then across repeated kills of a backend process. Both tests reduce login snapshots
 * to a pair of runes and cards with Holdings and compare the change with SummonPrice. The kill
 * test draws in a loop beside the running process and counts the answers with code 0, so that the
 * holdings read after the restart can be held against that count.
 */
using System.Text.Json.Nodes;

namespace Velmor.Backend.Tests;

public sealed class DurabilityTests : BackendTest
{
    private const int Kills = 20;
    private const int NotEnoughRunes = 27;

    private static readonly int SummonPrice = (int)
        LocalBackend.Content.ReadMasterData().Gachas[SingleSummon]!.ConsumptionCount;

    [Fact]
    public async Task Concurrent_requests_cannot_spend_the_same_runes()
    {
        var before = Holdings(await Me.LogIn());
        var affordable = before.Runes / SummonPrice;

        // The requests start without waiting for one another. With 100 runes at a price of 30, for
        // example, 33 would go out, of which 3 must succeed and 30 be refused, leaving 10 runes.
        var codes = await Task.WhenAll(
            Enumerable.Range(0, affordable + 30).Select(_ => Me.Try("DrawGacha", new { GachaId = SingleSummon }))
        );

        Assert.Equal((affordable, 30), (codes.Count(code => code == 0), codes.Count(code => code == NotEnoughRunes)));
        Assert.Equal((before.Runes % SummonPrice, before.Cards + affordable), Holdings(await Me.LogIn()));
    }

    [Fact]
    public async Task Killing_the_process_in_mid_request_loses_nothing_acknowledged_and_leaves_nothing_half_done()
    {
        // Each new process opens this same folder, so what a killed one had stored is what its
        // successor reads.
        var folder = Path.Combine(Backend.DataFolder, "killed");
        var luck = new Random(1);
        var process = new BackendProcess(folder);
        try
        {
            for (var kill = 0; kill < Kills; kill++)
            {
                var player = new WireClient(process.Url);
                var before = Holdings(await player.LogIn());
                await player.Call("DrawGacha", new { GachaId = SingleSummon });
                var summoning = SummonUntilCutOff(player);
                // The fixed seed repeats the same row of pauses, each from 0 to 59 ms, so the
                // kills fall at varied points of a request.
                await Task.Delay(luck.Next(60), TestContext.Current.CancellationToken);
                process.Dispose();
                // The 1 is the draw awaited before the loop began. The loop ends only when a
                // request throws, so it must be awaited after the process is disposed.
                var acknowledged = 1 + await summoning;

                process = new BackendProcess(folder);
                player.Url = process.Url;
                var after = Holdings(await player.LogIn());
                // The loop sends one draw at a time, so at most one can have been stored without
                // its answer arriving. Hence the count may exceed the acknowledged draws by one,
                // but never fall short.
                Assert.InRange(after.Cards - before.Cards, acknowledged, acknowledged + 1);
                Assert.Equal((after.Cards - before.Cards) * SummonPrice, before.Runes - after.Runes);
            }
        }
        finally
        {
            process.Dispose();
        }
    }

    private static async Task<int> SummonUntilCutOff(WireClient player)
    {
        var acknowledged = 0;
        try
        {
            while (true)
            {
                acknowledged += await player.Try("DrawGacha", new { GachaId = SingleSummon }) == 0 ? 1 : 0;
            }
        }
        catch (HttpRequestException)
        {
            return acknowledged;
        }
    }

    /// <summary>
    /// Each list entry counts as one card, and the Count of the entries whose Order is 1 comes on
    /// top: three entries, one of them with Order 1 and Count 2, make five cards.
    /// </summary>
    private static (int Runes, int Cards) Holdings(JsonNode snapshot)
    {
        var copies = snapshot["UserMonsterList"]!.AsArray();
        var surplus = copies.Where(copy => (int)copy!["Order"]! == 1).Sum(copy => (int)copy!["Count"]!);
        return ((int)snapshot["UserData"]!["RuneFree"]!, copies.Count + surplus);
    }
}
