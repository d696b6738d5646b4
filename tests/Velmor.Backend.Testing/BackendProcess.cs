using System.Diagnostics;

namespace Velmor.Backend.Testing;

/// <summary>The backend in a process of its own. Disposing it kills the process without warning.</summary>
public sealed class BackendProcess : IDisposable
{
    private readonly Process _process;

    /// <summary>Returns when the backend has printed its address.</summary>
    public BackendProcess(string dataFolder)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(BackendProcess).Assembly.Location, dataFolder, LocalBackend.Content.OutputFolder]
        )
        {
            RedirectStandardOutput = true,
        };
        _process = Process.Start(start)!;
        Url = _process.StandardOutput.ReadLine() ?? throw new BackendException("The backend did not start.");
    }

    public string Url { get; }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
