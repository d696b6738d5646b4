namespace Velmor.Engine.UI;

/// <summary>Fades, disables or lets touches through everything on and below its node.</summary>
public sealed class CanvasGroup : Component, IFaded
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksHits { get; set; } = true;

    /// <summary>The product of the alphas of the groups on a node and above it.</summary>
    public static float InheritedAlpha(Node? node) => node is null ? 1 : OwnAlpha(node) * InheritedAlpha(node.Parent);

    internal static float OwnAlpha(Node node) => Of(node)?.Alpha ?? 1;

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (Of(node) is not { Interactable: false } && AllowsInteraction(node.Parent));

    internal static bool AllowsHits(Node? node) =>
        node is null || (Of(node) is not { BlocksHits: false } && AllowsHits(node.Parent));

    private static CanvasGroup? Of(Node node) => node.Get<CanvasGroup>() is { Enabled: true } group ? group : null;
}
