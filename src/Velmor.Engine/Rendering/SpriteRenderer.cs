namespace Velmor.Engine;

/// <summary>Draws a sprite in its node's x-y plane, visible from both sides, with its pivot at the origin.</summary>
public sealed class SpriteRenderer() : Renderer(Materials.Default)
{
    public const float DefaultPixelsPerUnit = 100;

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's design pixels to one unit of the node.</summary>
    public float PixelsPerUnit { get; set; } = DefaultPixelsPerUnit;
}
