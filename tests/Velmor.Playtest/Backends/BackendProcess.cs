using System.Diagnostics;
using Velmor.Desktop;

namespace Velmor.Playtest;

/// <summary>The "serve" command in a process of its own. Disposing it kills the process without warning.</summary>
public sealed class BackendProcess : IDisposable
{
    private readonly Process _process;

    /// <summary>Returns when the backend has printed its address.</summary>
    public BackendProcess(string dataFolder)
    {
        _ = LocalBackend.Content;
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "serve", "--data", dataFolder])
        {
            RedirectStandardOutput = true,
        };
        _process = Process.Start(start)!;
        Url = _process.StandardOutput.ReadLine() ?? throw new PlaytestException("The backend did not start.");
    }

    public string Url { get; }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
