/*
 * Builds two alternative contents in one dialog frame, each with its own body text, book picture
 * and gauge, plus a line for today's points. Initialize shows the content whose index equals the
 * mode's enum value and fills only that one, so the arrays must keep the enum's order.
 */
namespace Client.Scenes.Home;

public sealed partial class LayerHomeLinkGrimoireDialog
{
    private const float FrameHeight = 640;
    private const float BookSize = 150;
    private const int ModeCount = 2;

    public Rect[] ModeRoots { get; private set; } = [];
    public UILinkGrimoireGauge[] LinkGrimoireGauges { get; private set; } = [];
    public Label[] BodyLabels { get; private set; } = [];
    public Label GetTodayPointLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        var content = BuildFrame(root, FrameHeight);
        // Each mode brings its own body label, so the common one is hidden.
        BodyLabel.Node.SetActive(false);
        LinkGrimoireGauges =
        [
            UILinkGrimoireGauge.Create(UILinkGrimoireGaugeMode.NoTitle, width: 300),
            UILinkGrimoireGauge.Create(UILinkGrimoireGaugeMode.All, width: 300),
        ];
        BodyLabels = [.. Enumerable.Range(0, ModeCount).Select(_ => Kit.Paragraph(size: 26).Named("Body"))];
        GetTodayPointLabel = Kit.Strong().Named("TodayPoint").Tinted(Theme.BrightGold).FillX().Tall(40).Top(Theme.Gap);
        // Comes after the gauges and body labels, because BuildMode runs right here and indexes
        // both arrays; while they were still empty it would throw.
        ModeRoots = [.. Enumerable.Range(0, ModeCount).Select(BuildMode)];
        content.Add(ModeRoots).Add(GetTodayPointLabel);
    }

    /// <summary>A mode's part: its body, the link grimoire's book and its gauge.</summary>
    private Rect BuildMode(int mode) =>
        Kit.Group($"Mode{mode + 1}")
            .Fill()
            .Add(
                BodyLabels[mode].FillX().Tall(110).Top(mode == 0 ? 56 : Theme.Gap),
                Kit.Glow(Theme.Arcane.WithAlpha(0.6f), BookSize * 1.5f).Left(30).Bottom(30),
                Kit.Icon(HomeTopArt.Grimoires[^1], BookSize).Left(30).Bottom(30),
                LinkGrimoireGauges[mode].Node.Right(10).Bottom(60)
            );
}
