/*
 * Lays out the title list: a frame, a scroll view and a close button. The view starts empty and
 * its rows are added once the titles have arrived; 130 is kept free below it.
 */
namespace Client.Scenes.Home.Option;

public sealed partial class LayerHomeTitleChange
{
    private const float FrameHeight = 960;

    public ScrollView ScollRect { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        PopBody = OptionKit
            .Frame("OPTION_TITLE_CHANGE_TITLE", FrameHeight)
            .Add(
                ScollRect = Kit.ScrollView()
                    .Named("TitleList")
                    .Fill(x: Theme.Margin, top: OptionKit.ContentTop, bottom: 130),
                OptionKit.CloseButton(OnButtonClicked)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }
}
