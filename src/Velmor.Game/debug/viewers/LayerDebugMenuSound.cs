/*
 * Lists the cue sheets, plays the chosen cue and keeps the time and volume readings up to date. A
 * change in a dropdown does not play anything itself: it sets _doPlayCue, and the next run of
 * StateIdle_ calls PlayCue_, so several changes before that run start one cue. PlayCue_ marks the
 * wave entry of the cue's audio type as uninitialized, and UpdatePlaybackTime fills it in once the
 * source and its bank can be found. Initialize fills the lists and sliders, while Reset puts the
 * state machine into StateIdle_.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// The sound viewer: every cue sheet of the install data and every cue of the chosen sheet, played through the music,
/// sound or voice manager, with its length and playback position, and the three master volumes.
/// </summary>
public sealed partial class LayerDebugMenuSound : DebugViewerLayer
{
    /// <summary>
    /// Play compares the cue name with this word to tell a stop from a cue, so the option's text
    /// and that test must share it.
    /// </summary>
    private const string StopWord = "中止";

    /// <summary>The first option of the music sheet: it stops the music. Like every option, a name and what it is.</summary>
    public static string StopOption => $"{StopWord} {Glossary.EnglishOf(StopWord)}";

    private const float MusicFadeSeconds = 0.25f;
    private const string AcbExtension = "acb";
    private const string AwbExtension = "awb";
    /// <summary>
    /// A sheet that is neither Bgm nor in this list is played by the voice manager, so a new sheet
    /// of effects has to be added here.
    /// </summary>
    private static readonly string[] SoundSheets = [CueSheets.Common, CueSheets.Ui, CueSheets.Battle, CueSheets.Story];

    /// <summary>
    /// Indexed by AudioType, with Count as the length. None is -1 and must be ruled out before
    /// indexing.
    /// </summary>
    private readonly WaveFormData[] _waves = new WaveFormData[(int)AudioType.Count];
    private bool _doPlayCue;
    /// <summary>
    /// Index into CueRegistry of the sheet chosen last, or -1 before the first choice.
    /// SetNextCueSheet needs it to release that sheet.
    /// </summary>
    private int _currentCueSheet = -1;

    public enum AudioType
    {
        None = -1,
        Music = 0,
        Sound = 1,
        Voice = 2,
        Count = 3,
    }

    public InstallDataTable? InstallDataTable { get; private set; }

    public AudioType LastAudioType { get; private set; } = AudioType.None;

    /// <summary>One entry for each cue sheet, in the order of the sheet dropdown.</summary>
    public List<CueRegistryData> CueRegistry { get; } = [];

    public WaveFormData WaveOf(AudioType type) => _waves[(int)type];

    /// <summary>A duration in milliseconds as minutes, seconds and milliseconds; hours are not shown.</summary>
    public static string GetTime(int value)
    {
        // 83456 gives 01:23:456. Minutes starts again at 60, so 3661000 gives 01:01:000.
        var time = TimeSpan.FromMilliseconds(value);
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:00}:{1:00}:{2:000}",
            time.Minutes,
            time.Seconds,
            time.Milliseconds
        );
    }

    public static string GetVolume(float value) => value.ToString("0.000", CultureInfo.InvariantCulture);

    /// <summary>
    /// The pattern also fails on a null source or a null name, which is why UpdatePlaybackTime may
    /// use Source without a check after it.
    /// </summary>
    public static bool IsWaveFormDataValid(WaveFormData entry) =>
        entry.Source is { CueSheetName.Length: > 0, CueName.Length: > 0 };

    /// <summary>0 when the source plays that sheet and cue.</summary>
    public static int CompareSources(CueSource? source, string cueSheet, string cueName) =>
        string.CompareOrdinal(source?.CueSheetName ?? "", cueSheet)
        + string.CompareOrdinal(source?.CueName ?? "", cueName);

    /// <summary>The playback position to show: a looping cue's wraps; one that has ended shows 0 once at its end.</summary>
    public static float PositionOf(float time, float runtime, CueSourceStatus status)
    {
        if (status == CueSourceStatus.PlayEnd)
        {
            return time >= runtime ? 0 : time;
        }
        // With a length of 3000, a time of 7500 shows as 1500. An unknown length of 0 passes the
        // time through, because a remainder by zero would be NaN.
        return runtime > 0 ? time % runtime : time;
    }

    /// <summary>The sheets named by the install data's cue and stream files, each with the files it has.</summary>
    public static List<CueRegistryData> CueSheetsOf(IEnumerable<string> fileIds)
    {
        List<CueRegistryData> entries = [];
        foreach (var id in fileIds)
        {
            // Splits at the first dot: "a.b.acb" has the extension "b.acb" and is skipped, as is a
            // name without a dot.
            var (name, extension) = id.IndexOf('.', StringComparison.Ordinal) is var dot and >= 0
                ? (id[..dot], id[(dot + 1)..])
                : (id, "");
            if (extension is not (AcbExtension or AwbExtension))
            {
                continue;
            }
            var index = entries.FindIndex(entry => entry.Name == name);
            if (index < 0)
            {
                // A sheet that already exists at this point belongs to someone else, so DoRegister
                // is false and the viewer will not unregister it. The cue and stream files of one
                // sheet share this entry, whichever comes first.
                entries.Add(new CueRegistryData(name, null, null, !CueManager.ExistsCueSheet(name)));
                index = entries.Count - 1;
            }
            // The entry is a struct, so the changed copy has to be written back into the list.
            entries[index] =
                extension == AcbExtension
                    ? entries[index] with
                    {
                        AcbPath = CueSheets.CueFileOf(name),
                    }
                    : entries[index] with
                    {
                        AwbPath = CueSheets.StreamFileOf(name),
                    };
        }
        return entries;
    }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // The sliders take the managers' volumes before the first tick, since UpdateVolume writes
        // the sliders back and would otherwise replace the volumes with the sliders' initial
        // values.
        Widgets.MusicVolume.Value = MusicManager.MasterVolume;
        Widgets.SoundVolume.Value = SoundManager.MasterVolume;
        Widgets.VoiceVolume.Value = VoiceManager.MasterVolume;
        BuildCueSheetList();
        SetNextCueSheet(Widgets.CueSheetList);
        GameHelper.SetActive(Node, true);
        Interactable = true;
        // The selection above has only requested a cue. StateIdle_ plays it later, so this stop
        // comes before it and does not cut it off.
        MusicManager.RequestStop(CueingType.Plain, MusicFadeSeconds);
    }

    public override void Reset()
    {
        base.Reset();
        Interactable = false;
        Sm.Init(StateIdle_);
    }

    public void OnCueSheetChanged(Dropdown dropdown) => SetNextCueSheet(dropdown);

    public void OnAssetChanged(Dropdown dropdown) => SetNextAsset(dropdown);

    public static StateStackResult StateInit_(StateStack sm)
    {
        sm.Pull();
        return StateStackResult.Yield;
    }

    private void BuildCueSheetList()
    {
        CueRegistry.Clear();
        // The registry and the dropdown are filled in the same order, so a selection index is
        // valid for both. Without a table both are empty.
        CueRegistry.AddRange(CueSheetsOf(InstallDataTable?.Records.Select(record => record.Id) ?? []));
        DebugUtil.ReplaceOptions(Widgets.CueSheetList, CueRegistry.Select(entry => entry.Name));
    }

    private void SetNextCueSheet(Dropdown dropdown)
    {
        var selection = DebugUtil.Selection(dropdown);
        // The range check covers the initial -1 and a registry that has become shorter. Choosing
        // the same sheet again unregisters it here and registers it anew below.
        if (_currentCueSheet >= 0 && _currentCueSheet < CueRegistry.Count)
        {
            var previous = CueRegistry[_currentCueSheet];
            if (previous.DoRegister && CueManager.ExistsCueSheet(previous.Name))
            {
                CueManager.Unregister(previous.Name);
            }
        }
        if (selection >= 0)
        {
            var entry = CueRegistry[selection];
            // A sheet with only a stream file has no AcbPath and is not registered; a missing
            // stream file is passed on as null.
            if (entry.DoRegister && !CueManager.ExistsCueSheet(entry.Name) && entry.AcbPath is { } acb)
            {
                CueManager.Register(entry.Name, acb, entry.AwbPath);
            }
        }
        // Must follow the registration, because the cues are read from the registered bank.
        BuildCueList(DebugUtil.SelectedText(dropdown));
        SetNextAsset(Widgets.AssetList);
        _currentCueSheet = selection;
    }

    private void BuildCueList(string sheet)
    {
        List<string> options = [];
        // Without a bank the options stay empty, and PlayCue_ then returns without playing.
        if (CueManager.GetAcb(sheet) is { } bank)
        {
            if (sheet == CueSheets.Bgm)
            {
                options.Add(StopOption);
            }
            options.AddRange(bank.Cues.Select(cue => OptionOf(sheet, cue.Name)));
        }
        DebugUtil.ReplaceOptions(Widgets.AssetList, options);
    }

    /// <summary>A cue's name, and for a piece of music the name that the player knows it by.</summary>
    private static string OptionOf(string sheet, string cueName) =>
        sheet == CueSheets.Bgm
        && GameData.BgmConfigTable?.Records.Find(record => record.CueSheetName == sheet && record.CueName == cueName)
            is { } music
            ? $"{cueName} {music.Name}"
            : cueName;

    private void SetNextAsset(Dropdown dropdown)
    {
        if (DebugUtil.Selection(dropdown) >= 0)
        {
            _doPlayCue = true;
        }
    }

    private void PlayCue_()
    {
        if (Widgets.CueSheetList.Options.Count == 0 || Widgets.AssetList.Options.Count == 0)
        {
            return;
        }
        var sheet = DebugUtil.SelectedText(Widgets.CueSheetList);
        var cue = DebugUtil.GetAssetName(Widgets.AssetList);
        var (type, source) = Play(sheet, cue);
        LastAudioType = type;
        // The readings go to zero until UpdatePlaybackTime has found the new cue's length;
        // clearing Initialized below makes it look again.
        Widgets.TimeSlider.MaxValue = 0;
        Widgets.CurrentTime.Text = Widgets.Runtime.Text = GetTime(0);
        _waves[(int)type] = _waves[(int)type] with { Source = source, Initialized = false };
    }

    /// <summary>Plays a cue through the manager of its sheet; the source is the one whose position is shown.</summary>
    private (AudioType Type, CueSource? Source) Play(string sheet, string cue)
    {
        if (sheet == CueSheets.Bgm)
        {
            if (cue == StopWord)
            {
                MusicManager.RequestStop(CueingType.Plain, MusicFadeSeconds);
            }
            else
            {
                MusicManager.RequestPlay(sheet, cue, CueingType.Plain, MusicFadeSeconds, volume: 1);
            }
            // The request hands back no source, so the stored one is returned for now and
            // UpdatePlaybackTime replaces it with the manager's current source.
            return (AudioType.Music, _waves[(int)AudioType.Music].Source);
        }
        if (SoundSheets.Contains(sheet))
        {
            SoundManager.StopAll();
            SoundManager.Play(sheet, cue);
            return (AudioType.Sound, SoundManager.MainSource);
        }
        VoiceManager.StopAll();
        VoiceManager.Play(sheet, cue);
        return (AudioType.Voice, VoiceManager.MainSource);
    }

    private void UpdatePlaybackTime()
    {
        if (LastAudioType == AudioType.None)
        {
            return;
        }
        var entry = _waves[(int)LastAudioType];
        // Tried again on each tick until both the source and its bank are found.
        if (!entry.Initialized)
        {
            if (LastAudioType == AudioType.Music)
            {
                entry = entry with { Source = MusicManager.CurrentSource };
            }
            if (IsWaveFormDataValid(entry) && CueManager.GetAcb(entry.Source!.CueSheetName) is { } bank)
            {
                var info = bank.Find(entry.Source.CueName)?.Info ?? default;
                // 96000 samples at 48000 a second give 2000 milliseconds. A cue missing from the
                // bank has default info, whose rate of 0 leads to a length of 0 instead of a
                // division by zero.
                var runtime = info.SampleRate > 0 ? info.SampleCount * 1000f / info.SampleRate : 0;
                entry = entry with { Acb = bank, Info = info, Runtime = runtime, Initialized = true };
                Widgets.TimeSlider.MaxValue = runtime;
                Widgets.Runtime.Text = GetTime((int)Widgets.TimeSlider.MaxValue);
            }
            // Stored even when the length is still unknown, so that the music source found above
            // is kept.
            _waves[(int)LastAudioType] = entry;
        }
        if (entry.Source is not { } source)
        {
            return;
        }
        Widgets.TimeSlider.Value = PositionOf(source.TimeMilliseconds, entry.Runtime, source.Status);
        Widgets.CurrentTime.Text = GetTime((int)Widgets.TimeSlider.Value);
    }

    private void UpdateVolume()
    {
        // The sliders decide: a master volume changed elsewhere is overwritten on the next tick.
        MusicManager.MasterVolume = Widgets.MusicVolume.Value;
        Widgets.MusicVolumeText.Text = GetVolume(MusicManager.MasterVolume);
        SoundManager.MasterVolume = Widgets.SoundVolume.Value;
        Widgets.SoundVolumeText.Text = GetVolume(SoundManager.MasterVolume);
        VoiceManager.MasterVolume = Widgets.VoiceVolume.Value;
        Widgets.VoiceVolumeText.Text = GetVolume(VoiceManager.MasterVolume);
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (_doPlayCue)
        {
            PlayCue_();
            _doPlayCue = false;
            Interactable = true;
        }
        if (ClickedId == LayerDebugTopButtonId.ModelTap)
        {
            PlayCue_();
        }
        if (ButtonName == ExitButton)
        {
            PullLayer();
        }
        // Cleared so that one press is handled once.
        ButtonName = "";
        // Runs after the play requests, so a new cue's length can appear in the same tick.
        UpdatePlaybackTime();
        UpdateVolume();
        return StateStackResult.Yield;
    }

    /// <summary>A cue sheet of the install data; <c>DoRegister</c> when the viewer registers and unregisters it itself.</summary>
    public readonly record struct CueRegistryData(string Name, string? AcbPath, string? AwbPath, bool DoRegister);

    /// <summary>What is known of the cue that a source plays: its sheet's cues, its wave and its length.</summary>
    public readonly record struct WaveFormData(
        CueBank? Acb,
        WaveInfo Info,
        CueSource? Source,
        float Runtime,
        bool Initialized
    );
}
