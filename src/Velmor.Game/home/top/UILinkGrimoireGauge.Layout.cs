/*
 * Builds the gauge's node tree and fills the properties that SetUI later writes to. Create makes
 * the root group, attaches the component with its mode and calls Build, but it does not call
 * SetUI, so the points, the ratio and the bar's length are written only once a caller does that.
 * Build has to come first, because the labels and images are null until it has run.
 */
namespace Client.Scenes.Home;

public sealed partial class UILinkGrimoireGauge
{
    private const float BarWidth = 200;
    private const float BarHeight = 16;

    /// <summary>A title over a bar, with the points and the percentage beside it.</summary>
    public static UILinkGrimoireGauge Create(UILinkGrimoireGaugeMode mode, float width = 260)
    {
        var root = Kit.Group("LinkGrimoireGauge").Size(width, 92);
        var gauge = root.Attach(new UILinkGrimoireGauge { Mode = mode });
        gauge.Build(root);
        return gauge;
    }

    private void Build(Rect root)
    {
        GaugeFrame = Kit.Gauge(out var filling, Color.White, BarWidth, BarHeight)
            .Named("GaugeFrame")
            .Left()
            .CenterY(-6);
        Gauge = filling;
        // SetUI scales this node's X by the ratio, so the pivot lies on the left edge to keep that
        // edge still: at a ratio of 0.25 the fill shrinks to a quarter of its width, from the
        // left.
        Gauge.Rect.Pivoted(0, 0.5f);
        TitleLabel = Kit.Strong("HOME_LINK_GRIMOIRE_TITLE", size: 22)
            .Golden()
            .Named("Title")
            .AlignLeft()
            .FillX()
            .Tall(26)
            .Top();
        PointLabel = Kit.Strong(size: 22).Named("Point").AlignRight().Size(50, 28).Left(4);
        PointMaxLabel = Kit.Strong(size: 22).Named("PointMax").AlignLeft().Size(54, 28).Left(70);
        PointLabelRoot = Kit.Picture(Surfaces.Parchment)
            .Named("Points")
            .Size(134, 30)
            .Left()
            .Bottom()
            .Add(
                PointLabel,
                Kit.Strong(size: 22).Saying("/").Tinted(DefineHome.LabelColor1).Size(12, 28).Left(56),
                PointMaxLabel.Tinted(DefineHome.LabelColor1)
            )
            .Rect;
        PointRatioLabel = Kit.Strong(size: 22).Named("Ratio").AlignRight().Size(70, 28).Right().CenterY(-6);
        root.Add(TitleLabel, GaugeFrame, PointLabelRoot, PointRatioLabel);
    }
}
