/*
 * Checks each preset deck in two halves: its side, then its cards. SymbolType decides how the
 * side's ids are read, as an evoker and a costume or as two cards, and whether the cards must suit
 * an evoker's element. The limits on copies and levels and the test of elements come from
 * DeckRules.
 */
using Client.DataModel;

namespace Velmor.Content;

/// <summary>
/// Preset decks must be decks that a player could build, under a name that the deck carousel shows whole. A boss's may
/// mix elements.
/// </summary>
public sealed class DeckCheck : TableCheck
{
    private const int EvokerSymbol = 0;

    /// <summary>The carousel cuts a longer name to six characters and an ellipsis.</summary>
    private const int WholeNameLength = 7;

    protected override void Check()
    {
        foreach (var deck in Data.Decks.Records)
        {
            CheckSide(deck);
            CheckCards(deck);
        }
    }

    private void CheckSide(DeckDataRecord deck)
    {
        if (deck.SymbolType == EvokerSymbol)
        {
            // A costume that is not in the table gives null here, which equals no id, so it is
            // reported as well.
            Expect(Data.Costumes[deck.CostumeId]?.EvokerId == deck.SymbolId, deck, "the costume is not the evoker's");
            Expect(
                deck.Name.Length <= WholeNameLength,
                deck,
                $"the name {deck.Name} is longer than {WholeNameLength} characters and is cut short"
            );
        }
        else
        {
            Expect(
                Data.Monsters[deck.SymbolId] is not null && Data.Monsters[deck.CostumeId] is not null,
                deck,
                "the side is no card"
            );
        }
        Expect(Data.BattleFields[deck.BattleFieldId] is not null, deck, $"there is no field {deck.BattleFieldId}");
        Require(NameKind.Text, deck, deck.NicknameId);
    }

    private void CheckCards(DeckDataRecord deck)
    {
        Expect(deck.UnitIds.Length == DeckDataRecord.DeckSize, deck, $"the deck has {deck.UnitIds.Length} cards");
        Expect(deck.UnitLvs.Length == deck.UnitIds.Length, deck, "each card needs a level");
        Expect(deck.UnitLvs.All(level => level is >= 1 and <= DeckRules.MaxCardLevel), deck, "a level is out of range");

        // Stays null for a side that is a card, which turns off the element test below.
        var evoker = deck.SymbolType == EvokerSymbol ? Data.Evokers[deck.SymbolId] : null;
        // Counting by id reports a repeated card once: 5, 5, 7 gives card 5 with two copies and
        // card 7 with one.
        foreach (var (id, copies) in deck.UnitIds.CountBy(id => id))
        {
            if (id == 0 || Data.Monsters[id] is not { } card)
            {
                Expect(false, deck, $"there is no card {id}");
                continue;
            }
            Expect(copies <= DeckRules.CopyLimit(card), deck, $"too many copies of card {id}");
            Expect(evoker is null || DeckRules.Suits(card, evoker), deck, $"card {id} is of another element");
        }
    }
}
