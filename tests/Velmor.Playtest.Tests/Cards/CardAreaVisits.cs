using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Kavo.Process;
using Server.Common;

namespace Velmor.Playtest.Tests.Cards;

/// <summary>The steps that the ways through the card area share, each by tapping alone.</summary>
internal static class CardAreaVisits
{
    /// <summary>The time in which the staging's success has shown the new level and power.</summary>
    private const float SuccessSeconds = 1.5f;

    /// <summary>The name that the search narrows the collection to.</summary>
    private const string SearchedName = "Gust";

    /// <summary>From the menu to the card list, past the tips that the deck list and the card list show first.</summary>
    public static LayerHomeCardList OpenCardList(Player player)
    {
        player.Tap("MenuCard");
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.TapText("OK");
        player.WaitForLayer<LayerHomeDeckList>();
        player.Tap(nameof(LayerCardTopButtonId.CardList));
        player.WaitForLayer<LayerHomeTutorialDialog>();
        PictureSettled(player, "cards/card-list-tip");
        player.TapText("OK");
        var list = player.WaitForLayer<LayerHomeCardList>();
        player.WaitUntil(() => list.Interactable && list.PagingPossessionCards.CardModelList is not null);
        return list;
    }

    /// <summary>The list searched by name, filtered by rarity, AF and element, and switched to all cards and back.</summary>
    public static void SearchFilterAndSwitch(Player player, LayerHomeCardList list)
    {
        var owned = list.PossessionCardModelList.Count;
        Assert.Equal(gv.Instance.UserMonsterList.Count, owned);
        WaitForFaces(player, list);
        AssertGridFillsTheScreen(list);
        PictureSettled(player, "cards/card-list");

        player.Fill("SearchNameInputField", SearchedName);
        player.WaitUntil(() =>
            list.CurrentSearchName == SearchedName
            && list.PagingPossessionCards.CardModelList is { } shown
            && shown.All(card => card.Name.Contains(SearchedName, StringComparison.Ordinal))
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
        PictureSettled(player, "cards/card-list-filtered");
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
        PictureSettled(player, "cards/card-list-all");
        player.Tap(nameof(LayerCardTopButtonId.PossessionCard));
        player.WaitUntil(() =>
            !list.IsAllCards && list.PagingPossessionCards.CardModelList!.All(card => card.HasServerData)
        );
    }

    /// <summary>The most room that the grid leaves above the page numbers, as a share of its own height.</summary>
    private const float MostEmptyShare = 0.15f;

    /// <summary>The collection's grid reaches down to the page numbers, without a band of empty screen between.</summary>
    private static void AssertGridFillsTheScreen(LayerHomeCardList list)
    {
        var grid = (Rect)list.PagingPossessionCards.Node;
        var (gridTop, gridBottom) = (grid.WorldPointAt(new(0.5f, 1)).Y, grid.WorldPointAt(new(0.5f, 0)).Y);
        var pagesTop = ((Rect)list.PageView.Node).WorldPointAt(new(0.5f, 1)).Y;
        Assert.InRange(gridBottom - pagesTop, 0, MostEmptyShare * (gridTop - gridBottom));
    }

    /// <summary>Pictures the screen once no indicator of loading or connecting stands over it.</summary>
    public static void PictureSettled(Player player, string name)
    {
        player.WaitUntil(SystemUI.HasProcessingIndicatorHidden);
        player.Picture(name);
    }

    /// <summary>Turns the list's pages to the copy, opens its detail and waits until that takes taps.</summary>
    public static LayerHomeCardDetail OpenDetail(Player player, LayerHomeCardList list, string uniqueId)
    {
        player.WaitUntil(() => list.Interactable);
        player.Tap(player.WaitForGridCard(list.PagingPossessionCards, uniqueId).RectTransform);
        var detail = player.WaitForLayer<LayerHomeCardDetail>();
        player.WaitUntil(() => detail.Interactable);
        return detail;
    }

    public static void CloseDetail(Player player)
    {
        player.Tap(nameof(LayerHomeCardDetailButtonId.Close));
        player.WaitForNo(nameof(LayerHomeCardDetailButtonId.CardIllust));
    }

    /// <summary>The detail's illustration, shown whole and closed again.</summary>
    public static void ViewTheIllustration(Player player)
    {
        player.Tap(nameof(LayerHomeCardDetailButtonId.CardIllust));
        var illust = player.WaitForLayer<LayerHomeCardIllust>();
        player.WaitUntil(() => illust.Interactable && illust.AppliedCardImage);
        Assert.Equal(Stage.Find<LayerHomeCardDetail>()!.CardModel!.Id, illust.CardId);
        player.Tap("CloseIllust");
        player.WaitForNo("CloseIllust");
    }

    /// <summary>Levels the copy up, step by step through the staging, until it reaches the top level.</summary>
    public static void LevelToTheTop(Player player, LayerHomeCardList list, CardModel copy)
    {
        var detail = OpenDetail(player, list, copy.UniqueId);
        player.Tap(nameof(LayerHomeCardDetailButtonId.LevelUp));
        player.WaitForText("Use these copies and coins");
        PictureSettled(player, "cards/level-up-page");
        while (copy.Level < DefineHome.CardLevelMax)
        {
            var before = copy.Level;
            player.Tap("LevelUpConfirm");
            var staging = player.WaitForLayer<LayerHomeStagingLevelUp>();
            player.Tap(nameof(LayerStagingLevelUpButtonId.Tap));
            player.WaitForText("Level Up!");
            player.Wait(SuccessSeconds);
            PictureSettled(player, "cards/level-up-staging");
            player.Tap(nameof(LayerStagingLevelUpButtonId.Tap));
            player.WaitUntil(() => detail.Interactable && !staging.Node.ActiveInHierarchy);
            copy.Reload();
            Assert.Equal(before + 1, copy.Level);
        }
        player.WaitUntil(() => detail.CurrentPage == CardDetailPage.Detail);
        CloseDetail(player);
    }

    /// <summary>Decomposes the spare copies of a card whose copies are all at the top level, from its detail.</summary>
    public static void DecomposeTheSpares(Player player, LayerHomeCardList list, CardModel copy)
    {
        copy.Reload();
        Assert.True(copy.CanDecompose);
        OpenDetail(player, list, copy.UniqueId);
        PictureSettled(player, "cards/detail-decompose");
        player.Tap(nameof(LayerHomeCardDetailButtonId.Decompose));
        player.WaitForLayer<LayerHomeDecomposeDialog>();
        player.Wait(0.5f);
        PictureSettled(player, "cards/decompose");
        player.TapText("OK");
        player.WaitUntil(() => gv.findMonsterWithUniqueId(copy.UniqueId)?.SurplusCount == 0);
        CloseDetail(player);
    }

    /// <summary>Waits until each card of the page shown is face up with its illustration, and the page count shows.</summary>
    public static void WaitForFaces(Player player, LayerHomeCardList list) =>
        WaitForFaces(player, list.PagingPossessionCards);

    /// <inheritdoc cref="WaitForFaces(Player, LayerHomeCardList)"/>
    public static void WaitForFaces(Player player, TaskPagingPossessionCards grid)
    {
        player.WaitUntil(() =>
            grid.CardModelList!.Skip(grid.CurrentPage * TaskPagingPossessionCards.PageCardCount)
                .Take(TaskPagingPossessionCards.PageCardCount)
                .All(model =>
                    grid.Cards.Exists(card =>
                        card is { CompletedLoadCardIllust: true, IsFront: true, CardModel: not null }
                        && card.UniqueId == model.UniqueId
                    )
                )
        );
        player.Wait(0.5f);
    }

    public static void RenameTheDeck(Player player, LayerHomeDeckList list, string name)
    {
        player.Tap("DeckRename");
        player.WaitForLayer<LayerHomeInputDialog>();
        player.Fill("Input", name);
        PictureSettled(player, "cards/deck-rename");
        player.TapText("OK");
        player.WaitUntil(() => gv.getDeckAtIndex(list.CurrentDeckIndex).DeckName == name && list.Interactable);
        player.WaitForText(name[..6]);
    }

    public static void ViewTheCards(Player player)
    {
        player.Tap("DeckView");
        var view = player.WaitForLayer<LayerHomeDeckCardView>();
        player.WaitUntil(() =>
            view.Interactable && view.CardList.All(card => card.CardModel is null || card.CompletedLoadCardIllust)
        );
        PictureSettled(player, "cards/deck-view");
        player.Tap(nameof(LayerDeckCardViewButtonId.Close));
        player.WaitForNo(nameof(LayerDeckCardViewButtonId.Close));
    }

    /// <summary>Creates the shown deck's code, puts it on the clipboard and returns what the clipboard holds.</summary>
    public static string CreateTheCode(Player player)
    {
        player.Tap("DeckMenu");
        player.WaitForText("Create Deck Code");
        player.Wait(0.5f);
        PictureSettled(player, "cards/deck-menu");
        player.TapText("Create Deck Code");
        player.WaitForText("Your deck code is");
        player.Wait(0.5f);
        PictureSettled(player, "cards/deck-code");
        player.TapText("OK");
        player.WaitForText("The deck code is on the clipboard.");
        player.TapText("OK");
        return Velmor.Engine.Clipboard.Text;
    }

    /// <summary>Copies the deck that the copy-deck selection opens at, which is the one the deck list showed.</summary>
    public static void CopyTheDeck(Player player, LayerHomeDeckList list)
    {
        player.Tap(nameof(LayerCardTopButtonId.CreateDeck));
        player.WaitForText("Copy a Deck");
        player.Wait(0.5f);
        PictureSettled(player, "cards/new-deck");
        player.TapText("Copy a Deck");
        var copy = player.WaitForLayer<LayerHomeCopyDeckSelection>();
        player.WaitUntil(() => !copy.TaskDeckSelectList.IsPaging);
        PictureSettled(player, "cards/copy-deck");
        Assert.Equal(list.CurrentDeckIndex, copy.CurrentDeckIndex);
        player.Tap(nameof(LayerCopyDeckSelectionButtonId.DecisionDeck));
        player.WaitForText("as a new deck?");
        player.TapText("OK");
    }

    public static void EnterTheCode(Player player, string code)
    {
        player.Tap(nameof(LayerCardTopButtonId.CreateDeck));
        player.WaitForText("Enter a Deck Code");
        player.TapText("Enter a Deck Code");
        player.WaitForLayer<LayerHomeInputDialog>();
        player.Fill("Input", code);
        PictureSettled(player, "cards/deck-code-input");
        player.TapText("OK");
    }

    public static void DeleteTheDeck(Player player)
    {
        player.Tap("DeckMenu");
        player.WaitForText("Delete Deck");
        player.TapText("Delete Deck");
        player.WaitForText("This cannot be undone.");
        player.TapText("OK");
    }
}
