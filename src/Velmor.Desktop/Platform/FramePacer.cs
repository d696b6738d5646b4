using System.Diagnostics;

namespace Velmor.Desktop;

/// <summary>Holds each frame back until it is due, and measures the time between frames.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch _clock = new();
    private double _lastFrame;
    private double _due;

    /// <summary>Waits for the next frame and returns the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        _clock.Start();

        // A late frame is not made up for by a burst of early ones.
        _due = Math.Max(_due + 1.0 / framesPerSecond, Now);
        var early = _due - Now;
        if (early > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(early));
        }

        var previous = _lastFrame;
        _lastFrame = Now;
        return (float)(_lastFrame - previous);
    }

    private double Now => _clock.Elapsed.TotalSeconds;
}
