/*
 * Listens to the engine's log and to unhandled exceptions from construction until disposal, and
 * sends both through Write, which puts them in one file under a lock. It also remembers whether an
 * exception was logged, for the frame loop to ask.
 */
using System.Globalization;

namespace Velmor.Desktop;

/// <summary>Writes the log to a file in the data folder, and keeps the file of the run before.</summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "velmor.log";
    private const string PreviousFileName = "velmor.previous.log";

    private readonly Lock _lock = new();
    private readonly StreamWriter _writer;
    private string? _lastMessage;
    /// <summary>
    /// Set under the lock but read without it, hence volatile; once true it stays so.
    /// </summary>
    private volatile bool _hasException;

    public LogFile(string folder)
    {
        Directory.CreateDirectory(folder);
        Location = Path.Combine(folder, FileName);
        if (File.Exists(Location))
        {
            // Must precede the opening below, which would empty the old file.
            File.Move(Location, Path.Combine(folder, PreviousFileName), overwrite: true);
        }

        var file = new FileStream(Location, FileMode.Create, FileAccess.Write, FileShare.Read | FileShare.Delete);
        _writer = new StreamWriter(file) { AutoFlush = true };
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    public string Location { get; }

    public bool HasException => _hasException;

    public void Dispose()
    {
        // Unsubscribing first keeps later messages from a closed writer; the lock lets a write
        // under way finish.
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        lock (_lock)
        {
            _writer.Dispose();
        }
    }

    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Write(LogLevel.Exception, $"{crash.ExceptionObject}");

    private void Write(LogLevel level, string message)
    {
        lock (_lock)
        {
            // A fault that recurs in every frame would otherwise fill the disk.
            if (message == _lastMessage)
            {
                return;
            }

            // Only the message just before is compared, so A, A, B, A is written as A, B, A.
            _lastMessage = message;
            _hasException |= level == LogLevel.Exception;
            _writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {level}: {message}"));
            if (level >= LogLevel.Error)
            {
                Console.Error.WriteLine(message);
            }
        }
    }
}
