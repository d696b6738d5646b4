using System.Text.Json.Serialization;

namespace Velmor.Engine;

/// <summary>The layers of states that a <see cref="StateAnimator"/> runs. One controller can serve many animators.</summary>
/// <param name="Layers">Later layers are laid over earlier ones.</param>
/// <param name="RestoresRestPose">
/// Whether a property that the current states do not drive returns to its first value, as a character's limbs should,
/// or stays as the last state left it, as a staging's pieces should.
/// </param>
public sealed record AnimatorController(IReadOnlyList<AnimatorLayer> Layers, bool RestoresRestPose = false)
{
    public const string BaseLayerName = "Base Layer";

    /// <summary>Every clip of every state.</summary>
    [JsonIgnore]
    public IEnumerable<AnimationClip> Clips =>
        Layers.SelectMany(layer => layer.States).Select(state => state.Clip).OfType<AnimationClip>().Distinct();

    /// <summary>A controller of one layer that starts in the first of the states.</summary>
    public static AnimatorController Of(params IReadOnlyList<AnimatorState> states) =>
        new([new AnimatorLayer(BaseLayerName, states)]);
}
