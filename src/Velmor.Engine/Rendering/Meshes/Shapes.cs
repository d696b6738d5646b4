namespace Velmor.Engine;

/// <summary>Procedural meshes, white and centred on the origin unless their arguments place them.</summary>
public static class Shapes
{
    private const int DefaultSides = 20;

    /// <summary>A rectangle in the x-y plane that faces -z, towards a camera that has not been turned.</summary>
    public static Mesh Quad(float width, float height) =>
        Face(Vector3.Zero, Vector3.UnitX * width, Vector3.UnitY * height);

    /// <summary>A rectangle in the x-z plane that faces up. The top of its picture lies at +z.</summary>
    public static Mesh Ground(float width, float depth) =>
        Face(Vector3.Zero, Vector3.UnitX * width, Vector3.UnitZ * depth);

    public static Mesh Box(Vector3 size)
    {
        var x = Vector3.UnitX * size.X;
        var y = Vector3.UnitY * size.Y;
        var z = Vector3.UnitZ * size.Z;
        return Mesh.Combine(
            Face(-z / 2, x, y),
            Face(z / 2, -x, y),
            Face(x / 2, z, y),
            Face(-x / 2, -z, y),
            Face(y / 2, x, z),
            Face(-y / 2, x, -z)
        );
    }

    /// <summary>A sphere with its poles on the y axis; its picture lies as on a <see cref="Lathe"/>.</summary>
    public static Mesh Sphere(float radius, int sides = DefaultSides)
    {
        var rings = Math.Max(2, sides / 2);
        var profile = Enumerable
            .Range(0, rings + 1)
            .Select(ring => float.SinCosPi((float)ring / rings))
            .Select(angle => new Vector2(angle.SinPi, -angle.CosPi) * radius);
        return Lathe([.. profile], sides);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the bottom up, about the y axis. A radius of zero
    /// closes an end. The middle of the picture lies at +z; an arc below 360 degrees leaves a gap at -z.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int sides = DefaultSides, float arc = 360) =>
        Surface(profile.Count, sides, (ring, around) =>
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians((around - 0.5f) * arc));
            return new Vector3(-sin * profile[ring].X, profile[ring].Y, cos * profile[ring].X);
        });

    /// <summary>A tube along a path, with one radius for each point. A radius of zero closes an end.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int sides = DefaultSides / 2)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(radii.Count, path.Count);
        var frames = FramesAlong(path);
        return Surface(path.Count, sides, (ring, around) =>
        {
            var (sin, cos) = float.SinCosPi(2 * around);
            return path[ring] + (frames[ring].Across * cos + frames[ring].Over * sin) * radii[ring];
        });
    }

    /// <summary>A smooth skin over rings of points. <paramref name="pointAt"/> takes a ring and a fraction around it.</summary>
    public static Mesh Surface(int rings, int sides, Func<int, float, Vector3> pointAt)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rings, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(sides, 1);
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side <= sides; side++)
            {
                var uv = new Vector2((float)side / sides, (float)ring / (rings - 1));
                var corner = vertices.Count;
                var above = corner + sides + 1;
                vertices.Add(new MeshVertex(pointAt(ring, uv.X), Vector3.UnitY, uv));
                if (ring < rings - 1 && side < sides)
                {
                    indices.AddRange(corner, above, above + 1, corner, above + 1, corner + 1);
                }
            }
        }

        return new Mesh(vertices, indices).Smoothed();
    }

    /// <summary>Carries one direction along the path with the least turning, so that a tube does not twist.</summary>
    private static (Vector3 Across, Vector3 Over)[] FramesAlong(IReadOnlyList<Vector3> path)
    {
        const float LeastUsableLength = 0.01f;
        var frames = new (Vector3 Across, Vector3 Over)[path.Count];
        var across = Vector3.UnitX;
        for (var index = 0; index < path.Count; index++)
        {
            var along = Vector3.Normalize(path[Math.Min(index + 1, path.Count - 1)] - path[Math.Max(index - 1, 0)]);
            across -= along * Vector3.Dot(across, along);
            if (across.Length() < LeastUsableLength)
            {
                across = Vector3.Cross(
                    along,
                    Math.Abs(along.Y) < Math.Abs(along.Z) + 0.5f ? Vector3.UnitY : Vector3.UnitZ
                );
            }

            across = Vector3.Normalize(across);
            frames[index] = (across, Vector3.Cross(across, along));
        }

        return frames;
    }

    private static Mesh Face(Vector3 centre, Vector3 right, Vector3 up)
    {
        var normal = Vector3.Normalize(Vector3.Cross(up, right));
        MeshVertex Corner(float u, float v) =>
            new(centre + right * (u - 0.5f) + up * (v - 0.5f), normal, new Vector2(u, v));

        return new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);
    }
}
