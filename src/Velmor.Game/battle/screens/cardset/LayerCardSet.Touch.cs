using Client.DataModel;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Battle;

// What the finger does to cards in every placement: browsing, lifting and dragging.
public sealed partial class LayerCardSet
{
    private const float LiftDistance = 25;

    /// <summary>A card from the hand that is dropped below this height goes back.</summary>
    private const float HandLine = -400;

    private const float MoveSeconds = 0.2f;

    private enum BrowsePhase
    {
        WaitForTouch,
        Follow,
    }

    private enum DropPhase
    {
        Release,
        Settle,
    }

    public Vector2 RaycastPosition { get; private set; }

    /// <summary>The hits of the last hit test, topmost first.</summary>
    public List<Rect> RaycastList { get; } = [];

    /// <summary>The card that the finger is on.</summary>
    public Card? SelectedCard { get; private set; }

    /// <summary>The card in the info panel.</summary>
    public Card? BrowsingCard { get; private set; }

    public Card? DraggingCard { get; private set; }

    /// <summary>Whether a placement is open and waits for the player's next touch.</summary>
    public bool IsIdle =>
        !FixButton.Fixed
        && MainFsm.CurrentProcess is { } state
        && (state == StateMulliganIdle_ || state == StateEvokeIdle_ || state == StateInvokeIdle_);

    private bool HasTouchBegun => Gesture is { Mode: GestureMode.Began };

    private Card? TouchedCard => Gesture is null ? null : GetCardInTouch_(Gesture.P1.XY());

    public void SetSelectedCard(Card? card) => SelectedCard = card;

    public void SetBrowsingCard(Card? card, bool evokeVisible = true)
    {
        if (card == BrowsingCard)
        {
            return;
        }

        if (BrowsingCard is { Browsing: true } previous)
        {
            SetFocus(previous, false);
        }
        if (card is not null && card.ContainsHand())
        {
            SetFocus(card, true);
        }
        BrowsingCard = card;
        CardInfo.SetCard(card);
        CardInfo.SetEvokeVisible(evokeVisible);
        Sounds.CardInfo.Play();
    }

    public void SetDraggingCard(Card? card)
    {
        if (card == DraggingCard)
        {
            return;
        }

        if (card is not null && card == BrowsingCard)
        {
            CloseCardInfo();
        }
        DraggingCard?.EndDrag();
        card?.BeginDrag();
        DraggingCard = card;
    }

    public Card? GetCardInTouch_(Vector2 position) =>
        TouchEnabled ? GetComponentInTouch_<CardNodes>(position)?.Parent : null;

    public T? GetComponentInTouch_<T>(Vector2 position)
        where T : class
    {
        RaycastAll_(position);
        return RaycastList.FirstOrDefault()?.Get<T>();
    }

    private static Vector2 DragOf(Gesture gesture) => (gesture.TargetP1 - gesture.TargetP0).XY();

    private static bool AreBothInHand(Card card, Card? other) => card.ContainsHand() && other?.ContainsHand() == true;

    /// <summary>Has the touch's start follow the finger sideways, so that sliding along the hand lifts no card.</summary>
    private static void ForgetSidewaysMove(Gesture gesture) => gesture.ResetP0(gesture.P0 with { X = gesture.P1.X });

    private static bool IsPulledAway(Card card, Vector2 drag) =>
        card.ContainsHand()
            ? drag.Y > LiftDistance && MathF.Abs(drag.X) < MathF.Abs(drag.Y)
            : card.ContainsField() && drag.Length() > LiftDistance;

    private static StateStackResult SwapTo(StateStack sm, StateStackDelegate state)
    {
        sm.Swap(state);
        return StateStackResult.Yield;
    }

    private void RaycastAll_(Vector2 position)
    {
        if (Vector2.Distance(position, RaycastPosition) >= 1)
        {
            HitTest.All(position, RaycastList);
            RaycastPosition = position;
        }
    }

    private void SetFocus(Card card, bool focused)
    {
        P1.SetFocusCardInHand(focused ? card : null);
        card.OnSelected(focused);
        card.SetBrowsing(focused);
    }

    private void CloseCardInfo() => SetBrowsingCard(null);

    private void Browse(Card? card) => SetBrowsingCard(card, evokeVisible: !Model.InInvokePhase);

    /// <summary>Selects the card on which a touch begins. Touching the browsed card again closes its info.</summary>
    private void Touch(Card? card)
    {
        SetSelectedCard(card);
        Browse(card == BrowsingCard ? null : card);
    }

    private void SlideTo(Card card, Gesture gesture)
    {
        SetSelectedCard(card);
        Browse(card);
        gesture.ResetP0(gesture.P1);
    }

    private StateStackResult StateWait_(StateStack sm)
    {
        BrowseOnly(sm, handOnly: true);
        return StateStackResult.Yield;
    }

    /// <summary>Lets the player read cards while none can be moved.</summary>
    private void BrowseOnly(StateStack sm, bool handOnly)
    {
        if (sm.PhaseAs<BrowsePhase>() == BrowsePhase.WaitForTouch)
        {
            if (HasTouchBegun)
            {
                Touch(TouchedCard is { } touched && (!handOnly || touched.ContainsHand()) ? touched : null);
                sm.SetPhase(SelectedCard is null ? BrowsePhase.WaitForTouch : BrowsePhase.Follow);
            }
        }
        else if (Gesture is null)
        {
            SetSelectedCard(null);
            sm.SetPhase(BrowsePhase.WaitForTouch);
        }
        else if (TouchedCard is { } card && card != SelectedCard && AreBothInHand(card, SelectedCard))
        {
            SlideTo(card, Gesture);
        }
    }

    private void FixWhenClicked()
    {
        if (AcceptedButtonId == ButtonId.Fix && FixButton.CanTouch)
        {
            FixButton.Fix(FixReason.Clicked);
        }
    }

    /// <summary>The idle state of the evoke and the invoke placement.</summary>
    private StateStackResult WaitForTouchOrFix(StateStack sm, StateStackDelegate hold, StateStackDelegate fix)
    {
        if (FixButton.Fixed)
        {
            return SwapTo(sm, fix);
        }

        FixWhenClicked();
        if (Gesture is null)
        {
            return StateStackResult.Yield;
        }
        if (TouchedCard is not { } card)
        {
            CloseCardInfo();
        }
        else if (HasTouchBegun)
        {
            Touch(card);
            sm.Swap(hold);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult LetGo(StateStack sm, StateStackDelegate idle)
    {
        SetSelectedCard(null);
        return SwapTo(sm, idle);
    }

    private void LiftWhenPulled(StateStack sm, Card card, Gesture gesture, StateStackDelegate drag)
    {
        if (card.IsHostPlayer && P1.IsSelectableCard(card) && IsPulledAway(card, DragOf(gesture)))
        {
            SetDraggingCard(card);
            SetSelectedCard(null);
            CloseCardInfo();
            Sounds.DrawDeal.Play();
            sm.Swap(drag);
        }
    }

    private StateStackResult FollowFinger(StateStack sm, StateStackDelegate drop)
    {
        if (FixButton.Fixed || Gesture is null)
        {
            sm.Swap(drop);
            return StateStackResult.Continue;
        }

        var screen = Director.TargetScreenSize.XY();
        var card = Defines.BattleCardSize;
        var foot = Vector2.Clamp(Gesture.TargetP1.XY(), new(card.X / 2, 0), screen - new Vector2(card.X / 2, card.Y));
        DraggingCard!.SetRequestPosition(new(foot - screen / 2, 0), sm.Began ? 0 : Card.KeepTimer);
        return StateStackResult.Yield;
    }

    /// <summary>Ends the drag. Returns the card to drop, or null when the time ran out and it has gone back.</summary>
    private Card? ReleaseDraggedCard()
    {
        var card = DraggingCard;
        SetDraggingCard(null);
        if (FixButton.Fixed)
        {
            DropToHomeAtTimedOut_(card);
            return null;
        }
        return card;
    }

    private void DropToHomeAtTimedOut_(Card? card)
    {
        if (card is not null)
        {
            SendHome(card);
        }
    }

    /// <summary>Sends a card back to where it was lifted from.</summary>
    private void SendHome(Card card)
    {
        if (card.ContainsField())
        {
            P1.RequestMoveTo(card, card.FieldPlace, 0, MoveSeconds);
        }
        else
        {
            P1.LayoutHand(card);
        }
        Sounds.CardBack.Play();
    }

    /// <summary>Returns a card to the hand row. True when it came off the field, which refunds its cost.</summary>
    private bool DropToHand(Card card)
    {
        var wasPlaced = card.ContainsField();
        if (wasPlaced)
        {
            P1.RemoveFieldCard(card);
            P1.AddHandCard(card);
            P1.AddAf(card.Af);
        }
        if (card.ContainsHand())
        {
            SendHome(card);
        }
        return wasPlaced;
    }

    /// <summary>Pays for a hand card and puts it on a place. The card that stood there is refunded to the hand.</summary>
    private void PlaceFromHand(Card card, BattleFieldPlace place)
    {
        P1.RemoveHandCard(card);
        var displaced = P1.SetFieldCardAt(card, place);
        if (displaced is not null)
        {
            P1.AddHandCard(displaced);
        }
        P1.AddAf((displaced?.Af ?? 0) - card.Af);
        P1.LayoutHand();
    }
}
