namespace Velmor.Engine;

/// <summary>What cue sources and clip sources share: a level, and the playbacks that follow it.</summary>
public abstract class SoundSource : Component
{
    public const uint InvalidPlayback = 0;

    public float Volume { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>Whether what is played from now on repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays in the source's first frame.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Those that have not ended, oldest first.</summary>
    internal List<Playback> Playbacks { get; } = [];

    internal virtual float Gain => Volume;

    internal virtual float Balance => Pan;

    internal abstract float Speed { get; }

    /// <summary>Returns the playback's id, or <see cref="InvalidPlayback"/> when there is nothing to play.</summary>
    public abstract uint Play();

    public virtual void Stop()
    {
        while (Playbacks.Count > 0)
        {
            Playbacks[^1].Stop();
        }
    }

    /// <summary>Pauses or resumes what is playing now.</summary>
    public void Pause(bool paused = true)
    {
        foreach (var playback in Playbacks)
        {
            playback.IsPaused = paused;
        }
    }

    protected override void OnFirstFrame()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected override void OnDestroy() => Stop();

    private protected Playback Begin(Playback playback)
    {
        Playbacks.Add(playback);
        AudioClock.Add(playback);
        return playback;
    }
}
