namespace Velmor.Desktop;

/// <summary>Frees the copies that have not been drawn for a while. One that is needed again is made again.</summary>
internal sealed class GpuMemory : IDisposable
{
    private const long BudgetBytes = 320L << 20;
    private const int FramesKept = 1800;
    private const int FramesKeptOverBudget = 30;

    private readonly List<GpuCopy> _copies = [];
    private long _bytes;
    private long _frame;

    public T Add<T>(T copy)
        where T : GpuCopy
    {
        _copies.Add(copy);
        _bytes += copy.Bytes;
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
        for (var index = _copies.Count - 1; index >= 0; index--)
        {
            var copy = _copies[index];
            if (_frame - copy.LastUsedFrame > (_bytes > BudgetBytes ? FramesKeptOverBudget : FramesKept))
            {
                _copies.RemoveAt(index);
                _bytes -= copy.Bytes;
                copy.Release();
            }
        }
    }

    public void Dispose() => _copies.ForEach(copy => copy.Release());
}
