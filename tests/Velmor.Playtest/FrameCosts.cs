using System.Diagnostics;

namespace Velmor.Playtest;

/// <summary>What a run of frames cost, in milliseconds and in bytes allocated on the main thread.</summary>
public sealed record FrameCosts(double Median, double Percentile95, long BytesPerFrame)
{
    /// <summary>Frames that are run first and not counted, while shaders and code are compiled.</summary>
    private const int WarmUpFrames = 90;

    public override string ToString() =>
        $"median {Median:0.0} ms, p95 {Percentile95:0.0} ms, {BytesPerFrame} bytes a frame";

    internal static FrameCosts Of(int frames, Action frame)
    {
        for (var index = 0; index < WarmUpFrames; index++)
        {
            frame();
        }

        var times = new double[frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var index = 0; index < frames; index++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[index] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return new FrameCosts(times[frames / 2], times[frames * 95 / 100], allocated / frames);
    }
}
