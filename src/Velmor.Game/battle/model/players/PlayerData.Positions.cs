using Client.DataModel;
using Kavo.Foundation;

namespace Client.Scenes.Battle;

// Where this device's cards lie on the screen, and which card is drawn over which. The opponent's hand is not shown.
public sealed partial class PlayerData
{
    public const int NoFocus = int.MaxValue;

    private const int SortingOrderLimit = 100;
    private const float HandMargin = 30;
    private const float HandRowGap = 50;
    private const float LayoutSeconds = 0.2f;
    private const float PlacingDelay = 0.05f;

    public Vector3 CenterOfHand { get; set; } = new(0, -540, 0);

    /// <summary>The sorting order that the next card drawn will get.</summary>
    public int SortingOrder { get; private set; } = 1;

    public int SortingOrderOfFocusCard { get; private set; } = NoFocus;

    public List<Card> CollectedCards
    {
        get
        {
            if (field.Count == 0)
            {
                field.AddRange(DeckCards);
            }
            return field;
        }
    } = [];

    /// <summary>Moves every hand card to its slot.</summary>
    /// <param name="card">The card that is the occasion; the layout does not depend on it.</param>
    public void LayoutHand(Card? card = null)
    {
        for (var slot = 0; IsHost && slot < HandCount; slot++)
        {
            HandCards[slot].RequestMove(PositionOfSlot(slot), Vector3.One, delay: 0, LayoutSeconds);
        }
    }

    public Vector3 GetPositionInHand(Card card) =>
        IsHost && ContainsHand(card) ? PositionOfSlot(HandCards.IndexOf(card)) : Vector3.Zero;

    public Vector3 SimulatePositionInHand(Card card)
    {
        var position = Vector3.Zero;
        AsIfInHand(card, () => position = GetPositionInHand(card));
        return position;
    }

    public void SimulateLayoutHand(Card card) => AsIfInHand(card, () => LayoutHand(card));

    public Vector3 GetFieldPositionAt(BattleFieldPlace place) => GetFieldPositionAt((int)place);

    public Vector3 GetFieldPositionAt(int place) => new(PlaceAnchor(place)?.AnchoredPosition ?? Vector2.Zero, 0);

    public Vector3 GetFieldScaleAt(BattleFieldPlace place) => GetFieldScaleAt((int)place);

    public Vector3 GetFieldScaleAt(int place) => PlaceAnchor(place)?.LocalScale ?? Vector3.One;

    public void RequestMoveTo(Card card, BattleFieldPlace place, float delay, float duration) =>
        RequestMoveTo(card, (int)place, delay, duration);

    public void RequestMoveTo(Card card, int place, float delay, float duration) =>
        RequestMoveTo(card, GetFieldPositionAt(place), GetFieldScaleAt(place), delay, duration);

    public void RequestMoveTo(Card card, Vector3 position, Vector3 scale, float delay, float duration)
    {
        if (IsHost)
        {
            card.RequestMove(position, scale, delay, duration);
        }
    }

    public void RequestSnapTo(Card card, BattleFieldPlace place, float delay, float duration) =>
        RequestSnapTo(card, (int)place, delay, duration);

    public void RequestSnapTo(Card card, int place, float delay, float duration) =>
        RequestSnapTo(card, GetFieldPositionAt(place), GetFieldScaleAt(place), delay, duration);

    public void RequestSnapTo(Card card, Vector3 position, Vector3 scale, float delay, float duration)
    {
        if (IsHost)
        {
            card.RequestSnap(position, scale, delay, duration);
        }
    }

    /// <summary>Sends those of the two cards that stand on L or R to their places.</summary>
    public void LayoutEvoke(Card? card1, Card? card2, CardMoveMode mode)
    {
        if (card1 is { IsEvokePlaced: true } && card1.FieldPlace != card2?.FieldPlace)
        {
            SendToPlace(card1, mode);
        }
        if (card2 is { IsEvokePlaced: true })
        {
            SendToPlace(card2, mode);
        }
    }

    public void LayoutInvoke(Card? card, CardMoveMode mode)
    {
        if (card is not null)
        {
            SendToPlace(card, mode);
        }
    }

    /// <summary>Numbers the cards in play from 1 again, in the order that they have.</summary>
    public void Reorder()
    {
        var inPlay = DeckCards.FindAll(static card => card.SortingOrder > 0);
        inPlay.Sort(BySortingOrder);
        SortingOrder = 1;
        inPlay.ForEach(card => card.SortingOrder = SortingOrder++);
    }

    public void ApplySiblingOrder()
    {
        foreach (var card in DeckCards)
        {
            if (card.SortingOrder > 0)
            {
                card.SetSiblingIndex(card.SiblingOrder);
            }
        }
    }

    /// <summary>
    /// How far the hand cards that rest over a resting hand card cover the strip of its face that holds its name,
    /// from the face's left and from its right edge, in the face's own units, as the faces stand now. A card that is
    /// dragged across the hand covers nothing, so that the names do not shift under it.
    /// </summary>
    public (float Left, float Right) CoverInHand(Card card)
    {
        if (!IsHost || !card.IsResting || card.Nodes is not { } nodes || !ContainsHand(card))
        {
            return default;
        }

        var (face, name) = (WorldBox((Rect)nodes.Node), WorldBox(nodes.Name.Rect));
        var strip = face with { Y = name.Y, Height = name.Height };
        var (left, right) = (0f, 0f);
        foreach (var other in HandCards)
        {
            if (!other.IsResting || other.Nodes is not { } over || other.Canvas.SortOrder <= card.Canvas.SortOrder)
            {
                continue;
            }
            var covered = WorldBox((Rect)over.Node).Intersect(strip);
            if (covered.IsEmpty)
            {
                continue;
            }
            if (covered.Center.X < strip.Center.X)
            {
                left = MathF.Max(left, covered.Right - strip.X);
            }
            else
            {
                right = MathF.Max(right, strip.Right - covered.X);
            }
        }
        var unitsPerWorld = ((Rect)nodes.Node).Size.X / face.Width;
        return (MathF.Ceiling(left * unitsPerWorld), MathF.Ceiling(right * unitsPerWorld));
    }

    public void SetFocusCardInHand(Card? card) =>
        SortingOrderOfFocusCard = ContainsHand(card) ? card!.SortingOrder : NoFocus;

    public void CollectCards() => CollectedCards.Clear();

    public int CountCardsInMode(CardMode mode) => CountCards(card => card.Mode == mode);

    public int CountCardsInAnyMode() => CountCards(static card => card.Mode != CardMode.Idle);

    public int CountCards(Func<Card, bool> checker) => CollectedCards.Count(checker);

    private static int BySortingOrder(Card a, Card b) => a.SortingOrder.CompareTo(b.SortingOrder);

    /// <summary>The smallest box of the world around a rectangle, which in the hand is neither turned nor tilted.</summary>
    private static Box WorldBox(Rect rect)
    {
        var (a, b) = (rect.WorldPointAt(Vector2.Zero).XY(), rect.WorldPointAt(Vector2.One).XY());
        return Box.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private Rect? PlaceAnchor(int place) => IsHost ? CardLocator.Places.ElementAtOrDefault(place) : null;

    private Vector3 PositionOfSlot(int slot)
    {
        var size = Defines.BattleCardSize;
        var gaps = Math.Min(HandCount, Defines.MaxHandCard) - 1;
        var overlap = gaps > 0 ? (size.X * (gaps + 1) - (Director.TargetScreenWidth - HandMargin)) / gaps : 0;
        var spacing = Math.Clamp(size.X - overlap, 1, size.X);
        var (row, column) = Math.DivRem(slot, Defines.MaxHandCard);
        return new Vector3(
            (column - gaps / 2f) * spacing,
            CenterOfHand.Y + (size.Y + HandRowGap) * row,
            CenterOfHand.Z
        );
    }

    private void AsIfInHand(Card card, Action action)
    {
        var isVisitor = !ContainsHand(card);
        AddHandCard(card);
        action();
        if (isVisitor)
        {
            RemoveHandCard(card);
        }
    }

    private void SendToPlace(Card card, CardMoveMode mode)
    {
        if (mode == CardMoveMode.Snap)
        {
            RequestSnapTo(card, card.FieldPlace, PlacingDelay, LayoutSeconds);
        }
        else
        {
            RequestMoveTo(card, card.FieldPlace, PlacingDelay, LayoutSeconds);
        }
    }
}
