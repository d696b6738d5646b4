using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Velmor.Engine.UI;

namespace Velmor.Desktop;

/// <summary>
/// What a surface showed in one frame, piece by piece: enough to tell, in the next frame, which of its pixels would
/// come out otherwise, so that only those are drawn again.
/// </summary>
internal sealed class SurfaceRecord
{
    /// <summary>How far drawing may spread past the corners of what is drawn: edges are smoothed, pictures sampled.</summary>
    private const float Margin = 2;

    private static readonly Vector2 Behind = new(float.NaN);

    private static readonly int BytesPerQuad = Piece.VerticesPerQuad * Unsafe.SizeOf<UiVertex>();

    private readonly List<Piece> _pieces = [];
    private readonly List<UiVertex> _vertices = [];

    /// <summary>Where each of the vertices fell on the surface; <see cref="Behind"/> when behind the viewer.</summary>
    private readonly List<Vector2> _pixels = [];

    private readonly List<Box> _quadBoxes = [];

    public Box Bounds { get; private set; }

    /// <summary>The piece that hides all that is drawn before it, if one does.</summary>
    public PieceOrigin? Cover { get; private set; }

    public void Begin(Box bounds)
    {
        _pieces.Clear();
        _vertices.Clear();
        _pixels.Clear();
        _quadBoxes.Clear();
        Bounds = bounds;
        Cover = null;
    }

    /// <summary>Adds what the pass draws; <paramref name="index"/> is its place among the frame's passes.</summary>
    public void Add(DrawPass pass, int index)
    {
        var viewpoint = pass.Viewpoint;
        if (pass.ClearsColor)
        {
            var look = Look(PieceKind.Clear, viewpoint) with { Color = pass.Camera!.BackgroundColor };
            var origin = new PieceOrigin(index, -1, 0, IsDeep: false);
            _pieces.Add(new Piece(look, 0, 0, 0, 0, viewpoint.Area, viewpoint.Area, origin));
        }
        var entries = pass.Entries;
        for (var entry = 0; entry < entries.Length; entry++)
        {
            var origin = new PieceOrigin(index, entry, 0, IsDeep: entry < pass.DeepCount);
            if (entries[entry].Mesh is { } mesh)
            {
                AddMesh(mesh, viewpoint, origin);
            }
            else
            {
                AddQuads(entries[entry].Quads!, viewpoint, origin);
            }
        }
    }

    /// <summary>
    /// Forgets the pieces that an opaque piece over the whole surface hides, and notes that piece as the
    /// <see cref="Cover"/>, before which nothing need be drawn.
    /// </summary>
    public void DropCovered()
    {
        for (var index = _pieces.Count - 1; index > 0; index--)
        {
            if (Covers(_pieces[index]))
            {
                Cover = _pieces[index].Origin;
                _pieces.RemoveRange(0, index);
                return;
            }
        }
    }

    /// <summary>The part of the surface that must be drawn again to show what this record holds, where it showed the other.</summary>
    public Box ChangedSince(SurfaceRecord before)
    {
        if (before.Bounds != Bounds)
        {
            return Bounds;
        }

        var damage = new Damage();
        var old = CollectionsMarshal.AsSpan(before._pieces);
        var now = CollectionsMarshal.AsSpan(_pieces);
        if (old.Length == now.Length)
        {
            for (var index = 0; index < now.Length; index++)
            {
                CompareWith(before, index, index, ref damage);
            }
        }
        else
        {
            var (prefix, suffix) = SharedEnds(old, now);
            for (var index = 0; index < prefix; index++)
            {
                CompareWith(before, index, index, ref damage);
            }
            for (var back = 1; back <= suffix; back++)
            {
                CompareWith(before, old.Length - back, now.Length - back, ref damage);
            }
            foreach (var piece in old[prefix..^suffix])
            {
                damage.Add(piece.Bounds);
            }
            foreach (var piece in now[prefix..^suffix])
            {
                damage.Add(piece.Bounds);
            }
        }
        return damage.Area.Intersect(Bounds);
    }

    /// <summary>How many pieces at the start, and then at the end, look alike in both lists.</summary>
    private static (int Prefix, int Suffix) SharedEnds(ReadOnlySpan<Piece> old, ReadOnlySpan<Piece> now)
    {
        var shortest = Math.Min(old.Length, now.Length);
        var prefix = 0;
        while (prefix < shortest && old[prefix].Look == now[prefix].Look)
        {
            prefix++;
        }
        var suffix = 0;
        while (suffix < shortest - prefix && old[^(suffix + 1)].Look == now[^(suffix + 1)].Look)
        {
            suffix++;
        }
        return (prefix, suffix);
    }

    /// <summary>
    /// Whether the piece leaves nothing of what lies beneath it to be seen: a camera's clearing of the whole surface
    /// to an opaque colour, or a quad over all of it of an opaque picture, not tinted transparent, drawn plainly.
    /// </summary>
    private bool Covers(in Piece piece)
    {
        var look = piece.Look;
        if (piece.Origin.IsDeep || !Contains(piece.Within, Bounds))
        {
            return false;
        }
        if (look.Kind == PieceKind.Clear)
        {
            return look.Color.A >= 1;
        }
        var isPlain = look.Material is null || look.Material == Materials.Default;
        if (look.Kind != PieceKind.Quads || !isPlain || !TextureStore.IsOpaque((Texture)look.Source!))
        {
            return false;
        }
        for (var quad = piece.QuadCount - 1; quad >= 0; quad--)
        {
            if (CoversSurface(piece.FirstVertex + quad * Piece.VerticesPerQuad))
            {
                return true;
            }
        }
        return false;
    }

    private bool CoversSurface(int firstVertex)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = firstVertex; corner < firstVertex + Piece.VerticesPerQuad; corner++)
        {
            var pixel = _pixels[corner];
            if (float.IsNaN(pixel.X) || _vertices[corner].Color.A < 1)
            {
                return false;
            }
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        return IsAxisAligned(firstVertex) && Contains(Box.FromCorners(low, high), Bounds);
    }

    /// <summary>Whether the quad's edges run along the surface's, so that its box is the quad.</summary>
    private bool IsAxisAligned(int firstVertex)
    {
        const float Tolerance = 0.01f;
        for (var corner = 0; corner < Piece.VerticesPerQuad; corner++)
        {
            var (from, to) = (
                _pixels[firstVertex + corner],
                _pixels[firstVertex + (corner + 1) % Piece.VerticesPerQuad]
            );
            if (MathF.Abs(from.X - to.X) > Tolerance && MathF.Abs(from.Y - to.Y) > Tolerance)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Whether the outer box holds the inner one, give or take a quarter of a pixel.</summary>
    private static bool Contains(Box outer, Box inner)
    {
        const float Tolerance = 0.25f;
        return outer.X <= inner.X + Tolerance
            && outer.Y <= inner.Y + Tolerance
            && outer.Right >= inner.Right - Tolerance
            && outer.Top >= inner.Top - Tolerance;
    }

    private static PieceLook Look(PieceKind kind, in Viewpoint viewpoint) =>
        new(kind, null, null, 0, Matrix4x4.Identity, default, null, viewpoint.Transform, viewpoint.Area, default);

    private static Box Union(Box a, Box b) => Box.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private void AddMesh(MeshRenderer renderer, in Viewpoint viewpoint, PieceOrigin origin)
    {
        var material = renderer.Material;
        var look = Look(PieceKind.Mesh, viewpoint) with
        {
            Source = renderer.Mesh,
            Material = material,
            MaterialVersion = material.Version,
            Matrix = renderer.Node.LocalToWorld,
            Color = renderer.Color,
            Atmosphere = AtmosphereLook.Current,
        };
        _pieces.Add(new Piece(look, 0, 0, 0, 0, MeshBounds(renderer, viewpoint), viewpoint.Area, origin));
    }

    /// <summary>The pixels that the mesh, with its outline, may cover.</summary>
    private static Box MeshBounds(MeshRenderer renderer, in Viewpoint viewpoint)
    {
        var world = renderer.Node.LocalToWorld;
        var (lowest, highest) = (renderer.Mesh.LowestCorner, renderer.Mesh.HighestCorner);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? lowest.X : highest.X,
                (corner & 2) == 0 ? lowest.Y : highest.Y,
                (corner & 4) == 0 ? lowest.Z : highest.Z
            );
            var point = Vector3.Transform(local, world);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // The outline is pushed out along the normals, by its width times the mesh's scale.
        var outline = renderer.Material.GetFloat(MaterialKeys.OutlineWidth);
        var grown = new Vector3(outline * MathF.Cbrt(MathF.Abs(world.GetDeterminant())));
        (min, max) = (min - grown, max + grown);

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            if (viewpoint.PixelOf(point) is not { } pixel)
            {
                return viewpoint.Area;
            }
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        return Box.FromCorners(low, high).Inflate(Margin).Intersect(viewpoint.Area);
    }

    private void AddQuads(DrawList quads, in Viewpoint viewpoint, PieceOrigin origin)
    {
        var batches = quads.Batches;
        for (var index = 0; index < batches.Length; index++)
        {
            var batch = batches[index];
            var material = batch.Material;
            var look = Look(PieceKind.Quads, viewpoint) with
            {
                Source = batch.Texture,
                Material = material,
                MaterialVersion = material?.Version ?? 0,
                Clip = batch.Clip,
            };
            var area = batch.Clip is { } clip ? viewpoint.AreaWithin(clip) : viewpoint.Area;
            var isMoved = material is not null && material.GetVector(MaterialKeys.Offset) != Vector4.Zero;
            var (firstVertex, firstQuad) = (_vertices.Count, _quadBoxes.Count);
            var bounds = new Damage();
            foreach (var vertex in quads.Vertices.Slice(batch.FirstVertex, batch.VertexCount))
            {
                _vertices.Add(vertex);
                _pixels.Add(viewpoint.PixelOf(vertex.Position) ?? Behind);
            }
            for (var first = firstVertex; first < _vertices.Count; first += Piece.VerticesPerQuad)
            {
                var box = isMoved ? area : QuadBox(first, area);
                _quadBoxes.Add(box);
                bounds.Add(box);
            }
            var version = TextureStore.VersionOf(batch.Texture);
            var placed = origin with { Batch = index };
            _pieces.Add(new Piece(look, version, firstVertex, batch.VertexCount, firstQuad, bounds.Area, area, placed));
        }
    }

    private Box QuadBox(int firstVertex, Box area)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = firstVertex; corner < firstVertex + Piece.VerticesPerQuad; corner++)
        {
            var pixel = _pixels[corner];
            if (float.IsNaN(pixel.X))
            {
                return area;
            }
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        return Box.FromCorners(low, high).Inflate(Margin).Intersect(area);
    }

    /// <summary>Adds what differs between a piece of the record before and one of this record, which are in the same place.</summary>
    private void CompareWith(SurfaceRecord before, int oldIndex, int newIndex, ref Damage damage)
    {
        var (old, now) = (before._pieces[oldIndex], _pieces[newIndex]);
        if (old.Look != now.Look || now.IsAnimated || old.VertexCount != now.VertexCount)
        {
            damage.Add(old.Bounds);
            damage.Add(now.Bounds);
            return;
        }

        var oldCorners = before.CornersOf(old.FirstVertex, old.VertexCount);
        var newCorners = CornersOf(now.FirstVertex, now.VertexCount);
        if (!oldCorners.SequenceEqual(newCorners))
        {
            for (var quad = 0; quad < now.QuadCount; quad++)
            {
                var (start, size) = (quad * BytesPerQuad, BytesPerQuad);
                if (!oldCorners.Slice(start, size).SequenceEqual(newCorners.Slice(start, size)))
                {
                    damage.Add(before._quadBoxes[old.FirstQuad + quad]);
                    damage.Add(_quadBoxes[now.FirstQuad + quad]);
                }
            }
        }
        if (old.TextureVersion != now.TextureVersion)
        {
            AddRedrawnPicture(now, ref damage);
        }
    }

    private ReadOnlySpan<byte> CornersOf(int first, int count) =>
        MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_vertices).Slice(first, count));

    /// <summary>
    /// Adds where the quads show the part of their texture that its camera drew again: the whole quad, unless it
    /// shows the texture flat, as a canvas's raw image does.
    /// </summary>
    private void AddRedrawnPicture(in Piece piece, ref Damage damage)
    {
        var texture = (Texture)piece.Look.Source!;
        var redrawn = TextureStore.RedrawnPartOf(texture);
        if (redrawn.IsEmpty)
        {
            return;
        }
        var uv = new Box(redrawn.Min / texture.Size, redrawn.Size / texture.Size);
        for (var quad = 0; quad < piece.QuadCount; quad++)
        {
            var box = _quadBoxes[piece.FirstQuad + quad];
            damage.Add(
                PixelsShowing(uv, piece.FirstVertex + quad * Piece.VerticesPerQuad) is { } shown
                    ? shown.Inflate(Margin).Intersect(box)
                    : box
            );
        }
    }

    /// <summary>
    /// The pixels where a quad shows a part of its texture, if the quad lies flat: its corners, first, second and
    /// fourth, then fix a map from texture coordinates to pixels that the third must obey.
    /// </summary>
    private Box? PixelsShowing(Box uv, int first)
    {
        const float Tolerance = 0.5f;
        var (origin, up, right) = (_pixels[first], _pixels[first + 1], _pixels[first + 3]);
        var (uvOrigin, uvUp, uvRight) = (_vertices[first].Uv, _vertices[first + 1].Uv, _vertices[first + 3].Uv);
        var (alongU, alongV) = (uvRight - uvOrigin, uvUp - uvOrigin);
        var determinant = alongU.X * alongV.Y - alongU.Y * alongV.X;
        if (float.IsNaN(origin.X + up.X + right.X) || MathF.Abs(determinant) < 1e-9f)
        {
            return null;
        }

        // Solves pixel = origin + (uv - uvOrigin) mapped by the matrix that takes alongU to right and alongV to up.
        Vector2 PixelAt(Vector2 point)
        {
            var offset = point - uvOrigin;
            var u = (offset.X * alongV.Y - offset.Y * alongV.X) / determinant;
            var v = (alongU.X * offset.Y - alongU.Y * offset.X) / determinant;
            return origin + u * (right - origin) + v * (up - origin);
        }

        var opposite = _pixels[first + 2];
        if (float.IsNaN(opposite.X) || Vector2.Distance(PixelAt(_vertices[first + 2].Uv), opposite) > Tolerance)
        {
            return null;
        }
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[uv.Min, uv.Max, new(uv.X, uv.Top), new(uv.Right, uv.Y)])
        {
            var pixel = PixelAt(corner);
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        return Box.FromCorners(low, high);
    }

    /// <summary>The smallest box around the boxes added to it.</summary>
    private struct Damage
    {
        private Box? _area;

        public readonly Box Area => _area ?? default;

        public void Add(Box box)
        {
            if (box.IsEmpty)
            {
                return;
            }
            _area = _area is { } area ? Union(area, box) : box;
        }
    }
}
