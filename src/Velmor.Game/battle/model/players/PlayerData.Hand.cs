/*
 * Moves cards between library, hand and field in two steps. A request starts a card's move and, as
 * a rule, parks it in MoveCards; later PutMoveCardsInHand, MulliganMoveCards or DropMoveCards
 * settles the whole batch and empties the list. The list does not record why a card was parked, so
 * requests that need different endings must not share a batch.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

// The hand, and the cards on their way to it or from it.
public sealed partial class PlayerData
{
    /// <summary>Kept in the cards' sorting order, which is the order in which they were drawn.</summary>
    public List<Card> HandCards { get; } = [];

    public List<Card> MoveCards { get; } = [];

    public int HandCount => HandCards.Count;
    public bool IsHandFilled => HandCount >= Defines.MaxHandCard;

    public void AddHandCard(Card card)
    {
        if (!ContainsHand(card))
        {
            HandCards.Add(card);
        }
        // Sorts even when the card was already present, since its SortingOrder may have changed.
        HandCards.Sort(BySortingOrder);
    }

    public void RemoveHandCard(Card card) => HandCards.Remove(card);

    public bool ContainsHand(Card? card) => card is not null && HandCards.Contains(card);

    public Card? GetHandCardAt(int index) => HandCards.ElementAtOrDefault(index);

    public Card? RequestDeal(float delay, Vector3 p0, Vector3 p1) =>
        TakeAndMove(card => card.RequestDeal(delay, p0, p1));

    /// <summary>
    /// A full hand leaves the library untouched, whereas RequestDeal does not look at the limit.
    /// </summary>
    public Card? RequestDraw() => IsHandFilled ? null : TakeAndMove(card => card.RequestDraw());

    public void RequestMulligan(Card card)
    {
        // The card also stays in HandCards until MulliganMoveCards takes it out.
        card.RequestMulligan();
        MoveCards.Add(card);
    }

    public void RequestBounce(Card card)
    {
        card.DetachMonster();
        card.RequestBounce();
        RemoveFieldCard(card);
        // With a full hand the card still leaves the field, but PutMoveCardsInHand will not find
        // it.
        if (!IsHandFilled)
        {
            MoveCards.Add(card);
        }
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "One of a family.")]
    public void RequestVanish(Card card) => card.RequestVanish(whenDraw: false);

    public Card? TakeAndVanish()
    {
        var card = TakeLibraryCard();
        card?.RequestVanish(whenDraw: true);
        return card;
    }

    public void PutMoveCardsInHand() => SettleMoveCards(AddHandCard);

    public void MulliganMoveCards() =>
        SettleMoveCards(card =>
        {
            RemoveHandCard(card);
            Inactive(card);
        });

    public void DropMoveCards() => SettleMoveCards(Repatriation);

    private Card? TakeAndMove(Action<Card> request)
    {
        var card = TakeLibraryCard();
        if (card is not null)
        {
            request(card);
            MoveCards.Add(card);
        }
        return card;
    }

    private void SettleMoveCards(Action<Card> settle)
    {
        // The action must not change MoveCards, because List.ForEach throws when its list is
        // modified.
        MoveCards.ForEach(settle);
        MoveCards.Clear();
    }
}
