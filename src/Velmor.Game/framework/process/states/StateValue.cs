namespace Kavo.Process;

/// <summary>One frame of a <see cref="StateStack"/>: a state with its general-purpose variables.</summary>
public sealed class StateValue
{
    private static readonly Queue<StateValue> ValuePool = new();

    public StateStackDelegate? CurrentProcess { get; set; }

    /// <summary>A callback that the push function hands to its state.</summary>
    public Action<object?>? CustomCallback { get; set; }

    /// <summary>A pending operation of the state. Pulling the state disposes it.</summary>
    public IDisposable? Subject { get; set; }

    /// <summary>True from the push until the end of the state's first call.</summary>
    public bool Began { get; set; } = true;

    /// <summary>Has the tick pull this frame, once it is on top after a call.</summary>
    public bool Break { get; set; }

    public int Phase { get; set; }
    public int Index { get; set; }
    public int Count { get; set; }

    /// <summary>An answer that a sub-state or a dialog hands back.</summary>
    public int Reply { get; set; }

    /// <summary>An error code that a sub-state hands back; 0 for none.</summary>
    public int Error { get; set; }

    public float Timer { get; set; }
    public float Delta { get; set; }
    public float Range { get; set; }
    public bool Check { get; set; }
    public string Label { get; set; } = "";
    public object? Extra { get; set; }
    public object?[]? Array { get; set; }

    /// <summary>An asset that a loading state hands back.</summary>
    public object? Asset { get; set; }

    /// <summary>How many states this frame has held: it tells the tick that a state was replaced in its own call.</summary>
    internal ulong CycleCount { get; private set; }

    public static StateValue Factory(StateStackDelegate? proc = null)
    {
        var frame = ValuePool.TryDequeue(out var spare) ? spare : new StateValue();
        frame.CurrentProcess = proc;
        return frame;
    }

    public static void Release(StateValue frame) => ValuePool.Enqueue(frame);

    public void Recycle() => CycleCount++;

    /// <summary>Runs the frame's state once.</summary>
    public StateStackResult Tick(StateStack stack)
    {
        if (CurrentProcess is null)
        {
            return StateStackResult.Exit;
        }

        var cycle = CycleCount;
        var result = CurrentProcess(stack);
        if (CycleCount == cycle)
        {
            Began = false;
        }
        return result;
    }

    internal void Begin(StateStackDelegate proc)
    {
        ClearReferences();
        ClearVariables();
        CurrentProcess = proc;
        (Began, Break, Phase) = (true, false, 0);
        Recycle();
    }

    internal void ClearVariables()
    {
        Index = Count = Reply = Error = 0;
        Timer = Delta = Range = 0;
        Check = false;
        Label = "";
    }

    internal void ClearReferences()
    {
        CurrentProcess = null;
        CustomCallback = null;
        Subject = null;
        Extra = Asset = Array = null;
    }
}
