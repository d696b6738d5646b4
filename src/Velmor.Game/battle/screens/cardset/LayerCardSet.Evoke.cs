/*
 * Lets the player put cards on L and R by dragging, as a loop of states: idle, hold, drag, drop
 * and back to idle, with the fix button leading out of idle to StateEvokeFix_. A drop is judged by
 * where the foot of the card is released, and ends in the hand or on a place. The code keeps the
 * evoke orders consistent: a lone card is first, a replacement inherits the order of the card it
 * ousts, and cards that change places keep theirs.
 */
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Battle;

// Placing two cards on L and R.
public sealed partial class LayerCardSet
{
    /// <summary>A card from L or R that is dropped below this height goes back to the hand.</summary>
    private const float EvokeReturnLine = -380;

    private StateStackResult StateEvokeIdle_(StateStack sm) => WaitForTouchOrFix(sm, StateEvokeHold_, StateEvokeFix_);

    /// <summary>
    /// Pressing the fix button or lifting the finger ends the hold and returns to idle, where the
    /// fix is then noticed.
    /// </summary>
    private StateStackResult StateEvokeHold_(StateStack sm)
    {
        if (FixButton.Fixed || Gesture is not { } gesture)
        {
            return LetGo(sm, StateEvokeIdle_);
        }

        var touched = TouchedCard;
        if (touched == SelectedCard && gesture is { Mode: GestureMode.Tap, TapCount: 2 })
        {
            ExchangeEvokeOrders(touched);
        }
        else if (touched is not null && touched != SelectedCard)
        {
            // Sliding the finger changes the selection only from nothing or from one hand card to
            // another, so passing over a placed card does not drop the hand card being held.
            if (SelectedCard is null || AreBothInHand(touched, SelectedCard))
            {
                SlideTo(touched, gesture);
            }
        }

        if (SelectedCard is { } card)
        {
            // Sideways movement is forgotten for hand cards alone, since there it means browsing;
            // a placed card may be pulled sideways towards the other place.
            if (card.ContainsHand())
            {
                ForgetSidewaysMove(gesture);
            }
            LiftWhenPulled(sm, card, gesture, StateEvokeDrag_);
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Needs both places filled, as a lone card has to stay first.
    /// </summary>
    private void ExchangeEvokeOrders(Card? card)
    {
        if (card is { IsHostPlayer: true, IsEvokePlaced: true } && P1.IsEvokeFilled)
        {
            var wasFirst = card.EvokeOrder == PlayerData.FirstOrder;
            P1.ReorderEvokeCards(card, wasFirst ? PlayerData.SecondOrder : PlayerData.FirstOrder);
        }
    }

    private StateStackResult StateEvokeDrag_(StateStack sm) => FollowFinger(sm, StateEvokeDrop_);

    /// <summary>
    /// The first run releases the card; later runs wait in Settle until no card of P1 is still
    /// moving, and then return to idle.
    /// </summary>
    private StateStackResult StateEvokeDrop_(StateStack sm)
    {
        if (sm.PhaseAs<DropPhase>() == DropPhase.Settle)
        {
            P1.SetSelectableCard();
            return HasCardIn(P1, CardMode.Move) ? StateStackResult.Yield : SwapTo(sm, StateEvokeIdle_);
        }

        if (ReleaseDraggedCard() is { } card)
        {
            var foot = card.RectTransform.AnchoredPosition;
            // The limit depends on where the card came from: a placed card at height -350 is still
            // above -380 and stays on the field. The sign of X picks the place, with 0 counting as
            // R.
            _ =
                foot.Y < (card.ContainsHand() ? HandLine : EvokeReturnLine)
                    ? EvokeDropToHand_(card)
                    : EvokeDropToField_(card, foot.X < 0 ? BattleFieldPlace.L : BattleFieldPlace.R);
        }
        sm.SetPhase(DropPhase.Settle);
        return StateStackResult.Yield;
    }

    /// <returns>Whether the field has changed.</returns>
    private bool EvokeDropToHand_(Card card)
    {
        var wasPlaced = DropToHand(card);
        // The card left behind moves up: if the first card leaves L, the second one on R becomes
        // first.
        if (wasPlaced)
        {
            (P1.LCard ?? P1.RCard)?.SetEvokeOrder(PlayerData.FirstOrder);
        }
        return wasPlaced;
    }

    /// <returns>Whether the card has taken a new place.</returns>
    private bool EvokeDropToField_(Card card, BattleFieldPlace place)
    {
        if (!P1.IsDroppablePlace(place, card))
        {
            EvokeDropToHand_(card);
            return false;
        }

        // The Af of the occupant counts towards the price of its replacement: with 1 Af left and
        // an occupant of 2, a hand card of 3 can still be placed.
        var occupant = P1.GetFieldCardAt(place);
        if (card.ContainsField())
        {
            MoveToOtherPlace(card, place);
        }
        else if (card.ContainsHand() && card.Af <= P1.Af + (occupant?.Af ?? 0))
        {
            // Read before PlaceFromHand ousts the occupant. On an empty place the order is
            // FieldCount, taken after placing so that it includes the card: 1 for the first, 2 for
            // the second.
            var inheritedOrder = occupant?.EvokeOrder;
            PlaceFromHand(card, place);
            card.SetEvokeOrder(inheritedOrder ?? P1.FieldCount);
        }
        else
        {
            EvokeDropToHand_(card);
            return false;
        }

        P1.LayoutEvoke(card, occupant, CardMoveMode.Snap);
        Sounds.CardSet.Play();
        // False when the card was dropped on the place it already held.
        return card != occupant;
    }

    /// <summary>Has a placed card change places with the card on the other place. Each keeps its order.</summary>
    private void MoveToOtherPlace(Card card, BattleFieldPlace place)
    {
        var occupant = P1.GetFieldCardAt(place);
        if (occupant == card)
        {
            return;
        }

        // All three are read before the field changes. A first card on L dropped onto a second
        // card on R ends as first on R and second on L; a null occupant just leaves the old place
        // empty.
        var (vacated, order, occupantOrder) = (card.FieldPlace, card.EvokeOrder, occupant?.EvokeOrder ?? 0);
        P1.RemoveFieldCard(card);
        P1.SetFieldCardAt(card, place);
        P1.SetFieldCardAt(occupant, vacated);
        card.SetEvokeOrder(order);
        occupant?.SetEvokeOrder(occupantOrder);
    }
}
