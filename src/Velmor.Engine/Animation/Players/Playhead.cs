namespace Velmor.Engine;

/// <summary>A running position in a clip: wraps it, and fires the events that it passes.</summary>
internal struct Playhead
{
    private bool _hasMoved;

    public Playhead(float time) => Time = time;

    /// <summary>Seconds since the start, not wrapped.</summary>
    public float Time { get; set; }

    /// <summary>The moment of the clip that is showing.</summary>
    public readonly float Wrapped(float length, WrapMode mode)
    {
        if (!Repeats(length, mode))
        {
            return Math.Clamp(Time, 0, length);
        }

        var pass = (int)MathF.Floor(Time / length);
        return WithinPass(Time, pass, length, mode);
    }

    /// <summary>Moves on, and returns the stretch covered so that its events can be fired once the pose is shown.</summary>
    public Stretch Advance(float seconds)
    {
        var stretch = new Stretch(Time, Time + seconds, IncludesStart: !_hasMoved && seconds != 0);
        _hasMoved |= seconds != 0;
        Time += seconds;
        return stretch;
    }

    private static bool Repeats(float length, WrapMode mode) =>
        length > 0 && mode is WrapMode.Loop or WrapMode.PingPong;

    private static float WithinPass(float time, int pass, float length, WrapMode mode)
    {
        var within = Math.Clamp(time - pass * length, 0, length);
        return mode == WrapMode.PingPong && int.IsOddInteger(pass) ? length - within : within;
    }

    /// <summary>The time between two positions of a playhead.</summary>
    internal readonly record struct Stretch(float From, float To, bool IncludesStart)
    {
        public void FireEvents(AnimationClip? clip, WrapMode mode, Node node)
        {
            if (clip is null || clip.Events.Count == 0 || From == To)
            {
                return;
            }

            var length = clip.Length;
            var repeats = Repeats(length, mode);
            var first = repeats ? (int)MathF.Floor(From / length) : 0;
            var last = repeats ? (int)MathF.Floor(To / length) : 0;
            var step = last >= first ? 1 : -1;
            for (var pass = first; pass != last + step; pass += step)
            {
                // A ping-pong pass starts where the last one ended, so the event there has fired already.
                var includesStart = pass == first ? IncludesStart : mode == WrapMode.Loop;
                var from = WithinPass(From, pass, length, mode);
                Fire(clip.Events, from, WithinPass(To, pass, length, mode), includesStart, node);
            }
        }

        private static void Fire(
            IReadOnlyList<AnimationEvent> events,
            float from,
            float to,
            bool includesStart,
            Node node
        )
        {
            for (var i = 0; i < events.Count && !node.IsDestroyed; i++)
            {
                var candidate = events[to >= from ? i : events.Count - 1 - i];
                var isInside = candidate.Time >= Math.Min(from, to) && candidate.Time <= Math.Max(from, to);
                if (isInside && (includesStart || candidate.Time != from))
                {
                    candidate.SendTo(node);
                }
            }
        }
    }
}
