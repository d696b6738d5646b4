using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Server.Common;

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
            player.Picture("cards/deck-tip");
            player.TapText("OK");
            var list = player.WaitForLayer<LayerHomeDeckList>();
            player.WaitUntil(() => !list.TaskDeckSelectList.IsPaging);
            player.Picture("cards/deck-list");

            RenameTheDeck(player, list, "Gale Riders");
            ViewTheCards(player);
            var code = CreateTheCode(player);
            Assert.True(code.Length is > 0 and <= DefineHome.DeckCodeMax);

            var count = gv.DeckCount;
            CopyTheDeck(player, list);
            list = player.WaitForLayer<LayerHomeDeckList>();
            player.WaitUntil(() => gv.DeckCount == count + 1 && list.CurrentDeckIndex == count);
            player.Picture("cards/deck-copied");

            EnterTheCode(player, code);
            var organiser = player.WaitForLayer<LayerHomeDeckOrganize>();
            Assert.Equal(count + 2, gv.DeckCount);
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
            player.WaitUntil(() =>
                gv.DeckCount == count - 1 && list.TaskDeckSelectList.UserDeckList.Count == count - 1
            );
            player.Picture("cards/deck-deleted");
        });

    [Fact]
    public Task The_card_list_is_searched_filtered_switched_and_opens_a_detail() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            var list = OpenCardList(player);
            var owned = list.PossessionCardModelList.Count;
            Assert.Equal(gv.Instance.UserMonsterList.Count, owned);
            WaitForFaces(player, list);
            player.Picture("cards/card-list");

            player.Fill("SearchNameInputField", "Gust");
            player.WaitUntil(() =>
                list.CurrentSearchName == "Gust"
                && list.PagingPossessionCards.CardModelList is { } shown
                && shown.All(card => card.Name.Contains("Gust", StringComparison.Ordinal))
            );
            player.Fill("SearchNameInputField", "");
            player.WaitUntil(() =>
                list.CurrentSearchName == "" && list.PagingPossessionCards.CardModelList?.Count == owned
            );

            player.Tap(nameof(LayerCardTopButtonId.CardFilter));
            player.WaitForLayer<LayerHomeCardFilter>();
            player.Tap("UnitRarityBronze");
            player.Tap("AfFilterIdTwoForce");
            player.Tap("UnitElementWind");
            player.Tap(nameof(LayerCardFilterButtonId.Sort));
            player.WaitForNo(nameof(LayerCardFilterButtonId.Sort));
            player.WaitUntil(() =>
                list.PagingPossessionCards.CardModelList is { Count: > 0 } shown
                && shown.All(card => card is { Rarity: UnitRarity.Bronze, Af: 2, Element: UnitElement.Wind })
            );
            WaitForFaces(player, list);
            player.Picture("cards/card-list-filtered");
            player.Tap(nameof(LayerCardTopButtonId.CardFilter));
            player.WaitForLayer<LayerHomeCardFilter>();
            player.Tap(nameof(LayerCardFilterButtonId.Reset));
            player.Tap(nameof(LayerCardFilterButtonId.Sort));
            player.WaitUntil(() => list.PagingPossessionCards.CardModelList?.Count == owned);

            player.Tap(nameof(LayerCardTopButtonId.AllCard));
            player.WaitUntil(() =>
                list.IsAllCards && list.PagingPossessionCards.CardModelList!.Any(card => !card.HasServerData)
            );
            WaitForFaces(player, list);
            player.Picture("cards/card-list-all");
            player.Tap(nameof(LayerCardTopButtonId.PossessionCard));
            player.WaitUntil(() =>
                !list.IsAllCards && list.PagingPossessionCards.CardModelList!.All(card => card.HasServerData)
            );

            player.Tap(
                list.PagingPossessionCards.Cards.First(card =>
                    card.CardModel is not null && card.Node.ActiveInHierarchy
                ).RectTransform
            );
            var detail = player.WaitForLayer<LayerHomeCardDetail>();
            player.WaitUntil(() => detail.Interactable);
            player.Back();
            player.WaitForNo(nameof(LayerHomeCardDetailButtonId.CardIllust));

            // The menu's rune shop pops up over the card list, which stays when the shop closes.
            player.Tap("MenuRuneShop");
            player.WaitForLayer<LayerHomeRuneShop>();
            player.Tap(nameof(LayerHomeRuneShopButtonId.Close));
            player.WaitForNo(nameof(LayerHomeRuneShopButtonId.PurchaseInfo));
            player.Tap(nameof(LayerCardTopButtonId.LevelUpList));
            var levelUps = player.WaitForLayer<LayerHomeCardLevelUpList>();
            player.WaitUntil(() => levelUps.Interactable);
            WaitForFaces(player, levelUps);
            player.Picture("cards/level-up-list");
            Assert.Equal(levelUps.PossessionCardModelList.Count == 0, levelUps.WarningObject.ActiveSelf);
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
            foreach (var copy in list.PossessionCardModelList.Where(model => model.Id == cardId).ToList())
            {
                var detail = OpenDetail(player, list, copy.UniqueId);
                player.Tap(nameof(LayerHomeCardDetailButtonId.LevelUp));
                player.WaitForText("Use these copies and coins");
                player.Picture("cards/level-up-page");
                while (copy.Level < DefineHome.CardLevelMax)
                {
                    var before = copy.Level;
                    player.Tap("LevelUpConfirm");
                    var staging = player.WaitForLayer<LayerHomeStagingLevelUp>();
                    player.Tap(nameof(LayerStagingLevelUpButtonId.Tap));
                    player.WaitForText("Level Up!");
                    player.Wait(1.5f);
                    player.Picture("cards/level-up-staging");
                    player.Tap(nameof(LayerStagingLevelUpButtonId.Tap));
                    player.WaitUntil(() => detail.Interactable && !staging.Node.ActiveInHierarchy);
                    copy.Reload();
                    Assert.Equal(before + 1, copy.Level);
                }
                player.WaitUntil(() => detail.CurrentPage == CardDetailPage.Detail);
                CloseDetail(player);
            }
            Assert.True(gv.Instance.My.Coin < coins);

            var spare = list.PossessionCardModelList.First(model => model.Id == cardId);
            spare.Reload();
            Assert.True(spare.CanDecompose);
            OpenDetail(player, list, spare.UniqueId);
            player.Picture("cards/detail-decompose");
            player.Tap(nameof(LayerHomeCardDetailButtonId.Decompose));
            player.WaitForLayer<LayerHomeDecomposeDialog>();
            player.Wait(0.5f);
            player.Picture("cards/decompose");
            player.TapText("OK");
            player.WaitUntil(() => gv.findMonsterWithUniqueId(spare.UniqueId)?.SurplusCount == 0);
            CloseDetail(player);

            player.Tap(nameof(LayerCardTopButtonId.DecomposeAll));
            player.WaitForText("Nothing to Decompose");
            player.Picture("cards/decompose-all-none");
            player.TapText("OK");
        });

    private static LayerHomeCardDetail OpenDetail(Player player, LayerHomeCardList list, string uniqueId)
    {
        player.WaitUntil(() => list.Interactable);
        player.Tap(
            list.PagingPossessionCards.Cards.First(card =>
                card.UniqueId == uniqueId && card.Node.ActiveInHierarchy
            ).RectTransform
        );
        var detail = player.WaitForLayer<LayerHomeCardDetail>();
        player.WaitUntil(() => detail.Interactable);
        return detail;
    }

    private static void CloseDetail(Player player)
    {
        player.Tap(nameof(LayerHomeCardDetailButtonId.Close));
        player.WaitForNo(nameof(LayerHomeCardDetailButtonId.CardIllust));
    }

    /// <summary>Waits until the page shows the illustrations of its cards, and its page count.</summary>
    private static void WaitForFaces(Player player, LayerHomeCardList list)
    {
        player.WaitUntil(() =>
            list
                .PagingPossessionCards.Cards.Where(card => card.CardModel is not null && card.Node.ActiveInHierarchy)
                .All(card => card.CompletedLoadCardIllust)
        );
        player.Wait(0.5f);
    }

    internal static LayerHomeCardList OpenCardList(Player player)
    {
        player.Tap("MenuCard");
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.TapText("OK");
        player.WaitForLayer<LayerHomeDeckList>();
        player.Tap(nameof(LayerCardTopButtonId.CardList));
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.Picture("cards/card-list-tip");
        player.TapText("OK");
        var list = player.WaitForLayer<LayerHomeCardList>();
        player.WaitUntil(() => list.Interactable && list.PagingPossessionCards.CardModelList is not null);
        return list;
    }

    internal static LayerHomeDeckList OpenDeckList(Player player)
    {
        player.Tap("MenuCard");
        var list = player.WaitForLayer<LayerHomeDeckList>();
        player.WaitUntil(() => list.Interactable && !list.TaskDeckSelectList.IsPaging);
        return list;
    }

    private static void RenameTheDeck(Player player, LayerHomeDeckList list, string name)
    {
        player.Tap("DeckRename");
        player.WaitForLayer<LayerHomeInputDialog>();
        player.Fill("Input", name);
        player.Picture("cards/deck-rename");
        player.TapText("OK");
        player.WaitUntil(() => gv.getDeckAtIndex(list.CurrentDeckIndex).DeckName == name && list.Interactable);
        player.WaitForText(name[..6]);
    }

    private static void ViewTheCards(Player player)
    {
        player.Tap("DeckView");
        var view = player.WaitForLayer<LayerHomeDeckCardView>();
        player.WaitUntil(() => view.Interactable);
        player.Tap(nameof(LayerDeckCardViewButtonId.Close));
        player.WaitForNo(nameof(LayerDeckCardViewButtonId.Close));
    }

    private static string CreateTheCode(Player player)
    {
        player.Tap("DeckMenu");
        player.WaitForText("Create Deck Code");
        player.Wait(0.5f);
        player.Picture("cards/deck-menu");
        player.TapText("Create Deck Code");
        player.WaitForText("Your deck code is");
        player.Wait(0.5f);
        player.Picture("cards/deck-code");
        player.TapText("OK");
        player.WaitForText("The deck code is on the clipboard.");
        player.TapText("OK");
        return Velmor.Engine.Clipboard.Text;
    }

    private static void CopyTheDeck(Player player, LayerHomeDeckList list)
    {
        player.Tap(nameof(LayerCardTopButtonId.CreateDeck));
        player.WaitForText("Copy a Deck");
        player.Wait(0.5f);
        player.Picture("cards/new-deck");
        player.TapText("Copy a Deck");
        var copy = player.WaitForLayer<LayerHomeCopyDeckSelection>();
        player.WaitUntil(() => !copy.TaskDeckSelectList.IsPaging);
        player.Picture("cards/copy-deck");
        Assert.Equal(list.CurrentDeckIndex, copy.CurrentDeckIndex);
        player.Tap(nameof(LayerCopyDeckSelectionButtonId.DecisionDeck));
        player.WaitForText("as a new deck?");
        player.TapText("OK");
    }

    private static void EnterTheCode(Player player, string code)
    {
        player.Tap(nameof(LayerCardTopButtonId.CreateDeck));
        player.WaitForText("Enter a Deck Code");
        player.TapText("Enter a Deck Code");
        player.WaitForLayer<LayerHomeInputDialog>();
        player.Fill("Input", code);
        player.Picture("cards/deck-code-input");
        player.TapText("OK");
    }

    private static void DeleteTheDeck(Player player)
    {
        player.Tap("DeckMenu");
        player.WaitForText("Delete Deck");
        player.TapText("Delete Deck");
        player.WaitForText("This cannot be undone.");
        player.TapText("OK");
    }
}
