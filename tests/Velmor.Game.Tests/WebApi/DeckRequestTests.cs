using Client.DataModel;
using Server.Common;
using Velmor.Playtest;
using static Kavo.Process.SharedStateDelegates;

namespace Velmor.Game.Tests.WebApi;

/// <summary>The deck requests name a deck by its whole 64-bit id.</summary>
public sealed class DeckRequestTests
{
    [Fact]
    public Task A_deck_id_past_32_bits_never_reaches_the_deck_that_shares_its_low_bits() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player).LoggedIn();
            var deck = gv.getDeckAtIndex(0);
            var name = deck.DeckName;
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
}
