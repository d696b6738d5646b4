namespace Velmor.Engine;

/// <summary>Draws a rigid mesh with one of the <see cref="Materials"/>.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public Mesh Mesh { get; set; } = mesh;
}
