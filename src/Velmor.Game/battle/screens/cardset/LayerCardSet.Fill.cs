/*
 * Completes a side's placement when the player fixes with places still empty. Cards are looked for
 * in the hand first, then in the library, where each find is played as a burst, and a place that
 * stays empty gets the failed burst of CoroutineNoCard_. PlanEvokeFill decides on cards, places
 * and orders, and EvokeFill.Apply then pays for and places them. The coroutines are pushed by the
 * fix states, so they finish before the placement is recorded for the peer.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Battle;

// Filling the places that are empty at the fix: from the hand, or else by a burst from the library.
public sealed partial class LayerCardSet
{
    /// <summary>
    /// In seconds, between the last successful burst coming to rest and the failed one.
    /// </summary>
    private const float PauseBeforeFailedBurst = 0.15f;

    private static List<BattleFieldPlace> EmptyEvokePlaces(PlayerData side) =>
        [.. new[] { BattleFieldPlace.L, BattleFieldPlace.R }.Where(place => side.GetFieldCardAt(place) is null)];

    /// <summary>Decides the places and the orders of the cards found for the empty ones of L and R.</summary>
    private static List<EvokeFill> PlanEvokeFill(
        PlayerData side,
        Func<PlayerData, Card[]?> findPair,
        Func<PlayerData, Card?> findOne
    )
    {
        // With two empty places an affordable pair is tried first, and a single card if there is
        // none. With no empty place neither finder is called, so the library is not reshuffled for
        // nothing.
        var places = EmptyEvokePlaces(side);
        if (places.Count == 2 && findPair(side) is [var left, var right])
        {
            (left, right) = AutoFill.FlipCoin() ? (right, left) : (left, right);
            // A second flip, separate from the one for the places, so the left card is not tied to
            // being first.
            var (leftOrder, rightOrder) = AutoFill.FlipCoin()
                ? (PlayerData.SecondOrder, PlayerData.FirstOrder)
                : (PlayerData.FirstOrder, PlayerData.SecondOrder);
            return [new(left, BattleFieldPlace.L, leftOrder), new(right, BattleFieldPlace.R, rightOrder)];
        }
        if (places.Count == 0 || findOne(side) is not { } card)
        {
            return [];
        }
        // If one place is empty, the card on the other one is already first, so the new card comes
        // second. A single card for two empty places becomes first, on a random side.
        return places.Count == 1
            ? [new(card, places[0], PlayerData.SecondOrder)]
            : [new(card, AutoFill.FlipCoin() ? BattleFieldPlace.R : BattleFieldPlace.L, PlayerData.FirstOrder)];
    }

    private static void SlideToEvokePlaces(PlayerData side)
    {
        side.LayoutHand();
        side.LayoutEvoke(side.LCard, side.RCard, CardMoveMode.Slide);
        Sounds.CardSet.Play();
    }

    /// <summary>
    /// Example: both places are empty, no pair in hand is affordable but one card is. That card is
    /// placed as first, and the library is then searched for a single second card with the Af that
    /// is left.
    /// </summary>
    private IEnumerator CoroutineEvokeFixFulfill_(PlayerData side)
    {
        var fromHand = PlanEvokeFill(side, AutoFill.GetEvokeTwoCardsFromHand_, AutoFill.GetEvokeOneCardFromHand_);
        if (fromHand.Count > 0)
        {
            fromHand.ForEach(fill => fill.Apply(side));
            SlideToEvokePlaces(side);
        }

        // Planned after the hand cards are applied, because the empty places and the remaining Af
        // have changed. When a pair is wanted from a library of one card, the pair finder
        // reshuffles it, and the single search that follows draws from the result.
        var bursts = PlanEvokeFill(side, AutoFill.GetEvokeTwoCardsFromLibrary_, AutoFill.GetEvokeOneCardFromLibrary_);
        foreach (var burst in bursts)
        {
            // Bursts are applied one at a time, so the second card is not on the field while the
            // first is still being shown.
            burst.Apply(side);
            burst.Card.RequestBurst();
            yield return WaitForBurst(burst.Card);
            SlideToEvokePlaces(side);
        }

        // Only a burst that succeeded needs this wait; without one the failure is shown straight
        // away.
        if (bursts.Count > 0 && !side.IsEvokeFilled)
        {
            yield return WaitForRest(side);
            yield return Wait(PauseBeforeFailedBurst);
        }
        // The count is taken once and run down, since a failed burst fills nothing and testing the
        // places again would never end.
        for (var empty = EmptyEvokePlaces(side).Count; empty > 0; empty--)
        {
            yield return CoroutineNoCard_(side);
        }
    }

    /// <summary>
    /// At most one of three outcomes: a card from the hand, which snaps to C, a burst from the
    /// library, or a failed burst.
    /// </summary>
    private IEnumerator CoroutineInvokeFixFulfill_(PlayerData side)
    {
        // Leaving here also keeps the target that the player chose for the card on C.
        if (side.IsInvokeFilled)
        {
            yield break;
        }

        if (AutoFill.GetInvokeOneCardFromHand_(side) is { } held)
        {
            AutoFill.Place(side, held, BattleFieldPlace.C);
            side.LayoutHand();
            side.LayoutInvoke(held, CardMoveMode.Snap);
            Sounds.CardSet.Play();
        }
        else if (AutoFill.GetInvokeOneCardFromLibrary_(side) is { } found)
        {
            AutoFill.Place(side, found, BattleFieldPlace.C);
            yield return CoroutineBurstInvoke_(side, found);
        }
        else
        {
            yield return CoroutineNoCard_(side);
        }

        // Null means that the card takes no target. An empty list gives a null target, as Any
        // finds nothing in it.
        if (side.CCard?.GetInvokeTargets() is { } targets)
        {
            side.CCard.SetInvokeTarget(AutoFill.Any(targets));
        }
    }

    /// <summary>The tutorial's burst, which always brings the top card of the library.</summary>
    private static IEnumerator CoroutineBurstSearch_(PlayerData side)
    {
        // The filled test comes first, so a side with a card on C does not lose one from its
        // library.
        if (!side.IsInvokeFilled && side.TakeLibraryCard() is { } card)
        {
            AutoFill.Place(side, card, BattleFieldPlace.C);
            yield return CoroutineBurstInvoke_(side, card);
        }
    }

    /// <summary>A card for an empty evoke place.</summary>
    private sealed record EvokeFill(Card Card, BattleFieldPlace Place, int Order)
    {
        public void Apply(PlayerData side)
        {
            AutoFill.Place(side, Card, Place);
            Card.SetEvokeOrder(Order);
        }
    }
}
