/*
 * Lays out the password prompt: an instruction, the input field, a caution in quiet text, and a
 * row with cancel and confirm. The field takes no more than PasswordMaxCount characters, and the
 * same field is read when the player confirms.
 */
namespace Client.Scenes.Home.Option;

public sealed partial class LayerHomeTakeoverPassword
{
    private const float FrameHeight = 640;

    public TextField PasswordInputField { get; private set; } = null!;
    public Label BodyLabel { get; private set; } = null!;
    public Label CautionLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        PasswordInputField = Kit.TextField("OPTION_PASSWORD_PLACEHOLDER", PasswordMaxCount).Named("Password");
        PasswordInputField.IsPassword = true;
        PasswordInputField.Wide(OptionKit.FrameWidth - 2 * Theme.Padding).Top(300);
        // 170 tall, and the field starts at 300, so ContentTop can be at most 130 before the text
        // runs into the field.
        BodyLabel = Paragraph("OPTION_DIALOG_INPUT_TAKEOVER_PASSWORD")
            .Named("Body")
            .Tall(170)
            .Top(OptionKit.ContentTop);
        // Ends at 396 + 90 = 486, which leaves 154 of the frame's 640 for the buttons and their
        // padding.
        CautionLabel = Paragraph("OPTION_DIALOG_PASSWORD_CAUTION")
            .Named("Caution")
            .Tinted(Theme.QuietText)
            .Tall(90)
            .Top(396);
        // The strings the two buttons send are names of LayerHomeDialogButtonId members.
        // StateIdle_ tests for those members, so the names have to stay the same in both places.
        PopBody = OptionKit
            .Frame("OPTION_DIALOG_TITLE_TAKEOVER", FrameHeight)
            .Add(
                BodyLabel,
                PasswordInputField,
                CautionLabel,
                Kit.Row(spacing: Theme.Gap)
                    .Named("Buttons")
                    .FillX(Theme.Padding)
                    .Tall(Theme.ButtonHeight)
                    .Bottom(Theme.Padding)
                    .Add(
                        Kit.Button(DialogButtons.CancelId).Named("Button1").Sends(OnButtonClicked, "Button1"),
                        Kit.PrimaryButton(DialogButtons.OkId).Named("Button2").Sends(OnButtonClicked, "Button2")
                    )
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    private static Label Paragraph(string textId) =>
        Kit.Paragraph(size: 24)
            .Saying(OptionKit.Paragraph(textId))
            .Set(label => label.Wrap = true)
            .FillX(Theme.Padding);
}
