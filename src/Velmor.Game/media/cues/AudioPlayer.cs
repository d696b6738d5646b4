/*
 * Wraps a cue source and keeps the level in two factors, so that an owner can fade a player while
 * its manager sets the master volume. A change to Volume, VolumeScale or ScalingIsValid ends in
 * ApplyVolume, which writes the product to the source. Without a source the player still stores
 * its own values, and Play gives InvalidPlayback.
 */
namespace Kavo.Media.Cues;

/// <summary>One channel of sound: a cue source whose level is its own volume times its manager's scale.</summary>
public sealed class AudioPlayer : IMusicPlayer
{
    private float _volume = 1;
    private float _volumeScale = 1;
    private bool _scalingIsValid = true;

    public AudioPlayer(CueSource? source = null)
    {
        Source = source;
        Enabled = false;
        source?.IsPositioned = false;
    }

    public CueSource? Source
    {
        get;
        set
        {
            field = value;
            value?.PlayOnStart = false;
        }
    }

    /// <summary>Whether the owner is using this player.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Source?.Enabled = value;
        }
    }

    public string CueSheetName
    {
        get => Source?.CueSheetName ?? "";
        set => Source?.CueSheetName = value;
    }

    public string CueName
    {
        get => Source?.CueName ?? "";
        set => Source?.CueName = value;
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            ApplyVolume();
        }
    }

    /// <summary>The manager's master volume, or 0 while it is muted. Reads 1 while scaling is off.</summary>
    public float VolumeScale
    {
        // The stored scale survives while scaling is off. With a volume of 0.5 and a scale of 0.4
        // the source gets 0.2; switching scaling off gives 0.5, and switching it on gives 0.2
        // again.
        get => _scalingIsValid ? _volumeScale : 1;
        set
        {
            _volumeScale = value;
            ApplyVolume();
        }
    }

    public bool ScalingIsValid
    {
        get => _scalingIsValid;
        set
        {
            _scalingIsValid = value;
            ApplyVolume();
        }
    }

    public float ScaledVolume => Volume * VolumeScale;

    /// <summary>An offset in cents; 0 is the cue's own pitch.</summary>
    public float Pitch
    {
        get => Source?.Pitch ?? 0;
        set => Source?.Pitch = value;
    }

    public bool Loop
    {
        get => Source is { Loop: true };
        set => Source?.Loop = value;
    }

    /// <summary>
    /// A cue that is still being prepared counts as playing; a missing source does not.
    /// </summary>
    public bool IsPlaying => Source?.Status is CueSourceStatus.Preparing or CueSourceStatus.Playing;

    public uint Play() => Source.OrNull()?.Play() ?? SoundSource.InvalidPlayback;

    /// <summary>
    /// Volume and pitch are overwritten at each call, also by their defaults, so settings from an
    /// earlier cue do not carry over. The volume is clamped to 0..1, the pitch is passed on as it
    /// is.
    /// </summary>
    public uint PlayWithCue(string cueSheetName, string cueName, float volume = 1, float pitch = 0)
    {
        CueSheetName = cueSheetName;
        CueName = cueName;
        Volume = Maths.Clamp01(volume);
        Pitch = pitch;
        return Play();
    }

    public void Stop() => Source?.Stop();

    public void Pause(bool shouldPause = true) => Source?.Pause(shouldPause);

    public void Resume() => Pause(false);

    /// <summary>
    /// Scale, pitch and loop are kept for the next cue. The player has to be enabled again before
    /// it is reused.
    /// </summary>
    void IMusicPlayer.Clear()
    {
        Stop();
        CueSheetName = CueName = "";
        Volume = 0;
        Enabled = false;
    }

    private void ApplyVolume() => Source?.Volume = ScaledVolume;
}
