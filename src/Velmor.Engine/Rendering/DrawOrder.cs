using System.Runtime.InteropServices;
using Velmor.Engine.UI;

namespace Velmor.Engine;

/// <summary>Tells a host what to draw and in which order. Each answer holds until the next call of its kind.</summary>
public sealed class DrawOrder
{
    private readonly List<Camera> _cameras = [];
    private readonly List<DrawItem> _items = [];

    /// <summary>The cameras with textures, whose pictures the others may show, and then those on the screen.</summary>
    public ReadOnlySpan<Camera> Cameras()
    {
        _cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var place = _cameras.Count;
            while (place > 0 && RankOf(_cameras[place - 1]).CompareTo(RankOf(Camera.All[i])) > 0)
            {
                place--;
            }
            _cameras.Insert(place, Camera.All[i]);
        }
        return CollectionsMarshal.AsSpan(_cameras);
    }

    public ReadOnlySpan<DrawItem> SeenBy(Camera camera)
    {
        _items.Clear();
        var view = camera.View;
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is var renderer && camera.Draws(renderer.Node.Layer) && IsDrawnByCameras(renderer))
            {
                Add(renderer, renderer.Material, renderer.SortingLayer, renderer.SortingOrder, view);
            }
        }
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i] is var canvas && IsSeenBy(canvas, camera))
            {
                Add(canvas, Materials.Default, canvas.SortingLayer, canvas.SortOrder, view);
            }
        }

        _items.Sort(static (a, b) => DrawRank.Compare(a.Rank, b.Rank));
        return CollectionsMarshal.AsSpan(_items);
    }

    /// <summary>The canvases that lie over every camera.</summary>
    public ReadOnlySpan<DrawItem> Overlays()
    {
        _items.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i].Mode == CanvasMode.Overlay)
            {
                _items.Add(new DrawItem(Canvas.All[i], default));
            }
        }
        return CollectionsMarshal.AsSpan(_items);
    }

    private static (bool IsOnScreen, float Depth) RankOf(Camera camera) => (camera.TargetTexture is null, camera.Depth);

    private static bool IsDrawnByCameras(Renderer renderer) =>
        renderer is not FlatRenderer flat || (!flat.IsGrouped && flat.Node.GetInParent<Canvas>() is null);

    private static bool IsSeenBy(Canvas canvas, Camera camera) =>
        canvas.Mode switch
        {
            CanvasMode.Camera => canvas.Camera == camera,
            CanvasMode.World => camera.Draws(canvas.Node.Layer),
            _ => false,
        };

    private void Add(Component source, Material material, int layer, int order, in Matrix4x4 view)
    {
        // Canvases that fill the view must keep the order in which they are touched, whatever their distance.
        var fillsView = source is Canvas { Mode: CanvasMode.Camera };
        var distance = fillsView ? 0 : Vector3.Transform(source.Node.Position, view).Z;

        // Opaque things go from near to far, so that less is shaded only to be covered.
        var isBlended = material.Blend != BlendMode.Opaque;
        var rank = new DrawRank(
            isBlended,
            layer,
            order,
            material.RenderQueue,
            isBlended ? -distance : distance,
            _items.Count
        );
        _items.Add(new DrawItem(source, rank));
    }
}
