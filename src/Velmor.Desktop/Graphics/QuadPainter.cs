using Silk.NET.OpenGL;
using Velmor.Engine.UI;

namespace Velmor.Desktop;

/// <summary>Gathers quads, and draws each run that shares a texture and a material in one call.</summary>
internal sealed unsafe class QuadPainter
{
    private const int VerticesPerQuad = 4;
    private static readonly int[] CornersOfQuad = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private int _indexedQuads;

    public QuadPainter(GL gl, ShaderLibrary shaders)
    {
        _gl = gl;
        _shaders = shaders;
        _array = gl.GenVertexArray();
        _vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.DeclareFloatAttributes(3, 2, 4);
    }

    /// <summary>
    /// Draws the quads within <paramref name="limit"/>, a part of the viewpoint's area. Materials measure their offsets
    /// in <paramref name="space"/>. The batches before <paramref name="firstBatch"/> are left out.
    /// </summary>
    public void Draw(DrawList list, in Viewpoint viewpoint, in Matrix4x4 space, Box limit, int firstBatch = 0)
    {
        if (list.Batches.IsEmpty)
        {
            return;
        }
        Upload(list);
        _gl.Disable(EnableCap.CullFace);
        _gl.DepthMask(false);
        foreach (var batch in list.Batches[firstBatch..])
        {
            Draw(list, batch, viewpoint, space, limit);
        }
        _gl.SetClip(limit);
    }

    private static int IndexCountOf(int vertices) => vertices / VerticesPerQuad * CornersOfQuad.Length;

    private void Upload(DrawList list)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);

        var quads = list.Vertices.Length / VerticesPerQuad;
        if (quads > _indexedQuads)
        {
            _indexedQuads = 2 * quads;
            var indices = Enumerable
                .Range(0, _indexedQuads)
                .SelectMany(_ => CornersOfQuad, (quad, corner) => quad * VerticesPerQuad + corner);
            _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. indices], BufferUsageARB.StaticDraw);
        }
    }

    /// <summary>Spares the rows of a list that are scrolled out of view from having their pictures made.</summary>
    private static bool MayShowIn(Box area, DrawList list, in DrawBatch batch, in Viewpoint viewpoint)
    {
        if (batch.Material is { } material && material.GetVector(MaterialKeys.Offset) != Vector4.Zero)
        {
            return true;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in list.Vertices.Slice(batch.FirstVertex, batch.VertexCount))
        {
            if (viewpoint.PixelOf(vertex.Position) is not { } pixel)
            {
                return true;
            }
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return !area.Intersect(Box.FromCorners(min, max)).IsEmpty;
    }

    private void Draw(DrawList list, in DrawBatch batch, in Viewpoint viewpoint, in Matrix4x4 space, Box limit)
    {
        var area = (batch.Clip is { } clip ? viewpoint.AreaWithin(clip) : viewpoint.Area).Intersect(limit);
        var material = batch.Material ?? Materials.Default;
        if (area.IsEmpty || !MayShowIn(area, list, batch, viewpoint))
        {
            return;
        }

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
        _gl.SetClip(area);
        _gl.SetEnabled(EnableCap.Blend, material.Blend != BlendMode.Opaque);

        var firstIndex = (void*)(IndexCountOf(batch.FirstVertex) * sizeof(int));
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)IndexCountOf(batch.VertexCount),
            DrawElementsType.UnsignedInt,
            firstIndex
        );
    }
}
