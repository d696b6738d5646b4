/*
 * Shows a text panel of managed memory figures, refreshed in the late-frame hook. While NeedsShow
 * is set, each such frame samples the garbage collector into the fields and then formats them as
 * text. The fields carry over between frames, because collections, the peak and the growth are
 * found by comparison with earlier samples. Nothing is sampled while the panel is hidden.
 */
namespace Kavo.Components;

/// <summary>A diagnostic overlay of how much memory is in use and how often it is collected.</summary>
public sealed class AllocationStatus : Component
{
    private const float Megabyte = 1e6f;
    private const double RateInterval = 0.3;
    private const float BoxHeight = 80;
    private const float LineHeight = 16;

    private Image _box = null!;
    private Label _label = null!;
    private double _lastCollect;
    private int _lastCollectNum;
    private double _delta;
    private float _lastDeltaTime;
    private long _allocRate;
    private long _lastAllocMemory;
    /// <summary>
    /// The lowest value lets the first sample pass the interval test at once.
    /// </summary>
    private double _lastAllocSet = double.MinValue;
    private long _allocMem;
    private long _collectAlloc;
    private long _peakAlloc;

    public bool NeedsShow { get; set; } = true;

    public bool NeedsShowFPS { get; set; }

    protected override void OnCreate()
    {
        _box = Kit.Solid(Theme.Scrim).Size(310, BoxHeight).Left(5).Top(5);
        _label = Kit.Text(size: 11).AlignLeft().AlignTop().Size(1000, 200).Left(5).Top();
        Node.Add(Canvas.Create(nameof(AllocationStatus), int.MaxValue).Add(_box.Add(_label)));
    }

    protected override void OnLateFrame()
    {
        _box.Node.SetActive(NeedsShow);
        if (NeedsShow)
        {
            Measure();
            _box.Rect.Height = BoxHeight + (NeedsShowFPS ? LineHeight : 0);
            _label.Text = Describe();
        }
    }

    private void Measure()
    {
        // Several collections between two samples count as one. _allocMem still holds the previous
        // sample here, so _collectAlloc keeps the level from before the collection; reading the
        // memory first would lose it.
        if (GC.CollectionCount(0) != _lastCollectNum)
        {
            _lastCollectNum = GC.CollectionCount(0);
            _delta = Time.Real - _lastCollect;
            (_lastCollect, _lastDeltaTime, _collectAlloc) = (Time.Real, Time.Delta, _allocMem);
        }

        _allocMem = GC.GetTotalMemory(forceFullCollection: false);
        _peakAlloc = Math.Max(_peakAlloc, _allocMem);
        if (Time.Real - _lastAllocSet > RateInterval)
        {
            // Growth since the last sample, not scaled to a second: from 40 to 43 million bytes
            // shows 3.0. After a drop the earlier figure stays.
            _allocRate = _allocMem >= _lastAllocMemory ? _allocMem - _lastAllocMemory : _allocRate;
            (_lastAllocMemory, _lastAllocSet) = (_allocMem, Time.Real);
        }
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point the same under every system culture.
    /// </summary>
    private string Describe() =>
        FormattableString.Invariant(
            $"""
            Currently allocated           {_allocMem / Megabyte:0}mb
            Peak allocated                {_peakAlloc / Megabyte:0}mb (last  collect {_collectAlloc / Megabyte:0} mb)
            Allocation rate               {_allocRate / Megabyte:0.0}mb
            Collection frequency      {_delta:0.00}s
            Last collect delta            {_lastDeltaTime:0.000}s ({1 / _lastDeltaTime:0.0} fps)
            """
        ) + (NeedsShowFPS ? FormattableString.Invariant($"\n{1 / Time.Delta:0.0} fps") : "");
}
