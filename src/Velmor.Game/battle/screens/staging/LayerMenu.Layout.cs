/*
 * Builds the battle menu's scene: a scrim, the volume sliders, the battle log with its expand
 * button, a row of debug buttons, and the buttons to give up and to close. Create attaches the
 * layer and calls Build, which stores the parts needed later in the context and ties each button
 * to a handler of the layer. The log and the debug row are made first, because the tree is then
 * put together from them.
 */
namespace Client.Scenes.Battle;

public sealed partial class LayerMenu
{
    public static IPart Create()
    {
        var canvas = BattleOrder.CanvasAt(BattleOrder.Menu, "Menu");

        // The menu keeps its model from one opening to the next: the log is written while it is closed.
        canvas.Node.Attach(new LayerMenu { ResetOnPulled = false }).Build(canvas.Node);
        return canvas;
    }

    /// <summary>
    /// The column is narrower than the plate by a margin on each side. There is one slider for each
    /// of the three audio groups placed here.
    /// </summary>
    private static Image Volumes() =>
        Kit.Plate(Theme.DialogWidth, 236)
            .Named("Volumes")
            .Add(
                Kit.Column(spacing: 8)
                    .Wide(Theme.DialogWidth - 2 * Theme.Margin)
                    .Add(
                        UIVolumeSlider.Create(AudioGroup.Music, "STAGING_MENU_MUSIC"),
                        UIVolumeSlider.Create(AudioGroup.Sound, "STAGING_MENU_SOUND"),
                        UIVolumeSlider.Create(AudioGroup.Voice, "STAGING_MENU_VOICE")
                    )
            );

    private void Build(Node root)
    {
        var log = LayerContext.LogManager = LogManager.Create();
        // The arrow is kept on the log and also shown on the expand button, so whatever changes
        // the log's arrow changes the button's picture.
        log.ImageArrow = Kit.Icon(Icons.Down, 38).Tinted(Theme.BrightGold);
        LayerContext.CanvasGroup = root.Attach<CanvasGroup>();
        LayerContext.DebugButtons = Kit.Row()
            .Named("DebugButtons")
            .Size(Screen.Width, Theme.TouchSize)
            .Bottom(104)
            .Add(
                Kit.Tab("STAGING_MENU_FORCE_WIN").Named("ForceWinButton").Sends(OnForceWinClicked),
                Kit.Tab("STAGING_MENU_FORCE_LOSE").Named("ForceLoseButton").Sends(OnForceLoseClicked)
            )
            .Node;
        // The scrim is added first, so that it lies behind the controls and not over them.
        root.Add(
            Kit.Scrim().Faded(0.9f),
            Volumes().Top(712),
            DebugButtons,
            log.Top(20)
                .Add(
                    Kit.PictureButton(Surfaces.RoundButton)
                        .Named("ExpandButton")
                        .Size(Theme.TouchSize)
                        .Bottom(-40)
                        .Showing(log.ImageArrow)
                        .Sends(OnLogExpandOrShrinkClicked)
                ),
            Kit.DangerButton("STAGING_MENU_GIVE_UP").Named("GiveUpButton").Left(56).Bottom(20).Sends(OnGiveUpClicked),
            Kit.PrimaryButton("STAGING_MENU_CLOSE").Named("CloseButton").Right(56).Bottom(20).Sends(OnCloseClicked)
        );
    }
}
