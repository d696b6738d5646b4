/*
 * Builds the sound viewer's controls in code and hands them to the rest of the class through
 * Widgets. Create attaches the layer to a new node and adds the canvas that Build returns. Build
 * also loads the install data table and ties the two dropdowns to the layer's change handlers.
 * Initialize reads both Widgets and InstallDataTable, so the layer has to come from Create before
 * it is initialized.
 */
using Client.DataModel;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu.Viewer;

// The scene "DebugMenu_Sound": a pad that plays the cue again, the two choices, the playback time and the volumes.
public sealed partial class LayerDebugMenuSound
{
    public const string SceneName = "DebugMenu_Sound";

    private const string InstallDataAsset = "installdatatable";
    private const float PanelHeight = 800;
    private const float ReadingWidth = 200;

    public Context Widgets { get; private set; } = null!;

    public static LayerDebugMenuSound Create(LayoutContext context)
    {
        var layer = new Node(context.Name).Attach<LayerDebugMenuSound>();
        layer.Node.Add(layer.Build(context.Name));
        return layer;
    }

    /// <summary>
    /// The caption fills the row except for the 200 units kept free on the right, which leaves it
    /// 360 of 560. The value label sits in that gap and is handed out so that the tick can rewrite
    /// its text.
    /// </summary>
    private static Rect Reading(string name, string captionId, out Label value) =>
        Kit.Group(name)
            .Size(ViewerKit.RowWidth, 32)
            .Add(
                Kit.Caption(captionId).Tinted(Theme.QuietText).AlignLeft().Fill(right: ReadingWidth),
                value = Kit.Number(24).Named($"{name}Value").AlignRight().Size(ReadingWidth, 32).Right()
            );

    private static Slider VolumeSlider(string name) => Kit.Slider().Named(name).Wide(ViewerKit.RowWidth);

    private Node Build(string name)
    {
        InstallDataTable = Resources.Load<InstallDataTable>(InstallDataAsset);
        var sheets = Kit.Dropdown();
        var cues = Kit.Dropdown();
        var time = Kit.Slider().Named("Time").Wide(ViewerKit.RowWidth);
        // The slider only displays the position: UpdatePlaybackTime overwrites its value, so a
        // drag could not seek.
        time.Interactable = false;
        var (music, sound, voice) = (
            VolumeSlider("MusicVolume"),
            VolumeSlider("SoundVolume"),
            VolumeSlider("VoiceVolume")
        );

        var pad = Kit.Well(ViewerKit.RowWidth, 120)
            .Named("ModelArea")
            .Top(100)
            .Hittable()
            .Add(
                Kit.Icon(Icons.Play, 56).Tinted(Theme.Gold).Top(14),
                Kit.Caption("DEBUG_SOUND_REPLAY").Tinted(Theme.QuietText).Size(ViewerKit.RowWidth, 30).Bottom(12)
            );
        // There is no model to turn here, hence the null parent. The pad serves for its tap, which
        // StateIdle_ sees as ModelTap and answers by playing the cue again.
        WithModelArea(pad, evokerParent: null);

        var column = Kit.Column(spacing: 6)
            .Wide(ViewerKit.RowWidth)
            .Add(
                ViewerKit.Choice("CueSheet", "DEBUG_SOUND_SHEET", sheets, OnCueSheetChanged),
                ViewerKit.Choice("Cue", "DEBUG_SOUND_CUE", cues, OnAssetChanged),
                Reading("Position", "DEBUG_SOUND_POSITION", out var current),
                Reading("Length", "DEBUG_SOUND_LENGTH", out var runtime),
                time,
                Reading("Music", "DEBUG_SOUND_MUSIC", out var musicText),
                music,
                Reading("Sound", "DEBUG_SOUND_EFFECTS", out var soundText),
                sound,
                Reading("Voice", "DEBUG_SOUND_VOICE", out var voiceText),
                voice
            );
        // The arguments are positional and neighbours share a type, so two sliders or labels in
        // the wrong order would still compile and show each other's values.
        Widgets = new Context(
            sheets,
            cues,
            time,
            music,
            sound,
            voice,
            current,
            runtime,
            musicText,
            soundText,
            voiceText
        );

        return CreateCanvas(
            name,
            "DEBUG_TOOL_SOUND",
            pad,
            ViewerKit.ControlPanel("DEBUG_SOUND_CHOICES", PanelHeight, column).Bottom(112)
        ).Node;
    }

    /// <summary>The viewer's controls.</summary>
    public sealed record Context(
        Dropdown CueSheetList,
        Dropdown AssetList,
        Slider TimeSlider,
        Slider MusicVolume,
        Slider SoundVolume,
        Slider VoiceVolume,
        Label CurrentTime,
        Label Runtime,
        Label MusicVolumeText,
        Label SoundVolumeText,
        Label VoiceVolumeText
    );
}
