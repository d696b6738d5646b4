/*
 * Builds the visual tree of an analysis slot inside a given button and fills the properties that
 * `SettingUI` and `UpdateUI` later switch and write. `Create` attaches the component with its
 * sprites and lays out the parts; the slot still needs a `SettingUI` call to show a grimoire or
 * stand empty.
 */
namespace Client.Scenes.Home;

public sealed partial class UIAnalyzingSlot
{
    public const float Width = 138;
    public const float Height = 150;

    /// <summary>A slot on a button: an empty stand, which a grimoire covers with its book and its timer.</summary>
    public static UIAnalyzingSlot Create(Button button)
    {
        var slot = button.Node.Attach(new UIAnalyzingSlot { GrimoireSprites = HomeTopArt.Grimoires });
        slot.Build(button.Rect);
        return slot;
    }

    private void Build(Rect root)
    {
        GrimoireImage = Kit.Icon(null, 104).Named("Grimoire").CenterY(16);
        TimeLabel = Kit.Strong(size: 21).Named("Time").Outlined().Fill();
        // Same size and place as the bar in `OpenFrame`, since `UpdateUI` shows one or the other.
        TimeFrame = Kit.Picture(Surfaces.Bar).Named("TimeFrame").Size(118, 32).Bottom(6).Add(TimeLabel);
        OpenFrame = Kit.Group("OpenFrame")
            .Fill()
            .Add(
                Kit.Glow(Theme.BrightGold.WithAlpha(0.7f), 150).CenterY(16),
                Kit.Picture(Surfaces.Bar)
                    .Tinted(Theme.Gold)
                    .Size(118, 32)
                    .Bottom(6)
                    .Add(Kit.Strong("HOME_GRIMOIRE_OPEN", size: 21).Tinted(Theme.TextOnGold).Fill())
            );
        Root = Kit.Group("Root").Fill().Add(OpenFrame, GrimoireImage, TimeFrame);
        OpenFrame.SetAsFirstSibling();
        // The stand is a sibling of `Root`, not its child, so it stays visible when `SettingUI`
        // hides `Root`.
        root.Add(
            Kit.Well(Width - 12, Height - 12).Named("Stand").Add(Kit.Sigil(Theme.Gold.WithAlpha(0.25f), 110)),
            Root
        );
    }
}
