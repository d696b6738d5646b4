namespace Kavo.Utility;

/// <summary>Plays the clips of a <see cref="ClipPlayer"/> under its owner's clock, firing each event once a pass.</summary>
public sealed class LegacyAnimator : Component
{
    private ClipState? _currentState;

    public ClipPlayer Animation
    {
        get => field ??= Node.GetOrAttach<ClipPlayer>();
        init;
    }

    /// <summary>Whether the clips move only by <see cref="Tick"/>.</summary>
    public bool UpdateManually { get; set; } = true;

    /// <summary>The next event to test, in the direction of play.</summary>
    public int LastEventIndex { get; private set; }

    public float NormalizedTime => _currentState?.NormalizedTime ?? 1;
    public AnimationClip? CurrentClip => _currentState?.Clip;
    public string CurrentName => _currentState?.Name ?? "";
    public float CurrentSpeed => _currentState?.Speed ?? 0;

    public WrapMode WrapMode =>
        CurrentClip is { WrapMode: not WrapMode.Default } clip ? clip.WrapMode : Animation.WrapMode;

    public bool IsPlaying =>
        _currentState is not null
        && (
            WrapMode is not (WrapMode.Default or WrapMode.Once)
            || (UpdateManually ? HasWayToGo(CurrentSpeed, NormalizedTime) : Animation.IsPlaying)
        );

    public ClipState? this[string name] => Animation[name];

    /// <summary>Adds clips to the player.</summary>
    public LegacyAnimator Add(params ReadOnlySpan<AnimationClip> clips)
    {
        Animation.Add(clips);
        return this;
    }

    public bool IsPlayingWithName(string name) =>
        UpdateManually ? CurrentName == name && IsPlaying : Animation.IsPlayingClip(name);

    /// <summary>Starts a clip, unless it is the current one.</summary>
    public void Play(string name)
    {
        if (CurrentName != name)
        {
            Rewind(name);
        }
    }

    public void Rewind(string name)
    {
        Stop();
        if (!Animation.Play(name))
        {
            return;
        }

        var state = _currentState = Animation[name]!;
        Animation.Clip = state.Clip;
        (LastEventIndex, state.Time, state.Speed) = (0, 0, 1);
        Tick(0);
        state.Enabled = !UpdateManually;
    }

    public void Stop()
    {
        Animation.Stop();
        _currentState = null;
    }

    public void SetPosition(float t) => _currentState?.Time = Math.Clamp(t, 0, _currentState.Length);

    public void SetNormalizedPosition(float v)
    {
        if (_currentState is { Length: > 0 } state)
        {
            SetPosition(state.Length * v);
        }
    }

    public void SetSpeed(float v) => _currentState?.Speed = v;

    public void SetEnabled(bool value) => _currentState?.Enabled = value;

    /// <summary>Gives the player copies of its clips, so that changing them does not reach other players.</summary>
    public void CloneClips()
    {
        foreach (var state in Animation.States.ToArray())
        {
            Animation.AddClip(state.Clip.Clone(), state.Name);
        }
    }

    public void Tick(float dt)
    {
        if (!UpdateManually || _currentState is not { } state)
        {
            return;
        }

        var time = Travel(state, state.Speed * dt);

        // An event may have started another clip.
        if (state == _currentState)
        {
            SetPosition(time);
            state.Enabled = true;
            Animation.Sample();
            state.Enabled = false;
        }
    }

    /// <summary>Whether a clip that plays once has yet to reach the end that it is heading for.</summary>
    internal static bool HasWayToGo(float speed, float normalizedTime) =>
        speed switch
        {
            > 0 => normalizedTime < 1,
            < 0 => normalizedTime > 0,
            _ => true,
        };

    protected override void OnCreate() => Animation.PlayAutomatically = false;

    protected override void OnActivate()
    {
        if (_currentState is not null && !UpdateManually)
        {
            Animation.Play(CurrentName);
        }
    }

    /// <summary>Fires the events on the way, around the clip's end if need be, and returns where the way ends.</summary>
    private float Travel(ClipState state, float distance)
    {
        var target = state.Time + distance;
        var end = Math.Clamp(target, 0, state.Length);
        FireEvents(state, state.Time, end);
        if (target == end || WrapMode is not (WrapMode.Loop or WrapMode.PingPong) || state != _currentState)
        {
            return end;
        }

        var overflow = target - end;
        var (restart, arrival) =
            WrapMode == WrapMode.Loop ? (state.Length - end, state.Length - end + overflow) : (end, end - overflow);
        if (WrapMode == WrapMode.PingPong)
        {
            state.Speed = -state.Speed;
        }
        LastEventIndex = restart > 0 ? state.Clip.Events.Count - 1 : 0;
        FireEvents(state, restart, arrival);
        return arrival;
    }

    private void FireEvents(ClipState state, float from, float to)
    {
        if (Maths.Approximately(from, to))
        {
            return;
        }

        var (earliest, latest) = (MathF.Min(from, to), MathF.Max(from, to));
        var events = state.Clip.Events;
        while (
            state == _currentState
            && MathHelper.InRange(LastEventIndex, 0, events.Count)
            && MathHelper.InRange(events[LastEventIndex].Time, earliest, latest)
        )
        {
            var due = events[LastEventIndex];
            LastEventIndex += state.Speed >= 0 ? 1 : -1;
            due.SendTo(Node);
        }
    }
}
