namespace Client.Scenes.Home;

public sealed partial class LayerHomeMissionAchievement
{
    public ScrollView ScrollView { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context) =>
        root.Add(MissionFrame.Content().Add(ScrollView = Kit.ScrollView().Named("MissionList").Fill()));
}
