/*
 * Builds the main tab's nodes: a level plate at the top, holding the level number, progress gauge
 * and next reward, and the mission list below it. The gauge and reward frame are made first
 * because the final tree takes them in as finished parts. The tab's logic later writes values into
 * the properties assigned here, which are null until Build has run.
 */
using Kavo.UI;

namespace Client.Scenes.Home;

public sealed partial class LayerHomeMissionMain
{
    /// <summary>
    /// Used twice, as the plate's height and in the list's top inset, so that changing it moves
    /// both together.
    /// </summary>
    private const float LevelHeight = 150;

    public GuiNumber CurrentLevelNumber { get; private set; } = null!;
    public ScrollView ScrollView { get; private set; } = null!;
    public Rect Content => ScrollView.Content;
    public Image ProgressBar { get; private set; } = null!;
    public Label ProgressLabel { get; private set; } = null!;
    public Image RewardIconFrame { get; private set; } = null!;
    public Image RewardIcon { get; private set; } = null!;
    public GuiNumber RewardCountGuiNumber { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        var gauge = Kit.Well(0, 24).Named("LevelGauge").FillX(92, 150).Bottom(30);
        gauge.Add(ProgressBar = Kit.Picture(Surfaces.Bar).Named("ProgressBar").Tinted(Theme.Own).Fill(x: 3, y: 3));
        // Pivoted at the left edge, since the tab shows progress by scaling the bar in X; with a
        // central pivot it would shrink from both ends.
        ProgressBar.Rect.Pivoted(0, 0.5f);
        // At 112 wide and 16 from the right, the frame reaches 128, which leaves 22 free before
        // the progress label at 150.
        RewardIconFrame = Kit.Well(112, 112)
            .Named("RewardIconFrame")
            .Right(16)
            .CenterY()
            .Add(
                Kit.Glow(Theme.Gold.WithAlpha(0.5f), 150),
                RewardIcon = Kit.Picture().Named("RewardIcon").Size(88),
                Kit.Solid(Theme.Ink.WithAlpha(0.6f)).FillX(4).Tall(30).Bottom(4),
                RewardCountGuiNumber = Kit.GlyphNumber(24, SpriteTextAlignment.Right).Right(10).Bottom(19)
            );
        RewardCountGuiNumber.FormatEvent = GuiNumber.N0Formatter;

        root.Add(
            MissionFrame
                .Content()
                .Add(
                    Kit.Plate(0, LevelHeight)
                        .Named("Level")
                        .FillX()
                        .Top()
                        .Add(
                            Kit.Caption("HOME_MISSION_EVOKER_LEVEL").AlignLeft().Wide(200).Left(24).Top(22),
                            CurrentLevelNumber = Kit.GlyphNumber(52, SpriteTextAlignment.Left).Left(24).Bottom(42),
                            Kit.Caption("HOME_MISSION_NEXT_REWARD").AlignRight().Wide(160).Right(140).Top(22),
                            ProgressLabel = Kit.Strong(size: 22)
                                .Named("LevelProgress")
                                .AlignRight()
                                .Wide(220)
                                .Right(150)
                                .Bottom(60),
                            gauge,
                            RewardIconFrame
                        ),
                    ScrollView = Kit.ScrollView().Named("MissionList").Fill(top: LevelHeight + Theme.Gap)
                )
        );
    }
}
