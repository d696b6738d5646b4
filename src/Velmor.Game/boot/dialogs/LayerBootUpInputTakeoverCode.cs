/*
 * Runs as states on the dialog's stack: Initialize empties both fields and pushes the opening
 * sequence, StateInit_ prepares the input, and StateIdle_ then looks at ClickedId each time it
 * runs. The result travels through the boot model, which OK fills before it pushes the close.
 * Cancel leaves the model as it was.
 */
using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.BootUp;

/// <summary>Asks for a take-over code and its password. Cancel is Button1 and OK Button2, which keeps what was typed.</summary>
public sealed partial class LayerBootUpInputTakeoverCode : LayerHomeDialog
{
    /// <summary>Where in its field the text stands.</summary>
    private static readonly Vector2 TextPivot = new(0.5f, 0.3f);

    public TextField InheritIdInputField { get; private set; } = null!;

    public TextField PasswordInputField { get; private set; } = null!;

    /// <summary>After the host: nothing.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        TitleLabel.Text = GameData.GetLocalizedText("TITLE_DIALOG_TITLE_INPUT_INHERIT_ID");
        // Makes the back key count as Cancel, so leaving that way stores nothing.
        BackKeyId = LayerHomeDialogButtonId.Button1;
        SetButton(DialogButtons.CancelOk);
        InheritIdInputField.Text = "";
        PasswordInputField.Text = "";
        Node.SetActive(true);
        Node.LocalScale = Vector3.One;
        PushOpeningSequence();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.Alpha = 0;
    }

    protected override StateStackResult StateInit_(StateStack sm)
    {
        // Forgets an earlier click, which StateIdle_ would otherwise take for an answer.
        ClickedId = LayerHomeDialogButtonId.None;
        PlayPopupSE();
        InheritIdInputField.Label.Rect.Pivot = TextPivot;
        PasswordInputField.Label.Rect.Pivot = TextPivot;
        InheritIdInputField.Focus();
        // Takes this state off the stack, so that its sound and focus steps are not repeated.
        sm.Pull();
        return StateStackResult.Yield;
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        switch (ClickedId)
        {
            case LayerHomeDialogButtonId.Button1:
                Sounds.Cancel.Play();
                PushClose(sm);
                break;
            case LayerHomeDialogButtonId.Button2:
                Sounds.DecideSmall.Play();
                // The texts are handed over as typed, empty ones included. With a model of another
                // type nothing is stored, and the dialog closes all the same.
                if (SceneModel is ModelBootUp model)
                {
                    model.ResultInputDialogText1 = InheritIdInputField.Text;
                    model.ResultInputDialogText2 = PasswordInputField.Text;
                }
                PushClose(sm);
                break;
        }
        return StateStackResult.Yield;
    }
}
