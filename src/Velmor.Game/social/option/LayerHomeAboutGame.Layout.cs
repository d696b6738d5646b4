/*
 * Builds the pop-up with one button for each entry of Pages, so a page added to that table gets
 * its button without a change to Build.
 */
namespace Client.Scenes.Home.Option;

public sealed partial class LayerHomeAboutGame
{
    private const float ButtonWidth = 460;
    /// <summary>
    /// The 6 is the number of entries in Pages, so the frame has to grow by hand when an entry is
    /// added.
    /// </summary>
    private const float FrameHeight = OptionKit.ContentTop + 6 * (Theme.ButtonHeight + Theme.Gap) + 150;

    protected override void Build(Rect root, LayoutContext context)
    {
        PopBody = OptionKit
            .Frame("OPTION_ABOUT_GAME_TITLE", FrameHeight)
            .Add(
                Kit.Column()
                    .Named("Pages")
                    .Wide(ButtonWidth)
                    .Top(OptionKit.ContentTop)
                    .Add([.. Pages.Select(page => PageButton(page.Value.TitleId, page.Key))]),
                OptionKit.CloseButton(OnButtonClicked)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    private Button PageButton(string textId, LayerHomeAboutGameButtonId id) =>
        Kit.Button(textId)
            .Named(id.ToString())
            .Size(ButtonWidth, Theme.ButtonHeight)
            .Sends(OnButtonClicked, id.ToString());
}
