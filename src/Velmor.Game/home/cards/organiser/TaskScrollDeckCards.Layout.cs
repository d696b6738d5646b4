namespace Client.Scenes.Home.Card;

public sealed partial class TaskScrollDeckCards
{
    public const int PoolSize = DefineHome.MaxCardNumberSavableInDeck;
    public const float PoolCardScale = 1.1f;
    public const float Height = Card.CardHeight * PoolCardScale + 12;

    /// <summary>The glide that looks right on this screen, shorter than the widget's own default.</summary>
    private const float LaidOutStagingSeconds = 0.35f;

    /// <summary>The strip that moves, with the cards on it.</summary>
    public Rect Content { get; private init; } = null!;

    /// <summary>The 25 card widgets that the row reuses.</summary>
    public IReadOnlyList<Card> PoolCards { get; private init; } = [];

    /// <summary>The row across the screen, masked to four cards.</summary>
    public static TaskScrollDeckCards Create()
    {
        var content = Kit.Group("Content").Size(0, 0).CenterX().Bottom(ContentY);
        var pool = Enumerable.Range(0, PoolSize).Select(_ => PoolCard(content)).ToList();
        var view = Kit.Group("DeckCards").FillX().Tall(Height).Hittable();
        view.Add(Kit.Group("Viewport").Fill().Clipped().Add(content));
        var task = view.Attach(
            new TaskScrollDeckCards
            {
                Content = content,
                PoolCards = pool,
                StagingSeconds = LaidOutStagingSeconds,
            }
        );
        task.CurrentPos = 0;
        return task;
    }

    private static Card PoolCard(Rect content)
    {
        var card = Card.Template.Instantiate<Card>(content);
        card.RectTransform.Hittable();
        card.Node.LocalScale = new Vector3(PoolCardScale, PoolCardScale, 1);
        card.Reset(isResetTexture: true);
        return card;
    }
}
