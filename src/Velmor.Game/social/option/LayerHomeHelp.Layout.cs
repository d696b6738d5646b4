/*
 * Builds the help pop-up around an empty topic list, which InitScroll fills through
 * ScrollRect.Content when the layer opens.
 */
namespace Client.Scenes.Home.Option;

public sealed partial class LayerHomeHelp
{
    private const float FrameHeight = 960;

    public ScrollView ScrollRect { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // The column holds no buttons yet, as their number is known only from the text table.
        var topics = Kit.Column(spacing: 6).Named("Topics").Set(column => column.Stretch = true);
        PopBody = OptionKit
            .Frame("OPTION_HELP_TITLE", FrameHeight)
            .Add(
                ScrollRect = Kit.ScrollView(topics)
                    .Named("TopicList")
                    .Fill(x: Theme.Margin, top: OptionKit.ContentTop, bottom: 130),
                OptionKit.CloseButton(OnButtonClicked)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }
}
