namespace Client.Scenes.DebugMenu.Learning;

/// <summary>
/// The solitaire exercise's table: the 20 cards, the ten piles, the deal, the draw, and the rules of picking up and
/// dropping. A pile is a list of card ids whose last element is its top card.
/// </summary>
public sealed partial class SolitaireDataManager : Component
{
    public const int CardMax = 20;
    public const int ColumnMax = 4;
    public const int TrumpShankMax = 4;
    public const int ColumnCardMax = 5;
    public const int HandMax = 2;

    /// <summary>Seconds of play in a game: one second, as the exercise has it.</summary>
    public const float LimitTime = 1.0f;

    public static readonly Vector2 BaseAnchorPosition = new(0.5f, 0.5f);
    public static readonly Vector2 UnderAnchorPosition = new(0.5f, 0);
    public static readonly Vector2 RightAnchorPosition = new(1.2f, 0.5f);

    private const int PileCapacity = 10;
    private const int FirstColumnCapacity = 6;

    /// <summary>The layer above the table into which a held card is moved while it is dragged.</summary>
    public Image? PersonalSpaceImage { get; set; }

    /// <summary>Builds one card; none when the scene has no card template.</summary>
    public Func<TrumpCard>? CardPrefab { get; set; }

    public TrumpCard[] FieldSpaceArray { get; set; } = [];

    public TrumpCard[] DeploymentSpaceArray { get; set; } = [];

    public TrumpCard? HandSpace { get; set; }

    public TrumpCard? SacredCardsSpace { get; set; }

    public Image?[] CardImageArray { get; private set; } = [];

    public TrumpCard?[] TrumpCardArray { get; private set; } = [];

    public List<int> SacredCardList { get; } = new(PileCapacity);

    public List<int> HandCardList { get; } = new(PileCapacity);

    public List<int>[] FieldColumnList { get; } =
    [.. Enumerable.Range(0, ColumnMax).Select(column => new List<int>(FirstColumnCapacity + column))];

    public List<int>[] DeploymentColumnList { get; } =
    [.. Enumerable.Range(0, ColumnMax).Select(_ => new List<int>(ColumnCardMax))];

    public List<Rect> HitResultList { get; } = [];

    public TrumpCard? CatchingCard { get; private set; }

    public Node? CatchPrevParent { get; private set; }

    public int MoveCount { get; private set; }

    public float TimeCount { get; private set; }

    /// <summary>Names each pile space after its pile.</summary>
    public void AssignSpaces()
    {
        SacredCardsSpace?.CurrentSpace = CardSpace.SacredCardsSpace;
        HandSpace?.CurrentSpace = CardSpace.HandSpace;
        for (var i = 0; i < FieldSpaceArray.Length; i++)
        {
            FieldSpaceArray[i].CurrentSpace = CardSpace.FieldSpace1 + i;
        }
        for (var i = 0; i < DeploymentSpaceArray.Length; i++)
        {
            DeploymentSpaceArray[i].CurrentSpace = CardSpace.DeploymentSpace1 + i;
        }
    }

    /// <summary>Creates the deck and deals nothing yet; without a card template there are no cards.</summary>
    public void Initialize()
    {
        if (CardPrefab is null)
        {
            return;
        }
        CardImageArray = new Image?[CardMax];
        TrumpCardArray = new TrumpCard?[CardMax];
        for (var id = 0; id < CardMax; id++)
        {
            var card = CardPrefab();
            CardImageArray[id] = card.ThisImage;
            TrumpCardArray[id] = card;
            card.SetTrump(id, id / ColumnCardMax, id % ColumnCardMax + 1);
        }
        DataReset();
    }

    /// <summary>Every card back into the stock, face down, and the stock shuffled.</summary>
    public void DataReset()
    {
        MoveCount = 0;
        TimeCount = 0;
        CatchingCard = null;
        SacredCardList.Clear();
        HandCardList.Clear();
        Array.ForEach(FieldColumnList, pile => pile.Clear());
        Array.ForEach(DeploymentColumnList, pile => pile.Clear());
        if (TrumpCardArray.Length < CardMax || SacredCardsSpace is null)
        {
            return;
        }

        foreach (var card in TrumpCardArray.OfType<TrumpCard>())
        {
            card.Node.SetParent(SacredCardsSpace.Node);
            card.Rect.AnchorMin = card.Rect.AnchorMax = BaseAnchorPosition;
            card.Rect.AnchoredPosition = Vector2.Zero;
            card.Initialize();
            card.SetFlip(true);
        }
        for (var id = 0; id < CardMax; id++)
        {
            SacredCardList.Add(id);
            TrumpCardArray[id]!.CurrentSpace = CardSpace.SacredCardsSpace;
        }
        // Each position swaps with one drawn from the whole deck, as the exercise shows it.
        for (var i = 0; i < CardMax; i++)
        {
            var j = Chance.Range(0, CardMax);
            (SacredCardList[i], SacredCardList[j]) = (SacredCardList[j], SacredCardList[i]);
        }
    }

    /// <summary>Destroys the cards of this opening.</summary>
    public void Release()
    {
        foreach (var card in TrumpCardArray.OfType<TrumpCard>())
        {
            card.Node.Destroy();
        }
        CardImageArray = [];
        TrumpCardArray = [];
        CatchingCard = null;
    }

    public void MoveCardUpdate(float dt)
    {
        foreach (var card in TrumpCardArray)
        {
            if (card is { Moving: true })
            {
                card.MoveUpdate(dt);
            }
        }
    }

    public bool IsCardMoving() => TrumpCardArray.Any(card => card is { Moving: true });

    public bool IsDrawSacredCards() => SacredCardList.Count > 0;

    public bool IsCatchingCard() => CatchingCard is not null;

    public bool IsClear() => DeploymentColumnList.All(pile => pile.Count >= ColumnCardMax);

    public void ElapsedTime(float seconds) => TimeCount += seconds;

    public bool IsTimeOver() => TimeCount >= LimitTime;

    public void MoveCountUp() => MoveCount++;

    /// <summary>The card of an id, or the space that stands for an empty pile.</summary>
    public TrumpCard Card(int id) => TrumpCardArray[id]!;

    /// <summary>The list of a pile; none for <see cref="CardSpace.None"/>.</summary>
    public List<int>? PileOf(CardSpace space) =>
        space switch
        {
            CardSpace.SacredCardsSpace => SacredCardList,
            CardSpace.HandSpace => HandCardList,
            >= CardSpace.FieldSpace1 and <= CardSpace.FieldSpace4 => FieldColumnList[space - CardSpace.FieldSpace1],
            >= CardSpace.DeploymentSpace1 and <= CardSpace.DeploymentSpace4 => DeploymentColumnList[
                space - CardSpace.DeploymentSpace1
            ],
            _ => null,
        };

    public static bool IsField(CardSpace space) => space is >= CardSpace.FieldSpace1 and <= CardSpace.FieldSpace4;

    public static bool IsDeployment(CardSpace space) =>
        space is >= CardSpace.DeploymentSpace1 and <= CardSpace.DeploymentSpace4;

    /// <summary>Moves a card, and every card lying on it, from its pile to another.</summary>
    public void TransferCard(int cardId, CardSpace nextSpace)
    {
        var card = Card(cardId);
        var source = PileOf(card.CurrentSpace);
        var destination = PileOf(nextSpace);
        if (source == destination || destination is null)
        {
            return;
        }
        if (source is null)
        {
            destination.Add(cardId);
            card.CurrentSpace = nextSpace;
            return;
        }

        var start = source.IndexOf(cardId);
        var moving = source.GetRange(start, source.Count - start);
        foreach (var id in moving)
        {
            destination.Add(id);
            Card(id).CurrentSpace = nextSpace;
        }
        source.RemoveRange(start, moving.Count);
    }

    /// <summary>Fills the hit list with every UI element under the screen point, front-most first.</summary>
    public void RaycastAll(Vector2 position)
    {
        HitTest.All(position, HitResultList);
    }
}
