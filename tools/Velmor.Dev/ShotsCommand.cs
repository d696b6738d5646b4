using System.CommandLine;
using System.Diagnostics;
using Velmor.Content;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>
/// Walks a new player's road, saving each screen and dialog on it into DIR/road, then plays the journeys that picture
/// the other screens, in a window, and saves their pictures into DIR. A raw text id or a missing asset is logged as an
/// error, which fails its journey and so the command.
/// </summary>
internal sealed class ShotsCommand : IDevCommand
{
    private const string RoadFolder = "road";

    /// <summary>The test programs whose journeys take pictures, as their projects are named.</summary>
    private static readonly string[] JourneyPrograms = ["Velmor.Playtest.Tests", "Velmor.Game.Tests"];

    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures are saved" };
        var command = new Command("shots", "Play the game and save a picture of each screen") { folder };
        command.SetAction(async (arguments, _) => await Run(arguments.GetValue(folder)!));
        return command;
    }

    private static async Task<int> Run(DirectoryInfo folder)
    {
        var clock = Stopwatch.StartNew();
        var root = Path.GetDirectoryName(ContentLayout.Find().SourceFolder)!;
        if (!FreshContent.Build() || !JourneyPrograms.All(program => BuildProgram(root, program)))
        {
            return 1;
        }

        folder.Create();
        Array.ForEach(folder.GetFiles(Journey.OverflowsFile, SearchOption.AllDirectories), file => file.Delete());
        var failed = await WalkTheRoad(Path.Combine(folder.FullName, RoadFolder)) ? 0 : 1;
        failed += JourneyPrograms.Count(program => !PlayJourneys(root, program, folder.FullName));
        var pictures = Directory.GetFiles(folder.FullName, "*.png", SearchOption.AllDirectories).Length;
        ReportOverflows(folder);
        Console.WriteLine(
            $"{pictures} pictures in {folder.FullName} ({clock.Elapsed.TotalSeconds:0} s)"
                + (failed == 0 ? "." : "; some journeys failed, and their last screens are in failed/.")
        );
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Prints the texts that run out of their boxes, as the journeys noted them beside their pictures.</summary>
    private static void ReportOverflows(DirectoryInfo folder)
    {
        var overflows = folder
            .GetFiles(Journey.OverflowsFile, SearchOption.AllDirectories)
            .SelectMany(file => File.ReadAllLines(file.FullName))
            .Order(StringComparer.Ordinal)
            .ToList();
        foreach (var overflow in overflows)
        {
            Console.WriteLine($"Text runs out of its box: {overflow}");
        }
    }

    private static async Task<bool> WalkTheRoad(string folder)
    {
        Console.WriteLine("Walking a new player's road...");
        using var journey = new Journey(PlayHost.Window, "shots");
        try
        {
            Console.Write(await journey.Run(player => ScreenAlbum.WalkTheRoad(player, folder)));
            return true;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }

    private static bool BuildProgram(string root, string program)
    {
        Console.WriteLine($"Building {program}...");
        var project = Path.Combine(root, "tests", program);
        return RunToEnd(new ProcessStartInfo("dotnet", ["build", project, "--verbosity", "quiet"]));
    }

    private static bool PlayJourneys(string root, string program, string folder)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                Path.Combine(root, "artifacts", "bin", program, "debug", $"{program}.dll"),
                "-trait",
                $"{Journey.ShotsTrait}={Journey.ShotsTraitValue}",
                "-noColor",
                "-noLogo",
            ]
        );
        start.Environment[Journey.PicturesVariable] = "1";
        start.Environment[Journey.PicturesFolderVariable] = folder;
        return RunToEnd(start);
    }

    private static bool RunToEnd(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
