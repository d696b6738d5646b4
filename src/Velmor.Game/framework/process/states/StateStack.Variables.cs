/*
 * Lets a state use its own frame through the stack, by forwarding each property to the frame on
 * top at that moment. Push and Pull change that frame, so a caller sets a new state's variables
 * after pushing it and before pushing anything else, and a state copies what it still needs before
 * it pulls itself.
 */
using System.Runtime.CompilerServices;

namespace Kavo.Process;

// The variables of the top frame.
public sealed partial class StateStack
{
    public StateStackDelegate? CurrentProcess => Top.CurrentProcess;

    public bool Began => Top.Began;

    public bool Break => Top.Break;

    public Action<object?>? CustomCallback
    {
        get => Top.CustomCallback;
        set => Top.CustomCallback = value;
    }

    /// <summary>
    /// Owned by the frame: Pull disposes it, after the frame below has become the top.
    /// </summary>
    public IDisposable? Subject
    {
        get => Top.Subject;
        set => Top.Subject = value;
    }

    public int Phase
    {
        get => Top.Phase;
        set => Top.Phase = value;
    }

    public int Index
    {
        get => Top.Index;
        set => Top.Index = value;
    }

    public int Count
    {
        get => Top.Count;
        set => Top.Count = value;
    }

    public int Reply
    {
        get => Top.Reply;
        set => Top.Reply = value;
    }

    public int Error
    {
        get => Top.Error;
        set => Top.Error = value;
    }

    public float Timer
    {
        get => Top.Timer;
        set => Top.Timer = value;
    }

    public float Delta
    {
        get => Top.Delta;
        set => Top.Delta = value;
    }

    public float Range
    {
        get => Top.Range;
        set => Top.Range = value;
    }

    public bool Check
    {
        get => Top.Check;
        set => Top.Check = value;
    }

    public string Label
    {
        get => Top.Label;
        set => Top.Label = value;
    }

    /// <summary>
    /// StateCoroutine keeps its stack of routines here, so a routine must not overwrite it while
    /// its own frame is on top.
    /// </summary>
    public object? Extra
    {
        get => Top.Extra;
        set => Top.Extra = value;
    }

    public object?[]? Array
    {
        get => Top.Array;
        set => Top.Array = value;
    }

    public object? Asset
    {
        get => Top.Asset;
        set => Top.Asset = value;
    }

    /// <summary>The phase as a member of the state's own enumeration.</summary>
    public TPhase PhaseAs<TPhase>()
        where TPhase : struct, Enum => Unsafe.BitCast<int, TPhase>(Phase);

    /// <summary>
    /// BitCast needs an enumeration as wide as an int and throws for others. LoadPhase.Finish is
    /// stored as 9.
    /// </summary>
    public void SetPhase<TPhase>(TPhase phase, bool shouldClear = false)
        where TPhase : struct, Enum => SetPhase(Unsafe.BitCast<TPhase, int>(phase), shouldClear);
}
