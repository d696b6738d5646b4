using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>What the opponent's field indexes ask for at the end of a placement, and its taking over.</summary>
/// <param name="side">The opponent.</param>
/// <param name="places">The places that this placement fills.</param>
public sealed class OpponentPlacement(PlayerData side, BattleFieldPlace[] places)
{
    /// <summary>The cards named for the places that are empty on this device. An index outside the deck is ignored.</summary>
    private List<(Card Card, BattleFieldPlace Place)> Moves =>
        [
            .. from place in Enumerable.Range(0, PlayerData.PlaceCount)
            where side.GetFieldCardAt(place) is null
            let card = side.DeckCards.ElementAtOrDefault(side.FieldIndexes[place])
            where card is not null
            select (card, (BattleFieldPlace)place),
        ];

    public static OpponentPlacement ForEvoke(PlayerData side) => new(side, [BattleFieldPlace.L, BattleFieldPlace.R]);

    public static OpponentPlacement ForInvoke(PlayerData side) => new(side, [BattleFieldPlace.C]);

    /// <summary>Has a side's field indexes name the cards that stand on its field.</summary>
    public static void RecordField(PlayerData side)
    {
        for (var place = 0; place < PlayerData.PlaceCount; place++)
        {
            side.FieldIndexes[place] = side.GetFieldCardAt(place) is { } card
                ? side.DeckCards.IndexOf(card)
                : PlayerData.NoCard;
        }
    }

    /// <summary>
    /// A peer whose hand filled none of the places has turned to its library, and has reshuffled it if it held fewer
    /// cards than there are places. That draws from its seeded generator, so this device must do the same.
    /// </summary>
    public void MirrorReshuffle()
    {
        if (side.LibraryCount < places.Length && !Moves.Exists(move => side.ContainsHand(move.Card)))
        {
            side.ReshuffleLibrary();
        }
    }

    /// <summary>
    /// Whether the cards differ, go on this placement's places and can be paid for, and each comes from the hand or,
    /// once nothing in the hand can be paid for, from the library.
    /// </summary>
    public bool IsLegal()
    {
        var moves = Moves;
        var cards = moves.Select(move => move.Card).Distinct().ToList();
        var held = cards.FindAll(side.ContainsHand);
        var afLeft = side.Af - held.Sum(card => card.Af);
        var mayBurst = side.HandCards.Except(held).All(card => card.Af > afLeft);
        return cards.Count == moves.Count
            && moves.TrueForAll(move => places.Contains(move.Place))
            && cards.Sum(card => card.Af) <= side.Af
            && cards.Except(held).All(card => mayBurst && side.ContainsLibrary(card));
    }

    public void Apply()
    {
        foreach (var (card, place) in Moves)
        {
            AutoFill.Place(side, card, place);
            card.AttachGlow();
            card.SetEvokeOrder(side.GetEvokeOrderAt(place));
        }
    }
}
