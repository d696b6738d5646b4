/*
 * Builds the auto-match screen: moving background layers, two sigils turning opposite ways, a
 * title, a body text and one cancel button. The button passes Cancel to OnButtonClicked, which
 * stores the click; the states of the layer poll it and do the leaving.
 */
namespace Client.Scenes.Home.BattlePreparation;

public sealed partial class LayerHomeAutoMatch
{
    protected override void Build(Rect root, LayoutContext context) =>
        root.Add(
            Kit.Backdrop(),
            Kit.Motes(Theme.Own.WithAlpha(0.7f)),
            Kit.Rays(Theme.Gold.WithAlpha(0.35f), 900).CenterY(60),
            Kit.Sigil(Theme.Own.WithAlpha(0.8f), 520, degreesPerSecond: 18).CenterY(60),
            Kit.Sigil(Theme.Opponent.WithAlpha(0.6f), 380, degreesPerSecond: -24).CenterY(60),
            Kit.Title("BATTLEPREPARATION_AUTO_MATCH_TITLE", size: 54).FillX(Theme.Padding).Top(130),
            Kit.Paragraph("BATTLEPREPARATION_AUTO_MATCH_BODY").AlignCenter().FillX(60).Tall(100).Bottom(260),
            Kit.Button("DIALOG_BUTTON_CANCEL")
                .Named("Cancel")
                .Size(300, Theme.ButtonHeight + 8)
                .Bottom(120)
                .Sends(OnButtonClicked, LayerAutoMatchButtonId.Cancel)
        );
}
