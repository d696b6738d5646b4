/*
 * Walks through the card area by its buttons: the deck list with its changes, the link between the
 * deck shown and the organiser, the card list, and levelling with decomposing. Each test starts in
 * a fresh home and opens its area from the menu, with the longer steps shared through
 * CardAreaVisits. A step counts as done when the layer, gv's copy of the account and GameData
 * agree, so the waits usually combine a count or index with IsPaging or Interactable.
 */
using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Server.Common;
using static Velmor.Playtest.Tests.Cards.CardAreaVisits;

namespace Velmor.Playtest.Tests.Cards;

/// <summary>The card area reached from the menu, by tapping alone.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class CardAreaJourneyTests
{
    [Fact]
    public Task The_deck_list_renames_shows_codes_copies_and_deletes_decks() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            player.Tap("MenuCard");
            player.WaitForLayer<LayerHomeTutorialDialog>();
            PictureSettled(player, "cards/deck-tip");
            player.TapText("OK");
            var list = player.WaitForLayer<LayerHomeDeckList>();
            player.WaitUntil(() => !list.TaskDeckSelectList.IsPaging);
            PictureSettled(player, "cards/deck-list");

            RenameTheDeck(player, list, "Gale Riders");
            ViewTheCards(player);
            var code = CreateTheCode(player);
            Assert.True(code.Length is > 0 and <= DefineHome.DeckCodeMax);

            // New decks are added at the end, so positions follow from this count. With 3 decks,
            // the copy lands at index 3 and makes 4, and the deck from the code lands at index 4
            // and makes 5.
            var count = gv.DeckCount;
            CopyTheDeck(player, list);
            // The layer is looked up again after each return to the list, so that later checks do
            // not read an earlier instance.
            list = player.WaitForLayer<LayerHomeDeckList>();
            player.WaitUntil(() => gv.DeckCount == count + 1 && list.CurrentDeckIndex == count);
            PictureSettled(player, "cards/deck-copied");

            EnterTheCode(player, code);
            var organiser = player.WaitForLayer<LayerHomeDeckOrganize>();
            Assert.Equal(count + 2, gv.DeckCount);
            // The deck made from the code is also the selected one, and it has as many cards as
            // deck 0, whose code was entered.
            Assert.Equal(gv.getDeckIdAtIndex(count + 1), GameData.SelectDeckId);
            Assert.Equal(
                gv.getDeckAtIndex(0).MonsterUniqueIdList.Length,
                gv.getDeckAtIndex(count + 1).MonsterUniqueIdList.Length
            );
            player.Back();
            list = player.WaitForLayer<LayerHomeDeckList>();
            player.WaitUntil(() => !list.TaskDeckSelectList.IsPaging && list.CurrentDeckIndex == count + 1);

            count = gv.DeckCount;
            DeleteTheDeck(player);
            // Both counts must fall: gv's shows that the deck is gone from the account, the list's
            // that the layer has followed. The picture taken next depends on the second.
            player.WaitUntil(() =>
                gv.DeckCount == count - 1 && list.TaskDeckSelectList.UserDeckList.Count == count - 1
            );
            PictureSettled(player, "cards/deck-deleted");
        });

    [Fact]
    public Task The_deck_shown_is_the_one_that_the_organiser_opens_and_the_list_opens_on_again() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            var list = OpenTheDeckList(player);
            // The test scrolls to index 1, so it needs at least two decks.
            Assert.True(gv.DeckCount > 1);
            Assert.Equal(0, list.CurrentDeckIndex);

            player.Tap("ScrollRight");
            player.WaitUntil(() => list.CurrentDeckIndex == 1 && !list.TaskDeckSelectList.IsPaging);
            player.Tap("DeckOrganize");
            var organiser = player.WaitForOrganiser();
            Assert.Equal(gv.getDeckIdAtIndex(1), organiser.SelectDeck.Id);

            player.Back();
            list = player.WaitForLayer<LayerHomeDeckList>();
            player.WaitUntil(() => !list.TaskDeckSelectList.IsPaging);
            Assert.Equal(1, list.CurrentDeckIndex);

            // Leaving the card area by the menu keeps the deck shown as well.
            player.Tap("ScrollLeft");
            player.WaitUntil(() => list.CurrentDeckIndex == 0 && !list.TaskDeckSelectList.IsPaging);
            // Scrolling left from the first deck wraps round to the last: with 3 decks, index 0
            // goes to 2.
            player.Tap("ScrollLeft");
            player.WaitUntil(() => list.CurrentDeckIndex == gv.DeckCount - 1 && !list.TaskDeckSelectList.IsPaging);
            player.Tap("MenuHome");
            player.WaitForHomeTop();
            // Checked before the card area is opened again, so that the choice is known to have
            // been stored on leaving and not restored by the list.
            Assert.Equal(gv.getDeckIdAtIndex(gv.DeckCount - 1), GameData.SelectDeckId);
            player.Tap("MenuCard");
            list = player.WaitForLayer<LayerHomeDeckList>();
            player.WaitUntil(() => list.Interactable && !list.TaskDeckSelectList.IsPaging);
            Assert.Equal(gv.DeckCount - 1, list.CurrentDeckIndex);
        });

    /// <summary>From the menu to the deck list, past the tip that it shows first.</summary>
    private static LayerHomeDeckList OpenTheDeckList(Player player)
    {
        // Fits only the first visit of a journey, because it waits for the tip. A later return has
        // no tip and must wait for the list directly.
        player.Tap("MenuCard");
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.TapText("OK");
        var list = player.WaitForLayer<LayerHomeDeckList>();
        player.WaitUntil(() => list.Interactable && !list.TaskDeckSelectList.IsPaging);
        return list;
    }

    [Fact]
    public Task The_card_list_is_searched_filtered_switched_and_opens_a_detail() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            var list = OpenCardList(player);
            SearchFilterAndSwitch(player, list);

            // Cells of the paging list can be without a card or inactive, so the first one that
            // shows a card is tapped. First throws if the filters have left none.
            player.Tap(
                list.PagingPossessionCards.Cards.First(card =>
                    card.CardModel is not null && card.Node.ActiveInHierarchy
                ).RectTransform
            );
            var detail = player.WaitForLayer<LayerHomeCardDetail>();
            player.WaitUntil(() => detail.Interactable);
            player.Back();
            // The detail has closed once its illustration button is gone, and only then is the
            // menu used again.
            player.WaitForNo(nameof(LayerHomeCardDetailButtonId.CardIllust));

            // The menu's rune shop pops up over the card list, which stays when the shop closes.
            player.Tap("MenuRuneShop");
            player.WaitForLayer<LayerHomeRuneShop>();
            player.Tap(nameof(LayerHomeRuneShopButtonId.Close));
            player.WaitForNo(nameof(LayerHomeRuneShopButtonId.PurchaseInfo));
            OpenTheLevelUpList(player);
            player.Tap(nameof(LayerCardTopButtonId.DeckList));
            player.WaitForLayer<LayerHomeDeckList>();
        });

    [Fact]
    public Task Both_copies_of_a_card_are_levelled_to_the_top_and_their_spares_decomposed() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            var list = OpenCardList(player);
            const long cardId = 101001;
            var coins = gv.Instance.My.Coin;
            // ToList fixes the set of copies before the loop, since levelling may change the list
            // that the query reads.
            foreach (var copy in list.PossessionCardModelList.Where(model => model.Id == cardId).ToList())
            {
                LevelToTheTop(player, list, copy);
            }
            Assert.True(gv.Instance.My.Coin < coins);

            // The model is looked up afresh, because levelling may have replaced the ones used in
            // the loop.
            DecomposeTheSpares(player, list, list.PossessionCardModelList.First(model => model.Id == cardId));
            // With these spares gone nothing is left to decompose, so the button brings the notice
            // in place of the confirmation.
            player.Tap(nameof(LayerCardTopButtonId.DecomposeAll));
            player.WaitForText("Nothing to Decompose");
            player.Wait(0.5f);
            PictureSettled(player, "cards/decompose-all-none");
            player.TapText("OK");
        });

    /// <summary>The level-up list, which warns when no card can be levelled up.</summary>
    internal static void OpenTheLevelUpList(Player player)
    {
        // CardAreaRoadTests calls this as well. It expects the card area to be open already and
        // leaves the level-up list showing.
        player.Tap(nameof(LayerCardTopButtonId.LevelUpList));
        var levelUps = player.WaitForLayer<LayerHomeCardLevelUpList>();
        player.WaitUntil(() => levelUps.Interactable);
        WaitForFaces(player, levelUps);
        PictureSettled(player, "cards/level-up-list");
        // Comparing the two truth values checks both directions: with no cards the warning must be
        // active, and with one or more it must be hidden.
        Assert.Equal(levelUps.PossessionCardModelList.Count == 0, levelUps.WarningObject.ActiveSelf);
    }
}
