namespace Kavo.Process;

/// <summary>A state: a function of its stack, whose top frame holds the state's variables.</summary>
public delegate StateStackResult StateStackDelegate(StateStack sm);

/// <summary>What a state asks of its stack after one call.</summary>
public enum StateStackResult
{
    /// <summary>There is nothing to run.</summary>
    Exit = -1,

    /// <summary>Wait for the next tick.</summary>
    Yield = 0,

    /// <summary>Run the state that is now on top, in this tick.</summary>
    Continue = 1,
}
