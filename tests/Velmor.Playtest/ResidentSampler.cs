using System.Diagnostics;
using System.Globalization;

namespace Velmor.Playtest;

/// <summary>
/// Reads the process's resident memory on a clock of its own, whatever the frames are doing, and writes each reading
/// to a file as it comes, with the screen that the player was on.
/// </summary>
public sealed class ResidentSampler : IDisposable
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly StreamWriter _curve;
    private readonly Timer _timer;
    private readonly Lock _gate = new();
    private readonly List<long> _readings = [];
    private volatile string _where = "start";

    public ResidentSampler(string curveFile, TimeSpan period)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(curveFile)!);
        _curve = new StreamWriter(curveFile, append: false) { AutoFlush = true };
        _curve.WriteLine("# seconds, resident MB, managed heap MB, managed heap committed MB, screen");
        _timer = new Timer(_ => Sample(), null, TimeSpan.Zero, period);
    }

    /// <summary>What the next readings are taken on: a screen's name, or a battle.</summary>
    public string Where
    {
        set => _where = value;
    }

    /// <summary>The readings so far, in bytes.</summary>
    public IReadOnlyList<long> Readings
    {
        get
        {
            lock (_gate)
            {
                return [.. _readings];
            }
        }
    }

    public void Dispose()
    {
        using var stopped = new ManualResetEvent(false);
        _timer.Dispose(stopped);
        stopped.WaitOne();
        lock (_gate)
        {
            _curve.Dispose();
        }
    }

    private void Sample()
    {
        var resident = ProcessMemory.ResidentBytes();
        var heap = GC.GetTotalMemory(forceFullCollection: false);
        var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        lock (_gate)
        {
            _readings.Add(resident);
            _curve.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{_clock.Elapsed.TotalSeconds:0} {resident >> 20} {heap >> 20} {committed >> 20} {_where}"
                )
            );
        }
    }
}
