/*
 * Builds the news dialog's frame: title, two tabs, the scrolling list, the text for an empty list
 * and the close button. Both tabs and the close button send their id to OnButtonClicked, and
 * ChangeNewsType later sets the look of the tabs and the empty text. The scroll view is left
 * without rows here; SetScrollItems_ hands it to the scroller once the notices have come.
 */
namespace Client.Scenes.Home;

public sealed partial class LayerHomeNewsDialog
{
    private const float FrameWidth = 600;
    private const float FrameHeight = 900;

    public ScrollView ScrollView { get; private set; } = null!;
    public Button EventButton { get; private set; } = null!;
    public Button NewsButton { get; private set; } = null!;
    public Label EventButtonLabel { get; private set; } = null!;
    public Label NewsButtonLabel { get; private set; } = null!;
    public SwitchTwoImage EventButtonSwitch { get; private set; } = null!;
    public SwitchTwoImage NewsButtonSwitch { get; private set; } = null!;
    public Label EmptyLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        EventButton = Tab(LayerNewsDialogButtonId.Event, "HOME_NEWS_TAB_EVENT").Left(Theme.Padding);
        NewsButton = Tab(LayerNewsDialogButtonId.News, "HOME_NEWS_TAB_NEWS").Right(Theme.Padding);
        (EventButtonLabel, NewsButtonLabel) = (EventButton.Label!, NewsButton.Label!);
        EventButtonSwitch = SwitchTwoImage.On(EventButton, Surfaces.Tab, Surfaces.ChosenTab);
        NewsButtonSwitch = SwitchTwoImage.On(NewsButton, Surfaces.Tab, Surfaces.ChosenTab);
        // In a frame 900 tall this leaves 580 for the list, between the tabs above and the close
        // button below.
        ScrollView = Kit.ScrollView().Named("NewsList").Fill(x: 14, top: 190, bottom: 130);
        // Hidden until ChangeNewsType finds the shown list empty with no request being waited for.
        EmptyLabel = Kit.Paragraph("HOME_NEWS_EMPTY").Tinted(Theme.QuietText).FillX(40).Tall(80).CenterY(20).Hidden();
        PopBody = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .Add(
                Kit.Heading("HOME_NEWS_TITLE").Named("Title").FillX(Theme.Padding).Top(26),
                Kit.Divider().Top(78),
                Kit.Group("Tabs").FillX().Tall(Theme.TouchSize).Top(104).Add(EventButton, NewsButton),
                ScrollView,
                EmptyLabel,
                Kit.Button("DIALOG_BUTTON_CLOSE")
                    .Named("Close")
                    .Bottom(Theme.Padding)
                    .Sends(OnButtonClicked, LayerNewsDialogButtonId.Close)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }

    /// <summary>A tab, which shows by its own picture that it is the chosen one and cannot be pressed.</summary>
    private Button Tab(LayerNewsDialogButtonId id, string textId)
    {
        // Two tabs of 262 take 524 of the frame's 600, which leaves 76 for the padding at both
        // sides and the gap between.
        var tab = Kit.Tab(textId).Named(id.ToString()).Wide(262).Sends(OnButtonClicked, id);
        tab.Node.Require<PressFeedback>().GreysOut = false;
        return tab;
    }
}
