namespace Velmor.Engine;

/// <summary>
/// Plays the animations of a 2D rig on numbered tracks, each laid over those below it. A finished animation holds its
/// last pose on track 0; on a higher track it gives way to the tracks below.
/// </summary>
public sealed class RigAnimator : AnimationPlayer
{
    private readonly List<TrackEntry?> _tracks = [];

    public IReadOnlyList<AnimationClip> Animations { get; set; } = [];

    /// <summary>The name of the animation on track 0, if there is one.</summary>
    public string? AnimationName => GetCurrent(0)?.Animation?.Name;

    public AnimationClip? FindAnimation(string name) => Animations.FirstOrDefault(clip => clip.Name == name);

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Replaces whatever plays or waits on a track. A name that the rig lacks is logged and changes nothing.</summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop) =>
        NewEntry(name, loop) is { } entry ? Set(track, entry) : null;

    /// <summary>Queues an animation to start when those before it on the track have played through.</summary>
    public TrackEntry? AddAnimation(int track, string name, bool loop) =>
        NewEntry(name, loop) is { } entry ? Queue(track, entry) : null;

    public TrackEntry SetEmptyAnimation(int track) => Set(track, new TrackEntry(null, loop: false));

    public TrackEntry AddEmptyAnimation(int track) => Queue(track, new TrackEntry(null, loop: false));

    public void ClearTracks() => _tracks.Clear();

    /// <summary>Puts every bone where it was built. Animations still on a track take over again at the next advance.</summary>
    public void SetToSetupPose()
    {
        Mixer.RestoresRestPose = true;
        Mixer.Commit();
    }

    public override void Advance(float seconds)
    {
        Mixer.RestoresRestPose = true;
        for (var track = 0; track < _tracks.Count; track++)
        {
            AdvanceTrack(track, seconds);
        }

        Mixer.Commit();
        for (var track = 0; track < _tracks.Count; track++)
        {
            if (_tracks[track] is { } entry)
            {
                var stretch = entry.LastStretch;
                entry.LastStretch = default;
                stretch.FireEvents(entry.Animation, entry.WrapMode, Node);
            }
        }
    }

    private void AdvanceTrack(int track, float seconds)
    {
        var entry = _tracks[track];
        while (entry is { IsComplete: true, Next: not null })
        {
            entry = entry.Next;
        }

        _tracks[track] = entry;
        if (entry?.Animation is not { } clip)
        {
            return;
        }

        entry.LastStretch = entry.Playhead.Advance(seconds);
        if (track == 0 || entry.Loop || !entry.IsComplete)
        {
            Mixer.Add(clip, entry.Playhead.Wrapped(clip.Length, entry.WrapMode));
            Mixer.EndLayer();
        }
    }

    private TrackEntry? NewEntry(string name, bool loop)
    {
        if (FindAnimation(name) is { } clip)
        {
            return new TrackEntry(clip, loop);
        }

        Log.Missing("rig animation", $"{name} (on {Node.Path})");
        return null;
    }

    private TrackEntry Set(int track, TrackEntry entry)
    {
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }
        return _tracks[track] = entry;
    }

    private TrackEntry Queue(int track, TrackEntry entry)
    {
        if (GetCurrent(track) is not { } last)
        {
            return Set(track, entry);
        }

        while (last.Next is not null)
        {
            last = last.Next;
        }
        return last.Next = entry;
    }
}
