namespace Velmor.Engine;

/// <summary>
/// An immutable list of triangles. A triangle faces the side from which its corners run clockwise.
/// <see cref="Shapes"/> makes the common ones.
/// </summary>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(IEnumerable<MeshVertex> vertices, IEnumerable<int> indices)
    {
        _vertices = [.. vertices];
        _indices = [.. indices];
        if (_indices.Length % 3 != 0 || _indices.Any(index => (uint)index >= _vertices.Length))
        {
            throw new ArgumentException(
                "The indices must name vertices of the mesh, three to a triangle.",
                nameof(indices)
            );
        }
        (LowestCorner, HighestCorner) = BoxAround(_vertices);
    }

    /// <summary>The corner of the box around the mesh where every coordinate is least.</summary>
    public Vector3 LowestCorner { get; }

    /// <summary>The corner of the box around the mesh where every coordinate is greatest.</summary>
    public Vector3 HighestCorner { get; }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    /// <summary>The host's copy of the mesh, if it has one.</summary>
    public object? HostData { get; set; }

    /// <summary>Joins meshes into one, which is drawn in a single call.</summary>
    public static Mesh Combine(params IEnumerable<Mesh> parts)
    {
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        foreach (var part in parts)
        {
            var first = vertices.Count;
            vertices.AddRange(part._vertices);
            indices.AddRange(part._indices.Select(index => first + index));
        }

        return new Mesh(vertices, indices);
    }

    /// <summary>A copy with every vertex passed through <paramref name="change"/>.</summary>
    public Mesh Select(Func<MeshVertex, MeshVertex> change) => new(_vertices.Select(change), _indices);

    public Mesh Painted(Color color) => Select(vertex => vertex with { Color = color });

    public Mesh Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Mesh Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    /// <summary>A copy in another place. A mirrored copy still faces outwards.</summary>
    public Mesh Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var vertices = _vertices.Select(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = UnitOrUp(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
            }
        );
        return new Mesh(vertices, matrix.GetDeterminant() < 0 ? Enumerable.Reverse(_indices) : _indices);
    }

    /// <summary>A copy that faces the other way: a sky dome, or the lining of a cloak.</summary>
    public Mesh InsideOut() =>
        new(_vertices.Select(vertex => vertex with { Normal = -vertex.Normal }), Enumerable.Reverse(_indices));

    /// <summary>A copy whose normals are averaged over the triangles that meet at each place, across seams too.</summary>
    public Mesh Smoothed()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (var first = 0; first < _indices.Length; first += 3)
        {
            var a = _vertices[_indices[first]].Position;
            var b = _vertices[_indices[first + 1]].Position;
            var c = _vertices[_indices[first + 2]].Position;
            var normal = Vector3.Cross(b - a, c - a);
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                sums[Welded(corner)] = sums.GetValueOrDefault(Welded(corner)) + normal;
            }
        }

        return Select(vertex => vertex with { Normal = UnitOrUp(sums.GetValueOrDefault(Welded(vertex.Position))) });
    }

    private static (Vector3 Lowest, Vector3 Highest) BoxAround(MeshVertex[] vertices)
    {
        if (vertices.Length == 0)
        {
            return (Vector3.Zero, Vector3.Zero);
        }
        var (lowest, highest) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
        {
            lowest = Vector3.Min(lowest, vertex.Position);
            highest = Vector3.Max(highest, vertex.Position);
        }
        return (lowest, highest);
    }

    private static Vector3 Welded(Vector3 position)
    {
        const float StepsPerUnit = 8192;
        return Vector3.Round(position * StepsPerUnit);
    }

    private static Vector3 UnitOrUp(Vector3 direction) =>
        direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitY;
}
