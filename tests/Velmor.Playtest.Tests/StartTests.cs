/*
 * Starts the program as a child process, changes one thing about its arguments or environment, and
 * judges it by exit code, error output, log or printed address. Game() builds each command and
 * points it at the temporary data directory of this test instance, which Dispose deletes; a
 * process should therefore have ended before its test returns.
 */
using System.Diagnostics;
using Velmor.Desktop;

namespace Velmor.Playtest.Tests;

/// <summary>
/// Starts the real program on computers that lack something. The window cases start an X server of their own, which
/// `./test` installs.
/// </summary>
public sealed class StartTests : IDisposable
{
    /// <summary>
    /// Bounds each wait by itself, not the test as a whole.
    /// </summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(3);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("velmor-start-");

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public async Task Without_a_display_it_says_so_in_one_line()
    {
        var start = Game();
        start.Environment["DISPLAY"] = "";
        // SDL tries the drivers in this order. With x11 failing for want of a display, offscreen
        // may still start, so the program has to refuse by itself instead of running where nobody
        // sees it.
        start.Environment["SDL_VIDEO_DRIVER"] = "x11,offscreen";

        AssertRefuses("needs a display", await ChildProcess.Run(start, TimeLimit));
    }

    [Fact]
    public async Task Without_a_recent_OpenGL_it_says_so_in_one_line()
    {
        using var display = VirtualDisplay.Start()!;
        var start = Game();
        display.Serve(start);
        // Makes Mesa report 2.1, below the 3.3 that the program asks for, whatever the renderer
        // could really do.
        start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";

        AssertRefuses("needs OpenGL 3.3", await ChildProcess.Run(start, TimeLimit));
    }

    [Fact]
    public async Task A_server_address_must_be_a_web_address()
    {
        var result = await ChildProcess.Run(Game("--server", "file:///etc"), TimeLimit);

        Assert.NotEqual(0, result.ExitCode);
        Assert.Contains("is not an address", result.Errors);
    }

    [Theory]
    [InlineData("dummy", false)]
    [InlineData("absent", true)]
    public async Task With_or_without_sound_it_runs_until_the_window_is_closed(string soundDriver, bool isSilent)
    {
        using var display = VirtualDisplay.Start()!;
        var start = Game();
        display.Serve(start);
        start.Environment["SDL_AUDIO_DRIVER"] = soundDriver;

        // Not awaited yet: the program runs until its window is closed, and that happens on the
        // next line.
        var game = ChildProcess.Run(start, TimeLimit);
        await display.CloseWindow("Velmor", TimeLimit);

        var result = await game;
        // Even without a sound device the error output stays empty; only the log tells of it.
        Assert.Equal((0, ""), (result.ExitCode, result.Errors));
        Assert.Equal(
            isSilent,
            File.ReadAllText(Path.Combine(_data.FullName, "velmor.log")).Contains("no sound device")
        );
    }

    [Fact]
    public async Task Serve_prints_the_address_at_which_the_backend_answers()
    {
        var start = Game("serve");
        start.RedirectStandardOutput = true;
        var stopping = TestContext.Current.CancellationToken;
        // Started directly, because serve keeps running and its first line has to be read
        // meanwhile.
        using var backend = Process.Start(start)!;
        try
        {
            var url = await backend.StandardOutput.ReadLineAsync(stopping).AsTask().WaitAsync(TimeLimit, stopping);
            Assert.StartsWith("http://127.0.0.1:", url);

            using var http = new HttpClient();
            using var reply = await http.GetAsync(new Uri(url!), stopping).WaitAsync(TimeLimit, stopping);
            // Any status will do: a Date header is enough to show that an HTTP server answered.
            Assert.NotNull(reply.Headers.Date);
        }
        finally
        {
            backend.Kill();
            await backend.WaitForExitAsync(stopping);
        }
    }

    private static void AssertRefuses(string reason, ChildProcess result)
    {
        Assert.Equal(1, result.ExitCode);
        // Trim drops the last line break, so "reason\n" splits into one entry and passes, while a
        // stack trace would give several and fail Single.
        Assert.Contains(reason, Assert.Single(result.Errors.Trim().Split('\n')));
    }

    private ProcessStartInfo Game(params IEnumerable<string> arguments) =>
        new("dotnet", [typeof(Launcher).Assembly.Location, "--data", _data.FullName, .. arguments]);
}
