namespace Velmor.Engine;

/// <summary>A region of a texture, with the size at which it is meant to be shown.</summary>
/// <param name="Name">The name by which catalogs find it.</param>
/// <param name="Texture">The picture.</param>
/// <param name="Uv">The region as fractions of the texture, from its lower left corner.</param>
/// <param name="Size">The natural size in design pixels.</param>
public sealed record Sprite(string Name, Texture Texture, Box Uv, Vector2 Size)
{
    /// <summary>A whole texture that has <paramref name="density"/> pixels to each design pixel.</summary>
    public Sprite(Texture texture, float density = 1)
        : this(texture.Name, texture, Box.Unit, texture.Size / density) { }

    /// <summary>The rim, in design pixels, that keeps its size when the sprite is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>How far an image draws the sprite beyond its rectangle on each side: room for a shadow or a glow.</summary>
    public float Overhang { get; init; }

    /// <summary>The sprite's origin in the world, as fractions of its size.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);
}
