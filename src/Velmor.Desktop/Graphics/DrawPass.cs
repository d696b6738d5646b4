using System.Runtime.InteropServices;
using Velmor.Engine.UI;

namespace Velmor.Desktop;

/// <summary>One thing that a pass draws: a mesh, or the quads of a canvas or of a run of sprites.</summary>
/// <param name="Space">The space in which the quads' materials measure their offsets.</param>
internal readonly record struct PassEntry(MeshRenderer? Mesh, DrawList? Quads, Matrix4x4 Space);

/// <summary>
/// What a camera, or the overlay, draws on a surface in one frame. Passes are gathered before anything is drawn, so
/// that each surface can be compared with what it showed before.
/// </summary>
internal sealed class DrawPass
{
    private readonly List<PassEntry> _entries = [];

    public Surface Surface { get; private set; } = null!;

    public Viewpoint Viewpoint { get; private set; }

    /// <summary>The camera; null for the overlay, which clears nothing and has no depth.</summary>
    public Camera? Camera { get; private set; }

    public ReadOnlySpan<PassEntry> Entries => CollectionsMarshal.AsSpan(_entries);

    /// <summary>The entries, from the first, that are drawn with a depth buffer.</summary>
    public int DeepCount { get; private set; }

    public bool ClearsColor => Camera?.ClearMode == ClearMode.Color;

    /// <summary>Fills the pass with the items, the first <paramref name="deep"/> of them to be drawn with depth.</summary>
    public void Gather(
        Surface surface,
        in Viewpoint viewpoint,
        Camera? camera,
        ReadOnlySpan<DrawItem> items,
        int deep,
        DrawListPool lists
    )
    {
        (Surface, Viewpoint, Camera) = (surface, viewpoint, camera);
        _entries.Clear();
        AddAll(items[..deep], lists);
        DeepCount = _entries.Count;
        AddAll(items[deep..], lists);
    }

    /// <summary>Lets go of the surface, the camera and the entries, until the pass is gathered again.</summary>
    public void Forget()
    {
        _entries.Clear();
        Camera = null;
        // A forgotten pass is gathered again before anything reads its surface.
        Surface = null!;
    }

    /// <summary>Adds the items; sprites that follow one another share one list, and so one call where they can.</summary>
    private void AddAll(ReadOnlySpan<DrawItem> items, DrawListPool lists)
    {
        DrawList? sprites = null;
        foreach (var item in items)
        {
            switch (item.Source)
            {
                case MeshRenderer mesh:
                    sprites = null;
                    _entries.Add(new PassEntry(mesh, null, Matrix4x4.Identity));
                    break;
                case Canvas canvas:
                    sprites = null;
                    var quads = lists.Rent();
                    canvas.Draw(quads);
                    _entries.Add(new PassEntry(null, quads, canvas.Root.Node.LocalToWorld));
                    break;
                case FlatRenderer flat:
                    if (sprites is null)
                    {
                        sprites = lists.Rent();
                        _entries.Add(new PassEntry(null, sprites, Matrix4x4.Identity));
                    }
                    flat.Draw(sprites, Viewpoint.Rotation);
                    break;
            }
        }
    }
}
