using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Client.Scenes.DebugMenu.Examples;

/// <summary>
/// Two per-frame timers as reactive streams: one counts up to 5 seconds, the other down from 3 below 0; each is cut
/// to its first value, and the merged stream completes once both have delivered.
/// </summary>
public sealed class ExampleReactive01 : Component
{
    private const float TimerBFrom = 3;
    private const float TimerAAt = 5;

    private readonly Subject<float> _frames = new();
    private IDisposable? _subscription;
    private bool _started;

    public float TimerA { get; private set; }

    public float TimerB { get; private set; } = TimerBFrom;

    /// <summary>Which streams have delivered, in order: "B", then "A".</summary>
    public List<string> Delivered { get; } = [];

    public bool Completed { get; private set; }

    protected override void OnFrame()
    {
        if (!_started)
        {
            _started = true;
            Subscribe_();
        }
        _frames.OnNext(Time.Delta);
    }

    protected override void OnDestroy()
    {
        _subscription?.Dispose();
        _frames.Dispose();
    }

    private void Subscribe_()
    {
        var a = _frames.Select(dt => TimerA += dt).Where(t => t >= TimerAAt).Take(1).Select(_ => "A");
        var b = _frames.Select(dt => TimerB -= dt).Where(t => t < 0).Take(1).Select(_ => "B");
        _subscription = a.Merge(b).Subscribe(Delivered.Add, _ => { }, () => Completed = true);
    }
}
