using Client.DataModel;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home.Card;

// Cards in and out of the deck: the drag, the flight of the card, and auto-organise.
public sealed partial class LayerHomeDeckOrganize
{
    private const int LowCostQuota = 6;
    private const int HighCostQuota = 4;
    private const int LowCostLimit = 4;

    /// <summary>The four picks of auto-organise, in order: whether a card of that element and cost is taken, and how many at most.</summary>
    private static readonly (Func<UnitElement, int, bool> Takes, int Quota)[] AutoOrganizePicks =
    [
        ((element, af) => element != UnitElement.Generic && af < LowCostLimit, LowCostQuota),
        ((element, af) => element != UnitElement.Generic && af >= LowCostLimit, HighCostQuota),
        ((_, af) => af < LowCostLimit, LowCostQuota),
        ((_, af) => af >= LowCostLimit, HighCostQuota),
    ];

    public Vector2 StagingDeckInStartPosition { get; set; } = new(0, 200);
    public Vector2 StagingDeckInEndPosition { get; set; } = new(0, 320);
    public Vector2 StagingDeckOutStartPosition { get; set; } = new(0, 300);
    public Vector2 StagingDeckOutEndPosition { get; set; } = new(0, 0);

    /// <summary>Moves a card in or out of the deck. False when it was there already, or out already.</summary>
    public bool SetInOutDeckCard(CardModel model, bool isInDeck)
    {
        var gridCard = PagingPossessionCards.GetCard(model.UniqueId);
        var rowCard = DeckCards.Find(card => card.UniqueId == model.UniqueId);
        var used = PagingPossessionCards.UsedCardIdList;
        if (used.Contains(model.UniqueId) == isInDeck)
        {
            return false;
        }

        IsSaved = false;
        if (isInDeck)
        {
            ScrollDeckCards.AddCard(model, isReposition: true);
            gridCard?.SetUsedObj(true);
            used.Add(model.UniqueId);
        }
        else
        {
            if (rowCard is not null)
            {
                ScrollDeckCards.RemoveCard(rowCard, isReposition: true);
            }
            gridCard?.SetUsedObj(false);
            used.Remove(model.UniqueId);
        }
        return true;
    }

    /// <summary>
    /// The cards that auto-organise deals from a shuffled pool, in the order they go in: the four picks, then the rest of
    /// the pool from its start until the deck is full, walking at most 20 cards.
    /// </summary>
    public static List<T> DealDeck<T>(IEnumerable<T> shuffledPool, Func<T, UnitElement> elementOf, Func<T, int> afOf)
    {
        var pool = shuffledPool.ToList();
        var dealt = new List<T>();
        foreach (var (takes, quota) in AutoOrganizePicks)
        {
            var taken = pool.Where(card => takes(elementOf(card), afOf(card))).Take(quota).ToList();
            dealt.AddRange(taken);
            pool.RemoveAll(taken.Contains);
        }
        var full = DefineHome.CompetenceCardNumberSavableInDeck;
        dealt.AddRange(pool.Take(full).Take(Math.Max(full - dealt.Count, 0)));
        return dealt;
    }

    /// <summary>Empties the deck and deals it again from the owned cards in random order.</summary>
    public void AutoOrganizeDeck_()
    {
        ScrollDeckCards.ApplyReset();
        var used = PagingPossessionCards.UsedCardIdList;
        used.Clear();
        var pool = PossessionCardModelList.OrderBy(_ => Guid.NewGuid());
        foreach (var card in DealDeck(pool, card => card.Element, card => card.Af))
        {
            ScrollDeckCards.AddCard(card, isReposition: true);
            used.Add(card.UniqueId);
        }
        SetDeckInfomation_(DeckCards);
        PagingPossessionCards.EndSnapPageAndCard();
        PagingPossessionCards.StartSnapPageAndCard();
    }

    /// <summary>Follows a drag of <see cref="SelectedCard"/> up or down, and moves the card when it is let go.</summary>
    private void PushStateDraggingCard_(StateStack sm, Card card, bool isFromDeck)
    {
        SelectedCard = card;
        sm.Push(StateDraggingCard_, frame => frame.Check = isFromDeck);
    }

    private StateStackResult StateDraggingCard_(StateStack sm)
    {
        var selected = SelectedCard!;
        if (sm.Began)
        {
            DraggingCard.Copy(selected);
            sm.Delta = DraggingCard.RectTransform.AnchoredPosition.Y;
            sm.Range = TouchCurrentCanvasPos.Y;
            selected.SetObjectParent(false);
            DraggingCard.Node.SetAsLastSibling();
        }

        if (Dragging)
        {
            var position = DraggingCard.RectTransform.AnchoredPosition;
            DraggingCard.RectTransform.AnchoredPosition = position with { Y = sm.Delta + DragOffset(sm) };
            return StateStackResult.Yield;
        }

        var y = DraggingCard.RectTransform.AnchoredPosition.Y;
        var model = selected.CardModel!;
        var inDeck = PagingPossessionCards.UsedCardIdList.Contains(model.UniqueId);
        var (start, isFromDeck) = (sm.Delta, sm.Check);
        var dropped = DraggingCard.RectTransform.LocalPosition.XY();
        sm.Pull();
        if (y >= start + MaxCardMoveRange)
        {
            DropIntoDeck(sm, model, inDeck);
        }
        else if (y <= start - MaxCardMoveRange)
        {
            Sounds.CardBack.Play();
            if (SetInOutDeckCard(model, isInDeck: false))
            {
                PushStateStagingDeckInOut_(sm, model, isIn: false, isFromDeck ? dropped : StagingDeckOutStartPosition);
            }
        }
        selected.SetObjectParent(true);
        DraggingCard.Reset(isResetTexture: false);
        SetDeckInfomation_(DeckCards);
        return StateStackResult.Continue;
    }

    /// <summary>How far the card follows the finger: a row card only down, a grid card snapping to the full range.</summary>
    private float DragOffset(StateStack sm)
    {
        var dy = TouchCurrentCanvasPos.Y - sm.Range;
        if (sm.Check)
        {
            return Math.Clamp(dy, -MaxCardMoveRange, 0);
        }
        return MathF.Abs(dy) < MaxCardMoveRange ? dy
            : TouchCurrentCanvasPos.Y > sm.Range ? MaxCardMoveRange
            : -MaxCardMoveRange;
    }

    private void DropIntoDeck(StateStack sm, CardModel model, bool inDeck)
    {
        if (inDeck || DeckCards.Count < DefineHome.MaxCardNumberSavableInDeck)
        {
            Sounds.CardSet.Play();
            if (SetInOutDeckCard(model, isInDeck: true))
            {
                PushStateStagingDeckInOut_(sm, model, isIn: true, StagingDeckInStartPosition);
            }
            return;
        }

        Sounds.CardBack.Play();
        PushDeckOverWarning(sm);
    }

    private void PushDeckOverWarning(StateStack sm) =>
        Model.HomeStateDelegates.PushStateDialogLoader(
            sm,
            GameData.GetLocalizedText("CARD_DIALOG_TITLE_DECK_OVER_WARNING"),
            GameData.GetLocalizedText("CARD_DIALOG_BODY_DECK_OVER_WARNING"),
            Sounds.Warning.Sheet,
            Sounds.Warning.Name,
            this,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.Ok
        );

    /// <summary>A copy of the card flies into or out of the deck, shrinking from 1.2 to nothing.</summary>
    private void PushStateStagingDeckInOut_(StateStack sm, CardModel model, bool isIn, Vector2 start)
    {
        StagingCard.Copy(DraggingCard);
        StagingCard.SetCardModel(model, CardGaugeType.None);
        StagingCard.Node.SetAsLastSibling();
        (P0, P1) = isIn ? (StagingDeckInStartPosition, StagingDeckInEndPosition) : (start, StagingDeckOutEndPosition);
        sm.Push(StateStagingDeckInOut_, frame => (frame.Timer, frame.Check) = (0, false));
    }

    private StateStackResult StateStagingDeckInOut_(StateStack sm)
    {
        var t = Maths.Clamp01(sm.Timer / StagingDeckInTime);
        if (sm.Check)
        {
            StagingCard.Reset(isResetTexture: false);
            sm.Pull();
            return StateStackResult.Yield;
        }

        var scale = StagingCardStartSize * (1 - t);
        StagingCard.Node.LocalScale = new Vector3(scale, scale, scale);
        var position = P0 + (P1 - P0) * t;
        StagingCard.Node.LocalPosition = new Vector3(position, 0);
        sm.Check = t >= 1;
        sm.Timer += Director.DeltaTime;
        return StateStackResult.Yield;
    }
}
