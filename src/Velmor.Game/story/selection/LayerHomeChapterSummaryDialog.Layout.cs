namespace Client.Scenes.Home.Story;

public sealed partial class LayerHomeChapterSummaryDialog
{
    private const float FrameHeight = 640;
    private const float PortraitSize = 132;

    public Image CharaImage { get; private set; } = null!;
    public Label CharaNameLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        var content = BuildFrame(root, FrameHeight);
        content.Add(
            Kit.Well(PortraitSize, PortraitSize)
                .Named("Portrait")
                .Left()
                .Top()
                .Add(
                    Kit.Glow(Theme.Gold.WithAlpha(0.4f), PortraitSize * 1.4f),
                    CharaImage = Kit.Picture().Named("CharaImage").Fill(x: 8, y: 8)
                ),
            CharaNameLabel = Kit.Heading(size: 30)
                .Named("CharaName")
                .Golden()
                .AlignLeft()
                .FillX(PortraitSize + Theme.Margin, 0)
                .Tall(48)
                .Top(42)
        );
        BodyLabel.Fill(top: PortraitSize + Theme.Margin);
        BodyLabel.Wrap = true;
    }
}
