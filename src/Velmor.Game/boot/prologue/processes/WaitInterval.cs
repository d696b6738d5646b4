/*
 * Sums the frame times of its updates and finishes once they reach the total; zero finishes at the
 * first update.
 */
using Kavo.Foundation;

namespace Client.Scenes.Prologue;

/// <summary>A pause of game time.</summary>
public sealed class WaitInterval(float totalTime) : UIProcess
{
    public float TotalTime { get; } = totalTime;

    public float ElapsedTime { get; private set; }

    public override bool Update()
    {
        ElapsedTime += Director.DeltaTime;
        return ElapsedTime >= TotalTime;
    }
}
