/*
 * Keeps the list of running playbacks and drives it from the frame loop: each is advanced at the
 * start of a frame and published at its end, before the output is swept. Ended playbacks stay
 * listed until the next Add or Advance drops them, so the lookups have to skip them.
 */
namespace Velmor.Engine;

/// <summary>Moves every playback on with the frames, in real time.</summary>
internal static class AudioClock
{
    private static readonly List<Playback> Running = [];

    static AudioClock()
    {
        Loop.Register(LoopPhase.Begin, Advance);
        Loop.Register(LoopPhase.End, Publish);
        Loop.Resetting += () =>
        {
            StopAll(_ => true);
            AudioOutput.Clear();
        };
    }

    /// <summary>Over the configured number of voices, the oldest sound that would end anyway gives way.</summary>
    public static void Add(Playback playback)
    {
        // Ended playbacks must not count as voices, or a live sound would be stopped for nothing.
        Running.RemoveAll(static running => running.HasEnded);
        if (Running.Count >= CueLibrary.Configuration.MaxVoices)
        {
            (Running.Find(static running => !running.Loops) ?? Running[0]).Stop();
        }
        Running.Add(playback);
    }

    public static Playback? Find(uint id)
    {
        foreach (var playback in Running)
        {
            if (playback.Id == id && !playback.HasEnded)
            {
                return playback;
            }
        }
        return null;
    }

    /// <summary>
    /// FindAll copies the matches first, so a Stop that changes the list cannot disturb the walk.
    /// </summary>
    public static void StopAll(Predicate<Playback> which) =>
        Running.FindAll(playback => !playback.HasEnded && which(playback)).ForEach(playback => playback.Stop());

    private static void Advance()
    {
        Running.RemoveAll(static playback => playback.HasEnded);
        Running.ForEach(static playback => playback.Advance(Time.UnscaledDelta));
    }

    private static void Publish()
    {
        Running.ForEach(static playback => playback.Publish());
        AudioOutput.Sweep();
    }
}
