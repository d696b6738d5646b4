namespace Client.Scenes.Matchmaker;

// The two banners take their places above and below the middle of the plate, with a sign of the duel between them.
public sealed partial class PanelBackstage
{
    private const float PlateHeight = 900;

    /// <summary>Wide enough to hold the banners, which stand in from the screen's edges.</summary>
    private const float WidePlateWidth = Screen.Width - 16;
    private const float DuelSignSize = 120;

    public static PanelBackstage Create(StateMatchmaker sceneState)
    {
        var panel = new PanelBackstage();
        panel.BackButton = panel.PanelButton(Kit.Button("MATCHMAKER_LEAVE"), PanelBackstageButtonId.Back);
        panel.BattleButton = panel.PanelButton(Kit.PrimaryButton("MATCHMAKER_BATTLE"), PanelBackstageButtonId.Battle);
        return Assemble(
            panel,
            sceneState,
            "MATCHMAKER_BACKSTAGE",
            new(WidePlateWidth, PlateHeight),
            Kit.Paragraph("MATCHMAKER_BACKSTAGE_GUIDE")
                .Tinted(Theme.QuietText)
                .Size(ContentWidth, 60)
                .Top(ContentTop - 16),
            Kit.Group("DuelSign")
                .Size(DuelSignSize)
                .Add(Kit.Glow(Theme.Gold, DuelSignSize * 1.6f), Kit.Title("MATCHMAKER_VERSUS", size: 48).Fill()),
            Kit.Row(spacing: 20)
                .Size(ContentWidth, Theme.ButtonHeight)
                .Bottom(Theme.Padding)
                .Add(panel.BackButton, panel.BattleButton)
        );
    }
}
