namespace Velmor.Engine.UI;

/// <summary>Shows a texture over its whole rectangle, and nothing while it has none.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown.</summary>
    public Box Uv { get; set; } = Box.Unit;

    protected override void DrawQuads(DrawList list)
    {
        if ((Texture ?? Material?.MainTexture) is { } texture)
        {
            AddQuad(list, texture, Rect.Bounds, Uv);
        }
    }
}
