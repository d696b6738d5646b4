/*
 * Plays seeded battles in bulk, and prints a command that repeats each failure. Without --peers,
 * Soak returns a result for each battle, and Report lists the failures and the decks' win rates.
 * With --peers, SoakPeers cuts the seeds into runs and gives each to PeerSoak, several at a time.
 * Both ways return 1 if anything failed; an unbalanced deck earns a remark but does not fail the
 * command.
 */
using System.CommandLine;
using Velmor.Content;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>Plays battles in bulk, to find exceptions, hangs and missing assets and to weigh the preset decks.</summary>
internal sealed class SoakCommand : IDevCommand
{
    private const double FairestLow = 0.35;
    private const double FairestHigh = 0.65;
    /// <summary>
    /// The most battles in one run of a pair; a failure ends its run, and the other runs go on.
    /// </summary>
    private const int BattlesForEachPair = 10;

    public Command Create()
    {
        var battles = Number("--battles", "How many battles to play", 100, least: 1);
        var seed = Number("--seed", "The seed of the first battle; the next have the next seeds", 1, least: 0);
        var processes = Number("--processes", "How many to play at once", Environment.ProcessorCount, least: 1);

        var peers = new Option<bool>("--peers")
        {
            Description = "Play between two processes, through the relay and a bad network",
        };

        var command = new Command("soak", "Play many random battles") { battles, seed, processes, peers };
        command.SetAction(
            async (arguments, _) =>
            {
                var (first, count, parallel) = (
                    arguments.GetValue(seed),
                    arguments.GetValue(battles),
                    arguments.GetValue(processes)
                );
                // A pair takes two processes, so 8 processes allow 4 pairs; a single one still
                // allows one pair.
                return arguments.GetValue(peers)
                    ? await SoakPeers(first, count, pairs: Math.Max(1, parallel / 2))
                    : Report(await Soak.Run(first, count, parallel));
            }
        );
        return command;
    }

    private static async Task<int> SoakPeers(int firstSeed, int battles, int pairs)
    {
        var (turns, failures) = (0, 0);
        await Parallel.ForEachAsync(
            Enumerable.Range(firstSeed, battles).Chunk(BattlesForEachPair),
            new ParallelOptions { MaxDegreeOfParallelism = pairs },
            async (seeds, _) =>
            {
                try
                {
                    // Runs finish side by side, so both totals are changed through Interlocked.
                    Interlocked.Add(ref turns, await PeerSoak.Run(seeds[0], seeds.Length));
                }
                catch (PlaytestException failure)
                {
                    Interlocked.Increment(ref failures);
                    // Repeats the whole run, not the one battle: a failure in seeds 21 to 25
                    // prints --battles 5 --seed 21.
                    Console.WriteLine(
                        $"{failure.Message}\nFailed: ./dev soak --peers --battles {seeds.Length} --seed {seeds[0]}"
                    );
                }
            }
        );
        Console.WriteLine(
            $"{battles} battles between peers, {turns} turns alike on both devices, {failures} runs failed"
        );
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The usual value stands in when the option is left out; a given value below the least is
    /// reported as a parse error.
    /// </summary>
    private static Option<int> Number(string name, string description, int usual, int least)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < least)
            {
                given.AddError($"{name} must be at least {least}.");
            }
        });
        return option;
    }

    private static int Report(IReadOnlyList<SoakResult> results)
    {
        var failures = results.Where(result => result.Failure is not null).ToList();
        // Only the first failure is printed in full; the loop below gives each one a seed and a
        // single line.
        if (failures is [var first, ..])
        {
            Console.WriteLine(first.Failure);
        }
        foreach (var failure in failures)
        {
            // The second line of the failure's text; a text of one line leaves the cause blank.
            var cause = failure.Failure!.Split('\n').ElementAtOrDefault(1);
            Console.WriteLine($"Failed: ./dev soak --battles 1 --seed {failure.Seed}\n  {cause}");
        }

        ReportWinRates(results);
        Console.WriteLine($"{results.Count} battles, {failures.Count} failed");
        return failures.Count == 0 ? 0 : 1;
    }

    private static void ReportWinRates(IReadOnlyList<SoakResult> results)
    {
        var decks = ContentLayout.Find().ReadMasterData().Get<Client.DataModel.DeckDataTable>();
        for (var deck = 1; deck <= SoakBattle.PresetDeckCount; deck++)
        {
            // Battles that name the deck neither as winner nor as loser do not count. One against
            // itself would count as one win in two played.
            var wins = results.Count(result => result.Winner == deck);
            var played = wins + results.Count(result => result.Loser == deck);
            // A deck that was not played has no rate and is left out, which also avoids dividing
            // by zero.
            if (played > 0)
            {
                var rate = (double)wins / played;
                // The bounds themselves pass: 12 wins of 40 is 30% and gets the remark, 14 of 40
                // is 35% and does not.
                var remark = rate is < FairestLow or > FairestHigh
                    ? $" (aim: {FairestLow:0%} to {FairestHigh:0%})"
                    : "";
                Console.WriteLine($"Deck {deck} {decks[deck]!.Name, -16} won {rate, 4:0%} of {played}{remark}");
            }
        }
    }
}
