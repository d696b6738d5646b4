/*
 * Keeps the running state of one animator layer and blends it into the shared PoseMixer.
 * StateAnimator calls Advance, then AddTo, and fires the events once the pose is committed. During
 * a fade both playheads move on and the two clips split the weight of a single mixer layer, but
 * only the current state's events fire.
 */
namespace Velmor.Engine;

/// <summary>One layer of one <see cref="StateAnimator"/>: its current state, and the one it is fading from.</summary>
internal sealed class RunningLayer
{
    private Playhead _playhead;
    private Playhead.Stretch _unannounced;
    private int _fullPathHash;
    private AnimatorState? _fadingState;
    private Playhead _fadingPlayhead;
    private float _fadeLength;
    private float _fadeElapsed;

    /// <summary>
    /// The definition needs at least one state, or the indexer throws.
    /// </summary>
    public RunningLayer(AnimatorLayer definition)
    {
        Definition = definition;
        Weight = definition.Weight;
        State = definition.States[0];
        Enter(State, fade: 0);
    }

    public AnimatorLayer Definition { get; }

    public AnimatorState State { get; private set; }

    public float Weight { get; set; }

    public bool IsFading => _fadingState is not null;

    public AnimatorStateInfo Info
    {
        get
        {
            // A state without length reports 1, as if played through, so a transition with exit
            // time 1 is open at once.
            var length = State.Clip?.Length ?? 0;
            var loops = State.Clip?.WrapMode is WrapMode.Loop or WrapMode.PingPong;
            return new AnimatorStateInfo(
                State.Name,
                _fullPathHash,
                length,
                length > 0 ? _playhead.Time / length : 1,
                loops
            );
        }
    }

    public void Enter(string name, float fade, float normalizedTime = 0)
    {
        if (Definition.States.FirstOrDefault(state => state.Name == name) is { } next)
        {
            Enter(next, fade, normalizedTime);
        }
        else
        {
            Log.Missing("animator state", $"{Definition.Name}.{name}");
        }
    }

    public void Advance(float seconds)
    {
        _unannounced = _playhead.Advance(seconds);
        _fadingPlayhead.Advance(seconds);
        // Absolute, so that a fade also finishes when a negative speed runs the clips backwards.
        _fadeElapsed += Math.Abs(seconds);
        if (_fadeElapsed >= _fadeLength)
        {
            _fadingState = null;
        }
    }

    public void AddTo(PoseMixer mixer)
    {
        // Advance ends the fade once the elapsed time reaches its length, so the share stays below
        // 1 while fading: 0.1 s into 0.4 s gives the new clip 0.25 and the old one 0.75.
        var share = IsFading ? _fadeElapsed / _fadeLength : 1;
        Add(mixer, _fadingState?.Clip, _fadingPlayhead, 1 - share);
        Add(mixer, State.Clip, _playhead, share);
        mixer.EndLayer(Weight);
    }

    /// <summary>Fires the events that the last <see cref="Advance"/> passed.</summary>
    public void FireEvents(Node node)
    {
        var stretch = _unannounced;
        _unannounced = default;
        stretch.FireEvents(State.Clip, State.Clip?.WrapMode ?? WrapMode.Once, node);
    }

    private static void Add(PoseMixer mixer, AnimationClip? clip, Playhead playhead, float weight)
    {
        if (clip is not null)
        {
            mixer.Add(clip, playhead.Wrapped(clip.Length, clip.WrapMode), weight);
        }
    }

    /// <summary>
    /// Entering during a fade drops the older outgoing state; the current one fades out in its
    /// place, starting from full weight.
    /// </summary>
    private void Enter(AnimatorState next, float fade, float normalizedTime = 0)
    {
        (_fadingState, _fadingPlayhead) = (fade > 0 ? State : null, _playhead);
        (_fadeLength, _fadeElapsed) = (fade, 0);
        State = next;
        _playhead = new Playhead(normalizedTime * (next.Clip?.Length ?? 0));
        // The old stretch was measured on the previous clip and must not fire events of the new
        // one.
        _unannounced = default;
        _fullPathHash = StateAnimator.StringToHash($"{Definition.Name}.{next.Name}");
    }
}
