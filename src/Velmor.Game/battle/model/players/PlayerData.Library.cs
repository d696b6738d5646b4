using Kavo.Utility;

namespace Client.Scenes.Battle;

// The library: the whole deck in draw order, of which the cards before LibraryIndex have been drawn.
public sealed partial class PlayerData
{
    private const int ShufflePasses = 5;

    private static readonly Vector3 OffScreen = new(4096, 0, 0);

    /// <summary>Every card, in deck order.</summary>
    public List<Card> DeckCards { get; } = [];

    public List<Card> LibraryCards { get; } = [];

    /// <summary>The position of the next card to draw.</summary>
    public int LibraryIndex { get; set; }

    /// <summary>The deck indexes in draw order.</summary>
    public byte[] LibraryIndexes { get; set; } = [];

    public int LibraryCount => LibraryCards.Count - LibraryIndex;

    /// <summary>The cards still to be drawn, the top one first.</summary>
    public IEnumerable<Card> UndrawnCards => LibraryCards.Skip(LibraryIndex);

    /// <summary>A new order that only this device knows, until it publishes it.</summary>
    public byte[] GenerateLibraryIndexes()
    {
        var count = Settings.DeckItems.Length;
        var indexes = Enumerable.Range(0, count).Select(index => (byte)index).ToArray();
        var swaps = Settings.ShouldShuffle ? ShufflePasses * (count - 1) : 0;
        for (var i = 0; i < swaps; i++)
        {
            MathHelper.Swap(ref indexes[MathHelper.GenRand(0, count)], ref indexes[MathHelper.GenRand(0, count)]);
        }
        return indexes;
    }

    /// <summary>Whether the order names each card of the deck once.</summary>
    public bool IsLibraryOrder(byte[] indexes) =>
        indexes.Order().Select(index => (int)index).SequenceEqual(Enumerable.Range(0, Settings.DeckItems.Length));

    public void SetLibraryIndexes(byte[] indexes) => LibraryIndexes = indexes;

    public void ResetLibrary(int libraryIndex)
    {
        LibraryCards.Clear();
        LibraryCards.AddRange(LibraryIndexes.Select(index => DeckCards[index]));
        LibraryIndex = libraryIndex;
    }

    public Card? PeekLibraryCard() => LibraryCards.ElementAtOrDefault(LibraryIndex);

    public bool ContainsLibrary(Card card) => LibraryCards.IndexOf(card) >= LibraryIndex;

    /// <summary>Brings the next card into play. Null only when every card is in the hand or on the field.</summary>
    public Card? TakeLibraryCard()
    {
        if (LibraryCount <= 0)
        {
            ReshuffleLibrary();
        }
        if (PeekLibraryCard() is not { } card)
        {
            return null;
        }

        card.SortingOrder = SortingOrder;
        card.RectTransform.AnchoredPosition = OffScreen.XY();
        card.SetCurrentPosition(OffScreen);
        card.SetRequestPosition(OffScreen, Card.KeepTimer);
        card.AttachNodes(_model.NewObjectAsComponent<CardNodes>(CardNodes.TemplateName));
        card.Enabled = true;
        card.SetActive(true);
        card.AttachGlow();
        card.DetachMonster();
        card.ClearRulesState();

        LibraryIndex++;
        if (++SortingOrder >= SortingOrderLimit)
        {
            Reorder();
        }
        return card;
    }

    /// <summary>Makes a new library of every card that is not in play.</summary>
    public void ReshuffleLibrary()
    {
        LibraryCards.Clear();
        LibraryCards.AddRange(DeckCards.Where(IsInPlay));
        var inPlay = LibraryIndex = LibraryCards.Count;
        LibraryCards.AddRange(DeckCards.Where(card => !IsInPlay(card)));
        for (var position = inPlay; position < LibraryCards.Count; position++)
        {
            Repatriation(LibraryCards[position]);
        }
    }

    /// <summary>Returns a card to a random place among those still to be drawn.</summary>
    public void Repatriation(Card card)
    {
        var position = LibraryCards.IndexOf(card);
        if (!Settings.ShouldShuffle || position < 0)
        {
            return;
        }
        if (position < LibraryIndex)
        {
            LibraryIndex--;
        }
        LibraryCards.RemoveAt(position);
        LibraryCards.Insert(Random(LibraryIndex, LibraryCards.Count), card);
        Inactive(card);
    }

    public void SetCardToLibraryTop(Card card)
    {
        if (ContainsLibrary(card))
        {
            LibraryCards.Remove(card);
            LibraryCards.Insert(LibraryIndex, card);
        }
    }

    public void SetInvokeCardToLibraryTop()
    {
        var candidates = UndrawnCards.Where(card => card.HasInvokeSkill).ToList();
        if (candidates.Count > 0)
        {
            SetCardToLibraryTop(candidates[Random(0, candidates.Count)]);
        }
    }

    private bool IsInPlay(Card card) => ContainsHand(card) || ContainsField(card);
}
