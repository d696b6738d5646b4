namespace Velmor.Engine;

/// <summary>Plays one clip at a time, and any number of one-shot clips over it.</summary>
public sealed class ClipSource : SoundSource
{
    private Playback? _main;
    private float _startTime;

    public AudioClip? Clip { get; set; }

    /// <summary>A factor of the clip's own speed.</summary>
    public float Pitch { get; set; } = 1;

    public AudioGroup? OutputGroup { get; set; }

    public bool IsPlaying => Playbacks.Exists(playback => !playback.IsPaused);

    /// <summary>The position in the clip in seconds. Set on a stopped source, it is where the next play starts.</summary>
    public float Time
    {
        get => _main is { HasEnded: false } ? _main.Position : _startTime;
        set
        {
            if (_main is { HasEnded: false })
            {
                _main.Seek(value);
            }
            else
            {
                _startTime = value;
            }
        }
    }

    internal override float Gain => Volume * (OutputGroup?.Gain ?? 1);

    internal override float Speed => Math.Max(Pitch, 0);

    /// <summary>Resumes what is paused; a clip that was not paused starts from the beginning.</summary>
    public override uint Play()
    {
        var resumes = _main is { HasEnded: false, IsPaused: true } && _main.Clip == Clip;
        Pause(false);
        if (!resumes)
        {
            _main?.Stop();
            _main = Clip is null ? null : Begin(new Playback(this, Clip, Loop));
            _main?.Seek(_startTime);
            _startTime = 0;
        }
        return _main?.Id ?? InvalidPlayback;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Begin(new Playback(this, clip, loops: false, volume));

    protected override void OnDeactivate() => Stop();
}
