/*
 * Uploads a mesh's vertices and indices once, when constructed, into buffers recorded by a vertex
 * array, so that drawing needs only that array bound and one call. Each uploaded vertex carries
 * two normals: the mesh's own and that of its smoothed form. Releasing the copy deletes the device
 * objects and clears the mesh's HostData, which makes the next draw through MeshPainter build a
 * new copy.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmor.Desktop;

/// <summary>A mesh on the graphics device.</summary>
internal sealed unsafe class MeshCopy : GpuCopy
{
    private readonly GL _gl;
    private readonly WeakReference<Mesh> _mesh;
    private readonly int _indexCount;
    private readonly long _bytes;
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    public MeshCopy(GL gl, Mesh mesh)
    {
        _gl = gl;
        _mesh = new WeakReference<Mesh>(mesh);
        _indexCount = mesh.Indices.Length;
        _bytes = mesh.Vertices.Length * Unsafe.SizeOf<Vertex>() + mesh.Indices.Length * sizeof(int);
        _array = gl.GenVertexArray();
        _vertexBuffer = gl.GenBuffer();
        _indexBuffer = gl.GenBuffer();

        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, VerticesOf(mesh), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // The counts follow the fields of Vertex in order: 3 + 2 + 4 + 3 + 3 = 15 floats, a stride
        // of 60 bytes. A change to either must be made to both.
        gl.DeclareFloatAttributes(3, 2, 4, 3, 3);
    }

    public override long Bytes => _bytes;

    public override bool IsOrphaned => !_mesh.TryGetTarget(out _);

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)_indexCount, DrawElementsType.UnsignedInt, null);
    }

    public override void Release()
    {
        if (_mesh.TryGetTarget(out var mesh))
        {
            // Without this, the mesh would keep pointing at a copy whose buffers are deleted.
            mesh.HostData = null;
        }
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertexBuffer, _indexBuffer]);
    }

    private static Vertex[] VerticesOf(Mesh mesh)
    {
        // An outline pushed out along the normals of a hard edge would tear open there.
        var hull = mesh.Smoothed().Vertices;
        // Pairs the two vertex lists by index, which relies on the smoothed mesh keeping the count
        // and order of the original.
        var vertices = new Vertex[hull.Length];
        for (var index = 0; index < vertices.Length; index++)
        {
            var vertex = mesh.Vertices[index];
            vertices[index] = new Vertex(vertex.Position, vertex.Uv, vertex.Color, vertex.Normal, hull[index].Normal);
        }
        return vertices;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(
        Vector3 Position,
        Vector2 Uv,
        Color Color,
        Vector3 Normal,
        Vector3 HullNormal
    );
}
