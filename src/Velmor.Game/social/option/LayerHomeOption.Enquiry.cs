using Client.Scenes.BootUp;
using Kavo.Process;

namespace Client.Scenes.Home.Option;

// Where the system has no mail program for the inquiry, the player is shown the mail to send by hand, and may copy it.
public sealed partial class LayerHomeOption
{
    private EnquiryMail? _enquiryMail;
    private EnquiryMail? _unopenedMail;

    private EnquiryMailByHand MailByHand =>
        _mailByHand ??= new(
            (sm, title, body, buttons) =>
                Model.HomeStateDelegates.PushStateDialogLoader(
                    sm,
                    title,
                    body,
                    this,
                    LayerHomeDialogButtonId.Button1,
                    buttons
                ),
            () => Model.ResultDialogButtonId
        );

    private EnquiryMailByHand? _mailByHand;

    /// <summary>No program took the inquiry mail: the button opens again at once, and the mail is shown instead.</summary>
    private void OnUrlUnopened(string url)
    {
        if (_enquiryMail is { } mail && EnquiryMail.IsMailLink(url))
        {
            (_isOpeningUrl, _unopenedMail) = (false, mail);
        }
    }

    private void PushStateMailByHand_(StateStack sm, EnquiryMail mail) => MailByHand.Push(sm, mail);
}
