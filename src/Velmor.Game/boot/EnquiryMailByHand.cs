using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Process;

namespace Client.Scenes.BootUp;

/// <summary>
/// The steps that show an inquiry mail which no mail program took, so that the player can send it by hand: the mail
/// with Close and Copy, and after Copy a word that it is on the clipboard. Each screen that offers the inquiry opens
/// the dialogs in its own way and tells which button closed the last one.
/// </summary>
/// <param name="openDialog">Opens a dialog of a title, a body and buttons, whose back key is the first button.</param>
/// <param name="closedBy">The button that closed the last dialog.</param>
public sealed class EnquiryMailByHand(
    Action<StateStack, string, string, string[]> openDialog,
    Func<LayerHomeDialogButtonId> closedBy
)
{
    private enum Phase
    {
        Show,
        Answer,
        End,
    }

    public void Push(StateStack sm, EnquiryMail mail) => sm.Push(StateMailByHand_, frame => frame.Extra = mail);

    private StateStackResult StateMailByHand_(StateStack sm)
    {
        var mail = (EnquiryMail)sm.Extra!;
        switch (sm.PhaseAs<Phase>())
        {
            case Phase.Show:
                sm.SetPhase(Phase.Answer);
                openDialog(
                    sm,
                    GameData.GetLocalizedText(EnquiryMail.ByHandTitleId),
                    mail.ByHandText,
                    DialogButtons.Of("DIALOG_BUTTON_CLOSE", EnquiryMail.CopyButtonId)
                );
                break;
            case Phase.Answer when closedBy() == LayerHomeDialogButtonId.Button2:
                sm.SetPhase(Phase.End);
                mail.Copy();
                openDialog(
                    sm,
                    GameData.GetLocalizedText(EnquiryMail.CopiedTitleId),
                    GameData.GetLocalizedText(EnquiryMail.CopiedBodyId),
                    DialogButtons.Ok
                );
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }
}
