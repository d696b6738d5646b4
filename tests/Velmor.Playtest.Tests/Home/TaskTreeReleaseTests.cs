/*
 * Opens a card-bearing layer of the home, copies its card list while it is up, closes it, and
 * checks the home's root task for leftovers. Both tests follow that order: navigate by taps, copy,
 * go back, wait for the screen beneath to settle, then take a fresh collection from
 * CardsInTheTaskTree and require that it shares no card with the copy.
 */
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Summon;
using Velmor.Playtest.Tests.Home;

namespace Velmor.Playtest.Tests;

/// <summary>A screen that puts cards into the home's task tree takes them out again when it closes.</summary>
public sealed class TaskTreeReleaseTests
{
    [Fact]
    public Task The_hub_takes_its_boosted_cards_out_of_the_task_tree_when_it_closes() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            // The check runs after both visits, so a hub that lets go of its cards only on its
            // first closing still fails.
            for (var visit = 0; visit < 2; visit++)
            {
                player.Tap("ArenaButtonRoot/button");
                if (PreparationVisits.ShowsSeasonNotice)
                {
                    player.CloseSeasonNotice();
                }
                var hub = player.WaitForLayer<LayerHomeBattlePreparation>();
                player.WaitUntil(() => hub.BoostCardList.Count > 0);
                // Copied before closing, since a list that the layer empties on its way out would
                // leave nothing to look for and the assertion would pass.
                var shown = hub.BoostCardList.ToList();

                player.Tap(nameof(LayerBattlePreparationButtonId.Back));
                player.WaitForHomeTop();
                Assert.DoesNotContain(CardsInTheTaskTree(), shown.Contains);
            }
        });

    [Fact]
    public Task The_drawn_cards_dialog_takes_its_cards_out_of_the_task_tree_when_it_closes() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            player.Tap("MenuSummon");
            player.WaitForLayer<LayerHomeTutorialDialog>();
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            var summon = SummonAndShopsJourneyTests.WaitForIdle(player);

            player.Tap(SummonAndShopsJourneyTests.Row(summon, 0).OnceGachaButton);
            player.WaitForLayer<LayerHomeSummonConfirmationDialog>();
            player.Tap(nameof(LayerHomeDialogButtonId.Button2));
            SummonAndShopsJourneyTests.PassThePresentation(player);
            var drawn = player.WaitForLayer<LayerHomeGetCardDialog>().CardList.ToList();
            // An empty draw would satisfy the last assertion without proving anything.
            Assert.NotEmpty(drawn);

            player.Tap(nameof(LayerGetCardButtonId.Ok));
            SummonAndShopsJourneyTests.WaitForIdle(player);
            Assert.DoesNotContain(CardsInTheTaskTree(), drawn.Contains);
        });

    /// <summary>
    /// Collection fills the list handed to it, so a new one is made per call. The home must be
    /// loaded, as Instance is taken to be non-null.
    /// </summary>
    private static List<Client.Scenes.Home.Card.Card> CardsInTheTaskTree()
    {
        var cards = new List<Client.Scenes.Home.Card.Card>();
        ModelHome.Instance!.RootTask.Collection(cards);
        return cards;
    }
}
