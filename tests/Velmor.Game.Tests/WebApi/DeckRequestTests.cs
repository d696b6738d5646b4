/*
 * Plays two journeys through a logged-in game, pushing deck request states on its stack and
 * checking what comes back. The player presses on past the dialog, the caller gets control again,
 * and the error code, the log or the backend's request count shows how the request ended. The
 * local mirror in gv must agree with that outcome.
 */
using Client.DataModel;
using Server.Common;
using Velmor.Playtest;
using static Kavo.Process.SharedStateDelegates;

namespace Velmor.Game.Tests.WebApi;

/// <summary>The deck requests name a deck by its whole 64-bit id, and a refused delete is not sent again.</summary>
public sealed class DeckRequestTests
{
    [Fact]
    public Task A_deck_id_past_32_bits_never_reaches_the_deck_that_shares_its_low_bits() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player).LoggedIn();
            var deck = gv.getDeckAtIndex(0);
            var name = deck.DeckName;
            // Adding 1L << 32 leaves the low 32 bits alone: an id of 5 becomes 4294967301, which a
            // cast to int would turn back into 5.
            var wideId = deck.Id + (1L << 32);
            Assert.Equal(20, deck.MonsterUniqueIdList.Length);

            PushStateRequestChangeDeckNameApi(game.Stack, game.Layer, "Elsewhere", wideId);
            game.CloseDialog("NOT_FIND_DECK");
            game.WaitForCaller();
            Assert.Equal(17, game.Stack.Error);
            Assert.Equal(name, gv.getDeckAtIndex(0).DeckName);

            PushStateRequestCreateDeckCodeApi(game.Stack, game.Layer, wideId);
            player.WaitUntil(() => player.LogLines.Any(line => line.Contains("CreateDeckCode failed with code 3")));
            game.Stack.Pull();
            Assert.False(GameData.ContainsApiResponse(GameData.ApiKeyOfCreateDeckCode));
        });

    [Fact]
    public Task A_refused_delete_of_the_last_deck_shows_its_dialog_once_and_is_handed_back() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player).LoggedIn();
            // The ids are gathered before any delete, since a delete shifts the indexes of the
            // decks behind it.
            var decks = Enumerable.Range(0, gv.DeckCount).Select(index => gv.getDeckIdAtIndex(index)).ToList();
            foreach (var deckId in decks.Skip(1))
            {
                PushStateRequestDeleteDeckApi(game.Stack, game.Layer, deckId);
                game.WaitForCaller();
            }

            // The deck list asks no more once one deck is left; a mirror behind the server's would still send.
            PushStateRequestDeleteDeckApi(game.Stack, game.Layer, decks[0]);
            game.CloseDialog("NOT_DELETE_DECK");
            game.WaitForCaller();
            Assert.Equal(24, game.Stack.Error);
            // With three decks this expects three sends: two deletes that succeed and one refused.
            // A repeat of the refused one would make four.
            Assert.Equal(decks.Count, game.Backend.RequestCount("DeleteDeck"));
            Assert.Equal(1, gv.DeckCount);
        });
}
