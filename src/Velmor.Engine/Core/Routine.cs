/*
 * Steps game code written as iterators, one yield at a time, within the frame loop. Start runs the
 * first stretch at once and lists the routine; after that StepAll resumes it in each frame where
 * what it awaits is over. Stopping or failing only marks a routine done, and StepAll drops it from
 * the shared list after its pass.
 */
using System.Collections;

namespace Velmor.Engine;

/// <summary>
/// An iterator that is stepped once a frame. It may yield null (one frame), a <see cref="Wait"/>, an
/// <see cref="Operation"/> (another routine is one), or another iterator, which then runs in its place until it ends.
/// </summary>
public sealed class Routine : Operation
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> _calls = new();
    private readonly Component _owner;
    private object? _awaited;
    private long _lastFrame;

    private Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _calls.Push(steps);
    }

    public void Stop() => Finish();

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StepAll()
    {
        // Indexed, because a step may start routines that join the list during the pass.
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDue)
            {
                Running[i].Step();
            }
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void StopAll(Component? owner = null)
    {
        foreach (var routine in Running)
        {
            if (owner is null || routine._owner == owner)
            {
                routine.Stop();
            }
        }
    }

    /// <summary>
    /// The frame check keeps a routine started in this pass from stepping twice. An awaited
    /// operation that failed also counts as done, so the iterator resumes and must look at its
    /// error itself.
    /// </summary>
    private bool IsDue =>
        !IsDone
        && _lastFrame != Time.FrameCount
        && _awaited switch
        {
            Wait wait => wait.IsOver,
            Operation operation => operation.IsDone,
            _ => true,
        };

    private void Step()
    {
        _lastFrame = Time.FrameCount;
        try
        {
            RunToNextYield();
        }
        catch (Exception exception)
        {
            Fail(exception.Message);
            Log.Exception(exception);
        }
    }

    private void RunToNextYield()
    {
        // Entering or leaving a nested iterator costs no frame: the loop goes on until something
        // other than an iterator is yielded.
        while (!IsDone && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                _calls.Pop();
            }
            else if (call.Current is IEnumerator inner)
            {
                _calls.Push(inner);
            }
            else
            {
                _awaited = call.Current;
                return;
            }
        }
        Finish();
    }
}
