namespace Client.Scenes.Home;

public sealed partial class LayerHomeMissionAchievement
{
    public ScrollView ScrollView { get; private set; } = null!;

    /// <summary>Says that no feat is left to show.</summary>
    public Label EmptyLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context) =>
        root.Add(
            MissionFrame
                .Content()
                .Add(
                    ScrollView = Kit.ScrollView().Named("MissionList").Fill(),
                    EmptyLabel = Kit.Paragraph("HOME_MISSION_ACHIEVEMENT_EMPTY")
                        .Named("NoFeats")
                        .Tinted(Theme.QuietText)
                        .FillX(Theme.Padding)
                        .Tall(120)
                        .CenterY()
                        .Hidden()
                )
        );
}
