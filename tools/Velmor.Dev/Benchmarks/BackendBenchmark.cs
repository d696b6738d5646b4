/*
 * Times a backend in a process of its own: first from launch to first answer, then over a run of
 * home requests sent one at a time. A throwaway local backend takes a login beforehand to warm up
 * this process's client code. The measured backend works in a temporary folder, which is deleted
 * even when measuring fails.
 */
using System.Diagnostics;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>How soon a new backend process answers, and how fast it refreshes the home top.</summary>
internal sealed class BackendBenchmark : IBenchmark
{
    private const int Requests = 500;

    public string Name => "backend";

    public async Task<string> Run()
    {
        using (var warmUp = new LocalBackend())
        {
            // So that this process's own first request is not charged to the backend.
            await new WireClient(warmUp.Url).LogIn();
        }
        var folder = Directory.CreateTempSubdirectory("velmor-bench-");
        try
        {
            return await Measure(folder.FullName);
        }
        finally
        {
            // The backend is disposed as Measure ends, before this delete runs.
            folder.Delete(recursive: true);
        }
    }

    private static async Task<string> Measure(string folder)
    {
        // Taken before the process is created, so that its launch counts towards the first answer.
        var start = Stopwatch.GetTimestamp();
        using var backend = new BackendProcess(folder);
        var client = new WireClient(backend.Url);
        await client.Call("GetDomain");
        var ready = Stopwatch.GetElapsedTime(start).TotalSeconds;

        await client.LogIn();
        var times = new double[Requests];
        for (var index = 0; index < Requests; index++)
        {
            start = Stopwatch.GetTimestamp();
            await client.Call("SyncHome");
            times[index] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // Sorting turns positions into percentiles: of 500 times, index 250 is the median and
        // index 475 the p95.
        Array.Sort(times);
        return $"""
            from process start to the first answer: {ready:0.00} s (target 1 s)
            /SyncHome: median {times[Requests / 2]:0.0} ms, p95 {times[Requests * 95 / 100]:0.0} ms (target 20 ms)
            """;
    }
}
