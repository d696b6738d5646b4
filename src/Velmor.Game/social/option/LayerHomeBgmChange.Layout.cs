/*
 * Builds the frame, the empty list and the close button that LayerHomeBgmChange works with when it
 * opens.
 */
namespace Client.Scenes.Home.Option;

public sealed partial class LayerHomeBgmChange
{
    private const float FrameHeight = 900;

    public Label TitleLabel { get; private set; } = null!;
    public ScrollView ScollRect { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // The frame gets no title text here, because StateInit_ sets it once it is known which
        // music is being chosen.
        PopBody = OptionKit
            .Frame(null, FrameHeight, out var title)
            .Add(
                ScollRect = Kit.ScrollView()
                    .Named("BgmList")
                    .Fill(x: Theme.Margin, top: OptionKit.ContentTop, bottom: 130),
                OptionKit.CloseButton(OnButtonClicked)
            )
            .Rect;
        TitleLabel = title;
        root.Add(Kit.Scrim(), PopBody);
    }
}
