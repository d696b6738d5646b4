namespace Velmor.Engine;

/// <summary>The points of a frame at which a service may run, in their order.</summary>
public enum LoopPhase
{
    /// <summary>After the clock has moved and results have arrived, before any component.</summary>
    Begin,

    /// <summary>After this frame's touches have been read.</summary>
    Input,

    /// <summary>After the components' frame hooks and the routines.</summary>
    Animate,

    /// <summary>After the late frame hooks.</summary>
    Layout,

    /// <summary>After the deferred destructions. The host draws next.</summary>
    End,
}
