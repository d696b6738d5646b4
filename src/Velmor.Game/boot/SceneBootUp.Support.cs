/*
 * Runs the support menu and the account take-over, both pushed by StateIdle_ from the title's
 * header buttons. Each is a state with phases: a phase sets its successor, then opens a dialog or
 * pushes a request, and the next run reads the answer from Model or from the frame's Error. The
 * take-over keeps its data in its frame, the typed pair in Array and the new user id in Label.
 * Clearing the cache and completing a take-over end in a software reset; leaving earlier pulls
 * back to the idle title.
 */
using System.Collections;
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.BootUp;

// The title's two menus: support (clearing the cache, writing to us) and taking over an account from another device.
public sealed partial class SceneBootUp
{
    private const float CacheClearSettleSeconds = 0.5f;
    private const string TakeOverImpossiblePreset = "ACCOUNT_TAKEOVER_IMPOSSIBLE";

    private enum SupportPhase
    {
        Open,
        Choice,
        Cleared,
        Restart,
    }

    /// <summary>
    /// Not a straight line: a declined confirmation, or a code refused in either request, leads
    /// back to Input. Completion has no arm of its own in StateTakeOver_ and falls to the last one.
    /// </summary>
    private enum TakeOverPhase
    {
        WaitForLogin,
        Eligibility,
        Menu,
        Input,
        Preview,
        Confirmation,
        TakeOver,
        Completion,
    }

    /// <summary>The inquiry mail that the title's support opened last.</summary>
    private EnquiryMail? _enquiryMail;

    /// <summary>That mail, once the system has answered that no program took it; the title then shows it.</summary>
    private EnquiryMail? _unopenedMail;

    /// <summary>
    /// Built on first use, as its callbacks need this scene: one opens a dialog here with Button1
    /// as the back key, the other reads the pressed button from Model.
    /// </summary>
    private EnquiryMailByHand MailByHand =>
        _mailByHand ??= new(
            (_, title, body, buttons) => PushLayerDialog_(title, body, LayerHomeDialogButtonId.Button1, buttons),
            () => Model.ResultDialogButtonId
        );

    private EnquiryMailByHand? _mailByHand;

    /// <summary>Opens the menu with a title and one button for each name, one above the other.</summary>
    public void PushLayerVerticalDialog_(string title, string[] buttonNames)
    {
        // The arguments go in an untyped array where position alone tells them apart, so the
        // compiler does not notice a missing or swapped entry. The other layers are initialised in
        // the same way.
        _layerVerticalDialog.Initialize([Model, Model.UICamera, title, buttonNames]);
        PushLayer(_layerVerticalDialog);
    }

    public void PushLayerDialog_(
        string titleText,
        string bodyText,
        LayerHomeDialogButtonId backKeyId,
        string[] buttonTexts
    )
    {
        // The two empty strings keep the back key at index 6 and the button texts at index 7.
        _layerDialog.Initialize([Model, Model.UICamera, titleText, bodyText, "", "", backKeyId, buttonTexts]);
        PushLayer(_layerDialog);
    }

    /// <summary>
    /// Opens the dialog of a preset, its texts as the record holds them; the body may be given instead. The preset
    /// counts its buttons from 0, and -1 for none.
    /// </summary>
    public void PushLayerDialog_(string presetName, string? body = null)
    {
        // A missing table or an unknown name is logged and opens nothing, and the caller is not
        // told.
        if (GameData.DialogPresetTable?[presetName] is not { } preset)
        {
            Log.Missing("dialog preset", presetName);
            return;
        }
        // BackId is shifted by one, so -1 becomes 0 and 0 becomes 1. Buttons are taken up to the
        // first empty text: "No", "Yes", "", "Help" gives two buttons and drops the last.
        PushLayerDialog_(
            preset.Caption,
            body ?? preset.Description,
            (LayerHomeDialogButtonId)(preset.BackId + 1),
            [.. preset.Buttons.TakeWhile(text => !string.IsNullOrEmpty(text))]
        );
    }

    public void PushLayerTakeoverCodeInput_()
    {
        _layerInputTakeoverDialog.Initialize([Model, Model.UICamera]);
        PushLayer(_layerInputTakeoverDialog);
    }

    /// <summary>Opens a mail to support that carries what support needs to know of this device.</summary>
    public static EnquiryMail OpenEnquiryMailer_() =>
        OpenEnquiryMailer_(long.TryParse(GameData.LocalUserId, CultureInfo.InvariantCulture, out var id) ? id : 0);

    /// <summary>Opens the mail to support for that player, and returns it.</summary>
    public static EnquiryMail OpenEnquiryMailer_(long userId)
    {
        // Returned so that the title can show the same mail if no program takes the link. The
        // overload without an argument passes 0 when the stored id is not a number.
        var mail = EnquiryMail.For(userId);
        UrlOpener.Open(mail.Link);
        return mail;
    }

    /// <summary>Deletes every downloaded file, so that the next start fetches them all again.</summary>
    public static IEnumerator ClearCacheCoroutine_()
    {
        // The recorded version is reset together with the files, so that it does not outlive what
        // it describes. The loaded archives go one frame later; StateSupport_ then leads to a
        // reset, and the plan loads the resident ones again.
        AssetBundleManager.DeleteAllDownloadedFiles();
        GameData.SetAssetVersion("");
        yield return null;

        Archive.UnloadAll();
        yield return SharedCoroutines.WaitForSeconds(CacheClearSettleSeconds);
    }

    private StateStackResult StateSupport_(StateStack sm)
    {
        // The phase moves on before a dialog opens, so the run after it closes finds the next
        // phase here and the pressed button in Model.
        switch (sm.PhaseAs<SupportPhase>())
        {
            case SupportPhase.Open:
                sm.SetPhase(SupportPhase.Choice);
                PushLayerVerticalDialog_(
                    Text("TITLE_DIALOG_TITLE_SUPPORT"),
                    [Text("TITLE_DIALOG_BUTTON_SUPPORT_CACHE_CLEAR"), Text("TITLE_DIALOG_BUTTON_SUPPORT_CONTACT")]
                );
                break;
            case SupportPhase.Choice:
                ChooseSupport(sm);
                break;
            case SupportPhase.Cleared:
                sm.SetPhase(SupportPhase.Restart);
                PushLayerDialog_(
                    Text("TITLE_DIALOG_TITLE_CACHE_CLEAR_SUCCESS"),
                    Text("TITLE_DIALOG_BODY_CACHE_CLEAR_SUCCESS"),
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.Ok
                );
                break;
            case SupportPhase.Restart:
                // The phase stays Restart and nothing here pulls the state: once the cache is
                // cleared, the reset is the only way on.
                SharedStateDelegates.PushStateSoftwareReset(sm, ResetReason.Fatal);
                break;
        }
        return StateStackResult.Yield;
    }

    private void ChooseSupport(StateStack sm)
    {
        // Button1 and Button2 are the entries in the order StateSupport_ passed them. Button4 is
        // neither of them and just leaves. Any other value keeps the phase, and the answer is
        // looked at again on the next run.
        switch (Model.ResultDialogButtonId)
        {
            case LayerHomeDialogButtonId.Button1:
                // Set before the push, after which the coroutine's frame would be on top.
                sm.SetPhase(SupportPhase.Cleared);
                sm.Push(ClearCacheCoroutine_());
                break;
            case LayerHomeDialogButtonId.Button2:
                _enquiryMail = OpenEnquiryMailer_();
                sm.Pull();
                break;
            case LayerHomeDialogButtonId.Button4:
                sm.Pull();
                break;
        }
    }

    private void OnUrlUnopened(string url)
    {
        // Needs both a mail opened from this menu and a mail link, so any other address that fails
        // to open is left alone. The mail is only stored here, as there is no state stack at hand;
        // StateIdle_ asks for it on its next pass.
        if (_enquiryMail is { } mail && EnquiryMail.IsMailLink(url))
        {
            _unopenedMail = mail;
        }
    }

    /// <summary>Shows the title's inquiry mail that no program took, once the title is idle, to be sent by hand.</summary>
    private bool PushStateUnopenedMail_(StateStack sm)
    {
        if (_unopenedMail is not { } mail)
        {
            return false;
        }
        // Cleared before the mail is pushed, so that it is shown once and not on every idle pass.
        _unopenedMail = null;
        MailByHand.Push(sm, mail);
        return true;
    }

    /// <summary>
    /// Handles one phase a run. The title shows its header without waiting for the login, so the
    /// first phase has to see to that before the account is looked at.
    /// </summary>
    private StateStackResult StateTakeOver_(StateStack sm) =>
        sm.PhaseAs<TakeOverPhase>() switch
        {
            TakeOverPhase.WaitForLogin => WaitForLogin(sm),
            TakeOverPhase.Eligibility => CheckTakeOverEligibility(sm),
            TakeOverPhase.Menu => ChooseTakeOverMenu(sm),
            TakeOverPhase.Input => SendTakeOverCode(sm),
            TakeOverPhase.Preview => ConfirmPreview(sm),
            TakeOverPhase.Confirmation => TakeOverAfterConfirmation(sm),
            TakeOverPhase.TakeOver => AnnounceTakeOver(sm),
            _ => FinishTakeOver(sm),
        };

    private StateStackResult WaitForLogin(StateStack sm)
    {
        if (GameData.IsLoggedIn)
        {
            sm.SetPhase(TakeOverPhase.Eligibility);
            return StateStackResult.Continue;
        }
        if (IsLoginRunning)
        {
            return StateStackResult.Yield;
        }
        // Count tells the first try from the second. At 0 the checks are pushed and it becomes 1;
        // if they return without a login, 1 > 0 ends the menu instead of pushing them again for
        // ever. Passes spent waiting for a running login are not counted.
        if (sm.Count++ > 0)
        {
            // The checks have ended without a login; the title is shown again.
            sm.Pull();
            return StateStackResult.Yield;
        }
        sm.Push(StateCheckMaintenanceAndAppUpdate_, frame => frame.Check = ShouldLogin);
        return StateStackResult.Yield;
    }

    private StateStackResult CheckTakeOverEligibility(StateStack sm)
    {
        // Either of the two step records is enough to rule a take-over out.
        if (GameData.GetTutorialStep() > (int)TutorialStep.Prologue || gv.Instance.My.TutorialStep != 0)
        {
            // Pulled before the notice opens, as no phase waits for its answer; closing it leads
            // back to the idle title.
            sm.Pull();
            PushLayerDialog_(TakeOverImpossiblePreset);
            return StateStackResult.Yield;
        }
        sm.SetPhase(TakeOverPhase.Menu);
        PushLayerVerticalDialog_(
            Text("TITLE_DIALOG_TITLE_DATA_TAKE_OVER"),
            [Text("TITLE_DIALOG_BUTTON_INPUT_TAKE_OVER_CODE")]
        );
        return StateStackResult.Yield;
    }

    private StateStackResult ChooseTakeOverMenu(StateStack sm)
    {
        // The menu has one entry, Button1, and any other answer leaves. This counts on the state
        // not being run while the menu is still open, when no answer has been given.
        if (Model.ResultDialogButtonId != LayerHomeDialogButtonId.Button1)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }
        OpenTakeOverInput(sm);
        return StateStackResult.Yield;
    }

    private void OpenTakeOverInput(StateStack sm)
    {
        // Reached from the menu, from a declined confirmation and from a refused code. The pair
        // typed before stays in Array until the next one is sent.
        sm.SetPhase(TakeOverPhase.Input);
        PushLayerTakeoverCodeInput_();
    }

    private StateStackResult SendTakeOverCode(StateStack sm)
    {
        if (Model.ResultDialogButtonId != LayerHomeDialogButtonId.Button2)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }
        // Copied into the frame because two requests need the pair, the preview now and the
        // take-over after one more dialog; both thus carry the code whose account was shown.
        sm.Array = [Model.ResultInputDialogText1, Model.ResultInputDialogText2];
        sm.SetPhase(TakeOverPhase.Preview);
        sm.Error = 0;
        SharedStateDelegates.PushStateRequestGetInheritInfoByIdAndPasswordApi(
            sm,
            this,
            TakeOverId(sm),
            TakeOverPassword(sm)
        );
        return StateStackResult.Yield;
    }

    private StateStackResult ConfirmPreview(StateStack sm)
    {
        // On false, AfterTakeOverRequest has already reopened the input or pulled the state, so
        // the frame must not be touched here.
        if (!AfterTakeOverRequest(sm))
        {
            return StateStackResult.Yield;
        }

        // The ! rests on the check above: the response is read only after a request without error.
        var preview = GameData.GetApiResponse<GetInheritInfoByIdAndPasswordResponse>(
            GameData.ApiKeyOfGetInheritInfoByIdAndPssword
        )!;
        // Kept for FinishTakeOver, which stores it as LocalUserId. The invariant culture matches
        // the one ShownUserId parses with, so 1234 is stored as "1234" and read back as a number.
        sm.Label = preview.UserId.ToString(CultureInfo.InvariantCulture);
        sm.SetPhase(TakeOverPhase.Confirmation);
        PushLayerDialog_(
            Text("TITLE_DIALOG_TITLE_TAKE_OVER_CONF"),
            GameData.FormatLocalizedText(
                "TITLE_DIALOG_BODY_TAKE_OVER_CONF",
                preview.UserId,
                preview.Name,
                preview.EvokerLevel
            ),
            LayerHomeDialogButtonId.Button1,
            DialogButtons.CancelOk
        );
        return StateStackResult.Yield;
    }

    private StateStackResult TakeOverAfterConfirmation(StateStack sm)
    {
        // Button1, which is also the back key, returns to the code input instead of leaving the
        // menu.
        if (Model.ResultDialogButtonId != LayerHomeDialogButtonId.Button2)
        {
            OpenTakeOverInput(sm);
            return StateStackResult.Yield;
        }
        sm.SetPhase(TakeOverPhase.TakeOver);
        // Cleared so that AfterTakeOverRequest judges this request and not an earlier one.
        sm.Error = 0;
        SharedStateDelegates.PushStateRequestInheritByInheritIdApi(sm, this, TakeOverId(sm), TakeOverPassword(sm));
        return StateStackResult.Yield;
    }

    private StateStackResult AnnounceTakeOver(StateStack sm)
    {
        if (!AfterTakeOverRequest(sm))
        {
            return StateStackResult.Yield;
        }
        sm.SetPhase(TakeOverPhase.Completion);
        PushLayerDialog_(
            Text("TITLE_DIALOG_TITLE_TAKE_OVER_COMP"),
            Text("TITLE_DIALOG_BODY_TAKE_OVER_COMP"),
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Ok
        );
        return StateStackResult.Yield;
    }

    /// <summary>A wrong code or password asks again; any other failure leaves the menu.</summary>
    /// <returns>Whether the request succeeded.</returns>
    private bool AfterTakeOverRequest(StateStack sm)
    {
        // Serves both requests. On success the phase is left for the caller to set; in the other
        // cases this method has already decided where the state goes.
        switch ((ErrorCode)sm.Error)
        {
            case ErrorCode.None:
                return true;
            case ErrorCode.Not_Exist_Valid_Inherit_Info or ErrorCode.Invalid_Inherit_Password:
                OpenTakeOverInput(sm);
                return false;
            default:
                sm.Pull();
                return false;
        }
    }

    /// <summary>Forgets everything of the old account but what belongs to the device, and restarts as the new one.</summary>
    private static StateStackResult FinishTakeOver(StateStack sm)
    {
        // Read before the pull, after which Label would be that of the frame below.
        var userId = sm.Label;
        sm.Pull();
        GameData.RemoveApiResponse(GameData.ApiKeyOfLogin);
        GameData.RemoveApiResponse(GameData.ApiKeyOfLaunch);

        // These three and the environment outlive the take-over: they are read before the deletion
        // and written back after it. Another value that has to survive needs a place in both
        // halves.
        var (uuid, assetVersion, agreedTerms) = (
            GameData.Uuid,
            GameData.GetAssetVersion(),
            GameData.AgreedTermsOfServiceVersion
        );
        var environment = Director.EnvironmentIndex;
        Preferences.Plain.DeleteAll();
        Preferences.Persistent.DeleteAll();
        GameData.ForgetDocuments();
        Preferences.Plain.Save();
        Preferences.Persistent.Save();

        GameData.Uuid = uuid;
        GameData.SetAssetVersion(assetVersion);
        GameData.AgreedTermsOfServiceVersion = agreedTerms;
        Director.EnvironmentIndex = environment;
        // ChooseNextScene has no arm for EndOfTutorial, so the restart does not lead into a
        // tutorial scene.
        GameData.SetTutorialStep((int)TutorialStep.EndOfTutorial);
        // The id of the previewed account, which the player confirmed, takes the place of the old
        // one.
        GameData.LocalUserId = userId;
        SharedStateDelegates.PushStateSoftwareReset(sm, ResetReason.Fatal);
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Index 0 here and 1 below follow the order in which SendTakeOverCode fills Array; both may be
    /// used only after that phase.
    /// </summary>
    private static string TakeOverId(StateStack sm) => (string)sm.Array![0]!;

    private static string TakeOverPassword(StateStack sm) => (string)sm.Array![1]!;
}
