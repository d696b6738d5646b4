using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Velmor.Desktop;

/// <summary>Connects the engine to the desktop around the window: sound, the clipboard and the browser.</summary>
internal sealed class SystemServices : IDisposable
{
    private readonly SoundDevice? _sound = SoundDevice.TryOpen();

    public SystemServices()
    {
        Clipboard.Connect(static () => SDL_GetClipboardText() ?? "", static text => SDL_SetClipboardText(text));
        UrlOpener.Requested += Open;
    }

    public void Dispose()
    {
        UrlOpener.Requested -= Open;
        _sound?.Dispose();
    }

    /// <summary>
    /// How long the desktop's opener may take to hand an address on. One that is still busy after it has found a
    /// program.
    /// </summary>
    private static readonly TimeSpan DesktopOpenerPatience = TimeSpan.FromSeconds(10);

    private static void Open(string url)
    {
        if (OperatingSystem.IsLinux())
        {
            // SDL starts the desktop's opener without waiting for its answer, so ask the opener itself.
            MainThread.Run(() => RunDesktopOpener(url), taken => ReportIfUnopened(url, taken), _ => Unopened(url));
        }
        else if (!SDL_OpenURL(url))
        {
            Log.Warning($"The system did not open {url} ({SDL_GetError()}).");
            UrlOpener.ReportUnopened(url);
        }
    }

    /// <summary>Whether xdg-open found a program for the address. Its argument list keeps the address one argument.</summary>
    private static bool RunDesktopOpener(string url)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo("xdg-open") { ArgumentList = { url } });
            if (opener is null)
            {
                return false;
            }
            return !opener.WaitForExit(DesktopOpenerPatience) || opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private static void ReportIfUnopened(string url, bool taken)
    {
        if (!taken)
        {
            Unopened(url);
        }
    }

    private static void Unopened(string url)
    {
        Log.Warning($"No program of the system opened {url}.");
        UrlOpener.ReportUnopened(url);
    }
}
