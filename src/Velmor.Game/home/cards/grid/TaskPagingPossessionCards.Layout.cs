namespace Client.Scenes.Home.Card;

public sealed partial class TaskPagingPossessionCards
{
    /// <summary>The strip that moves, with the page objects on it; its x is <see cref="CurrentPosition"/>.</summary>
    public Rect Content { get; private init; } = null!;

    public Template PossessionCardsPageBase { get; private init; } = null!;

    /// <summary>The 36 card widgets: page object i's card j is entry i × 12 + j.</summary>
    public List<Card> Cards { get; } = [];

    public List<UIPossessionCardsPage> Pages { get; } = [];

    /// <summary>The grid across the screen, masked to one page, with its three page objects made.</summary>
    public static TaskPagingPossessionCards Create(
        float cardScale = 1,
        float rowGap = UIPossessionCardsPage.DefaultRowGap
    )
    {
        var content = Kit.Group("Content").FillY().Left();
        var height = UIPossessionCardsPage.HeightFor(cardScale, rowGap);
        var view = Kit.Group("PossessionCards").FillX().Tall(height).Hittable();
        view.Add(Kit.Group("Viewport").Fill().Clipped().Add(content));
        var task = view.Attach(
            new TaskPagingPossessionCards
            {
                Content = content,
                CardScale = cardScale,
                PossessionCardsPageBase = new Template("PossessionCardsPage", () =>
                    UIPossessionCardsPage.Create(cardScale, rowGap)
                ),
            }
        );
        task.CreatePages();
        return task;
    }

    private void CreatePages()
    {
        for (var index = 0; index < PageObjectCount; index++)
        {
            var page = PossessionCardsPageBase.Instantiate<UIPossessionCardsPage>(Content);
            page.Node.LocalScale = Vector3.One;
            Pages.Add(page);
            Cards.AddRange(page.PageCardList);
        }
    }
}
