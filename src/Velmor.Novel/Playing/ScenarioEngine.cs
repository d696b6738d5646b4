namespace Velmor.Novel;

/// <summary>
/// Plays a scenario set: runs the rows of a sheet from a label, types pages out, puts characters and backgrounds on
/// the stage and plays sound. The game sets the views and services it draws with before the engine's node is
/// activated; the engine boots in its first frame once the starter holds a scenario set.
/// </summary>
public sealed partial class ScenarioEngine : Component
{
    /// <summary>A scenario that jumps in a circle without a page still gives the frame back.</summary>
    private const int MaxRowsPerFrame = 1000;

    private const float BackgroundFadeSeconds = 0.6f;
    private const float CharacterFadeSeconds = 0.3f;

    private readonly List<BacklogEntry> _backlog = [];
    private readonly List<Fade> _fades = [];
    private readonly Dictionary<string, CharacterObject> _definitions = new(StringComparer.Ordinal);

    public ScenarioStarter? Starter { get; set; }
    public ScenarioConfig Config { get; } = new();
    public ScenarioUI UI { get; } = new();
    public ScenarioPage Page { get; } = new();
    public CharacterGroup Characters { get; } = new();
    public AssetFileManager Files { get; } = new();
    public CustomCommandManager? CustomCommands { get; set; }
    public List<IMessageReceiver> MessageReceivers { get; } = [];
    public IScenarioSound Sound { get; set; } = new SilentSound();

    /// <summary>Where the reader's settings are kept.</summary>
    public PreferenceStore? SystemDataStore { get; set; }

    /// <summary>The views of the message window, set with the scene.</summary>
    public Label? MessageText { get; set; }

    public Label? NameText { get; set; }

    /// <summary>Two pictures for the background, so that a new one fades in over the old.</summary>
    public Image? Background { get; set; }

    public Image? BackgroundBack { get; set; }

    public bool IsBootLoading { get; private set; } = true;

    /// <summary>Whether the main thread still loads the files of the sheet that it has jumped to.</summary>
    public bool IsLoading => _loading.Count > 0;

    public bool IsEndScenario { get; private set; }

    public IReadOnlyList<BacklogEntry> Backlog => _backlog;

    public IReadOnlyDictionary<string, CharacterObject> Definitions => _definitions;

    public static float DeltaTime => Time.Delta;

    /// <summary>The command that holds the scenario now, if any.</summary>
    public ScenarioCommand? CurrentCommand { get; private set; }

    /// <summary>Stops the scenario where it is.</summary>
    public void EndScenario()
    {
        IsEndScenario = true;
        CurrentCommand = null;
        _sheet = null;
    }

    public void WriteSystemData()
    {
        if (SystemDataStore is { } store)
        {
            Config.Write(store);
        }
    }

    /// <summary>Reads the reader's settings back, as they were last written.</summary>
    public void ReadSystemData()
    {
        if (SystemDataStore is { } store)
        {
            Config.Read(store);
        }
    }

    internal void AddBacklog(string name, string text) => _backlog.Add(new BacklogEntry(name, text));

    internal void ShowText(string speaker, string text, int visibleLength)
    {
        if (MessageText is { } message)
        {
            message.Text = text;
            message.VisibleLength = visibleLength;
        }
        NameText?.Text = speaker;
    }

    internal void FadeTo(CanvasGroup group, float alpha, float seconds, Action? onEnd = null)
    {
        _fades.RemoveAll(fade => fade.Group == group);
        _fades.Add(new Fade(group, alpha, seconds, onEnd));
    }

    protected override void OnFrame()
    {
        if (IsBootLoading)
        {
            Boot();
            return;
        }
        _fades.RemoveAll(fade => fade.Step(DeltaTime));
        RunRows();
    }

    protected override void OnDestroy() => Clear();

    private void Boot()
    {
        if (Starter?.Scenarios is not { } scenarios)
        {
            return;
        }
        CustomCommands?.OnBootInit();
        ReadSystemData();
        foreach (var row in scenarios.AllSheets.SelectMany(sheet => sheet.Rows))
        {
            if (row.Command == StockCommands.Character)
            {
                var kind = Enum.TryParse<CharacterKind>(row.Arg(2), true, out var parsed)
                    ? parsed
                    : CharacterKind.Picture;
                _definitions[row.Arg(1)] = new CharacterObject(row.Arg(1), kind, row.Arg(3), row);
            }
        }
        IsBootLoading = false;
    }

    /// <summary>Takes everything off the stage and lets the files go.</summary>
    private void Clear()
    {
        CustomCommands?.OnClear();
        Characters.Clear();
        foreach (var file in _files.Values)
        {
            file.Unload();
        }
        _files.Clear();
        _loading.Clear();
        _fades.Clear();
    }

    /// <summary>Plays nothing, for a player without the game's sound.</summary>
    private sealed class SilentSound : IScenarioSound
    {
        public bool IsVoicePlaying => false;

        public string DefaultCueSheet(SoundKind kind) => "";

        public void Play(SoundKind kind, string cueSheet, string cueName) { }

        public void StopMusic() { }

        public void StopVoices() { }
    }
}
