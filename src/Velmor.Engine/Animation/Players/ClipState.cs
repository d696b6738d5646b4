namespace Velmor.Engine;

/// <summary>How far and how fast one clip of a <see cref="ClipPlayer"/> is playing.</summary>
public sealed class ClipState
{
    private Playhead _playhead;

    internal ClipState(string name, AnimationClip clip) => (Name, Clip) = (name, clip);

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Whether the clip is advanced and sampled.</summary>
    public bool Enabled { get; set; }

    public float Speed { get; set; } = 1;

    public float Time
    {
        get => _playhead.Time;
        set
        {
            _playhead.Time = value;
            HasEnded = false;
        }
    }

    /// <summary>The time in lengths of the clip; a clip without length is always at its end.</summary>
    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }

    internal bool HasEnded { get; set; }

    internal ref Playhead Playhead => ref _playhead;

    internal void Rewind()
    {
        _playhead = default;
        HasEnded = false;
    }
}
