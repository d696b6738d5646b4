using Kavo.UI;

namespace Client.Scenes.Home;

public sealed partial class LayerHomeMission
{
    private const float TabWidth = 178;

    public Image RankButtonImage => TabButtons[0].Image!;
    public Image DailyButtonImage => TabButtons[1].Image!;
    public Image AchievementButtonImage => TabButtons[2].Image!;

    public GuiNumber UnReceiveAchievementGuiNumber { get; private set; } = null!;
    public Rect UnReceiveAchievementRoot { get; private set; } = null!;

    /// <summary>The buttons of the main, daily and achievement tabs.</summary>
    public Button[] TabButtons { get; private set; } = [];

    /// <summary>Per tab: the look when it is not shown, and when it is.</summary>
    public Sprite[][] TabSprites { get; private set; } = [];

    public Sprite[] RankButtonSprites => TabSprites[0];
    public Sprite[] DailyButtonSprites => TabSprites[1];
    public Sprite[] AchievementButtonSprites => TabSprites[2];

    protected override void Build(Rect root, LayoutContext context)
    {
        TabButtons =
        [
            Tab("HOME_MISSION_TAB_MAIN", LayerHomeMissionButtonId.MainWindow),
            Tab("HOME_MISSION_TAB_DAILY", LayerHomeMissionButtonId.DailyWindow),
            Tab("HOME_MISSION_TAB_ACHIEVEMENT", LayerHomeMissionButtonId.AchievementWindow),
        ];
        TabSprites = [.. TabButtons.Select(_ => new[] { Surfaces.Tab, Surfaces.ChosenTab })];
        UnReceiveAchievementGuiNumber = Kit.GlyphNumber(20);
        UnReceiveAchievementGuiNumber.Formatter = ValueOver99Formatter;
        UnReceiveAchievementRoot = Kit.Picture(Surfaces.Bar)
            .Named("UnReceiveAchievement")
            .Tinted(Theme.Opponent)
            .Size(BadgeSize)
            .Right(-6)
            .Top(-8)
            .Add(UnReceiveAchievementGuiNumber)
            .Rect;
        TabButtons[2].Add(UnReceiveAchievementRoot);

        PopBody = Kit.Panel(MissionFrame.Width, MissionFrame.Height)
            .Named("Frame")
            .Add(
                Kit.Heading("HOME_MISSION_TITLE").Named("Title").FillX(Theme.Padding).Top(26),
                Kit.Divider().Top(78),
                Kit.Row(spacing: 8).FillX(Theme.Margin).Tall(Theme.TouchSize).Top(104).Add(TabButtons),
                Kit.Button("DIALOG_BUTTON_CLOSE")
                    .Named(nameof(LayerHomeMissionButtonId.Close))
                    .Bottom(Theme.Padding)
                    .Sends(OnButtonClicked, LayerHomeMissionButtonId.Close)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    private Button Tab(string textId, LayerHomeMissionButtonId id) =>
        Kit.Tab(textId).Named(id.ToString()).Wide(TabWidth).Sends(OnButtonClicked, id);
}
