/*
 * Plays seeded battles without a window and reports game speed, update times and heap size.
 * Warm-up battles come first and their samples are dropped; the counted ones run in stretches,
 * with a heap reading before the first and after each. Every battle steps through a timed step
 * that adds to one shared list of samples.
 */
using System.Diagnostics;
using Velmor.Engine;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>Plays battle after battle without a window: how fast, what a frame's update costs, and what stays in memory.</summary>
internal sealed class HeadlessBattleBenchmark : IBenchmark
{
    private const int Battles = 50;
    private const int Stretch = 10;

    /// <summary>Played first and not counted, while code is compiled and caches fill.</summary>
    private const int WarmUpBattles = 10;

    private const double BytesPerMegabyte = 1 << 20;

    public string Name => "battles";

    public async Task<string> Run()
    {
        using var journey = new Journey();
        return await journey.Run(Measure);
    }

    private static void Measure(Player player)
    {
        player.PrepareBattles();
        // Room for a million samples up front, so that the list does not grow, and show up in the
        // heap readings, until it passes that number.
        var updates = new List<float>(capacity: 1_000_000);
        Play(player, firstSeed: 0, WarmUpBattles, updates);
        updates.Clear();

        List<double> heap = [HeapMegabytes()];
        var (gameStart, clock) = (Time.Real, new Stopwatch());
        // Five stretches of 10 give seeds 10 to 59, after the warm-up's 0 to 9, and six heap
        // readings. Battles must stay a multiple of Stretch: 55 would play 60.
        for (var played = 0; played < Battles; played += Stretch)
        {
            clock.Start();
            Play(player, WarmUpBattles + played, Stretch, updates);
            // Stopped before the heap reading, so that the forced collection does not count
            // against the speed.
            clock.Stop();
            heap.Add(HeapMegabytes());
        }

        updates.Sort();
        var speed = (Time.Real - gameStart) / clock.Elapsed.TotalSeconds;
        Console.WriteLine(
            $"{Battles} battles in {clock.Elapsed.TotalSeconds:0.0} s: {speed:0} times real time (aim: 100 or more)"
        );
        Console.WriteLine(
            $"Update: median {updates[updates.Count / 2]:0.000} ms, p95 {updates[updates.Count * 95 / 100]:0.000} ms (aim: p95 of 1 ms or less)"
        );
        Console.WriteLine(
            $"Heap after every {Stretch} battles: {string.Join(", ", heap.Select(size => $"{size:0.0}"))} MB (aim: flat)"
        );
    }

    private static void Play(Player player, int firstSeed, int count, List<float> updates)
    {
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            new SoakBattle(player, seed) { Step = TimedStep }.Play();
        }

        void TimedStep()
        {
            var start = Stopwatch.GetTimestamp();
            player.Step();
            updates.Add((float)Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
}
