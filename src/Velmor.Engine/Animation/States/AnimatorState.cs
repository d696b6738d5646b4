namespace Velmor.Engine;

/// <summary>A named state that plays a clip, or nothing. A clip converts to a state of its own name.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip = null)
{
    /// <summary>The ways out, tried in order.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    public static implicit operator AnimatorState(AnimationClip clip) => Playing(clip);

    public static implicit operator AnimatorState(ClipBuilder clip) => Playing(clip);

    public static AnimatorState Playing(AnimationClip clip) => new(clip.Name, clip);

    /// <summary>Adds a way out that opens when the clip has played through and the conditions hold.</summary>
    public AnimatorState Then(string next, float fade = 0, params IReadOnlyList<AnimatorCondition> conditions) =>
        With(new AnimatorTransition(next, conditions, ExitTime: 1, fade));

    /// <summary>Adds a way out that is taken as soon as the conditions hold.</summary>
    public AnimatorState When(string next, params IReadOnlyList<AnimatorCondition> conditions) =>
        With(new AnimatorTransition(next, conditions));

    public AnimatorState With(AnimatorTransition transition) =>
        this with
        {
            Transitions = [.. Transitions, transition],
        };
}
