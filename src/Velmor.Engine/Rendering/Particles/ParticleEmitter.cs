namespace Velmor.Engine;

/// <summary>
/// Plays a particle effect on game time, in the world or under a canvas. Play, stop, clear and pause reach the
/// emitters below it too, so that a tree of them is one effect.
/// </summary>
public sealed partial class ParticleEmitter(ParticleSettings settings)
    : FlatRenderer(settings.Additive ? SharedAdditive : Materials.Default)
{
    private const float PrewarmStep = 1f / 15;

    private static readonly Material SharedAdditive = Materials.Additive();

    private readonly ParticleCloud _cloud = new();
    private float _time;
    private float _particlesOwed;
    private bool _isBurstOwed;

    /// <summary>Raised when emission has ended and the last particle is gone.</summary>
    public event Action? Finished;

    public ParticleSettings Settings { get; set; } = settings;

    /// <summary>A picture in place of the built-in one that the settings name.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Whether the effect starts afresh each time its node is activated.</summary>
    public bool PlaysOnActivate { get; set; } = true;

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    public int ParticleCount => _cloud.Particles.Length;

    /// <summary>True while it emits or any particle lives.</summary>
    public bool IsAlive => IsEmitting || ParticleCount > 0;

    public bool IsPlaying => IsAlive && !IsPaused;

    /// <summary>Resumes a paused effect, or starts one that is not emitting.</summary>
    public void Play() => ForEachEmitter(static emitter => emitter.PlayAlone());

    /// <summary>Ends emission. The particles that live play out.</summary>
    public void Stop() => ForEachEmitter(static emitter => emitter.IsEmitting = emitter.IsPaused = false);

    public void Clear() => ForEachEmitter(static emitter => emitter._cloud.Clear());

    public void Pause() => ForEachEmitter(static emitter => emitter.IsPaused = true);

    protected override void OnActivate()
    {
        base.OnActivate();
        if (PlaysOnActivate)
        {
            PlayAlone();
        }
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        IsEmitting = IsPaused = false;
        _cloud.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        Advance(Time.Delta);
        if (!IsAlive)
        {
            Finished?.Invoke();
        }
    }

    private void ForEachEmitter(Action<ParticleEmitter> action) =>
        Node.GetAllInChildren<ParticleEmitter>().ForEach(action);

    private void PlayAlone()
    {
        var resumes = IsEmitting || (IsPaused && IsAlive);
        IsPaused = false;
        if (resumes)
        {
            return;
        }

        IsEmitting = _isBurstOwed = true;
        _time = -Settings.Delay;
        _particlesOwed = 0;
        for (var warmed = 0f; Settings.Prewarm && warmed < Settings.Life.Max; warmed += PrewarmStep)
        {
            Advance(PrewarmStep);
        }
    }

    private void Advance(float seconds)
    {
        _cloud.Advance(Settings, seconds);
        _time += seconds;
        if (IsEmitting && _time >= 0)
        {
            Emit(Math.Min(seconds, _time));
        }
    }

    private void Emit(float seconds)
    {
        var overrun = Math.Max(0, _time - Settings.Duration);
        _particlesOwed += Settings.Rate * Math.Max(0, Settings.Loop ? seconds : seconds - overrun);
        var count = (int)_particlesOwed;
        _particlesOwed -= count;
        _cloud.Emit(Settings, count + (_isBurstOwed ? Settings.Burst : 0), Node.Position);

        _isBurstOwed = _time >= Settings.Duration;
        if (_isBurstOwed)
        {
            _time = overrun;
            IsEmitting = Settings.Loop;
        }
    }
}
