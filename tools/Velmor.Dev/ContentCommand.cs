/*
 * Offers the content command, whose Run builds the content through ContentBuilder, prints the
 * faults and a summary, and turns the number of faults into the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Velmor.Content;

namespace Velmor.Dev;

/// <summary>Builds the content and lists its faults.</summary>
internal sealed class ContentCommand : IDevCommand
{
    public Command Create()
    {
        var clean = new Option<bool>("--clean") { Description = "Forget earlier builds and cached results" };
        var command = new Command("content", "Build and check the content") { clean };
        command.SetAction(arguments => Run(arguments.GetValue(clean)));
        return command;
    }

    private static int Run(bool clean)
    {
        var clock = Stopwatch.StartNew();
        var layout = ContentLayout.Find();
        var result = ContentBuilder.Build(layout, clean);
        foreach (var fault in result.Faults)
        {
            // Faults go to the error stream, apart from the summary on the standard output.
            Console.Error.WriteLine(fault);
        }
        var outcome = result.WasUpToDate ? "is up to date" : "was built";
        Console.WriteLine(
            $"Content {layout.ReadVersion()} {outcome} ({clock.Elapsed.TotalSeconds:0.0} s, {result.Faults.Count} faults)."
        );
        // Faults fail the command even when the content was already up to date.
        return result.Faults.Count == 0 ? 0 : 1;
    }
}
