/*
 * Wraps one clip source so that music and channel managers can drive it through the same members.
 * Most settings pass straight to the source, while the two volume factors and the enabled flag are
 * stored here and written through on each change. A new player starts disabled, and its owner
 * enables it before use.
 */
namespace Kavo.Media.Orrel;

/// <summary>A clip source whose level is its own volume times its manager's scale.</summary>
public sealed class AudioPlayer : IMusicPlayer
{
    public AudioPlayer(ClipSource source)
    {
        Source = source;
        // This setter writes to Source, so Source has to be assigned first.
        Enabled = false;
    }

    public ClipSource Source
    {
        get;
        set
        {
            field = value;
            value.PlayOnStart = false;
        }
    }

    public bool Enabled
    {
        get;
        set => Source.Enabled = field = value;
    }

    /// <summary>
    /// The initial 1 goes straight to the backing field and skips the setter, which would need a
    /// Source that is not there yet.
    /// </summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            Source.Volume = ScaledVolume;
        }
    } = 1;

    public float VolumeScale
    {
        get;
        set
        {
            field = value;
            Source.Volume = ScaledVolume;
        }
    } = 1;

    /// <summary>
    /// A volume of 0.5 under a scale of 0.4 gives the source 0.2.
    /// </summary>
    public float ScaledVolume => Volume * VolumeScale;

    public bool IsPlaying => Source.IsPlaying;

    public AudioGroup? OutputMixerGroup
    {
        get => Source.OutputGroup;
        set => Source.OutputGroup = value;
    }

    /// <summary>1 is the clip's own pitch.</summary>
    public float Pitch
    {
        get => Source.Pitch;
        set => Source.Pitch = value;
    }

    public float Pan
    {
        get => Source.Pan;
        set => Source.Pan = value;
    }

    public AudioClip? Clip
    {
        get => Source.Clip;
        set => Source.Clip = value;
    }

    public bool Loop
    {
        get => Source.Loop;
        set => Source.Loop = value;
    }

    /// <summary>In seconds.</summary>
    public float Time
    {
        get => Source.Time;
        set => Source.Time = value;
    }

    public float NormalizedTime
    {
        get => Clip is null ? 0 : Maths.Clamp01(Time / Clip.Length);
        // Without a clip the length counts as 0, so the time goes to 0 whatever the value.
        set => Time = (Clip?.Length ?? 0) * value;
    }

    public void Play() => Source.Play();

    public void PlayWithClip(AudioClip clip, float volume = 1, float pitch = 1, bool loop = false)
    {
        Clip = clip;
        Volume = Maths.Clamp01(volume);
        Pitch = Maths.Clamp01(pitch);
        Loop = loop;
        Play();
    }

    public void PlayOneShot(AudioClip clip, float volume) => Source.PlayOneShot(clip, volume);

    public void Stop() => Source.Stop();

    public void Pause() => Source.Pause();

    public void Resume() => Play();

    /// <summary>
    /// Leaves the volume at 0 and the source disabled, so the next user has to set both again.
    /// </summary>
    void IMusicPlayer.Clear()
    {
        Stop();
        Clip = null;
        Volume = 0;
        Enabled = false;
    }
}
