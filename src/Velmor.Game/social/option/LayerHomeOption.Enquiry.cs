using Client.DataModel;
using Client.Scenes.BootUp;
using Kavo.Process;

namespace Client.Scenes.Home.Option;

// Where the system has no mail program for the inquiry, the player is shown the mail to send by hand, and may copy it.
public sealed partial class LayerHomeOption
{
    private EnquiryMail? _enquiryMail;
    private EnquiryMail? _unopenedMail;

    private enum MailByHandPhase
    {
        Show,
        Answer,
        End,
    }

    /// <summary>No program took the inquiry mail: the button opens again at once, and the mail is shown instead.</summary>
    private void OnUrlUnopened(string url)
    {
        if (_enquiryMail is { } mail && EnquiryMail.IsMailLink(url))
        {
            (_isOpeningUrl, _unopenedMail) = (false, mail);
        }
    }

    private void PushStateMailByHand_(StateStack sm, EnquiryMail mail) =>
        sm.Push(StateMailByHand_, frame => frame.Extra = mail);

    private StateStackResult StateMailByHand_(StateStack sm)
    {
        var mail = (EnquiryMail)sm.Extra!;
        switch (sm.PhaseAs<MailByHandPhase>())
        {
            case MailByHandPhase.Show:
                sm.SetPhase(MailByHandPhase.Answer);
                Model.HomeStateDelegates.PushStateDialogLoader(
                    sm,
                    Text(EnquiryMail.ByHandTitleId),
                    mail.ByHandText,
                    this,
                    LayerHomeDialogButtonId.Button1,
                    DialogButtons.Of("DIALOG_BUTTON_CLOSE", EnquiryMail.CopyButtonId)
                );
                break;
            case MailByHandPhase.Answer when Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2:
                sm.SetPhase(MailByHandPhase.End);
                mail.Copy();
                Model.HomeStateDelegates.PushStateNotice(sm, this, EnquiryMail.CopiedTitleId, EnquiryMail.CopiedBodyId);
                break;
            default:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }
}
