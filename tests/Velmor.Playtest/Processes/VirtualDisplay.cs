using System.Diagnostics;
using System.Globalization;

namespace Velmor.Playtest;

/// <summary>An X server without a monitor. Each has a pointer and a keyboard of its own.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;
    private readonly string _name;

    private VirtualDisplay()
    {
        // The server picks a free number and prints it when ready. Should this process die, it ends by itself.
        var start = new ProcessStartInfo(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", "1280x1280x24", "-nolisten", "tcp", "-terminate", "60"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(start)!;
        var number = _server.StandardOutput.ReadLine()
            ?? throw new PlaytestException($"Xvfb did not start: {_server.StandardError.ReadToEnd()}");
        _server.BeginErrorReadLine();
        _name = $":{number}";
    }

    /// <summary>Starts a display, or returns null on a system whose windows do not come from an X server.</summary>
    public static VirtualDisplay? Start() => OperatingSystem.IsLinux() ? new VirtualDisplay() : null;

    /// <summary>Has the process open its windows on this display.</summary>
    public void Serve(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = _name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
    }

    /// <summary>Waits for the window with that title, and asks it to close as its close button would.</summary>
    public async Task CloseWindow(string title, TimeSpan timeLimit)
    {
        var start = new ProcessStartInfo("xdotool", ["search", "--sync", "--onlyvisible", "--name", title]);
        Serve(start);
        var search = await ChildProcess.Run(start, timeLimit);
        CloseButton.Press(_name, nint.Parse(search.Output, CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket; killed outright, it would leave it behind.
        Tool.Run("sh", "-c", $"kill {_server.Id} || true");
        _server.WaitForExit();
        _server.Dispose();
    }
}
