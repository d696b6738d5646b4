/*
 * Chooses which cards a side exchanges, evokes and invokes when no peer plays it. The mulligan
 * comes back as bytes, while evoke and invoke choices go into the side's FieldIndexes as deck
 * positions, with the order or the target reserved beside them. The single-player methods first
 * take the cards on the places in question back into the hand, then choose from the whole hand.
 * The helpers sort the hand by skill and cost, and Evoke and Name write the result. Reordering,
 * adding or skipping a draw changes the ones after it.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>
/// The choices of the opponent in a single battle. They are written down as a peer's would arrive, for the card-set
/// layer to take over. The number and the order of the seeded draws are part of the rules.
/// </summary>
public static class CpuOpponent
{
    private const int CoinSides = 100;

    public static byte[] MulliganAIForTutorial_(PlayerData side) => new MulliganChoice(0, []).ToBytes();

    public static byte[] MulliganAIForSinglePlayer_(PlayerData side)
    {
        // Whatever is not worth keeping is exchanged, so an empty result of CardsToKeep exchanges
        // the whole hand.
        var exchanged = side.HandCards.Except(CardsToKeep(side)).ToList();
        return new MulliganChoice(exchanged.Count, exchanged).ToBytes();
    }

    public static void EvokeAIForTutorial_(PlayerData side)
    {
        Evoke(side, [.. side.HandCards.Take(2)]);
        side.ReserveEvokeOrder(PlayerData.FirstOrder, PlayerData.SecondOrder);
    }

    public static void EvokeAIForSinglePlayer_(PlayerData side)
    {
        // Drawn before the cards are chosen, so it is spent even when the choice fails. The
        // low-cost way then ignores it and may draw again.
        var orderDraw = side.Random(0, 2);
        TakeBack(side, BattleFieldPlace.L);
        TakeBack(side, BattleFieldPlace.R);
        if (ChooseEvokeCards(side) is { } cards)
        {
            Evoke(side, cards);
            ReserveOrders(side, orderDraw);
        }
        else
        {
            EvokeAIForSp_SetLowCost_(side);
        }
    }

    public static void InvokeAIForTutorial_(PlayerData side) =>
        Name(side, BattleFieldPlace.C, side.HandCards.FirstOrDefault());

    public static void InvokeAIForSinglePlayer_(PlayerData side)
    {
        TakeBack(side, BattleFieldPlace.C);
        // The cards with an invoke skill are tried first, then the other payable ones, and in each
        // group the dearest wins. The library is asked only when nothing in the hand can be paid.
        var payable = side.HandCards.FindAll(card => card.Af >= 0 && side.CanPay(card));
        var chosen = payable.Where(card => card.HasInvokeSkill).MaxBy(card => card.Af)
            ?? payable.MaxBy(card => card.Af)
            ?? AutoFill.GetInvokeOneCardFromLibrary_(side);
        if (chosen is null)
        {
            return;
        }

        // A card without a list of targets costs no draw and gets a null target.
        var target = chosen.GetInvokeTargets() is { } targets ? targets[side.Random(0, targets.Length)] : null;
        chosen.SetInvokeTarget(target);
        Name(side, BattleFieldPlace.C, chosen);
        side.ReserveInvokeTarget(target, xor: 0);
    }

    private static List<Card> InvokeCards(PlayerData side) => side.HandCards.FindAll(card => card.HasInvokeSkill);

    /// <summary>The cards that lose nothing by being evoked.</summary>
    private static List<Card> EvokeCandidates(PlayerData side) =>
        side.HandCards.FindAll(card => card.HasEvokeSkill || !card.HasInvokeSkill);

    private static IEnumerable<Card> CheapestFirst(IEnumerable<Card> cards) => cards.OrderBy(card => card.Af);

    private static IEnumerable<Card> CardsToKeep(PlayerData side)
    {
        // A card with both skills stands in both lists.
        var (invokeCards, candidates) = (InvokeCards(side), EvokeCandidates(side));
        if (invokeCards.Count == 0)
        {
            return CheapestFirst(candidates).Take(2);
        }
        if (candidates.Count < 2)
        {
            return [.. candidates, CheapestFirst(invokeCards).First()];
        }

        // Weighs each invoke card with each pair of other candidates as one whole turn. The result
        // is empty if no pair can be formed beside an invoke card.
        var turns = invokeCards.SelectMany(invoked =>
            PairsBeside(invoked, candidates).Select(pair => pair.Append(invoked))
        );
        // False sorts before true, so with an AfMax of 5 a turn costing 2 (false, 3) beats one
        // costing 6 (true, 1), and one costing 4 (false, 1) beats both.
        return turns.MinBy(turn => Misfit(turn.Sum(card => card.Af), side.AfMax)) ?? [];
    }

    /// <summary>Ranks the cost of a turn: any that can be paid comes first, then the nearer to the AF the better.</summary>
    private static (bool IsTooDear, int Distance) Misfit(int cost, int af) => (cost > af, Math.Abs(af - cost));

    private static IEnumerable<Card[]> PairsBeside(Card invoked, List<Card> candidates) =>
        AutoFill.Pairs(candidates.FindAll(card => card != invoked));

    /// <summary>The cards for L and R that leave an invoke card in the hand; null when there are none such.</summary>
    private static Card[]? ChooseEvokeCards(PlayerData side)
    {
        var (invokeCards, candidates) = (InvokeCards(side), EvokeCandidates(side));
        if (invokeCards.Count == 0 || candidates.Count == 0)
        {
            return null;
        }
        // One or two candidates are taken without a look at the cost. From three on, the invoke
        // cards are tried in hand order, and the lazy query stops at the first that has a payable
        // pair, so later ones make no draws.
        return candidates.Count switch
        {
            1 => [candidates[0], .. CheapestFirst(side.HandCards.Except(candidates)).Take(1)],
            2 => [.. candidates],
            _ => invokeCards
                .Select(invoked => SearchPair(side, invoked, candidates))
                .FirstOrDefault(pair => pair is not null),
        };
    }

    /// <summary>The first pair that leaves the least AF over beside the invoke card. Each improvement draws once.</summary>
    private static Card[]? SearchPair(PlayerData side, Card invoked, List<Card> candidates)
    {
        Card[]? best = null;
        // One more than AfMax, so that a rest of AfMax itself still counts as an improvement.
        var leastRest = side.AfMax + 1;
        foreach (var pair in PairsBeside(invoked, candidates))
        {
            var rest = side.Af - invoked.Af - pair.Sum(card => card.Af);
            // Equal rests keep the earlier pair and draw nothing. With 6 AF and an invoke card of
            // 2, pairs costing 3, 4 and 5 leave 1, 0 and -1: the first two draw, the second wins.
            if (rest >= 0 && rest < leastRest)
            {
                best = side.Random(0, CoinSides) >= CoinSides / 2 ? [pair[1], pair[0]] : pair;
                leastRest = rest;
            }
        }
        return best;
    }

    private static void EvokeAIForSp_SetLowCost_(PlayerData side)
    {
        Evoke(side, [.. CheapestFirst(side.HandCards).Take(2)]);
        if (side.HandCount == 1)
        {
            side.ReserveEvokeOrder(PlayerData.FirstOrder, 0);
        }
        else if (side.HandCount > 1)
        {
            ReserveOrders(side, side.Random(0, 2));
        }
    }

    /// <summary>
    /// A draw of 0 keeps first and second as they are; a draw of 1 raises the one for L and lowers
    /// the one for R by one.
    /// </summary>
    private static void ReserveOrders(PlayerData side, int draw) =>
        side.ReserveEvokeOrder(PlayerData.FirstOrder + draw, PlayerData.SecondOrder - draw);

    private static void Evoke(PlayerData side, Card[] cards)
    {
        Name(side, BattleFieldPlace.L, cards.ElementAtOrDefault(0));
        Name(side, BattleFieldPlace.R, cards.ElementAtOrDefault(1));
    }

    private static void Name(PlayerData side, BattleFieldPlace place, Card? card)
    {
        if (card is not null)
        {
            // A null card leaves the index of the place as it was, so a short choice fills only L.
            side.FieldIndexes[(int)place] = side.DeckCards.IndexOf(card);
        }
    }

    private static void TakeBack(PlayerData side, BattleFieldPlace place)
    {
        if (side.RemoveFieldCardAt(place) is { } card)
        {
            side.AddHandCard(card);
        }
    }
}
