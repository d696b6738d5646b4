/*
 * Runs 20 players in parallel against one backend process and keeps a ShopHoldings tally for each.
 * Play picks an operation, lets Order build the request, sends it and applies the trades of an
 * accepted reply. When the connection fails, it waits in Restarted, logs in again and accepts
 * either no change or the change of exactly one order. Count runs after every order, and the
 * player whose order reaches a threshold replaces the shared _process while holding _restarting.
 * At the end each account is read once more and compared with its tally.
 */
using System.Text.Json.Nodes;

namespace Velmor.Backend.Tests;

/// <summary>
/// Many players draw, exchange orbs, renew their line-ups and buy costumes at once while the backend is killed and
/// started again; every account then holds what it started with and what its confirmed replies gave and took.
/// </summary>
public sealed class ShopSoakTests
{
    private const int Players = 20;
    private const int OperationsEach = 100;
    private const int Restarts = 5;
    private const long SingleSummon = 11;
    private const int SingleSummonPrice = 30;
    private const int RenewalPrice = 500;
    private static readonly long[] Costumes = [101001, 101003, 102002, 102003, 201001, 201003, 401002, 501003];
    /// <summary>
    /// The limit is looked at between orders only; a request already under way is not cancelled by
    /// it.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(8);

    /// <summary>
    /// Play casts a random number below the count of members to this type, so the values must run
    /// from 0 without gaps.
    /// </summary>
    private enum Operation
    {
        Draw,
        ExchangeNormal,
        ExchangeLimited,
        Renew,
        BuyCostume,
    }

    /// <summary>
    /// Each process is started on this same folder, so a new one finds what the killed one had
    /// stored.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("velmor-soak-").FullName;
    /// <summary>
    /// Held by the player that swaps the process, and used by the others as a gate to wait at.
    /// </summary>
    private readonly SemaphoreSlim _restarting = new(1, 1);
    private BackendProcess _process = null!;
    private int _done;
    private int _restarts;

    [Fact]
    public async Task Holdings_agree_with_the_confirmed_replies_through_kills_and_restarts()
    {
        using var stop = new CancellationTokenSource(Limit);
        _process = new BackendProcess(_folder);
        try
        {
            var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(Play));
            foreach (var (player, expected) in players)
            {
                // A player may have finished before the last restart and still hold the address of
                // a process that is gone.
                player.Url = _process.Url;
                // Minus reports differences both ways, so an empty result means that the account
                // has neither more nor less than the tally.
                Assert.Empty(ShopHoldings.Of(await player.LogIn()).Minus(expected));
            }
            // Guards against passing without the kills: five restarts and 20 × 100 = 2000 orders
            // must have happened.
            Assert.Equal(Restarts, _restarts);
            Assert.Equal(Players * OperationsEach, _done);
        }
        finally
        {
            _process.Dispose();
            // The folder goes after the process that works in it has been disposed.
            Directory.Delete(_folder, recursive: true);
        }

        async Task<(WireClient, ShopHoldings)> Play(int seed)
        {
            // A seed per player, 0 to 19, gives each a different but repeatable series of random
            // numbers.
            var luck = new Random(seed);
            var player = new WireClient(_process.Url);
            var expected = ShopHoldings.Of(await player.LogIn());
            for (var i = 0; i < OperationsEach; i++)
            {
                stop.Token.ThrowIfCancellationRequested();
                var operation = (Operation)luck.Next(Enum.GetValues<Operation>().Length);
                var (endpoint, data) = await Order(player, operation, luck);
                try
                {
                    var reply = await player.Send(endpoint, data);
                    // A refusal comes back as a non-zero code and leaves the tally as it was.
                    if ((int)reply["ResultCode"]! == 0)
                    {
                        expected.Apply(reply["Result"]!);
                    }
                }
                catch (HttpRequestException)
                {
                    // The reply was lost with the process: the order was carried out whole, or not at all.
                    player.Url = await Restarted();
                    // Logging in to the new process shows what the account really holds after the
                    // lost reply.
                    var actual = ShopHoldings.Of(await player.LogIn());
                    var change = actual.Minus(expected);
                    Assert.True(change.Count == 0 || IsOneOrder(operation, change), $"{operation}: {Describe(change)}");
                    // From here the snapshot is the tally, so an order that was carried out unseen
                    // is not missed at the end.
                    expected = actual;
                }
                await Count();
            }
            return (player, expected);
        }
    }

    /// <summary>Kills and restarts the backend when the next fifth of the orders has been made.</summary>
    private async Task Count()
    {
        // Counts lost and refused orders too. The step is 2000 / 6 = 333, so restarts fall at 333,
        // 666, 999, 1332 and 1665; the check against Restarts prevents a sixth at 1998.
        var done = Interlocked.Increment(ref _done);
        if (done % (Players * OperationsEach / (Restarts + 1)) == 0 && _restarts < Restarts)
        {
            await _restarting.WaitAsync();
            try
            {
                _process.Dispose();
                _process = new BackendProcess(_folder);
                _restarts++;
            }
            finally
            {
                _restarting.Release();
            }
        }
    }

    /// <summary>The address once the backend is up again.</summary>
    private async Task<string> Restarted()
    {
        // Gets through once no restart is running and lets the next waiter in at once. The address
        // is read afterwards because _process is replaced while the semaphore is held.
        await _restarting.WaitAsync();
        _restarting.Release();
        return _process.Url;
    }

    private static async Task<(string Endpoint, object? Data)> Order(
        WireClient player,
        Operation operation,
        Random luck
    )
    {
        switch (operation)
        {
            case Operation.ExchangeNormal:
                var lineUp = await TryCall(player, "GetOrbShopNormalList");
                return ("BuyOrbShopNormalItem", new { Id = PickId(lineUp?["OrbShopNormalList"], luck), Count = 1 });
            case Operation.ExchangeLimited:
                var offers = await TryCall(player, "GetOrbShopLimitedList");
                return ("BuyOrbShopLimitedItem", new { Id = PickId(offers?["OrbShopLimitedList"], luck), Count = 1 });
            case Operation.Renew:
                return ("ChangeOrbShopNormalList", new { IsFree = luck.Next(2) == 0 });
            case Operation.BuyCostume:
                var costume = Costumes[luck.Next(Costumes.Length)];
                // The currency follows from the last three digits: 101003 % 1000 is 3, so it is
                // paid with 103, orbs, while 101001 is paid with 101, runes.
                return ("BuyCostume", new { CostumeId = costume, ItemType = costume % 1000 == 3 ? 103 : 101 });
            default:
                return ("DrawGacha", new { GachaId = SingleSummon });
        }
    }

    /// <summary>A read that may meet the backend down; then the order goes out without an offer and is refused.</summary>
    private static async Task<JsonNode?> TryCall(WireClient player, string endpoint)
    {
        try
        {
            return (await player.Send(endpoint))["Result"];
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    /// <summary>
    /// Without a list, or with an empty one, the id is 0.
    /// </summary>
    private static long PickId(JsonNode? rows, Random luck) =>
        rows?.AsArray() is { Count: > 0 } list ? (long)list[luck.Next(list.Count)]!["Id"]! : 0;

    /// <summary>Whether a change of holdings is what one carried-out order of that kind gives and takes.</summary>
    private static bool IsOneOrder(Operation operation, Dictionary<string, long> change)
    {
        // Sums the changes of the keys with this prefix, so "card:" covers whichever card was
        // gained.
        long Of(string prefix) =>
            change.Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal)).Sum(pair => pair.Value);
        // Rejects a change that touches holdings of another kind.
        bool OnlyOf(params string[] prefixes) =>
            change.Keys.All(key => prefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal)));
        // A draw must look like rune -30 and one card +1. Orb prices vary by offer, so for
        // exchanges only the sign of the orbs is checked.
        return operation switch
        {
            Operation.Draw => OnlyOf("rune", "card:") && Of("rune") == -SingleSummonPrice && Of("card:") == 1,
            Operation.ExchangeNormal or Operation.ExchangeLimited => OnlyOf("orb:", "card:")
                && Of("card:") == 1
                && change
                    .Where(pair => pair.Key.StartsWith("orb:", StringComparison.Ordinal))
                    .All(pair => pair.Value < 0),
            Operation.Renew => OnlyOf("coin") && Of("coin") is 0 or -RenewalPrice,
            _ => OnlyOf("rune", "orb:", "costume:") && Of("costume:") == 1 && Of("rune") + Of("orb:") < 0,
        };
    }

    /// <summary>
    /// Writes gains with a plus sign, such as "card:101001 +1, rune -30".
    /// </summary>
    private static string Describe(Dictionary<string, long> change) =>
        string.Join(", ", change.Select(pair => $"{pair.Key} {pair.Value:+0;-0}"));
}
