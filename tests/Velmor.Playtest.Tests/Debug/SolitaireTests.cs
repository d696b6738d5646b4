/*
 * Plays the solitaire table through the developer menu, first as a whole game and then in arranged
 * states. The game tests open the layer, wait until play has begun, change the table behind
 * layer.GameDataManager and then watch InSession to learn that the game has ended. The rules test
 * needs no running game: it asks the spaces and cards directly which card they accept. Ids,
 * columns and each card's CurrentSpace describe the same table, so the helper that rearranges it
 * updates them together.
 */
using Client.Scenes.DebugMenu;
using Client.Scenes.DebugMenu.Learning;
using Kavo.Foundation;
using Shank = Client.Scenes.DebugMenu.Learning.TrumpCard.TrumpShank;

namespace Velmor.Playtest.Tests.Debug;

/// <summary>The solitaire exercise's deal, draw, moves, clear and time limit, on the real table.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class SolitaireTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_game_is_dealt_drawn_and_played_to_its_time_over(PlayHost host) => Journey.Play(host, player =>
        {
            player.StartDebugMenu();
            player.PlaySolitaireToTimeOver();
        });

    [Fact]
    public Task The_last_card_dropped_on_its_pile_clears_the_game() =>
        Journey.Play(player =>
        {
            // The order matters here: the cards are laid by hand only after play has begun, so the
            // game's own deal cannot overwrite them.
            var layer = Open(player);
            var table = layer.GameDataManager;
            WaitForPlay(player, layer);
            LayAllButTheLastCard(table);

            // Id 19 is the spade 5 and id 18 the spade 4, the top card of the spade pile, so this
            // single drop completes the last suit.
            player.Drag(player.PointOf(table.Card(19).Rect), player.PointOf(table.Card(18).Rect), seconds: 0.2f);
            player.WaitUntil(() => !layer.InSession);
            Assert.True(table.IsClear());
            Assert.Equal(("Clear", "1"), (layer.EndLabel.Text, layer.MoveCountLabel.Text));
        });

    [Fact]
    public Task A_table_without_its_card_template_still_plays_to_its_end_and_is_left() =>
        Journey.Play(player =>
        {
            var layer = Open(player);
            var table = layer.GameDataManager;
            WaitForPlay(player, layer);
            // The running game is left to end first, so that the table is not rebuilt beneath it.
            player.WaitUntil(() => !layer.InSession, 5);
            // The template must be gone before Initialize runs: the rebuilt table then holds no
            // cards, which the empty array confirms after the reset.
            table.CardPrefab = null;
            table.Release();
            table.Initialize();

            player.Tap(LayerDebugMenuLearning04.ResetButton);
            WaitForPlay(player, layer);
            Assert.Empty(table.TrumpCardArray);
            player.WaitUntil(() => !layer.InSession, 5);
            Assert.Equal("Time Over", layer.EndLabel.Text);
            player.Tap(DebugScreenLayer.ExitButton);
            player.WaitForDebugMenu();
        });

    [Fact]
    public Task The_rules_place_cards_by_number_suit_and_colour() =>
        Journey.Play(player =>
        {
            var table = Open(player).GameDataManager;
            Assert.Equal(((int)Shank.Heart, 1), (table.Card(0).CurrentShank, table.Card(0).CurrentNumber));
            Assert.Equal(((int)Shank.Spade, 5), (table.Card(19).CurrentShank, table.Card(19).CurrentNumber));

            var deployment = table.DeploymentSpaceArray[0];
            var field = table.FieldSpaceArray[0];
            // Ids run suit by suit while numbers start at 1, hence the minus one: the heart 1 has
            // id 0 and the spade 5 has id 19.
            TrumpCard Of(Shank suit, int number) =>
                table.Card((int)suit * SolitaireDataManager.ColumnCardMax + number - 1);
            Assert.True(deployment.IsPutDeploymentCard(Of(Shank.Heart, 1)));
            Assert.False(deployment.IsPutDeploymentCard(Of(Shank.Heart, 2)));
            // The receiver is the card already lying there and the argument the one put on it. A
            // deployment pile climbs by one within a suit, so the diamond 2 is refused although
            // its number fits.
            Assert.True(Of(Shank.Heart, 1).IsPutDeploymentCard(Of(Shank.Heart, 2)));
            Assert.False(Of(Shank.Heart, 1).IsPutDeploymentCard(Of(Shank.Dia, 2)));
            Assert.True(field.IsPutFieldCard(Of(Shank.Club, 5)));
            Assert.False(field.IsPutFieldCard(Of(Shank.Club, 4)));
            // A field column descends by one in alternating colours: black 5 takes red 4, but red
            // 5 refuses red 4 and black 5 refuses red 3.
            Assert.True(Of(Shank.Club, 5).IsPutFieldCard(Of(Shank.Heart, 4)));
            Assert.True(Of(Shank.Dia, 5).IsPutFieldCard(Of(Shank.Spade, 4)));
            Assert.False(Of(Shank.Dia, 5).IsPutFieldCard(Of(Shank.Heart, 4)));
            Assert.False(Of(Shank.Club, 5).IsPutFieldCard(Of(Shank.Heart, 3)));

            // A card moves with the cards that lie on it; an empty source adds the card alone.
            table.DataReset();
            // The copy keeps the order from before the transfer, since TransferCard changes
            // SacredCardList itself.
            var stock = table.SacredCardList.ToList();
            table.TransferCard(stock[15], CardSpace.FieldSpace2);
            Assert.Equal(stock[15..], table.FieldColumnList[1]);
            Assert.Equal(stock[..15], table.SacredCardList);
            Assert.All(stock[15..], id => Assert.Equal(CardSpace.FieldSpace2, table.Card(id).CurrentSpace));

            // A slide never takes an endless or a negative time.
            Assert.Equal(1f, TrumpCard.SlideSeconds(1200, 40, 30), 3);
            // The ordinary call above fits 1200 / (40 * 30) = 1. With a zero or negative factor
            // that quotient would be endless or negative, yet 1 still comes back.
            Assert.Equal(1f, TrumpCard.SlideSeconds(1200, 0, 30), 3);
            Assert.Equal(1f, TrumpCard.SlideSeconds(1200, -5, 0), 3);
            // The text counts down as its argument grows, drops the fraction and stops at 0:00:
            // half a second already shows 0:00, and 3 does not go below it.
            Assert.Equal(
                ("0:01", "0:00", "0:00"),
                (
                    LayerDebugMenuLearning04.TimeText(0),
                    LayerDebugMenuLearning04.TimeText(0.5f),
                    LayerDebugMenuLearning04.TimeText(3)
                )
            );
        });

    private static LayerDebugMenuLearning04 Open(Player player)
    {
        player.StartDebugMenu();
        return player.OpenSolitaire();
    }

    private static void WaitForPlay(Player player, LayerDebugMenuLearning04 layer) =>
        player.WaitForSolitairePlay(layer);

    /// <summary>Every card on its suit's deployment pile, but the spade 5, which lies alone in the first column.</summary>
    private static void LayAllButTheLastCard(SolitaireDataManager table)
    {
        var piles = table
            .FieldColumnList.Concat([table.SacredCardList, table.HandCardList])
            .Concat(table.DeploymentColumnList);
        // Every list is emptied before any id is added, so that no card is left in two piles.
        foreach (var pile in piles)
        {
            pile.Clear();
        }
        // Ascending ids put each suit's lowest number at the bottom of its pile, the order in
        // which the deployment rule builds it.
        for (var id = 0; id < SolitaireDataManager.CardMax; id++)
        {
            var card = table.Card(id);
            var suit = id / SolitaireDataManager.ColumnCardMax;
            var (space, pile) =
                id == 19
                    ? (table.FieldSpaceArray[0], table.FieldColumnList[0])
                    : (table.DeploymentSpaceArray[suit], table.DeploymentColumnList[suit]);
            pile.Add(id);
            // The card's space and its parent node must name the same place as the list that holds
            // its id.
            card.CurrentSpace = space.CurrentSpace;
            card.Node.SetParent(space.Node);
            card.Rect.AnchorMin = card.Rect.AnchorMax = SolitaireDataManager.BaseAnchorPosition;
            card.Rect.AnchoredPosition = Vector2.Zero;
            card.SetFlip(false);
        }
    }
}
