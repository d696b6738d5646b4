/*
 * Lays out the daily tab as a mission list filling the frame's content area, with a notice centred
 * over it that the tab's logic shows only when the list has no rows.
 */
namespace Client.Scenes.Home;

public sealed partial class LayerHomeMissionDaily
{
    public ScrollView ScrollView { get; private set; } = null!;
    public Label NonDailyLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context) =>
        root.Add(
            MissionFrame
                .Content()
                .Add(
                    ScrollView = Kit.ScrollView().Named("MissionList").Fill(),
                    NonDailyLabel = Kit.Paragraph("HOME_MISSION_NON_DAILY")
                        .Named("NonDaily")
                        .FillX(Theme.Padding)
                        .Tall(120)
                        .CenterY()
                )
        );
}
