/*
 * Lays out the popup that shows a take-over code and its password. From the top down come the
 * instructions, the code in a well with its copy button, the password in a second well, three
 * cautions, and a row with the change and close buttons. The tops are fixed numbers, so a taller
 * part needs everything below it moved by hand. The code and password labels stay without a value
 * until the dialog is initialized.
 */
namespace Client.Scenes.Home.Option;

public sealed partial class LayerHomeTakeover
{
    private const float FrameHeight = 920;
    /// <summary>
    /// The frame's width less the padding on both sides, so the wells line up with the paragraphs,
    /// which use the same padding.
    /// </summary>
    private const float WellWidth = OptionKit.FrameWidth - 2 * Theme.Padding;

    public Label TakeoverCodeLabel { get; private set; } = null!;
    public Label PasswordLabel { get; private set; } = null!;
    public Label IssueLabel { get; private set; } = null!;
    public Label IssueEmphasisLabel { get; private set; } = null!;
    public Label IssueCautionLabel { get; private set; } = null!;
    public Label PasswordCautionLabel { get; private set; } = null!;
    public Label TakeoverCautionLabel { get; private set; } = null!;

    /// <summary>
    /// The labels are made before the frame because the wells and the frame take them as children.
    /// </summary>
    protected override void Build(Rect root, LayoutContext context)
    {
        TakeoverCodeLabel = Kit.Title(size: 40).Named("TakeoverCode").Plain().Golden().Fitted().FillX(20).Top(40);
        PasswordLabel = Kit.Strong(size: 30).Named("Password").Plain().Fitted().FillX(20).Top(36);
        // This is 70 tall and the next text starts at 176, so ContentTop can be at most 106 before
        // the two overlap.
        IssueLabel = Paragraph("OPTION_DIALOG_ISSUE_TAKEOVER_CODE", 70).Named("Issue").Top(OptionKit.ContentTop);
        // Ends at 176 + 60 = 236, which leaves 10 above the code's well at 246.
        IssueEmphasisLabel = Paragraph("OPTION_DIALOG_ISSUE_TAKEOVER_CODE_CAUTION_EMPHASIS", 60)
            .Named("IssueEmphasis")
            .Tinted(Theme.BrightGold)
            .Top(176);
        // Sits 24 below the password's well, which starts at 454 and is cut from 116 to 100 tall,
        // so it ends at 554. This text ends at 578 + 90 = 668, just before the next at 672.
        IssueCautionLabel = Paragraph("OPTION_DIALOG_ISSUE_TAKEOVER_CODE_CAUTION", 90).Named("IssueCaution").Top(578);
        PasswordCautionLabel = Paragraph("OPTION_DIALOG_INPUT_PASSWORD_CAUTION", 60).Named("PasswordCaution").Top(672);
        // Ends at 736 + 60 = 796. The frame is 920 tall, so the button row and the padding under
        // it have 124 to share.
        TakeoverCautionLabel = Paragraph("OPTION_DIALOG_TAKEOVER_CAUTION_EMPHASIS", 60)
            .Named("TakeoverCaution")
            .Tinted(Theme.Opponent)
            .Top(736);
        PopBody = OptionKit
            .Frame("OPTION_DIALOG_TITLE_TAKEOVER_CODE", FrameHeight)
            .Add(
                IssueLabel,
                IssueEmphasisLabel,
                Shown("OPTION_LABEL_TAKEOVER_CODE", TakeoverCodeLabel).Top(246),
                Kit.Button("OPTION_BUTTON_TAKEOVER_CODE_COPY")
                    .Named(nameof(LayerHomeTakeoverButtonId.IdCopy))
                    .Size(220, Theme.TouchSize)
                    .Top(372)
                    .Sends(OnButtonClicked, nameof(LayerHomeTakeoverButtonId.IdCopy)),
                Shown("OPTION_LABEL_TAKEOVER_PASSWORD", PasswordLabel).Tall(100).Top(454),
                IssueCautionLabel,
                PasswordCautionLabel,
                TakeoverCautionLabel,
                Kit.Row(spacing: Theme.Gap)
                    .Named("Buttons")
                    .FillX(Theme.Padding)
                    .Tall(Theme.ButtonHeight)
                    .Bottom(Theme.Padding)
                    .Add(
                        Kit.Button("OPTION_BUTTON_PASSWORD_CHANGE")
                            .Named(nameof(LayerHomeTakeoverButtonId.PasswordChange))
                            .Sends(OnButtonClicked, nameof(LayerHomeTakeoverButtonId.PasswordChange)),
                        Kit.PrimaryButton("DIALOG_BUTTON_CLOSE")
                            .Named(nameof(LayerHomeTakeoverButtonId.Close))
                            .Sends(OnButtonClicked, nameof(LayerHomeTakeoverButtonId.Close))
                    )
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    /// <summary>A well with a caption over the value it shows.</summary>
    private static Image Shown(string captionId, Label value) =>
        Kit.Well(WellWidth, 116).Add(Kit.Caption(captionId).FillX(20).Top(8), value);

    /// <summary>
    /// The caller sets the top. The height is fixed and the text wraps and is fitted, so a long
    /// translation has to make do with the given box.
    /// </summary>
    private static Label Paragraph(string textId, float height) =>
        Kit.Paragraph(size: 22)
            .Saying(OptionKit.Paragraph(textId))
            .Set(label => label.Wrap = true)
            .Fitted()
            .FillX(Theme.Padding)
            .Tall(height);
}
