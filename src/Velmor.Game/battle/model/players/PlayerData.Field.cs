using Client.DataModel;
using Kavo.Utility;

namespace Client.Scenes.Battle;

// The three places of the field, with the evoke orders and the invoke target of the cards on them.
public sealed partial class PlayerData
{
    public const int PlaceCount = (int)BattleFieldPlace.Max;
    public const int FirstOrder = 1;
    public const int SecondOrder = 2;

    /// <summary>The judge order of the card on C, which follows the two evoked cards.</summary>
    public const int InvokeJudgeOrder = 3;

    /// <summary>The cards on L, R and C.</summary>
    public List<Card?> FieldCards { get; } = [null, null, null];

    /// <summary>The reserved evoke orders of the cards on L and R.</summary>
    public int[] EvokeOrders { get; } = [0, 0];

    /// <summary>The reserved invoke target: its side plus one (0 for no target), and its place.</summary>
    public int[] InvokeTarget { get; } = [0, 0];

    public Card? LCard => GetFieldCardAt(BattleFieldPlace.L);
    public Card? RCard => GetFieldCardAt(BattleFieldPlace.R);
    public Card? CCard => GetFieldCardAt(BattleFieldPlace.C);

    /// <summary>The cards that stand on the field, in the order L, R, C.</summary>
    public IEnumerable<Card> PlacedCards => FieldCards.OfType<Card>();

    public int FieldCount => PlacedCards.Count();
    public int TotalPower => Math.Min(PlacedCards.Sum(card => card.AdjustedTotalPower), Defines.MaxPower);

    public static BattleFieldPlace GetInvokablePlace() => BattleFieldPlace.C;

    public Card? GetFieldCardAt(BattleFieldPlace place) => GetFieldCardAt((int)place);

    public Card? GetFieldCardAt(int place) => IsPlace(place) ? FieldCards[place] : null;

    /// <inheritdoc cref="SetFieldCardAt(Card, int)"/>
    public Card? SetFieldCardAt(Card? card, BattleFieldPlace place) => SetFieldCardAt(card, (int)place);

    /// <summary>Puts a card on a place, where its bonus in hand becomes its buff. Returns the card that stood there.</summary>
    public Card? SetFieldCardAt(Card? card, int place)
    {
        if (!IsPlace(place))
        {
            return null;
        }

        var old = FieldCards[place];
        if (old is not null)
        {
            old.FieldPlace = (int)BattleFieldPlace.None;
            old.BuffPower = 0;
            old.EvokeOrder = 0;
            old.InvokeTarget = null;
        }
        if (card is not null)
        {
            card.BuffPower = card.BuffInc;
            card.FieldPlace = place;
        }
        FieldCards[place] = card;
        return old;
    }

    public Card? RemoveFieldCardAt(BattleFieldPlace place) => SetFieldCardAt(null, place);

    public Card? RemoveFieldCardAt(int place) => SetFieldCardAt(null, place);

    public void RemoveFieldCard(Card card)
    {
        if (GetFieldCardAt(card.FieldPlace) == card)
        {
            RemoveFieldCardAt(card.FieldPlace);
        }
    }

    /// <summary>Whether the card stands on a place. It does not ask whose.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "Performance",
        "CA1822",
        Justification = "Pairs with ContainsHand."
    )]
    public bool ContainsField(Card? card) => card is not null && IsPlace(card.FieldPlace);

    public int CountPlacementArea() => PlaceCount - FieldCount;

    public int CountFieldCardsWithElement(int element) => PlacedCards.Count(card => card.Element == element);

    public int CountFieldCardsInState(int state) => PlacedCards.Count(card => card.IsFieldState(state));

    /// <param name="card">A card of the hand or of the field.</param>
    /// <param name="inTurn">Whether a skill drops it, and not the end of the turn. The two count alike.</param>
    public void DropToGraveyard(Card card, bool inTurn)
    {
        if (!HandCards.Remove(card))
        {
            RemoveFieldCard(card);
        }
        AddDropCount(1);
        Inactive(card);
    }

    /// <summary>Takes a card out of play and parks it.</summary>
    public void Inactive(Card card)
    {
        card.Enabled = false;
        card.SetActive(false);
        card.StopMotion();
        if (card.Nodes is { } nodes)
        {
            card.DetachNodes();
            _model.DelObject(nodes.Node);
            nodes.Node.SetParent(CardLocator.Storage);
        }
        card.DetachGlow();
        card.DetachMonster();
        card.ClearRulesState();
        card.Rotation = 1;
        card.Alpha = 1;
        GameHelper.SetParentAndResetSRT(CardLocator.Storage, card.Node);
        card.SortingOrder = 0;
    }

    public void ReorderEvokeCards(BattleFieldPlace place) => ReorderEvokeCards(GetFieldCardAt(place), FirstOrder);

    public void ReorderEvokeCards(Card? card1, int order) =>
        ReorderEvokeCards(card1, card1?.FieldPlace == (int)BattleFieldPlace.L || card1 is null ? RCard : LCard, order);

    /// <summary>Gives the first card an order, and the second card the other.</summary>
    public void ReorderEvokeCards(Card? card1, Card? card2, int order)
    {
        order = Math.Min(order, FieldCount);
        card1?.EvokeOrder = order;
        card2?.EvokeOrder = order == FirstOrder ? SecondOrder : FirstOrder;
    }

    public int GetEvokeOrderAt(BattleFieldPlace place) => GetEvokeOrderAt((int)place);

    public int GetEvokeOrderAt(int place) => EvokeOrders.SafeElementAt(place, 0);

    public Card? GetEvokeCardWithOrder(int order) =>
        LCard?.EvokeOrder == order ? LCard
        : RCard?.EvokeOrder == order ? RCard
        : null;

    public Card? GetJudgeCardWithOrder(int order) => order == InvokeJudgeOrder ? CCard : GetEvokeCardWithOrder(order);

    public void ReserveEvokeOrder() => ReserveEvokeOrder(LCard?.EvokeOrder ?? 0, RCard?.EvokeOrder ?? 0);

    public void ReserveEvokeOrder(int lOrder, int rOrder) => (EvokeOrders[0], EvokeOrders[1]) = (lOrder, rOrder);

    public void ReserveInvokeTarget(int index, int place) => (InvokeTarget[0], InvokeTarget[1]) = (index, place);

    /// <param name="target">The target, if there is one.</param>
    /// <param name="xor">1 to name the side as the peer sees it, 0 to name it as this device does.</param>
    public void ReserveInvokeTarget(Card? target, int xor) =>
        ReserveInvokeTarget(target is null ? 0 : (xor ^ target.PlayerIndex) + 1, target?.FieldPlace ?? 0);

    public void ReserveInvokeTarget(int xor) => ReserveInvokeTarget(CCard?.InvokeTarget, xor);

    public void ApplyInvokeTarget() =>
        CCard?.InvokeTarget = _model
            .PlayerData.ElementAtOrDefault(InvokeTarget[0] - 1)
            ?.GetFieldCardAt(InvokeTarget[1]);

    private static bool IsPlace(int place) => MathHelper.InRange(place, 0, PlaceCount);
}
