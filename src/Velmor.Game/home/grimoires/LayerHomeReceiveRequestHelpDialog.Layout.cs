namespace Client.Scenes.Home;

public sealed partial class LayerHomeReceiveRequestHelpDialog
{
    private const float FrameHeight = 820;

    public ScrollView ScrollArea { get; private set; } = null!;
    public Label PointGetTodayLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context) =>
        BuildFrame(root, FrameHeight)
            .Add(
                PointGetTodayLabel = Kit.Strong().Named("TodayPoint").Tinted(Theme.BrightGold).FillX().Tall(40).Top(80),
                ScrollArea = Kit.ScrollView().Named("HelpList").Fill(top: 132, bottom: Theme.Gap)
            );
}
