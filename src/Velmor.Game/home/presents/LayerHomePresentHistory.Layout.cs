/*
 * Lays the history list over the box's frame; the insets of 180 and 130 leave it 690 of the
 * frame's 1000 height.
 */
namespace Client.Scenes.Home;

public sealed partial class LayerHomePresentHistory
{
    protected override void Build(Rect root, LayoutContext context) =>
        root.Add(
            Kit.Group("Body")
                .Size(LayerHomePresent.FrameWidth, LayerHomePresent.FrameHeight)
                .CenterY(LayerHomePresent.FrameY)
                .Add(ScrollRect = Kit.ScrollView().Fill(x: 28, top: 180, bottom: 130))
        );
}
