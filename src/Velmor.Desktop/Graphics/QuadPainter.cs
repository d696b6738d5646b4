/*
 * Copies a draw list's vertices to the device, has a BatchPlan group its batches into calls, and
 * issues each call with one shader, clip and blend setting. The quads are drawn through a shared
 * index buffer that holds the same six-index pattern for every quad, so a batch's place in it
 * follows from its vertex range alone. A call with one batch uses a plain indexed draw, and one
 * with several passes their runs together. The buffers, the plan and the run arrays are kept
 * between draws.
 */
using Silk.NET.OpenGL;
using Velmor.Engine.UI;

namespace Velmor.Desktop;

/// <summary>Gathers quads, and draws each run that shares a texture and a material in one call.</summary>
internal sealed unsafe class QuadPainter
{
    private const int VerticesPerQuad = 4;
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly int[] CornersOfQuad = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly BatchPlan _plan = new();
    /// <summary>
    /// How many quads the index buffer covers at present; it only grows.
    /// </summary>
    private int _indexedQuads;

    /// <summary>The index counts and byte offsets of the runs that one call draws.</summary>
    private uint[] _counts = new uint[16];
    private nint[] _starts = new nint[16];

    public QuadPainter(GL gl, ShaderLibrary shaders)
    {
        _gl = gl;
        _shaders = shaders;
        _array = gl.GenVertexArray();
        _vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        // The vertex array records this binding, so binding the array later brings the index
        // buffer back with it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.DeclareFloatAttributes(3, 2, 4);
    }

    /// <summary>
    /// Draws the quads within <paramref name="limit"/>, a part of the viewpoint's area. Materials measure their offsets
    /// in <paramref name="space"/>. The batches before <paramref name="firstBatch"/> are left out.
    /// </summary>
    public void Draw(DrawList list, in Viewpoint viewpoint, in Matrix4x4 space, Box limit, int firstBatch = 0)
    {
        // Leaves before any device state is touched.
        if (list.Batches.IsEmpty)
        {
            return;
        }
        Upload(list);
        // Quads are drawn from both sides and leave the depth buffer unwritten. Neither setting is
        // restored here, so other painters must set their own.
        _gl.Disable(EnableCap.CullFace);
        _gl.DepthMask(false);
        _plan.Make(list, viewpoint, limit, firstBatch);
        for (var call = 0; call < _plan.CallCount; call++)
        {
            Draw(list, _plan.BatchesOf(call), viewpoint, space, limit);
        }
        // Each call narrows the clip to its batch's area, so the limit is put back for whatever is
        // drawn next.
        _gl.SetClip(limit);
    }

    /// <summary>
    /// Serves for counts and for starting points: 8 vertices are 2 quads and so 12 indices, and a
    /// batch that starts at vertex 8 starts at index 12. Vertex numbers must be multiples of four,
    /// since the division drops any rest.
    /// </summary>
    private static int IndexCountOf(int vertices) => vertices / VerticesPerQuad * CornersOfQuad.Length;

    private void Upload(DrawList list)
    {
        // The array must be bound first, because the index upload below goes to the element buffer
        // that the bound array records.
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);

        var quads = list.Vertices.Length / VerticesPerQuad;
        if (quads > _indexedQuads)
        {
            // Twice the need is covered, so that a slowly growing list does not rebuild the
            // indices each time: 10 quads give indices for 20. Quad 1 gets 4, 5, 6, 4, 6, 7.
            _indexedQuads = 2 * quads;
            var indices = Enumerable
                .Range(0, _indexedQuads)
                .SelectMany(_ => CornersOfQuad, (quad, corner) => quad * VerticesPerQuad + corner);
            _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. indices], BufferUsageARB.StaticDraw);
        }
    }

    /// <summary>Draws batches that share a texture, a material and a clip, in one call.</summary>
    private void Draw(DrawList list, ReadOnlySpan<int> members, in Viewpoint viewpoint, in Matrix4x4 space, Box limit)
    {
        // The first member speaks for all, as the batches of a call share what is read here.
        var batch = list.Batches[members[0]];
        var material = batch.Material ?? Materials.Default;
        var options =
            (material == Materials.Default ? ShaderOptions.Plain : ShaderOptions.None)
            | (batch.Texture == Engine.Texture.White ? ShaderOptions.None : ShaderOptions.Textured);
        var program = _shaders.Use(
            new ShaderVariant(ShaderSource.Flat, material.Shader, options),
            material,
            batch.Texture
        );
        program.Set("uTransform", viewpoint.Transform);
        program.Set("uModel", space);
        program.Set("uTime", (float)Time.Elapsed);
        _gl.SetClip(BatchPlan.AreaOf(batch, viewpoint, limit));
        _gl.SetEnabled(EnableCap.Blend, material.Blend != BlendMode.Opaque);

        if (members.Length == 1)
        {
            // With an index buffer bound, the pointer argument is a byte offset into it: a batch
            // from vertex 8 starts at 12 * 4 = 48.
            var firstIndex = (void*)(IndexCountOf(batch.FirstVertex) * sizeof(int));
            _gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)IndexCountOf(batch.VertexCount),
                DrawElementsType.UnsignedInt,
                firstIndex
            );
            return;
        }
        DrawRuns(list, members);
    }

    /// <summary>Draws the batches' quads, each batch a run of the index buffer, in one call.</summary>
    private void DrawRuns(DrawList list, ReadOnlySpan<int> members)
    {
        if (_counts.Length < members.Length)
        {
            (_counts, _starts) = (new uint[2 * members.Length], new nint[2 * members.Length]);
        }
        // Entries past the members may be left from an earlier call; the count passed below keeps
        // them out.
        for (var index = 0; index < members.Length; index++)
        {
            var batch = list.Batches[members[index]];
            _counts[index] = (uint)IndexCountOf(batch.VertexCount);
            _starts[index] = IndexCountOf(batch.FirstVertex) * sizeof(int);
        }
        fixed (uint* counts = _counts)
        fixed (nint* starts = _starts)
        {
            _gl.MultiDrawElements(
                PrimitiveType.Triangles,
                counts,
                DrawElementsType.UnsignedInt,
                (void**)starts,
                (uint)members.Length
            );
        }
    }
}
