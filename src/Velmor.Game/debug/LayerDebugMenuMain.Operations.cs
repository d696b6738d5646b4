/*
 * Carries out four of the menu's requests: clearing the caches, deleting the user, changing the
 * environment and logging in. StateIdle_ pushes a state method for each, which runs again on later
 * ticks while its frame is on top; the frame keeps the step in its phase and the open dialog's
 * handle in Extra. A refused question unmasks the screen and pulls the frame, which hands control
 * back to the idle state. An accepted one changes stored data, shows a notice and, once that
 * closes, calls SoftwareReset_. Login asks no question and only wraps the shared login sequence in
 * the screen mask.
 */
using System.Collections;
using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu;

// The operations behind the buttons. Each asks first, and the destructive ones end in a software reset.
public sealed partial class LayerDebugMenuMain
{
    private const string Confirmation = "Confirmation.";
    private const string Cancel = "キャンセル";
    private const string Ok = "OK";
    private const string ClearCacheQuestion = "キャッシュを削除します。\nよろしいですか？";
    private const string ClearCacheDone = "キャッシュをクリアしました.\nソフトウェアリセットします.";
    private const string DeleteUserQuestion = "ユーザを削除します。\nよろしいですか？";
    private const string DeleteUserDone = "ユーザを削除しました。\nソフトウェアリセットします。";
    private const string ChangeEnvCaption = "環境変更.";
    private const string ChangeEnvFrom = "から";
    private const string ChangeEnvTo = "に変更します。";
    private const string ChangeEnvDone = "環境を変更しました。\nアプリを終了してください。";
    private const string DisplayNameKey = "DisplayName";
    private const string ArchiveCacheFolder = "archives";
    private const float DeleteUserPause = 1;

    /// <summary>Where a question's OK stands: after Cancel, except in the question of the environment.</summary>
    private const int OkAfterCancel = 1;
    private const int OkFirst = 0;

    /// <summary>
    /// The order is tied to OkAfterCancel and OkFirst: OK is at position 1 here and at 0 in
    /// OkCancel. Reordering an array without its constant would make Cancel count as consent.
    /// </summary>
    private static readonly string[] CancelOk = [Cancel, Ok];
    private static readonly string[] OkCancel = [Ok, Cancel];
    private static readonly string[] OkOnly = [Ok];

    /// <summary>
    /// Ask has to stay 0, the phase in which a newly pushed frame starts. Leave ends in a reset
    /// when the user is deleted, but only unmasks and pulls after a login or a refused change of
    /// environment.
    /// </summary>
    private enum OperationPhase
    {
        Ask,
        Answered,
        Done,
        Reset,
        Leave = 9,
    }

    private StateStackResult StateClearCache_(StateStack sm)
    {
        switch (sm.PhaseAs<OperationPhase>())
        {
            case OperationPhase.Ask:
                Ask(sm, ClearCacheQuestion, CancelOk);
                break;
            // IsClosed has to come first, since Agreed reads the close reason and may pull the
            // frame. On Cancel, Agreed pulls it and returns false, so no case matches and the
            // method just yields.
            case OperationPhase.Answered when IsClosed(sm) && Agreed(sm, OkAfterCancel):
                // The phase moves on before the push, because the push puts another frame on top.
                // This frame runs again, in Done, when ClearCaches has finished.
                sm.SetPhase(OperationPhase.Done);
                sm.Push(ClearCaches());
                break;
            case OperationPhase.Done:
                sm.SetPhase(OperationPhase.Reset);
                sm.Extra = SystemUI.Dialog(this, Confirmation, ClearCacheDone, OkOnly);
                break;
            case OperationPhase.Reset when IsClosed(sm):
                SystemUI.SetMaskEnabled(false);
                GameData.RemoveApiResponse(GameData.ApiKeyOfLaunch);
                SoftwareReset_();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateDeletePrefs_(StateStack sm)
    {
        switch (sm.PhaseAs<OperationPhase>())
        {
            case OperationPhase.Ask:
                Ask(sm, DeleteUserQuestion, CancelOk);
                break;
            case OperationPhase.Answered when IsClosed(sm) && Agreed(sm, OkAfterCancel):
                sm.SetPhase(OperationPhase.Done);
                DeleteUser();
                SharedStateDelegates.PushStateWaitForRealSeconds(sm, DeleteUserPause);
                break;
            // This case has no IsClosed guard because Extra still holds the question, already
            // closed. The notice's handle replaces it, and Leave waits for that one.
            case OperationPhase.Done:
                sm.SetPhase(OperationPhase.Leave);
                SystemUI.SetMaskEnabled(false);
                sm.Extra = SystemUI.Dialog(this, Confirmation, DeleteUserDone, OkOnly);
                break;
            case OperationPhase.Leave when IsClosed(sm):
                // Clearing the cache keeps this response; deleting the user and changing the
                // environment drop it as well as the launch response.
                GameData.RemoveApiResponse(GameData.ApiKeyOfGetUuid);
                GameData.RemoveApiResponse(GameData.ApiKeyOfLaunch);
                SoftwareReset_();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateChangeEnv_(StateStack sm)
    {
        switch (sm.PhaseAs<OperationPhase>())
        {
            case OperationPhase.Ask:
                // The index pushed with the frame is the target environment. Going from one named
                // A to one named B gives "AからBに変更します。"
                var change =
                    DisplayName(Director.EnvironmentIndex) + ChangeEnvFrom + DisplayName(sm.Index) + ChangeEnvTo;
                Ask(sm, change, OkCancel, ChangeEnvCaption);
                break;
            case OperationPhase.Answered when IsClosed(sm):
                // ChoseOk is used instead of Agreed because a refusal takes its own route here:
                // Leave unmasks and pulls on the next tick.
                if (!ChoseOk(sm, OkFirst))
                {
                    sm.SetPhase(OperationPhase.Leave);
                    break;
                }
                sm.SetPhase(OperationPhase.Done);
                // The index is stored before the label is set, because GetEnvironmentString is
                // given no index and so reads the current environment.
                Director.EnvironmentIndex = sm.Index;
                Widgets.LabelEnvironment.Text = Director.GetEnvironmentString(DisplayNameKey);
                sm.Extra = SystemUI.Dialog(this, Confirmation, ChangeEnvDone, []);
                break;
            case OperationPhase.Done when IsClosed(sm):
                SystemUI.SetMaskEnabled(false);
                GameData.RemoveApiResponse(GameData.ApiKeyOfGetUuid);
                GameData.RemoveApiResponse(GameData.ApiKeyOfLaunch);
                SoftwareReset_();
                break;
            case OperationPhase.Leave:
                Unmask(sm);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateLogin_(StateStack sm)
    {
        if (sm.PhaseAs<OperationPhase>() == OperationPhase.Ask)
        {
            // Set before the login sequence is pushed, so that the next run of this frame, after
            // the sequence has left the stack, goes to the else branch and lifts the mask.
            sm.SetPhase(OperationPhase.Leave);
            SystemUI.SetMaskEnabled(true);
            SharedStateDelegates.PushStateLoginSequence(sm, this);
        }
        else
        {
            Unmask(sm);
        }
        return StateStackResult.Yield;
    }

    /// <summary>Forgets the login and starts the application over from the boot scene.</summary>
    private void SoftwareReset_()
    {
        GameData.RemoveApiResponse(GameData.ApiKeyOfLogin);
        GameData.ResetReason = ResetReason.None;
        Director.Reboot();
        // Overwriting replaces any pending request. A next scene also puts the model in
        // transition, and the scene then stops ticking this layer, so a finished operation's frame
        // needs no pull and does not reset twice.
        Model.SetNextScene(SceneNames.BootUp, overwrite: true);
    }

    /// <summary>
    /// Deletes every stored value but the asset version and the environment. The documents that this run has read
    /// are dropped too, or their next change would write the deleted user's settings back.
    /// </summary>
    private static void DeleteUser()
    {
        // Both values are read before the stores are emptied and written back only after the
        // documents are dropped, or they would be lost with the rest.
        var (assetVersion, environment) = (GameData.GetAssetVersion(), Director.EnvironmentIndex);
        Preferences.Persistent.DeleteAll();
        Preferences.Plain.DeleteAll();
        Preferences.Plain.Save();
        GameData.ForgetDocuments();
        GameData.SetAssetVersion(assetVersion);
        Director.EnvironmentIndex = environment;
    }

    /// <summary>Releases the sounds, deletes the downloads, then empties the archive cache once nothing loads.</summary>
    private static IEnumerator ClearCaches()
    {
        CueManager.ReleaseAll();
        yield return null;
        AssetBundleManager.DeleteAllDownloadedFiles();
        GameData.SetAssetVersion("");
        yield return null;
        // Checked once a tick, so the archive folder is not deleted from under a load in progress.
        while (AssetBundleManager.LoadingCount > 0)
        {
            yield return null;
        }
        FileHelper.SafeDeleteDirectory(Path.Combine(App.CacheFolder, ArchiveCacheFolder), recursive: true);
    }

    /// <summary>
    /// Gives an empty name when the table or its key is missing, or the index is negative or past
    /// the end.
    /// </summary>
    private static string DisplayName(int index) =>
        Director.SettingsTable?[DisplayNameKey]?.Elements.ElementAtOrDefault(index) ?? "";

    private static bool IsClosed(StateStack sm) => sm.Extra is LayerNotice.Handle { Closed: true };

    /// <summary>
    /// Call only after IsClosed has returned true; the cast relies on Extra holding a dialog
    /// handle.
    /// </summary>
    private static bool ChoseOk(StateStack sm, int okId) => ((LayerNotice.Handle)sm.Extra!).CloseReasonId == okId;

    /// <summary>Whether the question was answered with OK. Any other answer ends the operation.</summary>
    private static bool Agreed(StateStack sm, int okId)
    {
        if (ChoseOk(sm, okId))
        {
            return true;
        }
        Unmask(sm);
        return false;
    }

    /// <summary>
    /// Pull removes the top frame, so call this only while the operation's own frame is on top.
    /// </summary>
    private static void Unmask(StateStack sm)
    {
        SystemUI.SetMaskEnabled(false);
        sm.Pull();
    }

    private void Ask(StateStack sm, string question, string[] buttons, string caption = Confirmation)
    {
        sm.SetPhase(OperationPhase.Answered);
        SystemUI.SetMaskEnabled(true);
        sm.Extra = SystemUI.Dialog(this, caption, question, buttons);
    }
}
