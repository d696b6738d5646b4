namespace Client.Scenes.Home;

public sealed partial class LayerHomeMissionAchievement
{
    private const float EmptyEmblemSize = 84;
    private const float EmptyGlowSize = 220;

    /// <summary>How far above the middle of the words the star of every feat achieved stands.</summary>
    private const float EmptyEmblemRise = 120;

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
                        .Add(
                            Kit.Glow(Theme.Gold.WithAlpha(0.35f), EmptyGlowSize).CenterY(EmptyEmblemRise),
                            Kit.Icon(Icons.Star, EmptyEmblemSize).Tinted(Theme.BrightGold).CenterY(EmptyEmblemRise)
                        )
                        .Hidden()
                )
        );
}
