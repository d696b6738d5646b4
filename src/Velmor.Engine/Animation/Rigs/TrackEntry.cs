namespace Velmor.Engine;

/// <summary>One animation playing, or waiting its turn, on a track of a <see cref="RigAnimator"/>.</summary>
public sealed class TrackEntry
{
    private Playhead _playhead;

    internal TrackEntry(AnimationClip? animation, bool loop) => (Animation, Loop) = (animation, loop);

    /// <summary>The animation; none for an entry that only empties the track.</summary>
    public AnimationClip? Animation { get; }

    public bool Loop { get; }

    /// <summary>Seconds since the entry became current.</summary>
    public float TrackTime => _playhead.Time;

    /// <summary>Whether the animation has played through at least once.</summary>
    public bool IsComplete => TrackTime >= (Animation?.Length ?? 0);

    internal TrackEntry? Next { get; set; }

    internal WrapMode WrapMode => Loop ? WrapMode.Loop : WrapMode.Once;

    internal Playhead.Stretch LastStretch { get; set; }

    internal ref Playhead Playhead => ref _playhead;
}
