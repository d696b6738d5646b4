using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Velmor.Engine;

/// <summary>Runs the timers of reactive streams on the main thread, by the engine's clock.</summary>
public sealed class EngineScheduler : IScheduler
{
    private readonly SchedulerQueue<double> _queue = new();
    private readonly Func<double> _seconds;

    private EngineScheduler(Func<double> seconds)
    {
        _seconds = seconds;
        Loop.Register(LoopPhase.End, RunDue);
        Loop.Resetting += Clear;
    }

    /// <summary>Counts real seconds, whatever the time scale.</summary>
    public static EngineScheduler RealTime { get; } = new(static () => Time.Real);

    /// <summary>Counts game seconds, which follow the time scale.</summary>
    public static EngineScheduler GameTime { get; } = new(static () => Time.Elapsed);

    public DateTimeOffset Now => Time.StartedAt.AddSeconds(_seconds());

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, TimeSpan.Zero, action);

    public IDisposable Schedule<TState>(
        TState state,
        DateTimeOffset dueTime,
        Func<IScheduler, TState, IDisposable> action
    ) => Schedule(state, dueTime - Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        var item = new ScheduledItem<double, TState>(
            this,
            state,
            action,
            _seconds() + Scheduler.Normalize(dueTime).TotalSeconds
        );
        _queue.Enqueue(item);
        return Disposable.Create(() =>
        {
            item.Cancel();
            _queue.Remove(item);
        });
    }

    // Counted, so that an action which schedules itself again cannot hold the frame.
    private void RunDue()
    {
        for (var left = _queue.Count; left > 0 && _queue.Count > 0 && _queue.Peek().DueTime <= _seconds(); left--)
        {
            Loop.Guard(static item => item.Invoke(), _queue.Dequeue());
        }
    }

    private void Clear()
    {
        while (_queue.Count > 0)
        {
            _queue.Dequeue().Cancel();
        }
    }
}
