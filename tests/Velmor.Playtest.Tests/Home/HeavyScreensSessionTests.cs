using System.Diagnostics;
using System.Globalization;

namespace Velmor.Playtest.Tests;

/// <summary>
/// A long session by the X server's own pointer in a window that runs as the game's own does, round the screens that
/// hold the most, with a practice every few rounds. The process's resident memory is read every 2 s on a clock of its
/// own and written to artifacts/heavy-screens.txt as it comes. It runs when VELMOR_ROUNDS_MINUTES sets how long the
/// rounds go on: one round takes longer than the test run can spare.
/// </summary>
public sealed class HeavyScreensSessionTests
{
    private const string MinutesVariable = "VELMOR_ROUNDS_MINUTES";
    private static readonly TimeSpan SamplePeriod = TimeSpan.FromSeconds(2);

    /// <summary>Time for the start, and for the round that is under way when the session's time is up.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromMinutes(20);

    /// <summary>The most that the game may hold, the pictures on the graphics device among it.</summary>
    private const long MostResidentBytes = 600L << 20;

    [Fact]
    public async Task Rounds_of_the_heaviest_screens_and_some_practices_stay_within_the_memory_aim()
    {
        Assert.SkipUnless(
            Environment.GetEnvironmentVariable(MinutesVariable) is { Length: > 0 },
            $"{MinutesVariable} sets how long the rounds go on."
        );
        var session = TimeSpan.FromMinutes(SessionMinutes());
        using var journey = new Journey(PlayHost.RealInput, "HeavyScreens") { TimeLimit = session + Slack };
        var output = await journey.Run(player =>
        {
            using var sampler = new ResidentSampler(CurveFile, SamplePeriod);
            player.EnterHomePastArrivals();
            var rounds = new HeavyScreenRounds(player, sampler);
            var clock = Stopwatch.StartNew();
            do
            {
                rounds.GoRound();
            } while (clock.Elapsed < session);

            var readings = sampler.Readings;
            var peak = readings.Max();
            Console.WriteLine(
                $"{rounds.RoundsTaken} rounds, {readings.Count} readings: peak {peak >> 20} MB, "
                    + $"{readings.Count(bytes => bytes > MostResidentBytes)} over {MostResidentBytes >> 20} MB; "
                    + $"the system's peak {ProcessMemory.PeakResidentBytes() >> 20} MB"
            );
            Assert.True(peak <= MostResidentBytes, $"The game held {peak >> 20} MB.");
        });
        TestContext.Current.TestOutputHelper?.WriteLine(output);
    }

    private static string CurveFile =>
        Path.GetFullPath(Path.Combine(Velmor.Content.ContentLayout.Find().OutputFolder, "..", "heavy-screens.txt"));

    private static double SessionMinutes() =>
        double.Parse(Environment.GetEnvironmentVariable(MinutesVariable)!, CultureInfo.InvariantCulture);
}
