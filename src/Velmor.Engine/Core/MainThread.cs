using System.Collections.Concurrent;

namespace Velmor.Engine;

/// <summary>Runs I/O and decoding on the pool, and hands the results over at the start of a frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Inbox = new();
    private static readonly SemaphoreSlim Arrival = new(0, 1);
    private static int _workInFlight;

    /// <summary>True while work on the pool has not yet posted its result.</summary>
    public static bool HasWorkInFlight => Volatile.Read(ref _workInFlight) > 0;

    /// <summary>Queues an action for the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Inbox.Enqueue(action);

    /// <summary>Runs the work on the pool, then exactly one of the two callbacks on the main thread.</summary>
    public static void Run<T>(Func<T> work, Action<T> succeeded, Action<Exception> failed) =>
        RunAsync(() => Task.FromResult(work()), succeeded, failed);

    /// <inheritdoc cref="Run"/>
    public static void RunAsync<T>(Func<Task<T>> work, Action<T> succeeded, Action<Exception> failed)
    {
        Interlocked.Increment(ref _workInFlight);
        _ = Task.Run(async () =>
        {
            try
            {
                var result = await work().ConfigureAwait(false);
                Post(() => succeeded(result));
            }
            catch (Exception exception)
            {
                Post(() => failed(exception));
            }
            finally
            {
                EndWork();
            }
        });
    }

    /// <summary>Blocks until no work is in flight. Hosts that outrun real time use it to hold their clock.</summary>
    /// <returns>False when work was still in flight after the time-out.</returns>
    public static bool WaitForWork(TimeSpan timeout)
    {
        while (HasWorkInFlight)
        {
            if (!Arrival.Wait(timeout))
            {
                return false;
            }
        }
        return true;
    }

    internal static void Deliver()
    {
        // What a callback posts waits for the next frame, so that a frame always ends.
        for (var remaining = Inbox.Count; remaining > 0 && Inbox.TryDequeue(out var action); remaining--)
        {
            Loop.Guard(action);
        }
    }

    internal static void Reset() => Inbox.Clear();

    private static void EndWork()
    {
        lock (Arrival)
        {
            if (Interlocked.Decrement(ref _workInFlight) == 0 && Arrival.CurrentCount == 0)
            {
                Arrival.Release();
            }
        }
    }
}
