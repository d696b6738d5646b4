namespace Velmor.Engine;

/// <summary>What the host tells the game about this run, and what the game may ask of the host.</summary>
public static class App
{
    public const string Version = "1.0.1";
    public const string EngineVersion = "1.0";

    /// <summary>Whether this run is a debug build, with the developer menu and its settings.</summary>
    public static bool IsDebug { get; set; }

    /// <summary>Where saves and downloads live.</summary>
    public static string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), "velmor");

    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>Where the resources that ship with the application live.</summary>
    public static string ResourceFolder { get; set; } = AppContext.BaseDirectory;

    /// <summary>The backend's address, such as "http://127.0.0.1:5123", without a slash at its end.</summary>
    public static string ServerUrl { get; set; } = "http://127.0.0.1";

    /// <summary>Asks the host to hold off the screen saver.</summary>
    public static bool KeepScreenAwake { get; set; }

    public static bool QuitRequested { get; private set; }

    public static event Action? LowMemory;

    /// <summary>Raised when the window gains (true) or loses (false) the focus, as when another program opens.</summary>
    public static event Action<bool>? FocusChanged;

    public static void Quit() => QuitRequested = true;

    public static void ReportLowMemory() => LowMemory?.Invoke();

    public static void ReportFocus(bool focused) => FocusChanged?.Invoke(focused);
}
