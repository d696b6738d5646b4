namespace Velmor.Engine;

/// <summary>
/// The cue sheets that can be played, by name. A cue file is small and is read at once, so that its cues can be
/// listed and played in the same frame; a stream file is read in the background.
/// </summary>
public static class CueLibrary
{
    private static readonly Dictionary<string, CueSheet> Sheets = [];

    static CueLibrary() =>
        Loop.Resetting += () =>
        {
            Sheets.Clear();
            UnregisterConfiguration();
        };

    /// <summary>Raised with the sheet's and the cue's name whenever a cue starts.</summary>
    public static event Action<string, string>? CueStarted;

    public static AudioConfiguration Configuration { get; private set; } = new();

    public static bool IsLoading => Sheets.Values.Any(sheet => sheet.Bank?.Cues.Any(cue => cue.IsLoading) == true);

    public static void RegisterConfiguration(string path) =>
        Configuration = Attempt(path, () => AudioConfiguration.Read(File.ReadAllBytes(path))) ?? Configuration;

    public static void UnregisterConfiguration() => Configuration = new AudioConfiguration();

    public static CueSheet Add(string name, string cuePath, string? streamPath = null) =>
        Add(name, Attempt(cuePath, () => CueBank.Read(File.ReadAllBytes(cuePath))), streamPath);

    public static CueSheet Add(string name, byte[] cueFile, string? streamPath = null) =>
        Add(name, Attempt(name, () => CueBank.Read(cueFile)), streamPath);

    /// <summary>Removes a sheet, and stops whatever of it is playing.</summary>
    public static void Remove(string name)
    {
        if (Sheets.Remove(name, out var sheet) && sheet.Bank is { } bank)
        {
            AudioClock.StopAll(playback => playback.Cue is { } cue && bank.Find(cue.Name) == cue);
        }
    }

    public static CueSheet? Find(string name) => Sheets.GetValueOrDefault(name);

    public static PlaybackStatus GetStatus(uint playbackId) =>
        AudioClock.Find(playbackId) switch
        {
            null => PlaybackStatus.Removed,
            { Clip: null } => PlaybackStatus.Preparing,
            _ => PlaybackStatus.Playing,
        };

    /// <summary>The cue to play; when there is none, the reason is logged.</summary>
    internal static Cue? StartCue(string sheetName, string cueName)
    {
        if (Find(sheetName)?.Bank is not { } bank)
        {
            Log.Warning($"The cue sheet {sheetName} is not loaded, so {cueName} is not played.");
            return null;
        }
        if (bank.Find(cueName) is not { } cue)
        {
            Log.Missing("cue", $"{sheetName}/{cueName}");
            return null;
        }
        if (cue is { Clip: null, IsLoading: false })
        {
            return null;
        }
        CueStarted?.Invoke(sheetName, cueName);
        return cue;
    }

    private static CueSheet Add(string name, CueBank? bank, string? streamPath)
    {
        Remove(name);
        if (bank is not null && !string.IsNullOrEmpty(streamPath))
        {
            LoadStream(bank, streamPath);
        }
        return Sheets[name] = new CueSheet(name, bank);
    }

    private static void LoadStream(CueBank bank, string path)
    {
        var streamed = bank.Cues.Where(cue => cue.IsStreamed).ToList();
        streamed.ForEach(cue => cue.IsLoading = true);
        MainThread.Run(() => Attempt(path, () => File.ReadAllBytes(path)), Finish, Log.Exception);

        void Finish(byte[]? file)
        {
            streamed.ForEach(cue => cue.IsLoading = false);
            if (file is not null)
            {
                Attempt(path, () =>
                {
                    bank.ReadStream(file);
                    return bank;
                });
            }
        }
    }

    private static T? Attempt<T>(string what, Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            Log.Warning($"The audio file {what} could not be read: {exception.Message}");
            return null;
        }
    }
}
