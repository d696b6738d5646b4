/*
 * Holds three states that run on the title's state stack: the server checks, the notice of a moved
 * account and the terms of service. The checks go through launch, login, rune shop and pre-home. A
 * step sets the phase to resume in, pushes a request above itself and on return reads sm.Error,
 * where 0 moves on and any other value leads to a verdict. The notice needs a login and the terms
 * need the launch reply; without them these states leave at once. Refusing the terms pushes the
 * checks again.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.IAP;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;
using Server;
using Server.Common;

namespace Client.Scenes.BootUp;

// What the server says before the game may begin: maintenance, an update, a lock, a moved account, new terms.
public sealed partial class SceneBootUp
{
    private const string MaintenancePreset = "TITLE_SERVER_MAINTENANCE";
    private const string UpdatePreset = "TITLE_APP_UPDATE";
    private const string LockPreset = "TITLE_ACCOUNT_LOCK_DETAIL";
    private const string AccountMovedPreset = "ACCOUNT_TAKEOVER_FINISHED";
    private const float LockResetFadeSeconds = 0.25f;

    /// <summary>The rune shop's catalogue is fetched once in a process.</summary>
    private static bool _isRuneShopListFetched;

    /// <summary>
    /// A request has one phase that starts it and an After phase that reads its result. Launch must
    /// stay first, since a fresh frame begins there.
    /// </summary>
    private enum CheckPhase
    {
        Launch,
        AfterLaunch,
        Login,
        AfterLogin,
        RuneShop,
        AfterRuneShop,
        PreHome,
        AfterPreHome,
        End,
        Verdict,
        AfterMaintenance,
        AfterUpdate,
        AfterLock,
    }

    private enum TermsPhase
    {
        Open,
        Answer,
    }

    private StateStackResult StateCheckMaintenanceAndAppUpdate_(StateStack sm)
    {
        if (sm.Began && !sm.Check)
        {
            sm.Pull();
            return StateStackResult.Continue;
        }
        if (sm.Began)
        {
            SystemUI.SetConnectingEnabled(true);
        }
        // AfterLock falls to the last arm, so a new phase without an arm of its own would reset
        // the account too.
        return sm.PhaseAs<CheckPhase>() switch
        {
            CheckPhase.Launch => CheckLaunch(sm),
            CheckPhase.AfterLaunch => AfterCheck(sm, CheckPhase.Login),
            CheckPhase.Login => CheckLogin(sm),
            CheckPhase.AfterLogin => AfterCheck(sm, CheckPhase.RuneShop),
            CheckPhase.RuneShop => CheckRuneShop(sm),
            CheckPhase.AfterRuneShop => AfterRuneShopCheck(sm),
            CheckPhase.PreHome => CheckPreHome(sm),
            CheckPhase.AfterPreHome => AfterCheck(sm, CheckPhase.End),
            CheckPhase.End => EndChecks(sm),
            CheckPhase.Verdict => GiveVerdict(sm),
            CheckPhase.AfterMaintenance => BackToTitle(sm),
            CheckPhase.AfterUpdate => InsistOnUpdate(sm),
            _ => ResetLockedAccount(sm),
        };
    }

    private StateStackResult CheckLaunch(StateStack sm)
    {
        // A verdict turns the sign off, and the round after it starts in this phase, past the
        // Began step, so the sign is turned on here as well.
        SystemUI.SetConnectingEnabled(true);
        if (GameData.IsLaunched)
        {
            sm.SetPhase(CheckPhase.Login);
            return StateStackResult.Continue;
        }
        sm.SetPhase(CheckPhase.AfterLaunch);
        PushStateExecuteLaunch_(sm, isViewLoading: true);
        return StateStackResult.Yield;
    }

    private StateStackResult CheckLogin(StateStack sm)
    {
        if (GameData.IsLoggedIn)
        {
            sm.SetPhase(CheckPhase.RuneShop);
            return StateStackResult.Continue;
        }
        // A login already under way is waited for, not started twice; the phase stays, so the next
        // run looks at IsLoggedIn again.
        if (IsLoginRunning)
        {
            return StateStackResult.Yield;
        }
        sm.SetPhase(CheckPhase.AfterLogin);
        // AfterCheck takes Error as this request's result, so no value from an earlier step may
        // remain.
        sm.Error = 0;
        PushStateExecuteLogin_(sm, isViewLoading: true);
        return StateStackResult.Yield;
    }

    private StateStackResult CheckRuneShop(StateStack sm)
    {
        if (_isRuneShopListFetched)
        {
            sm.SetPhase(CheckPhase.PreHome);
            return StateStackResult.Continue;
        }
        sm.SetPhase(CheckPhase.AfterRuneShop);
        sm.Error = 0;
        SharedStateDelegates.PushStateRequestGetBuyRuneListApi(sm, this, isTitle: true);
        return StateStackResult.Yield;
    }

    private static StateStackResult AfterRuneShopCheck(StateStack sm)
    {
        // The flag is set only on success; after an error the next round that gets here requests
        // the catalogue again.
        if (sm.Error == 0)
        {
            Purchaser.UpdateFromStoredReply();
            _isRuneShopListFetched = true;
        }
        return AfterCheck(sm, CheckPhase.PreHome);
    }

    /// <summary>
    /// Unlike the steps before it, this one has no flag that skips it, so a round that gets this
    /// far asks the server again.
    /// </summary>
    private StateStackResult CheckPreHome(StateStack sm)
    {
        sm.SetPhase(CheckPhase.AfterPreHome);
        sm.Error = 0;
        SharedStateDelegates.PushStateRequestCheckBeforeTransitionHomeApi(sm, this, isViewConnecting: false);
        return StateStackResult.Yield;
    }

    /// <summary>
    /// After the login, Error 0 leads to RuneShop and any other value to Verdict. Error itself is
    /// kept, because GiveVerdict chooses by it.
    /// </summary>
    private static StateStackResult AfterCheck(StateStack sm, CheckPhase next)
    {
        sm.SetPhase(sm.Error == 0 ? next : CheckPhase.Verdict);
        return StateStackResult.Continue;
    }

    private static StateStackResult EndChecks(StateStack sm)
    {
        SystemUI.SetConnectingEnabled(false);
        sm.Pull();
        return StateStackResult.Continue;
    }

    /// <summary>
    /// The three known refusals set their follow-up phase before the dialog opens, so that it runs
    /// once the dialog is closed. Maintenance shows the text left in sm.Label. Any other error
    /// returns to the title with no dialog from here.
    /// </summary>
    private StateStackResult GiveVerdict(StateStack sm)
    {
        SystemUI.SetConnectingEnabled(false);
        switch ((ErrorCode)sm.Error)
        {
            case ErrorCode.Maintenance:
                sm.SetPhase(CheckPhase.AfterMaintenance);
                PushLayerDialog_(MaintenancePreset, body: sm.Label);
                break;
            case ErrorCode.Need_Application_Update:
                sm.SetPhase(CheckPhase.AfterUpdate);
                PushLayerDialog_(UpdatePreset);
                break;
            case ErrorCode.Account_Lock:
                sm.SetPhase(CheckPhase.AfterLock);
                PushLayerDialog_(LockPreset);
                break;
            default:
                return BackToTitle(sm);
        }
        return StateStackResult.Yield;
    }

    /// <summary>Shows the tap prompt again; the checks then run once more from the launch.</summary>
    private StateStackResult BackToTitle(StateStack sm)
    {
        sm.Error = 0;
        sm.SetPhase(CheckPhase.Launch);
        sm.Push(StateIdle_, frame => frame.Check = ShouldLogin);
        return StateStackResult.Yield;
    }

    /// <summary>
    /// The phase stays at AfterUpdate, so closing the dialog opens the store and the dialog once
    /// more: this state offers no way past a demanded update.
    /// </summary>
    private StateStackResult InsistOnUpdate(StateStack sm)
    {
        UrlOpener.Open(Defines.ApplicationStoreUrl);
        PushLayerDialog_(UpdatePreset);
        return StateStackResult.Yield;
    }

    private static StateStackResult ResetLockedAccount(StateStack sm)
    {
        SharedStateDelegates.PushStateSoftwareReset(sm, ResetReason.AccountLock, LockResetFadeSeconds);
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Notices that the account this device knew has moved elsewhere, and starts a new one here. The start-up that
    /// follows begins the new player's road.
    /// </summary>
    private StateStackResult StateTakeOverCheck_(StateStack sm)
    {
        if (sm.Began)
        {
            if (!GameData.IsLoggedIn)
            {
                sm.Pull();
                return StateStackResult.Continue;
            }

            sm.Label = gv.Instance.My.Id.ToString(CultureInfo.InvariantCulture);
            if (!HasAccountMoved(sm.Label))
            {
                sm.Pull();
                return StateStackResult.Continue;
            }
            // This dialog is polled: its handle is kept in Extra, and the state yields until the
            // handle reports Closed.
            sm.Extra = SystemUI.Dialog(this, AccountMovedPreset);
            return StateStackResult.Yield;
        }
        if (sm.Extra is LayerNotice.Handle { Closed: false })
        {
            return StateStackResult.Yield;
        }

        var userId = sm.Label;
        GameData.AgreedTermsOfServiceVersion = "";
        GameData.SetTutorialStep((int)TutorialStep.Prologue);
        GameData.SelectDeckId = -1;
        GameData.ShouldCheckRequestFight = true;
        // From now on the stored id equals the logged-in one, so HasAccountMoved gives false for
        // this account and the notice does not return.
        GameData.LocalUserId = userId;
        ShowUserId();
        // Pulled before the push, so that the reset takes this state's place on the stack instead
        // of returning to it.
        sm.Pull();
        SharedStateDelegates.PushStateSoftwareReset(sm, ResetReason.Fatal);
        return StateStackResult.Yield;
    }

    /// <summary>
    /// One exemption is enough for false. Example: stored id 1001, logged-in id 2002, the account's
    /// tutorial step 0, outside the examination environment and not in a release build's tutorial
    /// gives true; with 2002 stored, or no id, it gives false.
    /// </summary>
    private static bool HasAccountMoved(string loggedInId)
    {
        var localId = GameData.LocalUserId;
        var isExempt =
            Director.IsExaminationEnvironment
            || gv.Instance.My.TutorialStep != 0
            || (DebugHelper.IsReleaseBuild && GameData.InTutorialProgress)
            || localId.Length == 0
            || localId == loggedInId;
        return !isExempt;
    }

    private StateStackResult StateTermsOfService_(StateStack sm)
    {
        if (sm.Began)
        {
            if (!sm.Check || GameData.GetApiResponse<LaunchResponse>(GameData.ApiKeyOfLaunch) is not { } launch)
            {
                sm.Pull();
                return StateStackResult.Continue;
            }
            // The date of the terms, as text, serves as their version. It is compared exactly with
            // the stored text, so another format or culture here would make players agree again.
            sm.Label = launch.TermsOfServiceParameter.UpdateTermsOfServiceDate.ToString(
                "G",
                CultureInfo.InvariantCulture
            );
            if (sm.Label == GameData.AgreedTermsOfServiceVersion)
            {
                sm.Pull();
                return StateStackResult.Continue;
            }
        }

        switch (sm.PhaseAs<TermsPhase>())
        {
            case TermsPhase.Open:
                sm.SetPhase(TermsPhase.Answer);
                _layerTermsOfServiceDialog.Initialize([Model, Model.UICamera]);
                PushLayer(_layerTermsOfServiceDialog);
                break;
            case TermsPhase.Answer when Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2:
                GameData.AgreedTermsOfServiceVersion = sm.Label;
                sm.Pull();
                return StateStackResult.Continue;
            case TermsPhase.Answer when Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button1:
                // The state pushed last runs first, so the pushes stand in reverse: the title
                // idles, then the checks run, and then this state opens the terms again.
                sm.SetPhase(TermsPhase.Open);
                sm.Push(StateCheckMaintenanceAndAppUpdate_, frame => frame.Check = ShouldLogin);
                sm.Push(StateIdle_, frame => frame.Check = ShouldLogin);
                PushLayerDialog_(
                    Text("TITLE_DIALOG_TITLE_TERMS_OF_SERVICE_CONF"),
                    Text("TITLE_DIALOG_BODY_TERMS_OF_SERVICE_CONF"),
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.Ok
                );
                break;
        }
        return StateStackResult.Yield;
    }
}
