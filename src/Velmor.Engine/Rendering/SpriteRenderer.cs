using Velmor.Engine.UI;

namespace Velmor.Engine;

/// <summary>Draws a sprite in its node's x-y plane, visible from both sides, with its pivot at the origin.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public const float DefaultPixelsPerUnit = 100;

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's design pixels to one unit of the node.</summary>
    public float PixelsPerUnit { get; set; } = DefaultPixelsPerUnit;

    internal override bool IsGrouped => Node.GetInParent<SpriteGroup>() is not null;

    public override void Draw(DrawList list, Quaternion viewer) => Draw(list, Color.White, Material);

    internal void Draw(DrawList list, Color tint, Material material)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        var size = sprite.Size / PixelsPerUnit;
        AddQuad(
            list,
            new QuadPaint(sprite.Texture, material, sprite.Uv, Color * tint),
            Node.TransformPoint(new Vector3(-size * sprite.Pivot, 0)),
            Vector3.TransformNormal(Vector3.UnitX * size.X, Node.LocalToWorld),
            Vector3.TransformNormal(Vector3.UnitY * size.Y, Node.LocalToWorld)
        );
    }
}
