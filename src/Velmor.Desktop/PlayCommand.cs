namespace Velmor.Desktop;

/// <summary>Plays the game in a window until it is closed.</summary>
internal static class PlayCommand
{
    /// <returns>The exit code of the process.</returns>
    public static int Run(LaunchOptions options)
    {
        try
        {
            using var log = new LogFile(options.DataFolder);
            using var host = new WindowHost();
            using var services = new SystemServices();
            using var game = Launcher.Start(options);
            RunFrames(host, log);
            return 0;
        }
        catch (Exception exception) when (exception is PlatformException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void RunFrames(WindowHost host, LogFile log)
    {
        var hasToldPlayer = false;
        while (!App.QuitRequested)
        {
            host.RunFrame();
            if (log.HasException && !hasToldPlayer)
            {
                hasToldPlayer = true;
                host.ShowError(
                    $"Something went wrong. If the game misbehaves, please restart it.\nThe details are in {log.Location}"
                );
            }
        }
    }
}
