/*
 * Builds the content, then has each discovered sheet set draw its pictures from it into the given
 * folder. The exit code tells of content faults, not of the drawing, which goes ahead in spite of
 * them.
 */
using System.CommandLine;
using Velmor.Content;

namespace Velmor.Dev;

/// <summary>Builds the content and draws contact sheets from the archives, as the game would find them.</summary>
internal sealed class SheetsCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to put the pictures" };
        var command = new Command("sheets", "Draw contact sheets of the content") { folder };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string folder)
    {
        var layout = ContentLayout.Find();
        var faults = ContentBuilder.Build(layout).Faults;
        foreach (var fault in faults)
        {
            Console.Error.WriteLine(fault);
        }

        // Comes before the drawing, because saving a sheet does not create its folder.
        Directory.CreateDirectory(folder);
        // Reads the output folder as it is constructed, so it must come after the build.
        var content = new BuiltContent(layout);
        foreach (var set in Discovery.CreateAll<ISheetSet>())
        {
            set.Draw(content, folder);
        }
        Console.WriteLine($"The sheets are in {Path.GetFullPath(folder)}.");
        return faults.Count == 0 ? 0 : 1;
    }
}
