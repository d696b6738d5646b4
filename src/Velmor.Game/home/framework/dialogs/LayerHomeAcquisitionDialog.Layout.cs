/*
 * Lays out the dialog's frame with a scrolling list and a large single item, which fill the same
 * area. StateInit_ shows one of the two by the number of things received.
 */
namespace Client.Scenes.Home;

public partial class LayerHomeAcquisitionDialog
{
    /// <summary>
    /// The frame starts at the single item's height; Initialize sets the final one once the list is
    /// known.
    /// </summary>
    protected override void Build(Rect root, LayoutContext context) =>
        BuildFrame(root, SingleFrameHeight).Add(BuildItems().Fill(top: 76));

    /// <summary>Builds the list and the single item, in an area for the dialog to place.</summary>
    protected Rect BuildItems() =>
        Kit.Group("Items")
            .Add(
                ScrollArea = Kit.ScrollView().Fill(),
                SingleItemRoot = Kit.Group("SingleItem")
                    .Fill()
                    .Add(
                        Kit.Rays(Theme.Gold.WithAlpha(0.55f), 360).CenterY(36),
                        Kit.Glow(Theme.Arcane, 340).CenterY(36),
                        SingleItem = RewardIcon.Create(cardScale: 1.4f, iconScale: 1.45f).CenterY(36),
                        SingleItemLabel = Kit.Heading(size: 30).Named("ItemName").Tall(76).Bottom()
                    )
            );
}
