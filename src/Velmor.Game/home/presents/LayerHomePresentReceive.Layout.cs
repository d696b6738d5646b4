/*
 * Lays out the tab of waiting presents inside the box's frame: the list, and below it the date
 * notice button on the left and the bulk button on the right. The list stops 230 above the frame's
 * bottom to leave room for both buttons.
 */
namespace Client.Scenes.Home;

public sealed partial class LayerHomePresentReceive
{
    public Button BulkReceiveButton { get; private set; } = null!;
    public Label BulkReceiveButtonLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // Kept in a property, with its label, because SetInteractableBulkReceiveButton_ later
        // switches and tints both; the date button needs no such handle.
        BulkReceiveButton = Kit.PrimaryButton("HOME_PRESENT_BULK_RECEIVE")
            .Named(nameof(LayerHomePresentButtonId.BulkReceive))
            .Sends(OnButtonClicked, nameof(LayerHomePresentButtonId.BulkReceive));
        BulkReceiveButtonLabel = BulkReceiveButton.Label!;
        root.Add(
            Kit.Group("Body")
                .Size(LayerHomePresent.FrameWidth, LayerHomePresent.FrameHeight)
                .CenterY(LayerHomePresent.FrameY)
                .Add(
                    ScrollRect = Kit.ScrollView().Fill(x: 28, top: 180, bottom: 230),
                    Kit.Button("HOME_PRESENT_RECEIVE_DATE")
                        .Named(nameof(LayerHomePresentButtonId.ReceiveDate))
                        .Size(260, Theme.TouchSize)
                        .CenterX(-140)
                        .Bottom(130)
                        .Sends(OnButtonClicked, nameof(LayerHomePresentButtonId.ReceiveDate)),
                    BulkReceiveButton.Size(260, Theme.ButtonHeight).CenterX(140).Bottom(124)
                )
        );
    }
}
