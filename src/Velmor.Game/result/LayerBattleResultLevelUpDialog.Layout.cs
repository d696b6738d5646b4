/*
 * Lays out the level-up dialog from top to bottom as a row with the old and the new level, a line
 * of text and the reward items; the two level labels are kept for Initialize to fill.
 */
using Client.Scenes.Home;

namespace Client.Scenes.BattleResult;

public sealed partial class LayerBattleResultLevelUpDialog
{
    private const float FrameHeight = 820;
    /// <summary>
    /// The parts below are placed from this height: the text runs from 114 to 154 and the items
    /// start at 166, so a taller row moves both down.
    /// </summary>
    private const float LevelRowHeight = 110;

    protected override void Build(Rect root, LayoutContext context)
    {
        BeforLevelLabel = Kit.Title(size: 56).Named("BeforLevel").Size(120, 80);
        AfterLevelLabel = Kit.Title(size: 72).Golden().Named("AfterLevel").Size(140, 90);
        var levels = Kit.Row(spacing: 6)
            .Named("Levels")
            .FillX()
            .Tall(LevelRowHeight)
            .Top()
            .Add(
                Kit.Caption("HOME_HEADER_LEVEL").Size(36, 40),
                BeforLevelLabel,
                Kit.Icon(Icons.Next, 48).Tinted(Theme.BrightGold).Named("Arrow"),
                Kit.Caption("HOME_HEADER_LEVEL").Golden().Size(36, 40),
                AfterLevelLabel
            );
        BuildFrame(root, FrameHeight)
            .Add(
                levels,
                Kit.Text("BATTLERESULT_LEVEL_UP_BODY").FillX().Tall(40).Top(LevelRowHeight + 4),
                BuildItems().Fill(top: LevelRowHeight + 56)
            );
    }
}
