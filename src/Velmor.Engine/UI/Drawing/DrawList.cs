using System.Runtime.InteropServices;

namespace Velmor.Engine.UI;

/// <summary>A corner of a quad: world position, texture coordinate from the lower left, straight-alpha colour.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Consecutive quads that can be drawn in one call. The clip is in pixels of the canvas's screen.</summary>
public readonly record struct DrawBatch(
    Texture Texture,
    Material? Material,
    Box? Clip,
    int FirstVertex,
    int VertexCount
);

/// <summary>What canvases show, back to front: quads of four vertices each, in order around their edge.</summary>
public sealed class DrawList
{
    private const int VerticesPerQuad = 4;

    private readonly List<UiVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The opacity that the groups above the graphic being drawn give it.</summary>
    public float Alpha { get; internal set; } = 1;

    internal Box? Clip { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        (Alpha, Clip) = (1, null);
    }

    public void AddQuad(Texture texture, Material? material, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        if (_batches is [.., var last] && last.Texture == texture && last.Material == material && last.Clip == Clip)
        {
            _batches[^1] = last with { VertexCount = last.VertexCount + VerticesPerQuad };
        }
        else
        {
            _batches.Add(new DrawBatch(texture, material, Clip, _vertices.Count, VerticesPerQuad));
        }
        _vertices.AddRange(a, b, c, d);
    }
}
