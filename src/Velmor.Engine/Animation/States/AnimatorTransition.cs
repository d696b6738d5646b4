namespace Velmor.Engine;

/// <summary>A way from one state to another of the same layer.</summary>
/// <param name="To">The name of the next state.</param>
/// <param name="Conditions">All must hold.</param>
/// <param name="ExitTime">The normalised time from which the way is open.</param>
/// <param name="Fade">The length of the cross-fade in seconds.</param>
public sealed record AnimatorTransition(
    string To,
    IReadOnlyList<AnimatorCondition> Conditions,
    float ExitTime = 0,
    float Fade = 0
);
