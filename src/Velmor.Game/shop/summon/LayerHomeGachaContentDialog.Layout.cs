/*
 * Builds the dialog's fixed frame: a title, a clipped scrolling page and a close button. The page
 * is one column that holds the rate rows above the card sections; both parents start empty and are
 * filled by the other half of the class from the templates declared here. The close button reports
 * through OnButtonClicked, which decides whether the click counts.
 */
namespace Client.Scenes.Home.Summon;

public sealed partial class LayerHomeGachaContentDialog
{
    private const float FrameWidth = 600;
    private const float FrameHeight = 1000;
    private const float SectionSpacing = 10;

    public ScrollView ScrollRect { get; private set; } = null!;

    /// <summary>Lays out the whole page: the rate rows, then a title and the cards of each class.</summary>
    public StackLayout ScollLayoutGroup { get; private set; } = null!;

    public Rect CardListParent { get; private set; } = null!;
    public Rect RatioParent { get; private set; } = null!;
    /// <summary>
    /// One template serves two uses: the rate row of a class and the row of a single card.
    /// </summary>
    public Template PackContentPrefab { get; } = UIPackContent.Row;

    public Template RarityTitlePrefab { get; } =
        new("RarityTitle", () =>
            Kit.Heading(size: 26)
                .Named("RarityTitle")
                .Golden()
                .Size(UIPackContent.Width, 56)
                .Set(label => label.Wrap = true)
        );

    public Template RarityGroupPrefab { get; } =
        new("RarityGroup", () => Kit.Column(spacing: 6).Named("RarityGroup").Wide(UIPackContent.Width));

    protected override void Build(Rect root, LayoutContext context)
    {
        // RatioParent and CardListParent are kept as properties because rows are placed in them
        // each time the page is built, while this layout stays.
        RatioParent = Kit.Column(spacing: 6).Named("RatioParent").Wide(UIPackContent.Width).Rect;
        CardListParent = Kit.Column(spacing: SectionSpacing).Named("CardListParent").Wide(UIPackContent.Width).Rect;
        ScollLayoutGroup = Kit.Column(spacing: 18).Named("Content").FillX().Top();
        ScollLayoutGroup.Padding = new Edges(Left: 0, Bottom: 24, Right: 0, Top: 12);
        ScollLayoutGroup.Rect.Add(
            Kit.Heading("SUMMON_TITLE_GACHA_CONTENT_RATIO", size: 28).Named("RatioTitle").Size(UIPackContent.Width, 44),
            RatioParent,
            Kit.Divider(UIPackContent.Width),
            CardListParent
        );
        // The insets keep the page clear of the title and divider above it and of the close button
        // below.
        var view = Kit.Group("Page").Fill(x: 20, top: 100, bottom: 132);
        // The scroll view moves the same column that is placed inside the clipped viewport on the
        // next line.
        ScrollRect = view.Attach(new ScrollView { Content = ScollLayoutGroup.Rect, Vertical = true });
        view.Add(Kit.Group("Viewport").Fill().Clipped().Add(ScollLayoutGroup));

        PopBody = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .Add(
                Kit.Heading("SUMMON_DIALOG_TITLE_GACHA_CONTENT").Named("Title").FillX(Theme.Padding * 1.5f).Top(26),
                Kit.Divider().Top(78),
                view,
                Kit.Button("DIALOG_BUTTON_CLOSE")
                    .Named(nameof(LayerHomeDialogButtonId.Button1))
                    .Bottom(Theme.Padding)
                    .Sends(OnButtonClicked, LayerHomeDialogButtonId.Button1)
            )
            .Rect;
        root.Add(Kit.Scrim(), PopBody);
    }
}
