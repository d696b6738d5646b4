/*
 * Sets up the log, window, desktop services and game in that order, then runs frames until the app
 * is asked to quit. A missing platform feature or a file error ends in one line on the error
 * stream and exit code 1; other exceptions pass through.
 */
namespace Velmor.Desktop;

/// <summary>Plays the game in a window until it is closed.</summary>
internal static class PlayCommand
{
    private static readonly TimeSpan LongStart = TimeSpan.FromSeconds(3);

    /// <returns>The exit code of the process.</returns>
    public static int Run(LaunchOptions options)
    {
        try
        {
            // Disposal runs in reverse, so the log outlasts the rest and can still record what
            // they report while closing.
            using var log = new LogFile(options.DataFolder);
            using var host = new WindowHost();
            using var services = new SystemServices();
            using var game = Launch(options);
            Client.GameApp.Start();
            RunFrames(host, log);
            return 0;
        }
        catch (Exception exception) when (exception is PlatformException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static Launcher Launch(LaunchOptions options)
    {
        // Fires once after three seconds; returning disposes it, so a quicker start prints
        // nothing.
        using var notice = new Timer(
            static _ => Console.WriteLine("Preparing the game's content. This is quick from the second time on."),
            null,
            LongStart,
            Timeout.InfiniteTimeSpan
        );
        return Launcher.Start(options);
    }

    private static void RunFrames(WindowHost host, LogFile log)
    {
        var hasToldPlayer = false;
        while (!App.QuitRequested)
        {
            host.RunFrame();
            // The player is told once per run, however many exceptions follow.
            if (log.HasException && !hasToldPlayer)
            {
                hasToldPlayer = true;
                host.ShowError(
                    $"Something went wrong.\nIf the game misbehaves, please restart it.\n\nThe details are in\n{log.Location}"
                );
            }
        }
    }
}
