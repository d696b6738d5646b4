/*
 * Builds the node tree of the copy-deck screen: backdrop, title, back button, deck carousel, hint
 * and decide button. The two buttons send their ids to OnButtonClicked, and the idle state in the
 * other half of the class acts on them.
 */
namespace Client.Scenes.Home.Card;

public sealed partial class LayerHomeCopyDeckSelection
{
    private const float TitleTop = UIHeader.Height + 6;
    /// <summary>
    /// The carousel starts here, 80 below the title's top (86 less 6), and the hint follows
    /// directly under the carousel.
    /// </summary>
    private const float HeaderHeight = UIHeader.Height + 86;
    private const float DecideWidth = 360;
    private const float DecideHeight = 92;

    public TaskDeckSelectList TaskDeckSelectList { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // Created before the tree, which takes both its node and its height.
        TaskDeckSelectList = TaskDeckSelectList.Create();
        // Everything hangs on this one group because OnCreate moves it to the start of the slide.
        Overlay = Kit.Group("Overlay")
            .Fill()
            .Add(
                Kit.Backdrop(Kit.Art("home_terrace")).Named("Backdrop"),
                Kit.Solid(Theme.Ink.WithAlpha(0.45f)).Fill(),
                Kit.Motes(Theme.Gold.WithAlpha(0.6f)),
                Kit.Ribbon(Kit.Heading("CARD_COPY_DECK_TITLE").Named("Title")).Top(TitleTop),
                Kit.IconButton(Icons.Back)
                    .Named(nameof(LayerCopyDeckSelectionButtonId.Back))
                    .Left(Theme.Gap)
                    .Top(TitleTop)
                    .Sends(OnButtonClicked, LayerCopyDeckSelectionButtonId.Back),
                ((Rect)TaskDeckSelectList.Node).Top(HeaderHeight),
                Kit.Paragraph("CARD_COPY_DECK_HINT")
                    .Named("Hint")
                    .AlignCenter()
                    .FillX(Theme.Padding)
                    .Tall(64)
                    .Top(HeaderHeight + TaskDeckSelectList.Height),
                Kit.PrimaryButton("CARD_COPY_DECK_BUTTON_DECIDE")
                    .Named(nameof(LayerCopyDeckSelectionButtonId.DecisionDeck))
                    .Size(DecideWidth, DecideHeight)
                    .Bottom(28)
                    .Sends(OnButtonClicked, LayerCopyDeckSelectionButtonId.DecisionDeck)
            );
        root.Add(Overlay);
    }
}
