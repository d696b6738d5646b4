/*
 * Follows one chapter from the menu bar to its battle and checks that the evoker's own deck is
 * used all the way. It first selects a deck of another evoker, so that the right deck can only
 * come from the story's choice and not from what was selected before. The deck list, the battle's
 * shared data and the stored selection are then each compared with the deck looked up at the
 * start.
 */
using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Client.Scenes.Home.Story;
using Server.Common;

namespace Velmor.Playtest.Tests.Story;

/// <summary>The deck that a main-story battle is fought with, as a player picks it.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class StoryBattleDeckTests
{
    /// <summary>
    /// The evoker whose route the story screen opens on for this player, and whose deck is expected
    /// throughout.
    /// </summary>
    private const long Lyra = 101;

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_chapter_of_one_evoker_opens_on_that_evokers_deck_and_fights_with_it(PlayHost host) =>
        Journey.Play(host, player =>
        {
            player.EnterHomePastArrivals();
            // The last deck chosen leads with another evoker, on the second page of the icon strip.
            var stored = gv.Instance.UserDeckList.Last(deck => deck.EvokerId != Lyra);
            var lyras = gv.Instance.UserDeckList.First(deck => deck.EvokerId == Lyra);
            // Guards the setup: were this deck on the first icon page, the paging check below
            // could pass without the strip having turned.
            Assert.True(gv.getDeckIndexWithId(stored.Id) >= TaskDeckSelectList.CountInIconPage);
            GameData.SelectDeckId = stored.Id;

            player.Tap("MenuStory");
            player.WaitForLayer<LayerHomeTutorialDialog>();
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            var main = player.WaitForLayer<LayerHomeStoryMain>();
            Assert.Equal(Lyra, main.SelectEvokerId);
            player.Tap("UIStoryChapter1");
            player.WaitForLayer<LayerHomeChapterSummaryDialog>();
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            player.WaitForLayer<LayerHomeStoryEpisode>();
            player.Tap("UIStoryEpisode0");

            var deckList = player.WaitForDeckList();
            var carousel = deckList.TaskDeckSelectList;
            var shown = gv.getDeckIndexWithId(lyras.Id);
            Assert.Equal(shown, carousel.CurrentDeckIndex);
            // Whole division gives the page: with six icons to a page, say, deck 7 would stand on
            // page 1 and deck 5 on page 0.
            Assert.Equal(shown / TaskDeckSelectList.CountInIconPage, carousel.CurrentPagingIconIndex);
            Assert.True(carousel.UIIconList[shown].SelectImage.Node.ActiveSelf);
            Assert.False(deckList.ErrorObject.ActiveSelf);
            // The deck must be usable as it stands, with no error shown, since the journey goes on
            // with Ok.
            Assert.True(deckList.OkButton.Interactable);
            player.Wait(0.5f);
            player.Picture("story/decklist-story");

            player.Tap("Ok");
            StoryJourneyTests.AgreeToTheVoices(player);
            var layer = player.WaitFor<LayerAdventure>();
            player.WaitUntil(() => layer.Engine.CurrentCommand is Velmor.Novel.PageCommand, 60);
            player.Tap(nameof(LayerStoryAdvButtonId.Menu));
            player.Tap(nameof(LayerStoryAdvButtonId.Skip));
            player.TapText("OK");
            var battle = player.Battle();
            Assert.Equal(BattleType.Story, battle.SharedData.BattleType);
            Assert.Equal(Lyra, battle.SharedData.Player1.EvokerId);
            // Sorted on both sides, since only which cards are in the deck matters here, not their
            // order in the battle.
            Assert.Equal(
                lyras.MonsterUniqueIdList.Order(),
                battle.SharedData.Player1.DeckItems.Select(card => card.UniqueId).Order()
            );
            // Fighting with the deck also moves the stored selection to it, away from the one set
            // above.
            Assert.Equal(lyras.Id, GameData.SelectDeckId);
        });
}
