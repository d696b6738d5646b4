using Kavo.Foundation;

namespace Kavo.Utility;

/// <summary>Plays the states of a <see cref="StateAnimator"/> by name, under its owner's clock if that is wished.</summary>
public sealed class SimpleAnimator : Component
{
    private const string DefaultState = "none";

    private readonly AnimationClipMap _clips = new();
    private float _speed = 1;
    private int _defaultHash;
    private int _currentLayer = -1;
    private int _currentHash;

    public StateAnimator Animator
    {
        get => field ??= Node.GetOrAttach<StateAnimator>();
        init;
    }

    /// <summary>Whether the states move only by <see cref="Tick"/>.</summary>
    public bool UpdateManually { get; set; }

    public AnimatorStateInfo CurrentState => Animator.GetCurrentState(Math.Max(_currentLayer, 0));

    /// <summary>False once the state last played has ended, or has given way to another.</summary>
    public bool IsPlaying =>
        _currentLayer >= 0
        && CurrentState is var state
        && state.FullPathHash == _currentHash
        && (state.Loop || LegacyAnimator.HasWayToGo(_speed, state.NormalizedTime));

    public string GetFullPath(string name, int layer = 0) => $"{Animator.GetLayerName(layer)}.{name}";

    public int GetFullPathHash(string name, int layer = 0) => StateAnimator.StringToHash(GetFullPath(name, layer));

    /// <summary>The length of a clip; 0 when there is none of that name.</summary>
    public float GetLength(string name) => _clips[name]?.Length ?? 0;

    /// <summary>Starts a state, unless it is the one last played.</summary>
    public void Play(string name, int layer = 0)
    {
        if (GetFullPathHash(name, layer) != _currentHash)
        {
            Rewind(name, layer);
        }
    }

    public void Rewind(string name, int layer = 0)
    {
        Animator.Speed = _speed;
        Animator.Play(name, layer);
        Animator.Advance(0);
        (_currentLayer, _currentHash) = (layer, GetFullPathHash(name, layer));
        Animator.Enabled = !UpdateManually;
    }

    public void Stop()
    {
        Animator.Speed = 0;
        _currentHash = _defaultHash;
    }

    /// <summary>Sets the speed of the next state that is started.</summary>
    public void SetSpeed(float v) => _speed = v;

    public void Tick(float dt)
    {
        if (UpdateManually)
        {
            Animator.Enabled = false;
            Animator.Advance(dt);
        }
    }

    protected override void OnCreate()
    {
        _defaultHash = GetFullPathHash(DefaultState);
        if (_currentLayer < 0)
        {
            _currentHash = _defaultHash;
        }
        foreach (var clip in Animator.Controller?.Clips ?? [])
        {
            _clips.Add(clip.Name, clip);
        }
    }
}
