/*
 * Builds the bench command and chooses between its two modes. Given names, it runs the matching
 * benchmarks in turn and prints each report under a heading; given none, it prints the summary
 * table. Both modes build fresh content first and return exit code 1, measuring nothing, when that
 * build fails.
 */
using System.CommandLine;

namespace Velmor.Dev;

/// <summary>Prints the summary table of the screens, or runs the named benchmarks one after another for detail.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var benchmarks = Implementations
            .Of<IBenchmark>()
            .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
            .ToList();
        var names = new Argument<string[]>("names")
        {
            Description = "Benchmarks to run for detail, each printing its own report; with none, the summary table",
        };
        // The parser accepts only the names of benchmarks found above, so an unknown name never
        // reaches the action.
        names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);

        var command = new Command(
            "bench",
            "Measure speed, allocation and memory. With no names, prints one table of start time, frame times, "
                + "allocation and memory for the title, the home and a battle, and the game's peak memory; "
                + "name benchmarks for their detail."
        )
        {
            names,
        };
        // The filter walks the sorted list, so benchmarks run in ordinal name order whatever order
        // was typed, and a name given twice runs once.
        command.SetAction(
            (arguments, _) =>
                arguments.GetValue(names) is { Length: > 0 } chosen
                    ? Run(benchmarks.Where(benchmark => chosen.Contains(benchmark.Name)))
                    : RunTable()
        );
        return command;
    }

    private static async Task<int> RunTable()
    {
        if (!FreshContent.Build())
        {
            return 1;
        }
        Console.WriteLine(await ScreenTable.Run());
        return 0;
    }

    private static async Task<int> Run(IEnumerable<IBenchmark> benchmarks)
    {
        if (!FreshContent.Build())
        {
            return 1;
        }
        foreach (var benchmark in benchmarks)
        {
            Console.WriteLine($"== {benchmark.Name}");
            // Trimming the report's end keeps a trailing line break from leaving a blank line
            // before the next heading.
            Console.WriteLine((await benchmark.Run()).TrimEnd());
        }
        return 0;
    }
}
