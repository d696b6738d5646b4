/*
 * Saves decks through UpdateDeck and checks what is kept, what is refused and with which code.
 * Save builds the request, with deck id 0 for a new deck, and StarterCards supplies copies that
 * the player owns. The test of a shared code plays the part of the deck screens, since a code
 * names cards while a saved deck names copies.
 */
using System.Text.Json.Nodes;

namespace Velmor.Backend.Tests;

/// <summary>What a saved deck may hold, how a deck read from a code is saved by its reader, and the deck that stays.</summary>
public sealed class DeckSavingTests : BackendTest
{
    private const int DeckLimit = 14;
    private const int CardNotUsable = 15;
    private const int CostumeNotOwned = 18;
    private const int CannotDeleteDeck = 24;

    private string[] StarterCards => [.. Deck["MonsterUniqueIdList"]!.AsArray().Select(id => (string)id!)];

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(19)]
    [InlineData(20)]
    public async Task A_deck_of_up_to_twenty_cards_is_saved_as_sent(int count)
    {
        var cards = StarterCards[..count];

        var saved = (await Me.Call("UpdateDeck", Save(DeckId, cards)))["UserDeckInfo"]!;

        Assert.Equal(cards, saved["MonsterUniqueIdList"]!.AsArray().Select(id => (string)id!));
        // Read from a new login, to show that the deck was stored and not just echoed in the
        // reply.
        var stored = (await Me.LogIn())["UserDeckList"]!.AsArray().First(deck => (long)deck!["Id"]! == DeckId);
        Assert.Equal(count, stored!["MonsterUniqueIdList"]!.AsArray().Count);
    }

    [Fact]
    public async Task Cards_and_costumes_that_are_not_the_players_are_refused_with_codes_that_the_deck_screens_show()
    {
        // A copy is named by its card and its number: the ninth copy of a starter card is not the player's.
        var unowned = $"{StarterCards[0][..^2]}09";
        // The starter deck has twenty cards, so one more makes twenty-one.
        string[] tooMany = [.. StarterCards, "10100101"];

        Assert.Equal(DeckLimit, await Me.Try("UpdateDeck", Save(DeckId, tooMany)));
        Assert.Equal(CardNotUsable, await Me.Try("UpdateDeck", Save(DeckId, [unowned])));
        Assert.Equal(CardNotUsable, await Me.Try("UpdateDeck", Save(DeckId, ["99999999"])));
        // A new deck without cards leaves nothing but the costume to refuse.
        Assert.Equal(CostumeNotOwned, await Me.Try("UpdateDeck", Save(0, [], costumeId: 101001)));
        Assert.Equal(CostumeNotOwned, await Me.Try("UpdateDeck", Save(0, [], evokerId: 999)));
    }

    [Fact]
    public async Task A_code_read_by_another_player_is_saved_with_the_readers_own_copies_and_costume()
    {
        await Me.Call("BuyCostume", new { CostumeId = 101001, ItemType = 101 });
        await Me.Call("ChangeCostume", new { CostumeId = 101001, DeckId });
        var code = await Me.Call("CreateDeckCode", new { DeckId });
        var reader = await NewPlayer();
        var shared = (await reader.Call("InputDeckCode", code))["DeckInfo"]!;
        var owned = (await reader.LogIn())["UserMonsterList"]!.AsArray();

        // The reader takes a copy of its own for each card of the code, as the deck screens do, and leaves out the rest.
        var copies = new List<string>();
        foreach (var cardId in shared["MonsterIdList"]!.AsArray().Select(id => (long)id!))
        {
            // Skips a copy already taken. A card that the code names twice needs two copies with
            // different ids, or none for the second if the reader owns one.
            var copy = owned.FirstOrDefault(row =>
                (long)row!["MonsterId"]! == cardId && !copies.Contains((string)row["UniqueId"]!)
            );
            if (copy is not null)
            {
                copies.Add((string)copy["UniqueId"]!);
            }
        }
        var request = Save(0, [.. copies], costumeId: (long)shared["CostumeId"]!);
        var saved = (await reader.Call("UpdateDeck", request))["UserDeckInfo"]!;

        Assert.Equal(101000, (long)saved["CostumeId"]!);
        Assert.Equal(copies, saved["MonsterUniqueIdList"]!.AsArray().Select(id => (string)id!));
        // Two empty lists would be equal as well, so this makes sure that the comparison above had
        // cards to compare.
        Assert.NotEmpty(copies);
    }

    [Fact]
    public async Task The_last_deck_is_refused_with_the_code_whose_dialog_says_it_cannot_be_deleted()
    {
        var decks = Column((await Me.LogIn())["UserDeckList"], "Id");
        // Deletes all but the first deck; Call throws if one of these is refused, so the refusal
        // below is for the last deck alone.
        foreach (var deckId in decks.Skip(1))
        {
            await Me.Call("DeleteDeck", new { DeckId = deckId });
        }

        Assert.Equal(CannotDeleteDeck, await Me.Try("DeleteDeck", new { DeckId = decks[0] }));
        Assert.Equal([decks[0]], Column((await Me.LogIn())["UserDeckList"], "Id"));
    }

    /// <summary>
    /// A costumeId of 0 stands for the evoker's id times 1000: evoker 101 gets 101000, and the
    /// unknown evoker 999 gets 999000.
    /// </summary>
    private static JsonObject Save(long deckId, string[] cards, long evokerId = 101, long costumeId = 0) =>
        new()
        {
            ["DeckId"] = deckId,
            ["EvokerId"] = evokerId,
            ["CostumeId"] = costumeId == 0 ? evokerId * 1000 : costumeId,
            ["DeckName"] = "Saved",
            ["MonsterUniqueIdList"] = new JsonArray([.. cards.Select(id => JsonValue.Create(id))]),
        };
}
