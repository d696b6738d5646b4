namespace Velmor.Engine;

/// <summary>Runs frames without a window, as fast as it can. Each lasts exactly one frame of the rate that the game asks for.</summary>
public sealed class HeadlessHost
{
    private static readonly TimeSpan LongestWork = TimeSpan.FromSeconds(60);

    /// <summary>Whether the clock stands still while real I/O is in flight. A test of time-outs turns this off.</summary>
    public bool WaitsForWork { get; set; } = true;

    public void Step()
    {
        if (WaitsForWork && !MainThread.WaitForWork(LongestWork))
        {
            throw new TimeoutException($"Work on the pool has not ended after {LongestWork}.");
        }
        Loop.Step(1f / Time.TargetFrameRate);
    }

    /// <summary>Steps until that much real time has passed on the engine's clock.</summary>
    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds * Time.TargetFrameRate); frames > 0; frames--)
        {
            Step();
        }
    }
}
