namespace Velmor.Engine;

/// <summary>
/// One sounding of a clip as the game sees it. It moves with the engine's clock, so it ends on time whether or not a
/// device is pulling samples from its <see cref="MixerVoice"/>.
/// </summary>
internal sealed class Playback(SoundSource source, AudioClip? clip, bool loops, float volume = 1)
{
    private static uint _lastId;

    private MixerVoice? _voice;

    public Playback(SoundSource source, Cue cue, bool loops)
        : this(source, cue.Clip, loops) => Cue = cue;

    public uint Id { get; } = ++_lastId;

    public Cue? Cue { get; }

    /// <summary>Null while the cue's stream file is being read.</summary>
    public AudioClip? Clip { get; private set; } = clip;

    /// <summary>Seconds of the clip played, all repeats together.</summary>
    public double Elapsed { get; private set; }

    public float Position => Clip is null ? 0 : (float)(Elapsed % Clip.Length);

    public bool Loops => loops;

    public bool HasEnded { get; private set; }

    public bool IsPaused
    {
        get;
        set
        {
            field = value;

            // A minimised window may step no further frame.
            _voice?.IsPaused = value;
        }
    }

    public void Seek(float seconds)
    {
        Elapsed = Math.Clamp(seconds, 0, Clip?.Length ?? 0);
        _voice?.Stop();
        _voice = null;
    }

    public void Stop()
    {
        _voice?.Stop();
        End();
    }

    public void Advance(float seconds)
    {
        if (Clip is null)
        {
            Clip = Cue?.Clip;
            if (Clip is null && Cue is not { IsLoading: true })
            {
                End();
            }
        }
        else if (!IsPaused && _voice is not null)
        {
            Elapsed += seconds * source.Speed;
            if (!loops && Elapsed >= Clip.Length)
            {
                Elapsed = Clip.Length;
                _voice.RingOut();
                End();
            }
        }
    }

    /// <summary>Hands the source's settings to the mixer. A sound starts here, once the frame has set its level.</summary>
    public void Publish()
    {
        if (HasEnded || Clip is null)
        {
            return;
        }

        var isNew = _voice is null;
        _voice ??= new MixerVoice(Clip, Position, loops) { IsPaused = IsPaused };
        _voice.Set(source.Gain * volume, source.Balance, source.Speed);
        if (isNew)
        {
            AudioOutput.Add(_voice);
        }
    }

    private void End()
    {
        HasEnded = true;
        source.Playbacks.Remove(this);
    }
}
