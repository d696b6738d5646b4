/*
 * Collects log lines from construction until Dispose, and remembers the first error that no
 * allowed fragment matched. Logging such an error throws nothing by itself; it surfaces when
 * ThrowOnError is next called, as the player does after each frame.
 */
namespace Velmor.Playtest;

/// <summary>Keeps the log of a journey, and turns its errors into failures.</summary>
internal sealed class LogWatch : IDisposable
{
    private const int RecentLines = 20;

    private readonly Lock _lock = new();
    private readonly List<string> _lines = [];
    private readonly List<string> _allowed = [];
    /// <summary>
    /// Never cleared, so once it is set each later ThrowOnError throws again.
    /// </summary>
    private string? _firstError;

    public LogWatch() => Log.Written += Note;

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lock)
            {
                // Copied under the lock, so a caller can enumerate it while Note adds lines.
                return [.. _lines];
            }
        }
    }

    public string Recent => string.Join('\n', Lines.TakeLast(RecentLines));

    public void Allow(string fragment)
    {
        lock (_lock)
        {
            _allowed.Add(fragment);
        }
    }

    public void ThrowOnError()
    {
        if (Volatile.Read(ref _firstError) is { } error)
        {
            throw new PlaytestException($"The game logged an error: {error}");
        }
    }

    public void Dispose() => Log.Written -= Note;

    private void Note(LogLevel level, string message)
    {
        lock (_lock)
        {
            _lines.Add($"{level}: {message}");
            if (level >= LogLevel.Error && !_allowed.Exists(message.Contains))
            {
                _firstError ??= message;
            }
        }
    }
}
