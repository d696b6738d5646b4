namespace Velmor.Engine;

/// <summary>A corner of a mesh. Texture coordinates run from (0, 0) at the lower left of the picture to (1, 1).</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public MeshVertex(Vector3 position, Vector3 normal, Vector2 uv)
        : this(position, normal, uv, Color.White) { }
}
