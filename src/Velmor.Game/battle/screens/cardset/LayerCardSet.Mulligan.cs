/*
 * Deals both opening hands, lets the player mark cards to exchange, and carries out the exchange
 * for each side. StateMulliganInit_ raises the hand, StateMulliganIdle_ waits for a touch, and
 * StateMulliganHold_ follows the finger until it lifts. Once FixButton.Fixed is set, the idle
 * state pushes CoroutineMulliganFix_, which swaps the cards and publishes the choice;
 * CoroutineMulliganExit_ then applies the opponent's. A mark is kept on the card itself, as a
 * RequestMode of Discard. Between steps the coroutines wait for the cards to rest, since moving
 * cards join the hand only through PutMoveCardsInHand.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Battle;

// The deal, and the exchange of the first hand.
public sealed partial class LayerCardSet
{
    /// <summary>How far the finger must move in a frame for the selection to slide to another card.</summary>
    private const float SlideThreshold = 4;

    private const float HandMargin = 30;
    private const float DealInterval = 0.025f;
    private const float ExchangePause = 0.15f;
    /// <summary>
    /// The panel's way back takes 1 / 5 = 0.2 seconds.
    /// </summary>
    private const float CardInfoReturnsPerSecond = 5;

    private static readonly Vector3 HandCentreInMulligan = new(0, -220, 0);
    private static readonly Vector3 HandCentreInTurns = new(0, -540, 0);

    private enum MulliganInitPhase
    {
        RaiseHand,
        Settle,
    }

    private static float CardWidth => Defines.BattleCardSize.X;

    /// <summary>The distance between the first and the last card of a row that fills the screen.</summary>
    private static float RowWidth => Director.TargetScreenWidth - HandMargin - CardWidth;

    /// <summary>
    /// Hand positions count from the middle of the screen, so this lies well beyond the right edge
    /// and the cards come in from out of sight.
    /// </summary>
    private Vector3 DealSource => P1.CenterOfHand with { X = Director.TargetScreenWidth + CardWidth / 2 };

    /// <summary>
    /// A row of n cards has n - 1 gaps, so fewer than two cards would divide by zero or less. With
    /// a card width of 100 and a row of 600, 5 cards would get 150 and are held to 100, edge to
    /// edge, while 9 cards get 75 and overlap by 25.
    /// </summary>
    private static float SpacingOf(int count, float width) =>
        count < 2 ? CardWidth : Math.Clamp(width / (count - 1), 0, CardWidth);

    private static bool IsMarked(Card card) => card.RequestMode == CardMode.Discard;

    private IEnumerator CoroutineDeal_()
    {
        var spacing = SpacingOf(P1.DealCount, RowWidth);
        // Centres the row on 0: 5 cards at a spacing of 100 run from -200 to 200.
        DealOwnCards(P1.DealCount, firstX: -spacing * (P1.DealCount - 1) / 2, spacing);
        DealOpponentCards(P2.DealCount, spacing);
        // Yields before the first test, because the cards take up their requests a frame later and
        // would not yet count as being dealt.
        do
        {
            yield return null;
        } while (HasCardIn(P1, CardMode.Deal) || HasCardIn(P2, CardMode.Deal));

        P1.PutMoveCardsInHand();
        P2.PutMoveCardsInHand();
        P1.LayoutHand();
        // LayoutHand may set the cards moving again, so a second wait is needed.
        yield return WaitForRest(P1);
    }

    private void DealOwnCards(int count, float firstX, float spacing)
    {
        for (var i = 0; i < count; i++)
        {
            // The delay grows with the index, so the cards leave one after another: the fifth
            // starts 0.1 seconds after the first.
            P1.RequestDeal(DealInterval * i, DealSource, P1.CenterOfHand with { X = firstX + i * spacing });
        }
    }

    private void DealOpponentCards(int count, float spacing)
    {
        for (var i = 0; i < count; i++)
        {
            var position = P2.CenterOfHand + new Vector3(i * spacing, 0, 0);
            // Start and end are the same point and the delay is 0, so the opponent's cards appear
            // in place. A spacing of 0 stacks them on the centre of the hand.
            P2.RequestDeal(0, position, position);
        }
    }

    private void MoveHandTo(Vector3 centre)
    {
        // The centre must be set before LayoutHand, or the cards would be laid out around the old
        // one.
        P1.CenterOfHand = centre;
        P1.LayoutHand();
        Sounds.CardSet.Play();
    }

    private StateStackResult StateMulliganInit_(StateStack sm)
    {
        // The phases take separate calls, which gives the cards a frame to start moving before
        // IsBusy is asked.
        if (sm.PhaseAs<MulliganInitPhase>() == MulliganInitPhase.RaiseHand)
        {
            MoveHandTo(HandCentreInMulligan);
            sm.SetPhase(MulliganInitPhase.Settle);
        }
        else if (!IsBusy(P1))
        {
            FixButton.Activate();
            // Cards beyond the default hand size start out marked. The player can still unmark
            // them; SendOffMarkedCards then enforces the upper limit.
            foreach (var card in P1.HandCards.Skip(Defines.DefaultHandCard))
            {
                card.SetRequestMode(CardMode.Discard);
            }
            sm.Swap(StateMulliganIdle_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateMulliganIdle_(StateStack sm)
    {
        if (FixButton.Fixed)
        {
            sm.Swap(StateMulliganWait_);
            // Pushed after the swap, so that the coroutine runs on top and StateMulliganWait_ is
            // what remains when it ends.
            sm.Push(CoroutineMulliganFix_());
            return StateStackResult.Yield;
        }

        FixWhenClicked();
        if (HasTouchBegun)
        {
            SetSelectedCard(TouchedCard);
            // Unlike Touch, this keeps the info open when the browsed card is touched again, since
            // a tap here marks the card. A touch beside the cards selects null and closes the
            // info.
            Browse(SelectedCard);
            if (SelectedCard is not null)
            {
                sm.Swap(StateMulliganHold_);
            }
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateMulliganHold_(StateStack sm)
    {
        if (FixButton.Fixed || Gesture is not { } gesture)
        {
            return LetGo(sm, StateMulliganIdle_);
        }

        if (TouchedCard is not { } card)
        {
            return StateStackResult.Yield;
        }
        if (card == SelectedCard)
        {
            if (gesture is { Done: true, Mode: GestureMode.Tap })
            {
                ToggleMark(card);
            }
        }
        else if (gesture.MoveDelta >= SlideThreshold)
        {
            var drag = Vector2.Abs(DragOf(gesture));
            // Between two hand cards a slide in any direction counts. Otherwise the drag must be
            // at least as tall as wide: (10, 30) moves the selection, (30, 10) does not.
            if (drag.X <= drag.Y || AreBothInHand(card, SelectedCard))
            {
                SlideTo(card, gesture);
            }
        }
        return StateStackResult.Yield;
    }

    private static void ToggleMark(Card card)
    {
        // A card with any other request is left alone, so a tap cannot interrupt its movement.
        if (card.RequestMode is CardMode.Idle or CardMode.Discard)
        {
            card.SetRequestMode(IsMarked(card) ? CardMode.Idle : CardMode.Discard);
            Sounds.CardBack.Play();
        }
    }

    private IEnumerator CoroutineMulliganFix_()
    {
        CloseCardInfo();
        var exchange = SendOffMarkedCards();
        if (exchange.Cards.Count > 0)
        {
            yield return WaitForRest(P1);
            P1.MulliganMoveCards();
            yield return RefillHand(exchange.DealCount);
        }

        // The dealt cards must join the hand before it is laid out at its new centre, or they
        // would stay behind.
        P1.PutMoveCardsInHand();
        MoveHandTo(HandCentreInTurns);
        yield return ReturnCardInfo();
        yield return WaitForRest(P1);

        RebuildOwnLibrary();
        // The choice is committed a frame before the phase that announces it, as the other side
        // reads this property for its own exchange.
        Model.SetCommCustomProperty(ModelBattle.CommPropMulligan, exchange.ToBytes());
        Model.CommitCommCustomProperties();
        yield return null;
        Model.SendBattlePhase(BattlePhase.MulliganCompleted);
    }

    private MulliganChoice SendOffMarkedCards()
    {
        // When the time runs out the marks are cleared, so just the cards over the hand limit
        // leave.
        if (FixButton.Reason == FixReason.TimedOut)
        {
            P1.HandCards.FindAll(IsMarked).ForEach(card => card.SetRequestMode(CardMode.Idle));
        }

        var marked = P1.HandCards.FindAll(IsMarked);
        // Unmarked cards beyond the limit go too. With a limit of 7, a hand of 9 and 1 marked
        // card, 8 stay unmarked, the last of them is skipped to, and 2 leave in all.
        List<Card> leaving = [.. marked, .. P1.HandCards.Except(marked).Skip(Defines.MaxHandCard)];
        leaving.ForEach(P1.RequestMulligan);
        return new MulliganChoice(MulliganChoice.RefillFor(P1, leaving.Count), leaving);
    }

    /// <summary>Closes up the kept cards at the left of the row, and deals the new ones after them.</summary>
    private IEnumerator RefillHand(int count)
    {
        if (count > 0)
        {
            var spacing = SpacingOf(P1.HandCount, Director.TargetScreenWidth - CardWidth);
            var x = -RowWidth / 2;
            foreach (var card in P1.HandCards)
            {
                card.RequestMove(P1.CenterOfHand with { X = x }, Vector3.One, 0, MoveSeconds);
                // After the loop x is the first free position: three kept cards from -300 at a
                // spacing of 100 leave it at 0, where the new cards begin.
                x += spacing;
            }
            yield return Wait(ExchangePause);
            DealOwnCards(count, x, spacing);
            yield return WaitForRest(P1);
        }
        yield return Wait(ExchangePause);
    }

    private IEnumerator ReturnCardInfo()
    {
        var start = CardInfo.GetVerticalPosition();
        for (var t = 0f; t < 1; )
        {
            yield return null;
            // Capped at 1, so that the last step puts the panel exactly at 0 whatever the frame
            // time.
            t = MathF.Min(1, t + CardInfoReturnsPerSecond * Dt);
            CardInfo.SetVerticalPosition(Maths.Lerp(start, 0, t));
        }
    }

    private void RebuildOwnLibrary()
    {
        if (!Model.InTutorial)
        {
            P1.ReshuffleLibrary();
            return;
        }

        // The tutorial exchanges the whole first hand, which goes to the bottom in its order.
        P1.LibraryIndexes =
        [
            .. Enumerable
                .Range(Defines.DefaultHandCard, Defines.MaxDeckCard)
                .Select(i => (byte)(i % Defines.MaxDeckCard)),
        ];
        // The indexes above start behind the first hand and wrap round. With a hand of 5 and a
        // deck of 30 they would run 5 to 29 and then 0 to 4, each once.
        P1.ResetLibrary(Defines.DefaultHandCard);
    }

    private IEnumerator CoroutineMulliganExit_()
    {
        var exchange = ReadOpponentMulligan();
        if (exchange.Cards.Count > 0)
        {
            exchange.Cards.ForEach(P2.RequestMulligan);
            P2.MulliganMoveCards();
            yield return WaitForRest(P2);
        }
        // Tested apart from the cards that left, because the two counts can differ.
        if (exchange.DealCount > 0)
        {
            DealOpponentCards(exchange.DealCount, spacing: 0);
            yield return WaitForRest(P2);
            P2.PutMoveCardsInHand();
        }
        P2.ReshuffleLibrary();
        Model.SetBattlePhase(BattlePhase.MulliganCompleted);
    }

    private MulliganChoice ReadOpponentMulligan()
    {
        if (Model.IsMultiBattle)
        {
            var bytes = Model.GetCommCustomProperty<byte[]>(
                Model.GetCommPlayer(P2.Index),
                ModelBattle.CommPropMulligan,
                []
            );
            var exchange = MulliganChoice.FromBytes(bytes, P2);
            if (exchange.IsLegalFor(P2))
            {
                return exchange;
            }
            Model.RejectPeer("Its mulligan does not fit its hand.");
        }
        // Reached in a battle against the computer, and also when a peer's choice was rejected and
        // RejectPeer returns.
        return MulliganChoice.FromBytes(MulliganAI(P2), P2);
    }
}
