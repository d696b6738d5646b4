/*
 * Lays out a dialog with a body text above a framed list of boost cards. FitFrame then sizes it to
 * the texts, so they have to be set before it is called.
 */
namespace Client.Scenes.Home.BattlePreparation;

public sealed partial class LayerHomeBoostCardDialog
{
    private const float ListGap = 16;
    private const float MaxListHeight = 560;

    public Label BoostCardLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context) =>
        BuildFrame(root, height: 520)
            .Add(
                BodyLabel.FillX().Tall(72).Top(),
                Kit.Well(ContentWidth, 120)
                    .Named("List")
                    .Top(72 + ListGap)
                    .Add(
                        BoostCardLabel = Kit.Paragraph(size: 24)
                            .Named("BoostCards")
                            .AlignLeft()
                            .AlignTop()
                            .Fill(x: 20, y: 14)
                    )
            );

    /// <summary>Makes the frame as tall as the body and the list need.</summary>
    private void FitFrame()
    {
        // Measured first, since the list hangs below the body.
        var bodyHeight = BodyLabel.PreferredHeight;
        BodyLabel.Rect.Height = bodyHeight;
        // The 28 is the label's inset of 14 above and below. A text 100 high gives 128, one of 20
        // is raised to 60, and one of 600 is cut to 560.
        var listHeight = Math.Clamp(BoostCardLabel.PreferredHeight + 28, 60, MaxListHeight);
        var list = (Rect)BoostCardLabel.Node.Parent!;
        (list.Height, list.AnchoredPosition) = (listHeight, list.AnchoredPosition with { Y = -(bodyHeight + ListGap) });
        SetFrameHeight(TitleHeight + bodyHeight + ListGap + listHeight + Theme.Padding + ButtonsHeight);
    }
}
