namespace Client.Scenes.Home.Card;

/// <summary>One page of the possession grid: twelve card widgets in three rows of four, numbered row by row.</summary>
public sealed class UIPossessionCardsPage : Component
{
    public const float Height = TaskPagingPossessionCards.ShowContentRow * RowPitch;

    private const float ColumnPitch = 152;
    private const float RowPitch = 160;

    public required IReadOnlyList<Card> PageCardList { get; init; }

    public Rect RectTransform => (Rect)Node;

    /// <summary>A page as wide as the screen, with its cards at <paramref name="cardScale"/>.</summary>
    public static UIPossessionCardsPage Create(float cardScale)
    {
        var page = Kit.Group("Page").Size(Screen.Width, Height).Left();
        var cards = new List<Card>();
        for (var slot = 0; slot < TaskPagingPossessionCards.PageCardCount; slot++)
        {
            var (column, row) = (
                slot % TaskPagingPossessionCards.ShowContentColumn,
                slot / TaskPagingPossessionCards.ShowContentColumn
            );
            var card = Card.Template.Instantiate<Card>(page);
            card.RectTransform.Hittable().At((column - 1.5f) * ColumnPitch, (1 - row) * RowPitch);
            card.Node.LocalScale = new Vector3(cardScale, cardScale, 1);
            card.Reset(isResetTexture: true);
            cards.Add(card);
        }
        return page.Attach(new UIPossessionCardsPage { PageCardList = cards });
    }
}
