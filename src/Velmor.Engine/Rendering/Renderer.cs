namespace Velmor.Engine;

/// <summary>
/// Something in the world that cameras draw. Opaque things come first; the rest is drawn by sorting layer, then
/// sorting order, then render queue, then from far to near.
/// </summary>
public abstract class Renderer(Material material) : Component, ITinted, IMaterialUser
{
    private static readonly List<Renderer> RunningRenderers = [];

    private Material _material = material;
    private bool _ownsMaterial;

    /// <summary>The renderers that are running, in the order they started.</summary>
    public static IReadOnlyList<Renderer> All => RunningRenderers;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The material, which other renderers may share.</summary>
    public Material Material
    {
        get => _material;
        set => (_material, _ownsMaterial) = (value, false);
    }

    /// <summary>The material, copied on first use so that changes to it show on this renderer alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!_ownsMaterial)
            {
                (_material, _ownsMaterial) = (_material.Clone(), true);
            }
            return _material;
        }
    }

    /// <summary>A tint over the material's own colour.</summary>
    public Color Color { get; set; } = Color.White;

    Material IMaterialUser.Material => OwnMaterial;

    protected override void OnActivate() => RunningRenderers.Add(this);

    protected override void OnDeactivate() => RunningRenderers.Remove(this);
}
