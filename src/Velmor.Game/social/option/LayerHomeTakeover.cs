/*
 * Shows the code and password it is given and turns clicks into an answer for the screen that
 * opened it. The answer is written to the shared model before the popup starts to leave, so it is
 * there once the popup is gone. Copying gives no answer: it puts the code on the clipboard and
 * shows a notice over the popup.
 */
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Option;

/// <summary>
/// Shows a new take-over code with its password, and copies the code. The password can be changed, which issues a new
/// code: that answers Button2; closing answers Button4.
/// </summary>
public sealed partial class LayerHomeTakeover : OptionLayerBase<LayerHomeTakeoverButtonId>
{
    protected override LayerHomeTakeoverButtonId BackKeyId => LayerHomeTakeoverButtonId.Close;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // The code is argument 1 and the password argument 2, in that order. Build must have made
        // the labels by now.
        TakeoverCodeLabel.Text = argv.Get<string>(1);
        PasswordLabel.Text = argv.Get<string>(2);
        PushOpening(StateIdle_, StateInit_);
    }

    public override void Reset()
    {
        // Empties both labels so that the code and password don't stay in a closed popup.
        base.Reset();
        (TakeoverCodeLabel.Text, PasswordLabel.Text) = ("", "");
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerHomeTakeoverButtonId.IdCopy:
                Sounds.DecideSmall.Play();
                Clipboard.Text = TakeoverCodeLabel.Text;
                // The notice is pushed on top of this state, which carries on when the notice is
                // done, so the code can be copied again.
                Model.HomeStateDelegates.PushStateNotice(
                    sm,
                    this,
                    "OPTION_DIALOG_TITLE_TAKEOVER_CODE_COPY",
                    "OPTION_DIALOG_BODY_TAKEOVER_CODE_COPY"
                );
                break;
            case LayerHomeTakeoverButtonId.PasswordChange:
                Sounds.DecideSmall.Play();
                Model.ResultDialogButtonId = LayerHomeDialogButtonId.Button2;
                PushStateFadeOut(sm);
                break;
            case LayerHomeTakeoverButtonId.Close:
                Model.ResultDialogButtonId = LayerHomeDialogButtonId.Button4;
                PushStateClose(sm);
                break;
        }
        return StateStackResult.Yield;
    }
}
