/*
 * Lets the player put a card on C and, if its skill calls for one, choose a target among the cards
 * on L and R. Idle, hold, drag and drop follow each other as in the evoke stage, but a drop that
 * needs a target goes on to StateInvokeSelection_ before returning to idle. The drop's result is
 * kept in the state's Reply while the card settles. Touching anything but a valid target, or
 * fixing too early, returns the card to the hand, so C does not keep a card whose target is still
 * open.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Battle;

// Placing a card on C, and choosing the target of its skill.
public sealed partial class LayerCardSet
{
    /// <summary>The card from C goes back to the hand when it is dropped below this height.</summary>
    private const float InvokeReturnLine = -200;

    /// <summary>
    /// In seconds; the marks on the targets stay visible for this long after the choice.
    /// </summary>
    private const float PauseAfterTargetChoice = 0.25f;

    /// <summary>
    /// The outcome of a drop, stored as an integer in Reply. NeedsTarget alone changes which state
    /// comes next; Changed and NeedsTarget both fire the card's circle.
    /// </summary>
    private enum InvokeDrop
    {
        Unchanged,
        NeedsTarget,
        Changed,
        BackOnPlace,
    }

    private enum SelectionPhase
    {
        MarkTargets,
        WaitForTouch,
        UnmarkTargets,
        Settle,
        End = 9,
    }

    /// <summary>
    /// Leaves out the card on C, which is placed but not evoked.
    /// </summary>
    private static IEnumerable<Card> EvokedCardsOf(PlayerData side) =>
        side.PlacedCards.Where(card => card.IsEvokePlaced);

    /// <summary>
    /// Covers both places whether or not they were marked; an empty one is skipped.
    /// </summary>
    private static void UnmarkTargets(PlayerData side)
    {
        side.LCard?.EndInvokeTarget();
        side.RCard?.EndInvokeTarget();
    }

    private StateStackResult StateInvokeIdle_(StateStack sm) =>
        WaitForTouchOrFix(sm, StateInvokeHold_, StateInvokeFix_);

    private StateStackResult StateInvokeHold_(StateStack sm)
    {
        if (FixButton.Fixed || Gesture is not { } gesture)
        {
            return LetGo(sm, StateInvokeIdle_);
        }

        if (TouchedCard is { } touched && touched != SelectedCard)
        {
            SlideTo(touched, gesture);
        }
        // A card that is not selectable can still be slid to and read, but not lifted.
        if (SelectedCard is { } card && P1.IsSelectableCard(card))
        {
            ForgetSidewaysMove(gesture);
            LiftWhenPulled(sm, card, gesture, StateInvokeDrag_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateInvokeDrag_(StateStack sm) => FollowFinger(sm, StateInvokeDrop_);

    /// <summary>
    /// The first run releases the card and stores the outcome, the later ones act on it. Having no
    /// dragged card counts as Unchanged.
    /// </summary>
    private StateStackResult StateInvokeDrop_(StateStack sm)
    {
        if (sm.PhaseAs<DropPhase>() == DropPhase.Release)
        {
            sm.Reply = (int)(ReleaseDraggedCard() is { } card ? DropInvokeCard(card) : InvokeDrop.Unchanged);
            sm.SetPhase(DropPhase.Settle);
            return StateStackResult.Yield;
        }

        var needsTarget = (InvokeDrop)sm.Reply == InvokeDrop.NeedsTarget;
        // A pending target choice starts at once, without waiting for P1's cards to come to rest.
        if (!needsTarget && IsBusy(P1))
        {
            return StateStackResult.Yield;
        }
        sm.Swap(needsTarget ? StateInvokeSelection_ : StateInvokeIdle_);
        P1.SetSelectableCard();
        return StateStackResult.Continue;
    }

    private InvokeDrop DropInvokeCard(Card card)
    {
        // CardSetPlan puts the foot of the player's C at -195, so a card from C goes back to the
        // hand when it is released more than 5 units below its place. A card from the hand is
        // measured against HandLine.
        var result =
            card.RectTransform.AnchoredPosition.Y < (card.ContainsHand() ? HandLine : InvokeReturnLine)
                ? InvokeDropToHand_(card)
                : InvokeDropToField_(card, PlayerData.GetInvokablePlace());
        if (result is InvokeDrop.NeedsTarget or InvokeDrop.Changed)
        {
            card.FireCircle();
        }
        // StateInvokeSelection_ takes its source from SelectedCard, so it has to be set before
        // that state runs.
        if (result == InvokeDrop.NeedsTarget)
        {
            Sounds.SkillTargetSelect.Play();
            SetSelectedCard(card);
        }
        return result;
    }

    private InvokeDrop InvokeDropToHand_(Card card) => DropToHand(card) ? InvokeDrop.Changed : InvokeDrop.Unchanged;

    private InvokeDrop InvokeDropToField_(Card card, BattleFieldPlace place)
    {
        // Cards that cannot be paid for, or that do not come from the hand, are sent home. A
        // payable one from C reports BackOnPlace, which does not open the target choice again.
        var isPayable = card.Af <= P1.PlacableAfWhenInvoking;
        if (!isPayable || !card.ContainsHand())
        {
            SendHome(card);
            return isPayable ? InvokeDrop.BackOnPlace : InvokeDrop.Unchanged;
        }

        PlaceFromHand(card, place);
        if (card.ExistsInvokeTarget)
        {
            return InvokeDrop.NeedsTarget;
        }
        P1.LayoutInvoke(card, CardMoveMode.Snap);
        Sounds.CardSet.Play();
        return InvokeDrop.Changed;
    }

    private StateStackResult StateInvokeSelection_(StateStack sm)
    {
        var source = SelectedCard!;
        // Selection type 1 aims at the player's own cards, any other value at the opponent's.
        var owner = source.InvokeSkillSelectionType == 1 ? P1 : P2;
        var mask = LayerContext.CardSetMask;
        // Fixing before a target is chosen takes the card back and jumps to End, handled by the
        // switch in this same run. C is then empty, and the filling after the fix may choose a
        // card and a target at random.
        if (FixButton.Fixed)
        {
            InvokeDropToHand_(source);
            CloseCardInfo();
            UnmarkTargets(owner);
            sm.SetPhase(SelectionPhase.End);
        }

        switch (sm.PhaseAs<SelectionPhase>())
        {
            case SelectionPhase.MarkTargets:
                // The lock count is remembered so that End can tell whether this state's lock on
                // the mask is still in place.
                sm.Count = mask.SetEnabled(true);
                MarkTargets(source, owner);
                sm.SetPhase(SelectionPhase.WaitForTouch);
                break;
            case SelectionPhase.WaitForTouch when HasTouchBegun:
                mask.SetEnabled(false);
                ChooseTarget(source, owner, TouchedCard);
                // Set before the wait is pushed, so that the state resumes with the unmarking.
                sm.SetPhase(SelectionPhase.UnmarkTargets);
                SharedStateDelegates.PushStateWaitForSeconds(sm, PauseAfterTargetChoice);
                break;
            case SelectionPhase.UnmarkTargets:
                UnmarkTargets(owner);
                sm.SetPhase(SelectionPhase.Settle);
                break;
            // Waits for both sides, as the source belongs to P1 and the targets may belong to P2.
            case SelectionPhase.Settle when !IsBusy(P1) && !IsBusy(P2):
                sm.SetPhase(SelectionPhase.End);
                break;
            case SelectionPhase.End:
                // After a touch the mask has already been released and the counts differ. They
                // match when the fix cut the choice short, and the mask is released here.
                if (mask.LockCount == sm.Count)
                {
                    mask.SetEnabled(false);
                }
                P1.SetSelectableCard();
                return LetGo(sm, StateInvokeIdle_);
        }
        return StateStackResult.Yield;
    }

    private void MarkTargets(Card source, PlayerData owner)
    {
        source.BeginInvokeSource();
        SetBrowsingCard(source, evokeVisible: false);
        // The side's evoked cards are narrowed to those that the skill accepts; ChooseTarget
        // repeats both tests on the touched card.
        foreach (var target in EvokedCardsOf(owner).Where(source.IsInvokeTarget))
        {
            target.BeginInvokeTarget();
        }
    }

    /// <summary>Takes the touched card as the target. A touch anywhere else takes the invoke card back.</summary>
    private void ChooseTarget(Card source, PlayerData owner, Card? touched)
    {
        if (touched is not null && EvokedCardsOf(owner).Contains(touched) && source.IsInvokeTarget(touched))
        {
            Sounds.SkillTargetDecide.Play();
            source.EndInvokeSource(canceled: false);
            source.SetInvokeTarget(touched);
        }
        else
        {
            // Ended as canceled before the card leaves C, so it returns to the hand no longer
            // marked as a source.
            source.EndInvokeSource(canceled: true);
            InvokeDropToHand_(source);
        }
        CloseCardInfo();
        // Ends the touch that made the choice, so that it is not taken up again as a hold.
        ReleaseGesture_();
    }
}
