namespace Velmor.Engine;

/// <summary>Plays named clips on its node, one at a time. The last pose stays when a clip ends.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    private readonly List<ClipState> _states = [];

    /// <summary>The clip that <see cref="Play()"/> plays: the first one added, unless set.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Whether <see cref="Clip"/> starts over each time the player becomes active.</summary>
    public bool PlayAutomatically { get; set; }

    /// <summary>The wrap mode of clips that have none of their own.</summary>
    public WrapMode WrapMode { get; set; }

    public IReadOnlyList<ClipState> States => _states;

    public bool IsPlaying => _states.Exists(state => state.Enabled);

    /// <summary>The state of the clip of that name, if there is one.</summary>
    public ClipState? this[string name]
    {
        get
        {
            foreach (var state in _states)
            {
                if (state.Name == name)
                {
                    return state;
                }
            }
            return null;
        }
    }

    /// <summary>Adds clips under their own names.</summary>
    public ClipPlayer Add(params ReadOnlySpan<AnimationClip> clips)
    {
        foreach (var clip in clips)
        {
            AddClip(clip, clip.Name);
        }
        return this;
    }

    /// <summary>Adds a clip, in place of any other of that name.</summary>
    public void AddClip(AnimationClip clip, string name)
    {
        var index = _states.FindIndex(state => state.Name == name);
        if (index < 0)
        {
            _states.Add(new ClipState(name, clip));
            Clip ??= clip;
            return;
        }

        if (Clip == _states[index].Clip)
        {
            Clip = clip;
        }
        _states[index] = new ClipState(name, clip);
    }

    public bool IsPlayingClip(string name) => this[name] is { Enabled: true };

    public bool Play() => _states.Find(state => state.Clip == Clip) is { } state && Play(state.Name);

    /// <summary>Stops the other clips and plays this one: from its start, unless it is already under way.</summary>
    public bool Play(string name)
    {
        if (this[name] is not { } chosen)
        {
            Log.Missing("clip", $"{name} (on {Node.Path})");
            return false;
        }

        foreach (var state in _states)
        {
            state.Enabled = state == chosen;
            if (state != chosen || state.HasEnded)
            {
                state.Rewind();
            }
        }
        return true;
    }

    /// <summary>Plays a clip from its start and shows its first pose at once.</summary>
    public void Restart(string name)
    {
        Stop();
        Play(name);
        Sample();
    }

    /// <summary>Stops and rewinds every clip, and leaves the pose as it is.</summary>
    public void Stop()
    {
        foreach (var state in _states)
        {
            state.Enabled = false;
            state.Rewind();
        }
    }

    /// <summary>Shows the pose of the enabled clips at their present times, without firing events.</summary>
    public void Sample()
    {
        foreach (var state in _states)
        {
            if (state.Enabled)
            {
                Mixer.Add(state.Clip, state.Playhead.Wrapped(state.Length, WrapModeOf(state)));
            }
        }
        Mixer.EndLayer();
        Mixer.Commit();
    }

    public override void Advance(float seconds)
    {
        if (_states.Find(state => state.Enabled) is not { } playing)
        {
            return;
        }

        var mode = WrapModeOf(playing);
        var stretch = playing.Playhead.Advance(seconds * playing.Speed);
        Sample();
        var isPastEnd = playing.Speed < 0 ? playing.Time <= 0 : playing.Time >= playing.Length;
        if (isPastEnd && mode is WrapMode.Default or WrapMode.Once)
        {
            playing.Time = Math.Clamp(playing.Time, 0, playing.Length);
            playing.Enabled = false;
            playing.HasEnded = true;
        }
        stretch.FireEvents(playing.Clip, mode, Node);
    }

    protected override void OnActivate()
    {
        if (PlayAutomatically)
        {
            Stop();
            Play();
            Sample();
        }
    }

    private WrapMode WrapModeOf(ClipState state) =>
        state.Clip.WrapMode == WrapMode.Default ? WrapMode : state.Clip.WrapMode;
}
