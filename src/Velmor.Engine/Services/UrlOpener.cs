namespace Velmor.Engine;

/// <summary>Hands web and mail addresses, and nothing else, to the system.</summary>
public static class UrlOpener
{
    /// <summary>Raised with the escaped address. The desktop host opens it; a playtest takes note of it.</summary>
    public static event Action<string>? Requested;

    /// <summary>Raised on the main thread with an address that no program of the system took.</summary>
    public static event Action<string>? Unopened;

    /// <summary>False, and a warning, for anything but an http, https or mailto address.</summary>
    public static bool Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            Requested?.Invoke(uri.AbsoluteUri);
            return true;
        }
        Log.Warning($"Refused to open {url}");
        return false;
    }

    /// <summary>The host tells, on the main thread, that the system had no program for an address it was given.</summary>
    public static void ReportUnopened(string url) => Unopened?.Invoke(url);
}
