using System.Collections;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Test;

/// <summary>
/// The audio test: registers cue sheets from the downloaded files, plays music under a run of sound effects, and
/// stops the music. A click on "Exit" meanwhile waits until the run has ended.
/// </summary>
public sealed class LayerDebugMenuCueTest : DebugScreenLayer
{
    public const string SceneName = "DebugMenu_CueTest";
    public const string CommonSheet = "common";
    public const string BattleSheet = "battle";
    public const string MusicSheet = "bgm00";
    public const string MusicCue = "bgm";
    public const string EffectCue = "swipe";
    public const int EffectCount = 20;

    private const float FadeSeconds = 0.25f;
    private const float MusicLeadSeconds = 1;
    private const float EffectSeconds = 0.2f;
    private const float FadeOutSeconds = 5;
    private const int PhaseRun = 0;
    private const int PhaseDone = 1;

    public static readonly string[] Sheets = [CommonSheet, BattleSheet, MusicSheet];

    /// <summary>Which step of the run is sounding, for the screen to show.</summary>
    public string Step { get; private set; } = "";

    private Label _stepLabel = null!;

    public static LayerDebugMenuCueTest Create(LayoutContext context) =>
        DebugScreenKit.Create<LayerDebugMenuCueTest>(
            context.Name,
            "DEBUG_TEST_CUE",
            DebugScreenKit.InnerSortOrder,
            (layer, root) =>
            {
                layer._stepLabel = Kit.Strong().Named("Step").Size(DebugScreenKit.ContentWidth - 64, 40);
                root.Add(
                    DebugScreenKit.Note("DEBUG_TEST_CUE_NOTE"),
                    Kit.Panel(DebugScreenKit.ContentWidth, 200).Top(220).Rect.Add(layer._stepLabel)
                );
            }
        );

    /// <summary>
    /// The sheets by their bare names: the registry turns a name into the downloaded file's path itself, so a path
    /// handed to it would name no file.
    /// </summary>
    public static void RegisterSheets()
    {
        foreach (var sheet in Sheets)
        {
            CueManager.Register(sheet, CueSheets.CueFileOf(sheet));
        }
    }

    protected override StateStackResult IdleState(StateStack sm) => StateIdle_(sm);

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (sm.Top.Phase == PhaseRun)
        {
            sm.Top.Phase = PhaseDone;
            sm.Push(CoroutineLoading_());
            return StateStackResult.Continue;
        }
        if (ButtonName == ExitButton)
        {
            PullLayer();
        }
        ClearButtonName();
        return StateStackResult.Yield;
    }

    private IEnumerator CoroutineLoading_()
    {
        Show("DEBUG_TEST_CUE_REGISTER");
        yield return null;
        RegisterSheets();
        yield return null;

        Show("DEBUG_TEST_CUE_MUSIC");
        MusicManager.RequestPlay(MusicSheet, MusicCue, CueingType.Plain, FadeSeconds, 1);
        yield return SharedCoroutines.WaitForSeconds(MusicLeadSeconds);

        Show("DEBUG_TEST_CUE_EFFECTS");
        for (var i = 0; i < EffectCount; i++)
        {
            SoundManager.Play(CommonSheet, EffectCue);
            yield return SharedCoroutines.WaitForSeconds(EffectSeconds);
        }

        Show("DEBUG_TEST_CUE_STOP");
        MusicManager.RequestStop(CueingType.Cliff, FadeSeconds);
        yield return SharedCoroutines.WaitForSeconds(FadeOutSeconds);
        CueManager.Unregister(MusicSheet);
        Show("DEBUG_TEST_CUE_DONE");
    }

    private void Show(string textId)
    {
        Step = textId;
        _stepLabel.Text = Client.DataModel.GameData.GetLocalizedText(textId);
    }
}
