namespace Velmor.Desktop;

/// <summary>
/// Frees the copies whose originals the game has let go at once, and those that have not been drawn for a while; more
/// readily while the copies hold more than the budget. One that is needed again is made again.
/// </summary>
internal sealed class GpuMemory : IDisposable
{
    private const long BudgetBytes = 192L << 20;

    /// <summary>About ten seconds: long enough for a dialog over a screen, or a screen of the same area, and back.</summary>
    private const int FramesKept = 300;

    private const int FramesKeptOverBudget = 30;

    private readonly List<GpuCopy> _copies = [];
    private long _frame;

    /// <summary>What the copies held at the end of the last frame.</summary>
    public long Bytes { get; private set; }

    public int Count => _copies.Count;

    public T Add<T>(T copy)
        where T : GpuCopy
    {
        _copies.Add(copy);
        return copy;
    }

    public T Touch<T>(T copy)
        where T : GpuCopy
    {
        copy.LastUsedFrame = _frame;
        return copy;
    }

    public void EndFrame()
    {
        _frame++;
        var framesKept = Bytes > BudgetBytes ? FramesKeptOverBudget : FramesKept;
        long bytes = 0;
        for (var index = _copies.Count - 1; index >= 0; index--)
        {
            var copy = _copies[index];
            if (copy.IsOrphaned || _frame - copy.LastUsedFrame > framesKept)
            {
                _copies.RemoveAt(index);
                copy.Release();
            }
            else
            {
                bytes += copy.Bytes;
            }
        }
        Bytes = bytes;
    }

    public void Dispose() => _copies.ForEach(copy => copy.Release());
}
