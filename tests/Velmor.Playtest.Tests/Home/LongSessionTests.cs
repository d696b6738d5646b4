using System.Globalization;

namespace Velmor.Playtest.Tests;

/// <summary>
/// A long session in a window that draws every frame, as a player's does: the random walk over home, its screens and
/// its battles. The test run walks a short way; VELMOR_SESSION_VISITS sets how many screens the walk opens.
/// </summary>
public sealed class LongSessionTests
{
    private const string VisitsVariable = "VELMOR_SESSION_VISITS";
    private const int ShortSession = 60;
    private const int Seed = 7;

    /// <summary>The most that the game may hold, the pictures on the graphics device among it.</summary>
    private const long MostResidentBytes = 600L << 20;

    [Fact]
    public async Task A_long_session_over_every_screen_stays_within_the_memory_aim()
    {
        using var journey = new Journey(PlayHost.Window, "LongSession") { TimeLimit = TimeSpan.FromMinutes(120) };
        var curve = await journey.Run(player =>
        {
            player.DrawsEveryFrame = true;
            player.EnterHomePastArrivals();
            Tell(
                $"home reached: resident {ProcessMemory.ResidentBytes() >> 20} MB, "
                    + $"peak {ProcessMemory.PeakResidentBytes() >> 20} MB"
            );
            var visits = CountVisits(player);
            var readings = new List<long>();
            var wander = new HomeWander(player, Seed);
            while (visits.Count < VisitsWanted())
            {
                wander.Walk(wander.ActionsTaken + HomeWander.ActionsBetweenReturns);
                readings.Add(ProcessMemory.ResidentBytes());
                Tell(
                    $"visits {visits.Count} actions {wander.ActionsTaken} resident {readings[^1] >> 20} MB "
                        + $"device {player.Window!.DeviceBytes >> 20} MB in {player.Window.DeviceCopies} copies "
                        + $"heap {GC.GetTotalMemory(forceFullCollection: false) >> 20} MB"
                );
            }

            Tell($"peak resident over the session {ProcessMemory.PeakResidentBytes() >> 20} MB");
            var peak = readings.Max();
            Assert.True(peak <= MostResidentBytes, $"The game held {peak >> 20} MB.");
        });
        TestContext.Current.TestOutputHelper?.WriteLine(curve);
    }

    /// <summary>Prints a line of the curve, and adds it to artifacts/long-session.txt, which a long walk fills as it goes.</summary>
    private static void Tell(string line)
    {
        Console.WriteLine(line);
        File.AppendAllLines(CurveFile, [line]);
    }

    private static string CurveFile =>
        Path.GetFullPath(Path.Combine(Velmor.Content.ContentLayout.Find().OutputFolder, "..", "long-session.txt"));

    /// <summary>Counts each screen, dialog and scene that comes on top.</summary>
    private static VisitCount CountVisits(Player player)
    {
        var count = new VisitCount();
        object? shown = null;
        player.Stepped += () =>
        {
            object now = HomeVisits.TopLayer ?? (object)Kavo.Foundation.Director.ThisScene;
            if (!Equals(now, shown))
            {
                shown = now;
                count.Count++;
            }
        };
        return count;
    }

    private static int VisitsWanted() =>
        Environment.GetEnvironmentVariable(VisitsVariable) is { Length: > 0 } text
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : ShortSession;

    private sealed class VisitCount
    {
        public int Count { get; set; }
    }
}
