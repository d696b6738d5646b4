/*
 * Rasterizes a model in software into a PNG. Paint makes one instance per picture, whose colour
 * and depth buffers are shared by all the surfaces drawn into it. Each surface is moved to its
 * bone's rest position, turned by Pose and split into triangles; DrawTriangle finds the pixels
 * each one covers, and Plot keeps the nearest and blends its colour over what is there. Encode
 * then shrinks the oversized buffer, which smooths the edges.
 */
using SkiaSharp;
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>Paints a model at rest as a flat picture, shaded and outlined as the game draws it.</summary>
internal sealed class Portrait
{
    private const int Oversampling = 2;
    /// <summary>
    /// In the model's units, so its width in pixels follows the window: 1.8 units across 900 pixels
    /// make it about 4.5 pixels.
    /// </summary>
    private const float OutlineWidth = 0.009f;

    private static readonly Vector3 Light = Vector3.Normalize(new(0.45f, 0.6f, 0.75f));
    private static readonly Color Shade = new(0.66f, 0.62f, 0.8f);
    private static readonly Color Outline = Color.Hex(0x1A1026);
    /// <summary>
    /// Angles are in radians, and the turn about y is applied before the tilt about x.
    /// </summary>
    private static readonly Matrix4x4 Pose = Matrix4x4.CreateRotationY(-0.22f) * Matrix4x4.CreateRotationX(0.04f);

    private readonly Box _window;
    private readonly int _width;
    private readonly int _height;
    /// <summary>
    /// The greatest z drawn so far at each pixel, row by row like _pixels; the viewer is at +z, so
    /// greater is nearer.
    /// </summary>
    private readonly float[] _nearness;
    private readonly SKColor[] _pixels;

    private Portrait(Box window, int width)
    {
        _window = window;
        _width = width * Oversampling;
        // Rounding comes before the oversampling so that the height divides evenly again in
        // Encode: a window of 1.8 by 2.5 at width 900 gives 1250 rows, held as 2500.
        _height = (int)MathF.Round(width * window.Height / window.Width) * Oversampling;
        _nearness = [.. Enumerable.Repeat(float.MinValue, _width * _height)];
        _pixels = new SKColor[_nearness.Length];
    }

    /// <summary>The part of the model that a window shows from the front, as a PNG file of that width.</summary>
    /// <param name="model">What is painted.</param>
    /// <param name="decals">The pictures of those decals that are to be seen, by name.</param>
    /// <param name="window">In the model's units.</param>
    /// <param name="width">In pixels.</param>
    public static byte[] Paint(ModelData model, IReadOnlyDictionary<string, SKBitmap> decals, Box window, int width)
    {
        var portrait = new Portrait(window, width);
        // Surfaces are drawn in the order of the SurfaceLook values, and blending uses whatever is
        // already in the buffer, so reordering that enum can change the picture.
        foreach (
            var surface in model
                .Surfaces.Where(surface => surface.Look != SurfaceLook.Light)
                .OrderBy(surface => surface.Look)
        )
        {
            var mesh = surface.Mesh.Moved(model.RestPositionOf(surface.Bone)).Transformed(Pose);
            if (surface.Look != SurfaceLook.Decal)
            {
                portrait.Draw(mesh, surface.Look == SurfaceLook.Flat ? point => point.Color : Toon);
                portrait.Draw(Hull(mesh), _ => Outline);
            }
            else if (decals.TryGetValue(surface.Picture, out var picture))
            {
                // A decal has no outline, and one whose picture is not in the dictionary is left
                // out.
                portrait.Draw(mesh, point => Sample(picture, point.Uv));
            }
        }
        return portrait.Encode();
    }

    /// <summary>
    /// The swollen copy is turned inside out, so DrawTriangle drops the side towards the viewer and
    /// keeps the far side. That lies behind the mesh and shows only where it sticks out past the
    /// silhouette.
    /// </summary>
    private static Mesh Hull(Mesh mesh) =>
        mesh.Smoothed()
            .Select(vertex => vertex with { Position = vertex.Position + vertex.Normal * OutlineWidth })
            .InsideOut();

    private static Color Toon(MeshVertex point)
    {
        // Blending between corners shortens a normal, so it is brought back to length one first.
        var normal = point.Normal.Normalized();
        // The narrow range makes a hard step from shade to light: a dot product of 0.06 is already
        // halfway.
        var lit = Maths.InverseLerp(0.02f, 0.1f, Vector3.Dot(normal, Light));
        // This grows where the surface turns edge-on towards -x, the right of the picture and the
        // side away from Light. A normal of (-1, 0, 0) gives 1, one facing the viewer gives 0.
        var rim = Maths.InverseLerp(0.46f, 0.52f, (1 - normal.Z) * -normal.X);
        return (point.Color * Color.Lerp(Shade, Color.White, lit)).Lighter(rim * 0.3f);
    }

    private static Color Sample(SKBitmap picture, Vector2 uv)
    {
        // The picture's rows run down while v runs up, hence 1 - v; clamping keeps coordinates
        // outside 0 to 1 on the border pixels.
        var pixel = picture.GetPixel(
            (int)(Maths.Clamp01(uv.X) * (picture.Width - 1)),
            (int)(Maths.Clamp01(1 - uv.Y) * (picture.Height - 1))
        );
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>
    /// Twice the signed area; the factor cancels out in the weights, and the sign tells which way
    /// the corners wind.
    /// </summary>
    private static float Area(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static MeshVertex Blend(in MeshVertex a, in MeshVertex b, in MeshVertex c, Vector3 w) =>
        new(
            a.Position * w.X + b.Position * w.Y + c.Position * w.Z,
            a.Normal * w.X + b.Normal * w.Y + c.Normal * w.Z,
            a.Uv * w.X + b.Uv * w.Y + c.Uv * w.Z,
            Color.FromVector(a.Color.ToVector() * w.X + b.Color.ToVector() * w.Y + c.Color.ToVector() * w.Z)
        );

    /// <summary>The viewer stands at +z, so x runs to the left; rows run down.</summary>
    private Vector2 Project(Vector3 position) =>
        (_window.Max - position.XY()) / _window.Size * new Vector2(_width, _height);

    private void Draw(Mesh mesh, Func<MeshVertex, Color> shade)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            DrawTriangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], shade);
        }
    }

    private void DrawTriangle(in MeshVertex a, in MeshVertex b, in MeshVertex c, Func<MeshVertex, Color> shade)
    {
        var (pa, pb, pc) = (Project(a.Position), Project(b.Position), Project(c.Position));
        var area = Area(pa, pb, pc);
        // Clipping the bounds to the buffer keeps the index passed to Plot in range; a triangle
        // wholly outside leaves an empty loop.
        var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(_width - 1, _height - 1));
        // The area test drops triangles that face away and those seen edge-on, which also keeps
        // zero out of the division below.
        for (var y = (int)min.Y; area > 0 && y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                // Each corner's weight is the share of the area opposite it, so the three add up
                // to 1 and a negative one means the pixel's centre lies outside.
                var weights = new Vector3(Area(pb, pc, centre), Area(pc, pa, centre), Area(pa, pb, centre)) / area;
                if (weights is { X: >= 0, Y: >= 0, Z: >= 0 })
                {
                    Plot(y * _width + x, Blend(a, b, c, weights), shade);
                }
            }
        }
    }

    private void Plot(int index, MeshVertex point, Func<MeshVertex, Color> shade)
    {
        // At equal depth the earlier pixel stays, so a decal has to lie in front of the surface it
        // covers.
        if (point.Position.Z > _nearness[index])
        {
            var (color, behind) = (shade(point), _pixels[index]);
            _nearness[index] = point.Position.Z;
            _pixels[index] = Color
                .Lerp(Color.FromBytes(behind.Red, behind.Green, behind.Blue, behind.Alpha), color.WithAlpha(1), color.A)
                .ToSkia();
        }
    }

    private byte[] Encode()
    {
        // Linear sampling at exactly half size averages each block of 2 by 2 pixels; with a larger
        // Oversampling it would skip some of them.
        using var large = new SKBitmap(_width, _height) { Pixels = _pixels };
        using var small = large.Resize(
            new SKSizeI(_width / Oversampling, _height / Oversampling),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        using var file = small.Encode(SKEncodedImageFormat.Png, quality: 100);
        return file.ToArray();
    }
}
