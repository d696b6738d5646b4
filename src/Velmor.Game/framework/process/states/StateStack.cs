using System.Collections;

namespace Kavo.Process;

/// <summary>
/// A pushdown automaton. The state on top runs once a tick, and again for as long as it asks to; it pushes its
/// sub-steps on top of itself and resumes when they have pulled themselves.
/// </summary>
public sealed partial class StateStack
{
    /// <summary>The most state calls that one tick may make.</summary>
    public const int LoopThreshold = 256;

    private const int DefaultDepth = 4;

    private static readonly Queue<Stack<IEnumerator>> Routines = new();

    public StateStack(int threshold = 0)
    {
        DepthThreshold = threshold < 1 ? DefaultDepth : threshold;
        Values = new List<StateValue>(DepthThreshold);
        Push(DummyProc_);
    }

    public int DepthThreshold { get; }

    /// <summary>The number of frames in use, the empty state at the bottom included.</summary>
    public int Sp { get; private set; }

    public StateValue Top { get; private set; } = null!;

    private List<StateValue> Values { get; }

    /// <summary>The frame that many places below the top, or null.</summary>
    public StateValue? this[int index] => index < Sp ? Values[Sp - 1 - index] : null;

    /// <summary>The state that steps a routine, and the routines that it yields, once a tick.</summary>
    public static StateStackResult StateCoroutine(StateStack sm)
    {
        var routines = (Stack<IEnumerator>)sm.Extra!;
        if (!routines.TryPeek(out var innermost))
        {
            Routines.Enqueue(routines);
            sm.Pull();
        }
        else if (!innermost.MoveNext())
        {
            routines.Pop();
        }
        else if (innermost.Current is IEnumerator nested)
        {
            routines.Push(nested);
        }
        return StateStackResult.Yield;
    }

    public static void PushStateCoroutine(StateStack sm, IEnumerator routine)
    {
        var routines = Routines.TryDequeue(out var spare) ? spare : new Stack<IEnumerator>();
        routines.Push(routine);
        sm.Push(StateCoroutine, frame => frame.Extra = routines);
    }

    public bool IsEmpty() => Sp < 2;

    public void Push(StateStackDelegate proc, Action<StateValue>? initializer = null)
    {
        if (Sp >= Values.Count)
        {
            Values.Add(StateValue.Factory(proc));
        }
        SetTop_(Sp + 1);
        Top.Begin(proc);
        initializer?.Invoke(Top);
    }

    public void Push(IEnumerator routine) => PushStateCoroutine(this, routine);

    public void Pull()
    {
        var pulled = Top;
        SetTop_(Sp - 1);

        var subject = pulled.Subject;
        pulled.ClearReferences();
        subject?.Dispose();
    }

    public void Swap(StateStackDelegate proc, Action<StateValue>? initializer = null)
    {
        Pull();
        Push(proc, initializer);
    }

    public void Swap(IEnumerator routine)
    {
        Pull();
        Push(routine);
    }

    /// <summary>Puts a state at the bottom, to run after every state now on the stack. Returns its frame.</summary>
    public StateValue Load(StateStackDelegate proc, Action<StateValue>? initializer = null)
    {
        Push(proc, initializer);
        return SinkTop();
    }

    /// <inheritdoc cref="Load(StateStackDelegate, Action{StateValue})"/>
    public StateValue Load(IEnumerator routine)
    {
        Push(routine);
        return SinkTop();
    }

    /// <summary>Pushes states so that they run in the order given.</summary>
    public void Flow(params ReadOnlySpan<StateStackDelegate> delegates)
    {
        for (var i = delegates.Length - 1; i >= 0; i--)
        {
            Push(delegates[i]);
        }
    }

    /// <summary>Pushes routines so that they run in the order given.</summary>
    public void Flow(params ReadOnlySpan<IEnumerator> routines)
    {
        for (var i = routines.Length - 1; i >= 0; i--)
        {
            Push(routines[i]);
        }
    }

    /// <summary>Empties the stack, then pushes the state if one is given.</summary>
    public void Init(StateStackDelegate? proc = null)
    {
        while (!IsEmpty())
        {
            Pull();
        }
        if (proc is not null)
        {
            Push(proc);
        }
    }

    public void Init(IEnumerator routine)
    {
        Init();
        Push(routine);
    }

    /// <summary>Empties the stack and gives its spare frames to the shared pool.</summary>
    public void Term()
    {
        Init();
        for (var i = 1; i < Values.Count; i++)
        {
            StateValue.Release(Values[i]);
        }
        Values.RemoveRange(1, Values.Count - 1);
    }

    public void SetPhase(int phase, bool shouldClear = false)
    {
        Phase = phase;
        if (shouldClear)
        {
            Top.ClearVariables();
        }
    }

    public void SetPhaseAndClearNumericalVariables(int phase) => SetPhase(phase, shouldClear: true);

    public void Tick()
    {
        for (var pass = 0; pass < LoopThreshold; pass++)
        {
            var result = Top.Tick(this);
            if (Top.Break)
            {
                Pull();
            }
            if (result != StateStackResult.Continue)
            {
                return;
            }
        }
        throw new InvalidOperationException("StateStack: Process was interrupted.");
    }

    private static StateStackResult DummyProc_(StateStack sm) => StateStackResult.Exit;

    private void SetTop_(int sp)
    {
        if (sp < 1)
        {
            throw new InvalidOperationException("StateStack: Stack is empty.");
        }
        if (sp > Values.Count)
        {
            throw new InvalidOperationException("StateStack: Too many state.");
        }

        Sp = sp;
        Top = Values[sp - 1];
    }

    private StateValue SinkTop()
    {
        var frame = Top;
        Values.RemoveAt(Sp - 1);
        Values.Insert(1, frame);
        SetTop_(Sp);
        return frame;
    }
}
