using System.CommandLine;

namespace Velmor.Dev;

/// <summary>Runs the benchmarks, one after another.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var benchmarks = Implementations
            .Of<IBenchmark>()
            .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
            .ToList();
        var names = new Argument<string[]>("names") { Description = "The benchmarks to run; all when none is named" };
        names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);

        var command = new Command("bench", "Measure speed and allocation") { names };
        command.SetAction(
            (arguments, _) =>
                Run(
                    arguments.GetValue(names) is { Length: > 0 } chosen
                        ? benchmarks.Where(benchmark => chosen.Contains(benchmark.Name))
                        : benchmarks
                )
        );
        return command;
    }

    private static async Task Run(IEnumerable<IBenchmark> benchmarks)
    {
        foreach (var benchmark in benchmarks)
        {
            Console.WriteLine($"== {benchmark.Name}");
            Console.WriteLine((await benchmark.Run()).TrimEnd());
        }
    }
}
