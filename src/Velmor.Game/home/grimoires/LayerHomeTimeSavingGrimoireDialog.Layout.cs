/*
 * Builds the time-saving dialog's body inside the shared frame: two lines of the same shape, one
 * for the time left and one for the rune cost. Build fills the labels and the icon that the
 * dialog's opening code later writes to, so it has to run first.
 */
namespace Client.Scenes.Home;

public sealed partial class LayerHomeTimeSavingGrimoireDialog
{
    private const float FrameHeight = 570;
    /// <summary>
    /// Also the step between the lines: the first starts at 124, so the second starts at 188 plus
    /// Theme.Gap. FrameHeight is fixed and does not follow a change here.
    /// </summary>
    private const float LineHeight = 64;

    public Label TimeCountLabel { get; private set; } = null!;
    public Label UseRuneLabel { get; private set; } = null!;

    /// <summary>The rune's icon, which comes with the downloaded items.</summary>
    private Image RuneIcon { get; set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        var content = BuildFrame(root, FrameHeight);
        BodyLabel.Tall(110);
        content.Add(
            Line(
                    "TimeCount",
                    Kit.Icon(Icons.Clock, 40).Tinted(Theme.BrightGold),
                    "HOME_DIALOG_SUB_TIME_SAVING_GRIMOIRE_TIME",
                    TimeCountLabel = Kit.Number()
                )
                .Top(124),
            Line(
                    "UseRune",
                    RuneIcon = Kit.Icon(null, 48),
                    "HOME_DIALOG_SUB_TIME_SAVING_GRIMOIRE_RUNE",
                    UseRuneLabel = Kit.Number()
                )
                .Top(124 + LineHeight + Theme.Gap)
        );
    }

    /// <summary>A line of the dialog: an icon, what is told, and its value at the right.</summary>
    private static Image Line(string name, Image icon, string textId, Label value) =>
        Kit.Well(0, LineHeight)
            .Named(name)
            .FillX()
            .Add(
                icon.Left(18),
                Kit.Text(textId).AlignLeft().Fill(y: 4, left: 76, right: 180),
                value.Named(name).AlignRight().Wide(160).Right(18)
            );
}
