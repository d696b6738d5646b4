using Velmor.Engine;

namespace Velmor.Content;

/// <summary>The shapes and the changes of shape that model sources have words for.</summary>
internal static class Sculpting
{
    private const int PointsPerStretch = 4;
    private const int PatchCells = 10;

    /// <summary>A tube that bends smoothly through points, each with its radius as its fourth number.</summary>
    public static Mesh Strand(IReadOnlyList<Vector4> knots, int sides)
    {
        var pointsPerStretch = knots.Count == 2 ? 1 : PointsPerStretch;
        var points = Enumerable
            .Range(0, (knots.Count - 1) * pointsPerStretch + 1)
            .Select(i => CatmullRom(knots, i / pointsPerStretch, (float)(i % pointsPerStretch) / pointsPerStretch))
            .ToList();
        points.Insert(0, EndCap(points[0], points[1]));
        points.Add(EndCap(points[^1], points[^2]));
        return Shapes.Tube(
            [.. points.Select(point => point.AsVector3())],
            [.. points.Select(point => MathF.Max(point.W, 0))],
            sides
        );
    }

    /// <summary>A ring that lies flat; an arc below a full turn leaves a gap at -z.</summary>
    public static Mesh Torus(float radius, float thickness, int sides, float arc)
    {
        const int Around = 8;

        var profile = Enumerable
            .Range(0, Around + 1)
            .Select(i => float.SinCosPi(2f * i / Around))
            .Select(angle => new Vector2(radius + thickness * angle.SinPi, -thickness * angle.CosPi));
        return Shapes.Lathe([.. profile], sides, arc);
    }

    /// <summary>A disc that faces up, its picture seen from above.</summary>
    public static Mesh Disc(float radius, int sides) =>
        Shapes
            .Lathe([new(radius, 0), Vector2.Zero], sides)
            .Select(vertex =>
                vertex with
                {
                    Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / (2 * radius) + new Vector2(0.5f),
                }
            );

    /// <summary>The front of a sphere, its picture seen from +z.</summary>
    public static Mesh Patch(float radius, Vector2 size) => Shapes.Surface(PatchCells + 1, PatchCells, (row, across) =>
        {
            var point = new Vector2(0.5f - across, (float)row / PatchCells - 0.5f) * size;
            return new Vector3(point, MathF.Sqrt(MathF.Max(0, radius * radius - point.LengthSquared())));
        });

    public static Mesh Turned(this Mesh mesh, Vector3 degrees) =>
        mesh.Transformed(Matrix4x4.CreateFromQuaternion(Maths.FromEuler(degrees)));

    /// <summary>Copies spread evenly about the y axis, over an angle that is centred on the mesh itself.</summary>
    public static Mesh Fanned(this Mesh mesh, int count, float degrees) =>
        Mesh.Combine(
            Enumerable.Range(0, count).Select(i => mesh.Turned(new(0, degrees * ((float)i / (count - 1) - 0.5f), 0)))
        );

    /// <summary>Copies strewn between two distances from the y axis, the same way every time.</summary>
    public static Mesh Scattered(this Mesh mesh, int count, Vector2 distances, Vector2 scales, float arc)
    {
        var random = new Random(count + mesh.Vertices.Length);
        return Mesh.Combine(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    mesh.Scaled(new(float.Lerp(scales.X, scales.Y, random.NextSingle())))
                        .Turned(new(0, random.Next(360), 0))
                        .Moved(new(0, 0, float.Lerp(distances.X, distances.Y, random.NextSingle())))
                        .Turned(new(0, ((i + random.NextSingle()) / count - 0.5f) * arc, 0))
                )
        );
    }

    public static Mesh Roughened(this Mesh mesh, float depth) =>
        mesh.Select(vertex =>
                vertex with
                {
                    Position = vertex.Position + (Noise(vertex.Position) - new Vector3(0.5f)) * depth,
                }
            )
            .Smoothed();

    /// <summary>A copy in which every triangle is lit as the flat thing it is.</summary>
    public static Mesh Faceted(this Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var corners = mesh.Indices.ToArray().Select(index => vertices[index]).Chunk(3).SelectMany(Facet).ToList();
        return new Mesh(corners, Enumerable.Range(0, corners.Count));

        static IEnumerable<MeshVertex> Facet(MeshVertex[] t)
        {
            var normal = Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Normalized();
            return normal == Vector3.Zero ? [] : t.Select(corner => corner with { Normal = normal });
        }
    }

    /// <summary>Blends the mesh's colour, from its foot up, into another at its top.</summary>
    public static Mesh FadedUpTo(this Mesh mesh, Color top)
    {
        var heights = mesh.Vertices.ToArray().Select(vertex => vertex.Position.Y).ToList();
        var (lowest, highest) = (heights.Min(), heights.Max());
        return mesh.Select(vertex =>
            vertex with
            {
                Color = Color.Lerp(vertex.Color, top, Maths.InverseLerp(lowest, highest, vertex.Position.Y)),
            }
        );
    }

    public static Mesh Mottled(this Mesh mesh, Color other) =>
        mesh.Select(vertex => vertex with { Color = Color.Lerp(vertex.Color, other, Noise(vertex.Position).X) });

    /// <summary>Three numbers from 0 to 1 that depend on the place alone, so that a seam does not open.</summary>
    private static Vector3 Noise(Vector3 place)
    {
        var cell = Vector3.Round(place * 50);
        var random = new Random(((int)cell.X * 73856093) ^ ((int)cell.Y * 19349663) ^ ((int)cell.Z * 83492791));
        return new(random.NextSingle(), random.NextSingle(), random.NextSingle());
    }

    private static Vector4 EndCap(Vector4 end, Vector4 neighbour) =>
        new(end.AsVector3() + (end - neighbour).AsVector3().Normalized() * (end.W / 2 + 0.002f), 0);

    private static Vector4 CatmullRom(IReadOnlyList<Vector4> knots, int index, float t)
    {
        var (a, b, c, d) = (Knot(index - 1), Knot(index), Knot(index + 1), Knot(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector4 Knot(int i) => knots[Math.Clamp(i, 0, knots.Count - 1)];
    }
}
