namespace Velmor.Engine;

/// <summary>A snapshot of the current state of one layer.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="FullPathHash"><see cref="StateAnimator.StringToHash"/> of "layer.state".</param>
/// <param name="Length">The clip's length in seconds; 0 without a clip.</param>
/// <param name="NormalizedTime">Lengths played, counting on past the end; 1 for a state without length.</param>
/// <param name="Loop">Whether the clip repeats.</param>
public readonly record struct AnimatorStateInfo(
    string Name,
    int FullPathHash,
    float Length,
    float NormalizedTime,
    bool Loop
)
{
    public bool IsName(string name) => Name == name;
}
