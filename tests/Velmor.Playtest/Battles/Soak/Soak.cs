using System.Collections.Concurrent;
using System.Text.Json;

namespace Velmor.Playtest;

/// <summary>Plays many battles through the real scene, in several processes at once.</summary>
public static class Soak
{
    private const string ResultMark = "soaked ";

    /// <summary>A process plays no more than this, so that each stays well within a journey's time limit.</summary>
    private const int MaxBattlesInProcess = 100;

    /// <summary>Plays the battles of so many seeds in a row.</summary>
    public static async Task<IReadOnlyList<SoakResult>> Run(int firstSeed, int battles, int processes)
    {
        var rounds = Math.Ceiling((double)battles / processes / MaxBattlesInProcess);
        var batchSize = (int)Math.Ceiling(battles / (rounds * processes));
        var results = new ConcurrentBag<SoakResult>();
        await Parallel.ForEachAsync(
            Enumerable.Range(firstSeed, battles).Chunk(batchSize),
            new ParallelOptions { MaxDegreeOfParallelism = processes },
            async (seeds, _) =>
            {
                while (seeds.Length > 0)
                {
                    var played = await PlayUntilFailure(seeds);
                    played.ForEach(results.Add);
                    seeds = seeds[played.Count..];
                }
            }
        );
        return [.. results.OrderBy(result => result.Seed)];
    }

    private static async Task<List<SoakResult>> PlayUntilFailure(int[] seeds)
    {
        using var journey = new Journey();
        try
        {
            return ResultsIn(await journey.Run(player => Play(player, seeds)));
        }
        catch (PlaytestException failure)
        {
            // A fault on closing the game is laid at the door of the last battle.
            var played = ResultsIn(failure.Message).Take(seeds.Length - 1).ToList();
            var report = string.Join('\n', failure.Message.Split('\n').Where(line => !IsResult(line)));
            return [.. played, new SoakResult(seeds[played.Count], 0, 0, report)];
        }
    }

    private static void Play(Player player, int[] seeds)
    {
        player.PrepareBattles();
        foreach (var seed in seeds)
        {
            Console.WriteLine(ResultMark + JsonSerializer.Serialize(new SoakBattle(player, seed).Play()));
        }
    }

    private static bool IsResult(string line) => line.StartsWith(ResultMark, StringComparison.Ordinal);

    private static List<SoakResult> ResultsIn(string output) =>
        [
            .. output
                .Split('\n')
                .Where(IsResult)
                .Select(line => JsonSerializer.Deserialize<SoakResult>(line[ResultMark.Length..])!),
        ];
}
