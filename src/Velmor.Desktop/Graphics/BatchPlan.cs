using System.Runtime.InteropServices;
using Velmor.Engine.UI;

namespace Velmor.Desktop;

/// <summary>
/// Plans the calls that draw a list's batches. A batch joins an earlier one of the same texture, material and clip,
/// and is drawn in the same call, when no batch that it then comes before touches its pixels: the picture comes out
/// the same, with fewer changes of texture and program. Batches that show nothing within the area are left out.
/// </summary>
internal sealed class BatchPlan
{
    /// <summary>How many batches on a batch looks for others to join it.</summary>
    private const int Reach = 64;

    /// <summary>A quad's pixels reach at most half a pixel past its corners.</summary>
    private const float Margin = 1;

    /// <summary>The pixels that each batch may touch; empty for one that shows nothing.</summary>
    private readonly List<Box> _boxes = [];

    private readonly List<bool> _isPlanned = [];

    /// <summary>The boxes of the batches that the call being planned has passed over.</summary>
    private readonly List<Box> _passed = [];

    /// <summary>The batches in the order in which they are drawn.</summary>
    private readonly List<int> _order = [];

    /// <summary>Where the batches of each call end in <see cref="_order"/>.</summary>
    private readonly List<int> _callEnds = [];

    public int CallCount => _callEnds.Count;

    /// <summary>The batches that the call draws, in their order in the list.</summary>
    public ReadOnlySpan<int> BatchesOf(int call)
    {
        var start = call == 0 ? 0 : _callEnds[call - 1];
        return CollectionsMarshal.AsSpan(_order)[start.._callEnds[call]];
    }

    /// <summary>Plans the list's batches from <paramref name="firstBatch"/> on, within <paramref name="limit"/>.</summary>
    public void Make(DrawList list, in Viewpoint viewpoint, Box limit, int firstBatch)
    {
        _boxes.Clear();
        _isPlanned.Clear();
        _order.Clear();
        _callEnds.Clear();
        var batches = list.Batches;
        for (var index = 0; index < batches.Length; index++)
        {
            var isLeftOut = index < firstBatch;
            _boxes.Add(isLeftOut ? default : BoxOf(list, batches[index], viewpoint, limit));
            _isPlanned.Add(isLeftOut);
        }

        for (var first = firstBatch; first < batches.Length; first++)
        {
            if (!_isPlanned[first] && !_boxes[first].IsEmpty)
            {
                Place(first);
                GatherAfter(batches, first);
                _callEnds.Add(_order.Count);
            }
        }
    }

    /// <summary>The part of the viewpoint's area that the batch's clip and the limit leave it.</summary>
    public static Box AreaOf(in DrawBatch batch, in Viewpoint viewpoint, Box limit) =>
        (batch.Clip is { } clip ? viewpoint.AreaWithin(clip) : viewpoint.Area).Intersect(limit);

    private static bool LooksAlike(in DrawBatch a, in DrawBatch b) =>
        a.Texture == b.Texture && a.Material == b.Material && a.Clip == b.Clip;

    /// <summary>
    /// The pixels that the batch may touch: around its corners, within its area; all the area when its material
    /// moves it or a corner lies behind the viewer.
    /// </summary>
    private static Box BoxOf(DrawList list, in DrawBatch batch, in Viewpoint viewpoint, Box limit)
    {
        var area = AreaOf(batch, viewpoint, limit);
        if (area.IsEmpty || batch.Material is { } material && material.GetVector(MaterialKeys.Offset) != Vector4.Zero)
        {
            return area;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in list.Vertices.Slice(batch.FirstVertex, batch.VertexCount))
        {
            if (viewpoint.PixelOf(vertex.Position) is not { } pixel)
            {
                return area;
            }
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Box.FromCorners(min, max).Inflate(Margin).Intersect(area);
    }

    private void Place(int batch)
    {
        _order.Add(batch);
        _isPlanned[batch] = true;
    }

    /// <summary>Adds to the call of the first batch those after it that look alike and touch none that they pass.</summary>
    private void GatherAfter(ReadOnlySpan<DrawBatch> batches, int first)
    {
        _passed.Clear();
        var end = Math.Min(batches.Length, first + Reach);
        for (var next = first + 1; next < end; next++)
        {
            if (_isPlanned[next] || _boxes[next].IsEmpty)
            {
                continue;
            }
            if (LooksAlike(batches[first], batches[next]) && !TouchesPassed(_boxes[next]))
            {
                Place(next);
            }
            else
            {
                _passed.Add(_boxes[next]);
            }
        }
    }

    private bool TouchesPassed(Box box)
    {
        foreach (var passed in _passed)
        {
            if (!passed.Intersect(box).IsEmpty)
            {
                return true;
            }
        }
        return false;
    }
}
