/*
 * Takes a typed password and hands it to the caller through the shared model. StateInit_ empties
 * the field, StateIdle_ waits for one of the two buttons, and Answer records the choice and fades
 * the popup out.
 */
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Option;

/// <summary>
/// Asks for the password of a new take-over code. Cancel answers Button1 and confirming Button2, with the typed text;
/// the server judges the password.
/// </summary>
public sealed partial class LayerHomeTakeoverPassword : OptionLayerBase<LayerHomeDialogButtonId>
{
    public const int PasswordMinCount = 8;
    public const int PasswordMaxCount = 16;

    private static readonly Vector2 FieldTextPivot = new(0.5f, 0.35f);

    /// <summary>
    /// The back key counts as cancel.
    /// </summary>
    protected override LayerHomeDialogButtonId BackKeyId => LayerHomeDialogButtonId.Button1;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        PushOpening(StateIdle_, StateInit_);
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        // Emptied on each opening, so an earlier password doesn't come back.
        PasswordInputField.Text = "";
        PasswordInputField.Label.Pivoted(FieldTextPivot.X, FieldTextPivot.Y);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerHomeDialogButtonId.Button1:
                Sounds.Cancel.Play();
                Answer(sm, LayerHomeDialogButtonId.Button1);
                break;
            case LayerHomeDialogButtonId.Button2:
                Sounds.DecideSmall.Play();
                // Only confirming writes the text. Cancel leaves the model's old text in place, so
                // a caller must look at the button before it reads the text.
                Model.ResultInputDialogText = PasswordInputField.Text;
                Answer(sm, LayerHomeDialogButtonId.Button2);
                break;
        }
        return StateStackResult.Yield;
    }

    private void Answer(StateStack sm, LayerHomeDialogButtonId answer)
    {
        // The answer is set and the field loses focus before the fade starts, so typing ends with
        // the choice.
        Model.ResultDialogButtonId = answer;
        PasswordInputField.Blur();
        PushStateFadeOut(sm);
    }
}
