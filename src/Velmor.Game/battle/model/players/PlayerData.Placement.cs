/*
 * Decides which cards can be picked, where they can be dropped and when a phase can be fixed, by
 * comparing card costs with the side's free Af. Each SetTo method installs three delegates
 * together, and IsDroppablePlace and SetSelectableCard then follow whichever set is current. The
 * Selectable flags on the cards are only a snapshot, so SetSelectableCard has to run again after a
 * change of phase, hand or Af.
 */
using System.Diagnostics.CodeAnalysis;
using Client.DataModel;

namespace Client.Scenes.Battle;

// What this device's player may pick and drop in each card-set phase, and when the phase may be fixed.
public sealed partial class PlayerData
{
    public Func<Card, bool> IsSelectableCard { get; set; }

    public Func<BattleFieldPlace, Card?, bool> PlaceEnabled { get; set; }

    /// <summary>The <see cref="PlaceMode"/> of a place for the card being dragged, if there is one.</summary>
    public Func<BattleFieldPlace, Card?, int> GetPlaceMode { get; set; }

    public bool IsEvokePlaced => LCard is not null || RCard is not null;
    public bool IsEvokeFilled => LCard is not null && RCard is not null;

    /// <summary>A card has come to rest on C.</summary>
    public bool IsInvokePlaced => CCard is { Mode: CardMode.Idle };

    public bool IsInvokeFilled => CCard is not null;

    /// <summary>The free AF, with what replacing the dearer evoked card would give back.</summary>
    public int PlacableAfWhenEvoking =>
        Af + (IsEvokeFilled ? Math.Max(LCard!.Af, RCard!.Af) : (LCard ?? RCard)?.Af ?? 0);

    /// <summary>
    /// The card on C gives its cost back only once it is at rest: with 2 free and a cost of 3 the
    /// limit is 5, but 2 while the card still moves.
    /// </summary>
    public int PlacableAfWhenInvoking => Af + (IsInvokePlaced ? CCard!.Af : 0);

    /// <summary>
    /// A DiscardCount of 0 is met at once, even with an empty hand.
    /// </summary>
    public bool CanMulliganFix => HandCards.Count(card => card.Mode == CardMode.Discard) >= Settings.DiscardCount;

    /// <summary>
    /// With a place still empty, the phase can be fixed only if no hand card is payable from the
    /// free Af alone; what a replacement would give back is not counted.
    /// </summary>
    public bool CanEvokeFix => IsEvokeFilled || !HandCards.Exists(CanPay);

    /// <summary>
    /// A payable card that needs a target but has none does not hold the phase up.
    /// </summary>
    public bool CanInvokeFix =>
        IsInvokePlaced
        || !HandCards.Exists(card => CanPay(card) && (!card.NeedsInvokeTarget || card.ExistsInvokeTarget));

    /// <summary>
    /// The attribute tells the compiler that the three delegates are set after this call, so a
    /// constructor that calls it needs no other initial values for them.
    /// </summary>
    [MemberNotNull(nameof(IsSelectableCard), nameof(PlaceEnabled), nameof(GetPlaceMode))]
    public void SetToMulliganPhase()
    {
        IsSelectableCard = card => IsHost && card.ContainsHand();
        PlaceEnabled = static (_, _) => true;
        GetPlaceMode = static (_, _) => PlaceMode.Placable;
    }

    public void SetToEvokePhase()
    {
        IsSelectableCard = IsSelectableCardWhenEvoking;
        PlaceEnabled = IsDroppablePlaceWhenEvoking;
        GetPlaceMode = GetPlaceModeWhenEvoking;
    }

    public void SetToInvokePhase()
    {
        IsSelectableCard = IsSelectableCardWhenInvoking;
        PlaceEnabled = IsDroppablePlaceWhenInvoking;
        GetPlaceMode = GetPlaceModeWhenInvoking;
    }

    public bool IsDroppablePlace(BattleFieldPlace place, Card? card) => PlaceEnabled(place, card);

    public void SetSelectableCard() => HandCards.ForEach(card => card.Selectable = IsSelectableCard(card));

    public void ResetSelectableCard() => SetHandCardsSelectable();

    public void SetHandCardsSelectable() => HandCards.ForEach(static card => card.Selectable = true);

    public int GetPlacableAfInHandWhenEvoking() => PlacableAfWhenEvoking;

    /// <summary>
    /// Cards already on the field can always be picked up again by the host, and a negative cost
    /// passes even when the limit is lower still.
    /// </summary>
    public bool IsSelectableCardWhenEvoking(Card card) =>
        IsHost && (ContainsField(card) || card.Af < 0 || card.Af <= PlacableAfWhenEvoking);

    public bool IsSelectableCardInHandWhenEvoking(Card card) => IsSelectableCardWhenEvoking(card);

    public bool HasSelectableCardWhenEvoking() =>
        HandCards.Exists(card => card.Af <= PlacableAfWhenEvoking && IsSelectableCard(card));

    /// <summary>
    /// The first test is the stricter one only when the evoked card has a negative cost: with 3
    /// free and a cost of -2 the limit is 1, so a card of 2 fails although CanPay accepts it.
    /// </summary>
    public bool HasPlacableHandCardWhenEvoking() =>
        HandCards.Exists(card => card.Af <= PlacableAfWhenEvoking && CanPay(card));

    public int GetPlaceModeWhenEvoking(BattleFieldPlace place, Card? card)
    {
        if (HandCount == 0 || place is not (BattleFieldPlace.L or BattleFieldPlace.R))
        {
            return PlaceMode.Inactive;
        }

        var fromHand = ContainsHand(card) ? card : null;
        if (GetFieldCardAt(place) is { } occupant)
        {
            // Replacing refunds the occupant: with 2 free and an occupant of 3, a hand card of 5
            // fits and one of 6 does not. Without a hand card the comparison with null is false,
            // which gives Placable.
            return occupant.Af + Af < fromHand?.Af ? PlaceMode.Inactive : PlaceMode.Placable;
        }
        // With no card dragged, any payable hand card will do. A card that is not from the hand
        // costs nothing to move here, while a hand card must be payable itself.
        var isPayable = card is null ? HasPlacableHandCardWhenEvoking() : fromHand is null || CanPay(fromHand);
        return isPayable ? PlaceMode.Placable : PlaceMode.Burst;
    }

    public bool IsDroppablePlaceWhenEvoking(BattleFieldPlace place, Card? card) =>
        GetPlaceModeWhenEvoking(place, card) == PlaceMode.Placable;

    public bool IsSelectableCardWhenInvoking(Card card) =>
        IsHost && (card == CCard || (ContainsHand(card) && card.Af <= PlacableAfWhenInvoking));

    public bool IsSelectableCardInHandWhenInvoking(Card card) => IsSelectableCardWhenInvoking(card);

    public bool HasSelectableCardWhenInvoking() => HandCards.Exists(IsSelectableCardWhenInvoking);

    public bool HasPlacableHandCardWhenInvoking() => HandCards.Exists(CanPay);

    public int GetPlaceModeWhenInvoking(BattleFieldPlace place, Card? card)
    {
        if (HandCount == 0 || place != BattleFieldPlace.C)
        {
            return PlaceMode.Inactive;
        }
        // The dragged card plays no part. An occupied C is Placable even while its card still
        // moves, and an empty one needs a payable hand card.
        return IsInvokeFilled || HasPlacableHandCardWhenInvoking() ? PlaceMode.Placable : PlaceMode.Burst;
    }

    public bool IsDroppablePlaceWhenInvoking(BattleFieldPlace place, Card? card) =>
        GetPlaceModeWhenInvoking(place, card) == PlaceMode.Placable;

    public bool CanPay(Card card) => card.Af <= Af;
}
