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

        var left = frames;
        return While(() => left-- > 0, frame);
    }

    internal static FrameCosts While(Func<bool> condition, Action frame)
    {
        var times = new List<double>();
        long allocated = 0;
        while (condition())
        {
            var (start, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            frame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        times.Sort();
        return new FrameCosts(times[times.Count / 2], times[times.Count * 95 / 100], allocated / times.Count);
    }
}
