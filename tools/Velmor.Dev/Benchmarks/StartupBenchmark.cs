/*
 * Starts the game three times, each in a journey of its own, and reports the best and worst time;
 * Measure writes its seconds to the console, and Run parses the text that the journey returns.
 */
using System.Diagnostics;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>Starts the game in a window, with its content built, and times the way to its first drawn frame.</summary>
internal sealed class StartupBenchmark : IBenchmark
{
    private const int Starts = 3;

    public string Name => "startup";

    public async Task<string> Run()
    {
        var seconds = new List<double>();
        for (var start = 0; start < Starts; start++)
        {
            using var journey = new Journey(PlayHost.Window);
            seconds.Add(double.Parse(await journey.Run(Measure), System.Globalization.CultureInfo.InvariantCulture));
        }
        return $"From process start to the first drawn frame: best {seconds.Min():0.00} s, worst {seconds.Max():0.00} s "
            + "(aim: 1.5 s or less)";
    }

    private static void Measure(Player player)
    {
        player.Boot();
        player.Step();
        using var screen = player.ReadScreen();
        // Counted from the start of the process, so what runs before Boot is included.
        var elapsed = DateTime.Now - Process.GetCurrentProcess().StartTime;
        // Run parses the whole output as one number, so nothing else may be written here.
        Console.Write(elapsed.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
