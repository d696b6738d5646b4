/*
 * Checks that generated meshes face outwards and that a mesh rejects bad indices. The solids are
 * built once, and their dictionary keys feed the theory, so a shape added there is tested too.
 */
namespace Velmor.Engine.Tests;

public sealed class ShapesTests
{
    /// <summary>
    /// Shapes must surround the origin, because the test takes a vertex's position as its outward
    /// direction. The mirrored sphere covers a negative scale, which reverses winding unless the
    /// indices are swapped.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Solids = new()
    {
        ["box"] = Shapes.Box(new Vector3(1, 2, 3)),
        ["sphere"] = Shapes.Sphere(2),
        ["cone"] = Shapes.Lathe([new(0, -1), new(1, -1), new(0, 1)]),
        ["tube along x"] = Shapes.Tube([-Vector3.UnitX, Vector3.Zero, Vector3.UnitX], [0, 1, 0]),
        ["tube along z"] = Shapes.Tube([Vector3.UnitZ, Vector3.Zero, -Vector3.UnitZ], [0, 1, 0]),
        ["mirrored sphere"] = Shapes.Sphere(1).Scaled(new Vector3(-1, 2, 1)),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Triangles_and_normals_of_a_solid_face_outwards(string name)
    {
        var vertices = Solids[name].Vertices.ToArray();

        Assert.All(vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
        foreach (var corners in Solids[name].Indices.ToArray().Select(index => vertices[index].Position).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            // Triangles that collapse at a pole or tip have a cross product near zero, hence the
            // small negative tolerance.
            Assert.True(Vector3.Dot(facing, corners[0]) > -1e-5f);
        }
    }

    [Fact]
    public void A_mesh_refuses_indices_that_the_graphics_device_would_read_out_of_bounds() =>
        Assert.Throws<ArgumentException>(() => new Mesh(Shapes.Quad(1, 1).Vertices.ToArray(), [0, 1, 4]));
}
