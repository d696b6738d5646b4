/*
 * Fetches an episode's voice file before its story starts, as a state that moves through the
 * phases of VoicePhase. PushStateAdvVoiceDownload leaves the layer and the episode's label on the
 * stack, and each run of the state derives the file from that label. A missing or outdated file
 * leads to a dialog, a yes to the download coroutine, and its outcome to a recorded version or
 * another question.
 */
using System.Collections;
using Client.DataModel;
using Client.Scenes.Adventure;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home;

// The download of an episode's voices, before the episode is played.
public sealed partial class StateHome
{
    private enum VoicePhase
    {
        Ask,
        Answer,
        Result,
    }

    /// <summary>Offers to fetch an episode's voices unless they are up to date. The story plays with or without them.</summary>
    public void PushStateAdvVoiceDownload(StateStack state, SceneLayerBase layer, AdvSharedData data)
    {
        state.Push(StateAdvVoiceDownload_);
        state.Extra = layer;
        // Story type 1, scenario 12, chapter 3 and episode 4 give 1_0012_0304, which the state
        // turns into vo_1_0012_0304.acb.
        state.Label = $"{(int)data.StoryType:0}_{data.ScenarioId:0000}_{data.ChapterId:00}{data.EpisodeId:00}";
    }

    /// <summary>Downloads a file behind the loading indicator, and leaves a failure in the given frame.</summary>
    public static IEnumerator LoadAdvVoiceCoroutine_(StateValue stateTop, string path, string uri)
    {
        DownloadModule.Initialize();
        SystemUI.SetLoadingEnabled(true);
        using (var installer = new FileDownloader())
        {
            // Stepped by hand so that the module is pumped after each frame's wait.
            for (
                var download = SharedCoroutines.FileDownloadCoroutine(stateTop, installer, uri, path);
                download.MoveNext();

            )
            {
                yield return null;
                DownloadModule.Pump();
            }
        }
        DownloadModule.Shutdown();
        SystemUI.SetLoadingEnabled(false);
    }

    private StateStackResult StateAdvVoiceDownload_(StateStack sm)
    {
        var file = $"vo_{sm.Label}.acb";
        var path = GameData.CueSheetAssetBundlePathForAdv(file);
        var latestVersion = CueManager.GetClientTableFileVersion(file);
        switch (sm.PhaseAs<VoicePhase>())
        {
            case VoicePhase.Ask when !CueManager.ExistsFile(path):
                AskAboutVoices(sm, "");
                break;
            case VoicePhase.Ask when CueManager.GetClientFileVersion(file) != latestVersion:
                // Deleted before the player answers, so a refusal leaves no outdated voices
                // behind.
                FileHelper.SafeDeleteFile(path);
                AskAboutVoices(sm, "_AGIN");
                break;
            case VoicePhase.Answer when Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2:
                sm.SetPhase(VoicePhase.Result);
                // The argument sm.Top is read before the push, so a failure lands in this state's
                // own frame, where the Result phase finds it as sm.Error.
                sm.Push(LoadAdvVoiceCoroutine_(sm.Top, path, GameData.CueSheetAssetBundleUriForAdv(file)));
                break;
            case VoicePhase.Result when sm.Error != 0:
                AskAboutVoices(sm, "_WARNING", Sounds.Warning);
                break;
            case VoicePhase.Result:
                // Reached only without an error, so a failed download does not mark the file as
                // current.
                CueManager.SetClientFileVersion(file, latestVersion);
                sm.Pull();
                break;
            // An up-to-date file in Ask, or an answer other than Button2, ends the state.
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private void AskAboutVoices(StateStack sm, string textSuffix, SoundCue? sound = null)
    {
        // Set before the dialog is pushed, so that this state resumes in Answer when the dialog
        // has gone.
        sm.SetPhase(VoicePhase.Answer);
        PushStateDialogLoader(
            sm,
            Text("STORY_DIALOG_TITLE_VOICE_DOWNLOAD" + textSuffix),
            Text("STORY_DIALOG_BODY_VOICE_DOWNLOAD" + textSuffix),
            sound?.Sheet ?? "",
            sound?.Name ?? "",
            (SceneLayerBase)sm.Extra!,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.CancelOk
        );
    }
}
