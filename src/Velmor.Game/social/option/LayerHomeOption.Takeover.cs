/*
 * Runs the issue of a take-over code as one state, StateTakeover_, which moves through the phases
 * of TakeoverPhase. A phase that pushes a request or a screen also sets the phase to resume at,
 * which reads the outcome from sm.Error or from the results in Model. TakeTheCheck and
 * TakeTheIssue turn the server's answer into the next phase. A first code goes through Check,
 * Checked, PasswordChosen, Issued, ShowCode and CodeShown, while AskReissue and ReissueAnswered
 * serve a code that is already out.
 */
using Client.DataModel;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.Option;

// The take-over flow: issues a code under a password that the player chooses, and asks first when one is out already.
public sealed partial class LayerHomeOption
{
    private enum TakeoverPhase
    {
        Check,
        Checked,
        PasswordChosen,
        Issued,
        ShowCode,
        CodeShown,
        AskReissue = 10,
        ReissueAnswered,
        End = 100,
    }

    /// <summary>Shows the code screen with the new code and the password just chosen.</summary>
    public void PushStateTakeoverLoader_(StateStack state, string takeoverCode, string password) =>
        StateHome.PushStateSceneLoader(
            state,
            Archive,
            TakeoverScene,
            this,
            isShowLoadUI: false,
            [Model, takeoverCode, password]
        );

    private StateStackResult StateTakeover_(StateStack sm)
    {
        switch (sm.PhaseAs<TakeoverPhase>())
        {
            case TakeoverPhase.Check:
                // Set before the push, so that the flow resumes at Checked once the request is
                // done and does not send it again.
                sm.SetPhase(TakeoverPhase.Checked);
                SharedStateDelegates.PushStateRequestGetValidInheritInfoApi(sm, this);
                break;
            case TakeoverPhase.Checked:
                TakeTheCheck(sm);
                return StateStackResult.Continue;
            case TakeoverPhase.PasswordChosen:
                // Any answer but Button2 leaves the flow before a code is requested.
                if (Model.ResultDialogButtonId != LayerHomeDialogButtonId.Button2)
                {
                    sm.Pull();
                    break;
                }
                sm.SetPhase(TakeoverPhase.Issued);
                SharedStateDelegates.PushStateRequestRefreshInheritInfoApi(sm, this, Model.ResultInputDialogText);
                break;
            case TakeoverPhase.Issued:
                TakeTheIssue(sm);
                return StateStackResult.Continue;
            case TakeoverPhase.ShowCode:
                sm.SetPhase(TakeoverPhase.CodeShown);
                var issued = GameData.GetApiResponse<RefreshInheritInfoResponse>(GameData.ApiKeyOfRefreshInheritInfo);
                // The password is still in ResultInputDialogText from the password screen, and a
                // missing response shows an empty code.
                PushStateTakeoverLoader_(sm, issued?.InheritId ?? "", Model.ResultInputDialogText);
                break;
            case TakeoverPhase.CodeShown:
                if (Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2)
                {
                    sm.SetPhase(TakeoverPhase.AskReissue);
                    // The next phase is set and nothing was pushed, so there is nothing to yield
                    // for.
                    return StateStackResult.Continue;
                }
                sm.Pull();
                break;
            case TakeoverPhase.AskReissue:
                sm.SetPhase(TakeoverPhase.ReissueAnswered);
                Model.HomeStateDelegates.PushStateDialogLoader(
                    sm,
                    Text("OPTION_DIALOG_TITLE_TAKEOVER"),
                    Text("OPTION_DIALOG_BODY_TAKING_OVER"),
                    this,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.Of(DialogButtons.CancelId, "OPTION_DIALOG_BUTTON_TAKEOVER_RESET")
                );
                break;
            case TakeoverPhase.ReissueAnswered:
                // Button2 is the reset button, as Cancel comes first in the dialog. A reset then
                // takes the same path from PasswordChosen as a first code.
                if (Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2)
                {
                    sm.SetPhase(TakeoverPhase.PasswordChosen);
                    OpenPasswordScreen(sm);
                    break;
                }
                // This state is pulled before the choice is pushed, so going back replaces the
                // flow instead of piling up on it.
                sm.Pull();
                sm.Push(StateSnsLinkOrTakeOver_);
                break;
            case TakeoverPhase.End:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>No code out yet asks for a password at once; a code out asks first whether to issue a new one.</summary>
    private void TakeTheCheck(StateStack sm)
    {
        var error = (ErrorCode)sm.Error;
        // Cleared as soon as it is read, so that a later step does not take this error for its
        // own.
        sm.Error = 0;
        switch (error)
        {
            case ErrorCode.Not_Exist_Valid_Inherit_Info:
                sm.SetPhase(TakeoverPhase.PasswordChosen);
                OpenPasswordScreen(sm);
                break;
            case 0:
                sm.SetPhase(TakeoverPhase.AskReissue);
                break;
            default:
                sm.SetPhase(TakeoverPhase.End);
                break;
        }
    }

    /// <summary>A refused password asks for another; any other failure ends the flow.</summary>
    private void TakeTheIssue(StateStack sm)
    {
        var error = (ErrorCode)sm.Error;
        sm.Error = 0;
        switch (error)
        {
            // The flow goes round between PasswordChosen and Issued until a password is accepted,
            // another error comes or the player leaves the password screen.
            case ErrorCode.Invalid_Inherit_Password:
                sm.SetPhase(TakeoverPhase.PasswordChosen);
                OpenPasswordScreen(sm);
                break;
            case 0:
                sm.SetPhase(TakeoverPhase.ShowCode);
                break;
            default:
                sm.SetPhase(TakeoverPhase.End);
                break;
        }
    }

    private void OpenPasswordScreen(StateStack sm) =>
        Model.HomeStateDelegates.PushStateSceneLoader(sm, Archive, TakeoverPasswordScene, this, isShowLoadUI: true);
}
