namespace Client.Scenes.DebugMenu.Learning;

// The deal, the draw, and the player's moves.
public sealed partial class SolitaireDataManager
{
    /// <summary>
    /// The stock's top card into a field column, face up when it is the column's last. A table without cards deals
    /// nothing, so that its game still starts and ends.
    /// </summary>
    public void DealSacredCardsToFieldCard(int column, int row)
    {
        if (SacredCardList.Count == 0)
        {
            return;
        }
        var id = SacredCardList[^1];
        var card = Card(id);
        var pile = FieldColumnList[column];
        var (parent, anchor) =
            row == 0
                ? (FieldSpaceArray[column].ThisImage, BaseAnchorPosition)
                : (CardImageArray[pile[row - 1]], UnderAnchorPosition);
        TransferCard(id, CardSpace.FieldSpace1 + column);
        card.StartMoving(Vector2.Zero, anchor, parent);
        if (row == column)
        {
            card.SetFlip(false);
        }
    }

    /// <summary>Closes the fan of the waste's last cards before a draw. Returns how many cards the stock lacks.</summary>
    public int PreparationDrawSacredCards()
    {
        var shortfall = Math.Clamp(HandMax - SacredCardList.Count, 0, HandMax);
        var keep = Math.Clamp(shortfall - 1, 0, HandMax);
        var shown = Math.Clamp(HandCardList.Count, 0, HandMax);
        for (var i = HandCardList.Count - shown; i <= HandCardList.Count - keep - 1; i++)
        {
            Card(HandCardList[i]).StartMoving(Vector2.Zero, BaseAnchorPosition, null);
        }
        return shortfall;
    }

    /// <summary>The stock's top card onto the waste, face up: on its top card first, else to the right of it.</summary>
    public void DrawSacredCards(bool first)
    {
        var id = SacredCardList[^1];
        var card = Card(id);
        var parent = HandCardList.Count > 0 ? CardImageArray[HandCardList[^1]] : HandSpace?.ThisImage;
        card.StartMoving(Vector2.Zero, first ? BaseAnchorPosition : RightAnchorPosition, parent);
        card.SetFlip(false);
        TransferCard(id, CardSpace.HandSpace);
    }

    /// <summary>Turns the whole waste back into the stock, face down, so the next pass draws in the same order.</summary>
    public void RevertHandCard()
    {
        for (var count = HandCardList.Count; count > 0; count--)
        {
            var id = HandCardList[^1];
            var card = Card(id);
            HandCardList.RemoveAt(HandCardList.Count - 1);
            SacredCardList.Add(id);
            card.CurrentSpace = CardSpace.SacredCardsSpace;
            card.StartMoving(Vector2.Zero, BaseAnchorPosition, SacredCardsSpace?.ThisImage);
            card.SetFlip(true);
        }
    }

    /// <summary>Picks up the front-most card under the point that may be picked up.</summary>
    public bool CatchCard(Vector2 position)
    {
        RaycastAll(position);
        foreach (var hit in HitResultList)
        {
            if (hit.Get<TrumpCard>() is { } card && IsCatchCard(card.CardId))
            {
                CatchingCard = card;
                CatchPrevParent = card.Node.Parent;
                if (PersonalSpaceImage is not null)
                {
                    card.Node.SetParent(PersonalSpaceImage.Node, keepWorld: true);
                    card.Node.SetAsLastSibling();
                }
                return true;
            }
        }
        return false;
    }

    public bool IsCatchCard(int id)
    {
        if (id == TrumpCard.NoCard || Card(id).IsFlip)
        {
            return false;
        }
        var space = Card(id).CurrentSpace;
        return space == CardSpace.HandSpace ? HandCardList[^1] == id : IsField(space) || IsDeployment(space);
    }

    /// <summary>The held card follows the touch; the cards on it follow as its children.</summary>
    public void MoveCatchCard(Vector2 position)
    {
        if (CatchingCard is not { } card || card.Node.Parent is not Rect parent)
        {
            return;
        }
        if (card.Node.GetInParent<Canvas>()?.ScreenToLocal(parent, position) is { } local)
        {
            card.Rect.LocalPosition = new Vector3(local, 0);
        }
    }

    /// <summary>Drops the held card on the first card under the point behind it, or puts it back.</summary>
    public void ReleaseCatchCard(Vector2 position)
    {
        if (CatchingCard is not { } held)
        {
            return;
        }
        RaycastAll(position);
        var from = held.CurrentSpace;
        var target = HitResultList
            .Select(hit => hit.Get<TrumpCard>())
            .OfType<TrumpCard>()
            .SkipWhile(card => card != held)
            .Skip(1)
            .FirstOrDefault();
        if (target is not null && target.Node != CatchPrevParent && PutCatchCard(target))
        {
            if (IsField(from) && PileOf(from) is [.., var top])
            {
                Card(top).SetFlip(false);
            }
            MoveCountUp();
            CatchingCard = null;
            return;
        }
        GoBack(held);
    }

    /// <summary>Puts the held card, with what lies on it, onto the target when the rules allow.</summary>
    public bool PutCatchCard(TrumpCard? target)
    {
        if (CatchingCard is not { } held || target is null || target.IsFlip)
        {
            return false;
        }

        var pile = PileOf(target.CurrentSpace);
        Vector2 anchor;
        if (IsDeployment(target.CurrentSpace))
        {
            if (IsField(held.CurrentSpace) && PileOf(held.CurrentSpace)![^1] != held.CardId)
            {
                return false;
            }
            if (!IsTopOf(target, pile!) || !target.IsPutDeploymentCard(held))
            {
                return false;
            }
            anchor = BaseAnchorPosition;
        }
        else if (IsField(target.CurrentSpace))
        {
            if (!IsTopOf(target, pile!) || !target.IsPutFieldCard(held))
            {
                return false;
            }
            anchor = target.CardId == TrumpCard.NoCard ? BaseAnchorPosition : UnderAnchorPosition;
        }
        else
        {
            return false;
        }

        TransferCard(held.CardId, target.CurrentSpace);
        held.Node.SetParent(target.Node);
        held.Rect.AnchorMin = held.Rect.AnchorMax = anchor;
        held.Rect.AnchoredPosition = Vector2.Zero;
        return true;
    }

    /// <summary>A card is its pile's top; a space is, when its pile is empty.</summary>
    private static bool IsTopOf(TrumpCard target, List<int> pile) =>
        target.CardId == TrumpCard.NoCard ? pile.Count == 0 : pile.Count > 0 && pile[^1] == target.CardId;

    private void GoBack(TrumpCard held)
    {
        held.Node.SetParent(CatchPrevParent);
        held.Rect.AnchoredPosition = Vector2.Zero;
        CatchingCard = null;
    }
}
