namespace Client.Scenes.Home.Card;

/// <summary>One page of the possession grid: twelve card widgets in three rows of four, numbered row by row.</summary>
public sealed class UIPossessionCardsPage : Component
{
    /// <summary>The gap between two rows of cards where the screen asks for no other.</summary>
    public const float DefaultRowGap = 7;

    /// <summary>The narrowest distance between two columns' centres; larger cards keep this gap between them.</summary>
    private const float MinimumColumnPitch = 152;
    private const float ColumnGap = 8;

    public required IReadOnlyList<Card> PageCardList { get; init; }

    public Rect RectTransform => (Rect)Node;

    /// <summary>The height of a page of cards at <paramref name="cardScale"/>, rows <paramref name="rowGap"/> apart.</summary>
    public static float HeightFor(float cardScale, float rowGap) =>
        TaskPagingPossessionCards.ShowContentRow * RowPitch(cardScale, rowGap);

    private static float RowPitch(float cardScale, float rowGap) => Card.CardHeight * cardScale + rowGap;

    private static float ColumnPitch(float cardScale) =>
        MathF.Max(MinimumColumnPitch, Card.CardWidth * cardScale + ColumnGap);

    /// <summary>A page as wide as the screen, with its cards at <paramref name="cardScale"/>.</summary>
    public static UIPossessionCardsPage Create(float cardScale, float rowGap)
    {
        var (columnPitch, rowPitch) = (ColumnPitch(cardScale), RowPitch(cardScale, rowGap));
        var page = Kit.Group("Page").Size(Screen.Width, HeightFor(cardScale, rowGap)).Left();
        var cards = new List<Card>();
        for (var slot = 0; slot < TaskPagingPossessionCards.PageCardCount; slot++)
        {
            var (column, row) = (
                slot % TaskPagingPossessionCards.ShowContentColumn,
                slot / TaskPagingPossessionCards.ShowContentColumn
            );
            var card = Card.Template.Instantiate<Card>(page);
            card.RectTransform.Hittable().At((column - 1.5f) * columnPitch, (1 - row) * rowPitch);
            card.Node.LocalScale = new Vector3(cardScale, cardScale, 1);
            card.Reset(isResetTexture: true);
            cards.Add(card);
        }
        return page.Attach(new UIPossessionCardsPage { PageCardList = cards });
    }
}
