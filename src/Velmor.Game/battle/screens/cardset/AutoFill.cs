using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>
/// Picks cards at random for the places that a player has left empty. It draws from the unseeded generator, as the
/// peer learns the outcome from the player record.
/// </summary>
public static class AutoFill
{
    public static bool FlipCoin() => Chance.Range(0, 100) > 49;

    /// <summary>One of the candidates; null when there are none.</summary>
    public static T? Any<T>(IEnumerable<T> candidates)
        where T : class
    {
        var list = candidates.ToList();
        return list.Count == 0 ? null : list[Chance.Range(0, list.Count)];
    }

    /// <summary>Pays for a card, takes it from the hand or out of the library, and puts it on a place.</summary>
    public static void Place(PlayerData side, Card card, BattleFieldPlace place)
    {
        if (side.ContainsLibrary(card))
        {
            side.SetCardToLibraryTop(card);
            side.TakeLibraryCard();
        }
        side.SubAf(card.Af);
        side.RemoveHandCard(card);
        side.SetFieldCardAt(card, place);
    }

    public static Card? GetEvokeOneCardFromList_(PlayerData side, IEnumerable<Card> cards) =>
        Any(cards.Where(side.CanPay));

    public static Card? GetEvokeOneCardFromHand_(PlayerData side) => GetEvokeOneCardFromList_(side, side.HandCards);

    public static Card? GetEvokeOneCardFromLibrary_(PlayerData side) =>
        GetEvokeOneCardFromList_(side, side.UndrawnCards);

    public static Card[]? GetEvokeTwoCardsFromList_(PlayerData side, IReadOnlyList<Card> cards) =>
        Any(Pairs(cards).Where(pair => pair.Sum(card => card.Af) <= side.Af));

    public static Card[]? GetEvokeTwoCardsFromHand_(PlayerData side) => GetEvokeTwoCardsFromList_(side, side.HandCards);

    /// <summary>A library of fewer than two cards is reshuffled, and gives no pair.</summary>
    public static Card[]? GetEvokeTwoCardsFromLibrary_(PlayerData side) =>
        ReshuffleWhenShort(side, needed: 2) ? null : GetEvokeTwoCardsFromList_(side, [.. side.UndrawnCards]);

    public static Card? GetInvokeOneCardFromList_(PlayerData side, IEnumerable<Card> cards) =>
        GetEvokeOneCardFromList_(side, cards);

    public static Card? GetInvokeOneCardFromHand_(PlayerData side) => GetInvokeOneCardFromList_(side, side.HandCards);

    /// <summary>An empty library is reshuffled, and gives no card.</summary>
    public static Card? GetInvokeOneCardFromLibrary_(PlayerData side) =>
        ReshuffleWhenShort(side, needed: 1) ? null : GetInvokeOneCardFromList_(side, side.UndrawnCards);

    /// <summary>Every two cards of a list, the earlier one first.</summary>
    public static IEnumerable<Card[]> Pairs(IReadOnlyList<Card> cards) =>
        cards.SelectMany((first, index) => cards.Skip(index + 1).Select(second => new[] { first, second }));

    private static bool ReshuffleWhenShort(PlayerData side, int needed)
    {
        var isShort = side.LibraryCount < needed;
        if (isShort)
        {
            side.ReshuffleLibrary();
        }
        return isShort;
    }
}
