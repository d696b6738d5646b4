/*
 * Lays out the deck card view: a scrim, a framed panel with the deck's element and name, a
 * scrolling grid of cards and a close button. Build makes all the cards once, up to the most a
 * deck can save, and keeps them in CardList; showing a deck reuses them and calls FitContent to
 * size the scrolled area.
 */
namespace Client.Scenes.Home.Card;

public sealed partial class LayerHomeDeckCardView
{
    private const float FrameWidth = 600;
    private const float FrameHeight = 1040;
    private const int Columns = 4;
    private const float CellGap = 10;
    private const float ViewTop = 106;
    private const float ViewBottom = 124;

    public Image ElementIcon { get; private set; } = null!;
    public Label DeckNameLabel { get; private set; } = null!;
    public ScrollView CardScrollView { get; private set; } = null!;
    /// <summary>
    /// In grid order, so the first entries are the ones a deck fills.
    /// </summary>
    public List<Card> CardList { get; } = [];
    public TaskDeckCardViewPanel DeckCardViewPanel { get; private set; } = null!;
    public UICardSkillInfo CardSkillInfo { get; private set; } = null!;

    private GridLayout Grid { get; set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        Grid = Kit.Grid(Columns, Card.CardWidth, Card.CardHeight, CellGap).Named("Cards").Top(CellGap);
        for (var i = 0; i < DefineHome.MaxCardNumberSavableInDeck; i++)
        {
            var card = Card.Create();
            card.RectTransform.Hittable();
            // Inactive to begin with, so that places without a card stay empty.
            card.SetActive(false);
            CardList.Add(card);
            Grid.Add(card.RectTransform);
        }
        // No height yet: FitContent sets it once the number of cards is known.
        var content = Kit.Group("Content").FillX().Tall(0).Top().Add(Grid);
        var view = Kit.Well(0, 0).Named("CardView").Fill(x: Theme.Margin, top: ViewTop, bottom: ViewBottom);
        CardScrollView = view.Rect.Attach(new ScrollView { Content = content });
        // The clipping is done by an inner group, which cuts cards that scroll past the well's
        // edge.
        view.Add(Kit.Group("Viewport").Fill().Clipped().Add(content));
        DeckCardViewPanel = view.Rect.Hittable().Attach(new TaskDeckCardViewPanel());
        CardSkillInfo = UICardSkillInfo.Create();

        PopBody = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .Add(
                ElementIcon = Kit.Icon(null, 48).Named("Element").Left(Theme.Padding).Top(26),
                DeckNameLabel = Kit.Heading().Named("DeckName").Fitted().FillX(92).Top(30),
                Kit.Divider(FrameWidth - 2 * Theme.Padding).Top(92),
                view,
                Kit.Button("DIALOG_BUTTON_CLOSE")
                    .Named(nameof(LayerDeckCardViewButtonId.Close))
                    .Bottom(Theme.Padding)
                    .Sends(OnButtonClicked, LayerDeckCardViewButtonId.Close)
            )
            .Rect;
        // The skill window comes after the frame, so that it lies over the cards.
        root.Add(Kit.Scrim(), PopBody, CardSkillInfo.Rect);
    }

    /// <summary>The scrolled content is as tall as the rows of cards shown.</summary>
    private void FitContent(int shown)
    {
        // Divides rounding up: 4 cards give 1 row, 5 give 2, and 0 give none.
        var rows = (shown + Columns - 1) / Columns;
        // Each row brings its own gap, and one more closes the list: 2 rows are two card heights
        // and three gaps.
        CardScrollView.Content.Height = rows * (Card.CardHeight + CellGap) + CellGap;
        // Back to the top, so that a list does not open at an earlier scroll position.
        CardScrollView.Content.AnchoredPosition = Vector2.Zero;
    }
}
