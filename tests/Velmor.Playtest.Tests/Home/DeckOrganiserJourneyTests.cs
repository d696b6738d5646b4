using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Card;
using Server.Common;
using Velmor.Playtest.Tests.Cards;
using Card = Client.Scenes.Home.Card.Card;

namespace Velmor.Playtest.Tests;

/// <summary>The deck organiser and the evoker selection, by pointer alone.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class DeckOrganiserJourneyTests
{
    /// <summary>A drag that goes well past the 20 pixels that move a card, as a finger does. The screen's y is up.</summary>
    private static readonly Vector2 Down = new(0, -70);

    [Fact]
    public Task The_organiser_takes_cards_out_and_in_by_drags_and_saves_the_deck() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.DeckOrganize);
            var organiser = player.WaitForOrganiser();
            var deck = gv.findDeckWithId(GameData.SelectDeckId)!;
            Assert.Equal(deck.MonsterUniqueIdList.Length, organiser.DeckCards.Count);
            player.Picture("organiser/deck");
            AssertTheGridEndsAboveItsPageNumbers(organiser);

            var leaving = organiser.DeckCards[0];
            var leavingId = leaving.UniqueId;
            player.Drag(player.PointOf(leaving), player.PointOf(leaving) + Down);
            player.WaitUntil(() => organiser.DeckCards.Count == deck.MonsterUniqueIdList.Length - 1);
            Assert.DoesNotContain(leavingId, organiser.PagingPossessionCards.UsedCardIdList);
            Assert.False(organiser.IsSaved);

            // The card flies out of the deck for 0.3 s, and the organiser takes no drag meanwhile.
            player.Wait(LayerHomeDeckOrganize.StagingDeckInTime + 0.1f);
            var coming = player.WaitForGridCard(organiser.PagingPossessionCards, leavingId);
            player.Drag(player.PointOf(coming), player.PointOf(coming) - Down);
            player.WaitUntil(() => organiser.DeckCards.Any(card => card.UniqueId == leavingId));
            player.Wait(LayerHomeDeckOrganize.StagingDeckInTime + 0.1f);

            player.Tap("DeckSave");
            player.WaitForText("Your deck has been saved.");
            player.TapText("OK");
            player.WaitUntilOnTop(organiser);
            Assert.True(organiser.IsSaved);
            TakeOutThroughTheDetail(player, organiser);
            LookThroughTheLists(player, organiser);
        });

    /// <summary>The grid's last row ends above its page numbers, which stand inside the screen.</summary>
    private static void AssertTheGridEndsAboveItsPageNumbers(LayerHomeDeckOrganize organiser)
    {
        var canvas = organiser.CanvasLayer;
        var grid = canvas.ScreenBounds((Rect)organiser.PagingPossessionCards.Node);
        var pages = canvas.ScreenBounds((Rect)organiser.PageView.Node);
        Assert.True(grid.Y >= pages.Top, $"the grid runs {pages.Top - grid.Y} into its page numbers");
        Assert.True(pages.Y >= 0, $"the page numbers run {-pages.Y} off the screen");
    }

    /// <summary>A tap opens the card's detail, whose take-out button the organiser hears of as it closes.</summary>
    private static void TakeOutThroughTheDetail(Player player, LayerHomeDeckOrganize organiser)
    {
        var card = organiser.DeckCards[1];
        var uniqueId = card.UniqueId;
        player.Tap(card);
        var detail = player.WaitFor<LayerHomeCardDetail>();
        player.WaitUntil(() => detail.Interactable);
        player.Picture("organiser/detail");
        player.Tap(nameof(LayerHomeCardDetailButtonId.DeckOut));
        player.Tap(nameof(LayerHomeCardDetailButtonId.Close));
        player.WaitUntilOnTop(organiser);
        Assert.DoesNotContain(organiser.DeckCards, shown => shown.UniqueId == uniqueId);
        Assert.False(organiser.IsSaved);

        // Leaving with the change unsaved asks first, and staying keeps the change.
        player.Tap("Back");
        player.WaitForText("have not been saved");
        player.Wait(0.5f);
        player.Picture("organiser/leave-unsaved");
        player.TapText("Cancel");
        player.WaitUntilOnTop(organiser);
        Assert.Equal(Defines.MaxDeckCard - 1, organiser.DeckCards.Count);
    }

    /// <summary>A held card shows its skills; the filter, the search and the two lists narrow or widen the grid.</summary>
    private static void LookThroughTheLists(Player player, LayerHomeDeckOrganize organiser)
    {
        var grid = organiser.PagingPossessionCards;
        var held = player.WaitForFreeCard(organiser);
        var point = player.PointOf(held);
        player.Press(point);
        player.WaitUntil(() => organiser.CardSkillInfo.Node.ActiveSelf);
        Assert.All([organiser.CardSkillInfo.EvokeInfoLabel, organiser.CardSkillInfo.InvokeInfoLabel], skill =>
            Assert.NotEqual("", skill.InputText)
        );
        player.Picture("organiser/skills");
        player.Release(point);
        player.WaitUntil(() => !organiser.CardSkillInfo.Node.ActiveSelf);

        player.Tap("CardFilter");
        var filter = player.WaitFor<LayerHomeCardFilter>();
        player.WaitUntil(() => filter.Interactable);
        player.Tap(nameof(AfFilterId) + nameof(AfFilterId.TwoForce));
        player.Picture("organiser/filter");
        player.Tap(nameof(LayerCardFilterButtonId.Sort));
        player.WaitUntilOnTop(organiser);
        Assert.All(grid.CardModelList!, model => Assert.Equal(2, model.Af));

        var name = grid.CardModelList![0].Name;
        player.Fill("TextField", name);
        player.WaitUntil(() => grid.CardModelList!.All(model => model.Name.Contains(name, StringComparison.Ordinal)));
        var ownedList = grid.CardModelList;

        // The grid takes the new list a tick after the switch, and its page turns face up after that.
        player.Tap("AllCard");
        player.WaitUntil(() => organiser.IsAllCards && grid.CardModelList != ownedList);
        Assert.True(grid.CardModelList!.Count >= ownedList.Count);
        player.Wait(OrganiserVisits.TurnUpSeconds);
        player.Picture("organiser/all-cards");
        player.Fill("TextField", "no such card");
        player.WaitUntil(() => organiser.EmptyListObj.ActiveSelf);
        player.Picture("organiser/no-cards");
    }

    [Fact]
    public Task A_26th_card_is_refused_with_the_full_decks_warning_and_the_deck_is_unchanged() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.DeckOrganize);
            var organiser = player.WaitForOrganiser();
            while (organiser.DeckCards.Count < DefineHome.MaxCardNumberSavableInDeck)
            {
                var free = player.WaitForFreeCard(organiser);
                player.Drag(player.PointOf(free), player.PointOf(free) - Down);
                player.WaitUntil(() => free.IsUsed);
                player.Wait(LayerHomeDeckOrganize.StagingDeckInTime + 0.1f);
            }

            var refused = player.WaitForFreeCard(organiser);
            player.Drag(player.PointOf(refused), player.PointOf(refused) - Down);
            player.WaitForText("Deck Full");
            Assert.True(player.SeesText("at most 25 cards"));
            player.Wait(0.5f);
            player.Picture("organiser/deck-over");
            player.TapText("OK");
            player.WaitUntilOnTop(organiser);
            Assert.Equal(DefineHome.MaxCardNumberSavableInDeck, organiser.DeckCards.Count);
            Assert.False(refused.IsUsed);
        });

    [Fact]
    public Task The_organiser_opens_again_on_the_owned_cards_with_no_search() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.BattlePreparation);
            if (PreparationVisits.ShowsSeasonNotice)
            {
                player.CloseSeasonNotice();
            }
            player.Tap(nameof(LayerBattlePreparationButtonId.Practice));
            player.Tap(nameof(LayerBattlePreparationButtonId.MyDeckFight));
            player.WaitForDeckList();
            player.Tap("DeckOrganize");
            var organiser = player.WaitForOrganiser();
            var grid = organiser.PagingPossessionCards;
            player.Tap("AllCard");
            player.WaitUntil(() => organiser.IsAllCards);
            var name = grid.CardModelList![0].Name;
            player.Fill("TextField", name);
            player.WaitUntil(() => organiser.CurrentSearchName == name);

            // The deck is as saved, so leaving asks nothing; the same screen opens again.
            player.Tap("Back");
            player.WaitForDeckList();
            player.Tap("DeckOrganize");
            Assert.Same(organiser, player.WaitForOrganiser());
            Assert.False(organiser.IsAllCards);
            Assert.Equal("", organiser.CurrentSearchName);
            Assert.Equal("", organiser.SearchNameInputField.Text);
            Assert.All(grid.CardModelList!, model => Assert.True(model.HasServerData));
        });

    [Fact]
    public async Task A_new_deck_by_evoker_is_filled_by_dragging_saved_played_and_kept_after_a_restart()
    {
        using var journey = new Journey();
        var saved = GrimoireAndMissionJourneyTests.ResultOf(await journey.Run(BuildANewDeckAndPractise));
        await journey.Run(player =>
        {
            player.EnterHomeAt(HomeLayer.HomeTop);
            var deck = gv.Instance.UserDeckList[^1];
            Assert.Equal(saved, string.Join(",", deck.MonsterUniqueIdList));
            Assert.Equal(8, gv.DeckCount);
        });
    }

    /// <summary>A new deck of the second evoker, filled card by card and saved, then played in a practice.</summary>
    private static void BuildANewDeckAndPractise(Player player)
    {
        // The deck list of the card area, whose plus opens this screen, is another area's; home opens at it here.
        player.EnterHomeAt(HomeLayer.EvokerSelection);
        var deck = player.BuildADeckOfTheSecondEvoker();
        player.Tap("Back");
        player.PassArrivals();
        player.PractiseWith(deck);
        GrimoireAndMissionJourneyTests.Tell(string.Join(",", deck.MonsterUniqueIdList));
    }
}

/// <summary>The steps that every way through the organiser takes.</summary>
internal static class OrganiserVisits
{
    /// <summary>A drag that goes well past the 20 pixels that move a card, as a finger does. The screen's y is up.</summary>
    private static readonly Vector2 Up = new(0, 70);

    /// <summary>A sideways drag that turns the grid by a page.</summary>
    private const float PageDrag = 120;

    /// <summary>
    /// From the evoker selection: the second evoker chosen, and its new deck filled in the organiser by twenty drags,
    /// one card dragged out again, filled up by the auto-organiser and saved. Returns the saved deck.
    /// </summary>
    public static gv.UserDeck BuildADeckOfTheSecondEvoker(this Player player)
    {
        var selection = player.WaitForEvokerSelection();
        player.Picture("organiser/evoker-selection");
        Assert.False(player.CanTap("ScrollLeft"));
        player.Tap("ScrollRight");
        player.WaitUntil(() => selection.CurrentEvokerIndex == 1 && !selection.TaskPaging.IsSnaping);
        player.Tap(selection.UIIconList[4].IconButton);
        player.WaitUntil(() => selection.IsEvokerChanging);
        player.WaitUntil(() => !selection.IsEvokerChanging && selection.CurrentEvokerIndex == 4);
        player.Tap(selection.UIIconList[1].IconButton);
        player.WaitUntil(() => !selection.IsEvokerChanging && selection.CurrentEvokerIndex == 1);
        player.Wait(0.5f);
        player.Picture("organiser/evoker-second");
        var evoker = selection.UserEvokerList[1];
        player.Tap("DecisionEvoker");

        var organiser = player.WaitForOrganiser();
        Assert.Equal(evoker.EvokerId, organiser.SelectDeck.EvokerId);
        Assert.Empty(organiser.DeckCards);
        Assert.Equal(
            GameData.GetLocalizedText(LayerHomeEvokerSelection.DefaultDeckNameId(evoker.Attribute)),
            organiser.SelectDeck.DeckName
        );
        Assert.True(organiser.EmptyDeckObj.ActiveSelf);
        player.WaitForFreeCard(organiser);
        player.Picture("organiser/new-deck");

        // Twenty cards go in, one by one, from the grid's pages.
        while (organiser.DeckCards.Count < Defines.MaxDeckCard)
        {
            var free = player.WaitForFreeCard(organiser);
            player.Drag(player.PointOf(free), player.PointOf(free) + Up);
            player.WaitUntil(() => free.IsUsed);
            player.Wait(LayerHomeDeckOrganize.StagingDeckInTime + 0.1f);
        }
        player.Picture("organiser/full-deck");

        var leaving = organiser.DeckCards[0];
        player.Drag(player.PointOf(leaving), player.PointOf(leaving) - Up);
        player.WaitUntil(() => organiser.DeckCards.Count == Defines.MaxDeckCard - 1);
        player.Wait(LayerHomeDeckOrganize.StagingDeckInTime + 0.1f);

        player.Tap("AutoOrganize");
        player.WaitForText("Empty the deck");
        player.Picture("organiser/auto-organise");
        player.TapText("OK");
        player.WaitForText("The deck has been filled.");
        player.TapText("OK");
        player.WaitUntilOnTop(organiser);
        Assert.Equal(Defines.MaxDeckCard, organiser.DeckCards.Count);

        player.Tap("DeckSave");
        player.WaitForText("Your deck has been saved.");
        player.Picture("organiser/saved");
        player.TapText("OK");
        player.WaitUntilOnTop(organiser);
        Assert.True(organiser.IsSaved);
        var deck = gv.findDeckWithId(organiser.SelectDeck.Id)!;
        Assert.Equal(organiser.DeckCards.Select(card => card.UniqueId), deck.MonsterUniqueIdList);
        Assert.Equal(evoker.EvokerId, deck.EvokerId);
        return deck;
    }

    /// <summary>
    /// From the home top, a practice against the computer with the deck, turned to on the preparation's deck list, and
    /// played out to the result, which is left for home.
    /// </summary>
    public static void PractiseWith(this Player player, gv.UserDeck deck)
    {
        player.Tap("ArenaButtonRoot/button");
        if (PreparationVisits.ShowsSeasonNotice)
        {
            player.CloseSeasonNotice();
        }
        player.Tap(nameof(LayerBattlePreparationButtonId.Practice));
        player.Tap(nameof(LayerBattlePreparationButtonId.MyDeckFight));
        var deckList = player.WaitForDeckList();
        var index = gv.getDeckIndexWithId(deck.Id);
        while (deckList.CurrentDeckIndex > index)
        {
            var from = deckList.CurrentDeckIndex;
            player.Tap("ScrollLeft");
            player.WaitUntil(() =>
                deckList.Interactable && !deckList.TaskDeckSelectList.IsPaging && deckList.CurrentDeckIndex < from
            );
        }
        Assert.Equal(index, deckList.CurrentDeckIndex);
        player.Tap("Ok");
        player.WaitUntil(() => deckList is { Interactable: true, CurrentDeckIndex: 0 });
        player.Tap("Ok");
        var battle = player.Battle();
        Assert.Equal(deck.EvokerId, battle.SharedData.Player1.EvokerId);
        player.PlayUntilDecided();
        Assert.Equal(BattleType.Practice, player.WaitForOutcome().BattleType);
    }

    public static LayerHomeDeckOrganize WaitForOrganiser(this Player player)
    {
        var organiser = player.WaitFor<LayerHomeDeckOrganize>();
        player.WaitUntil(() =>
            organiser.Interactable
            && organiser.PagingPossessionCards.ContentPageCount > 0
            && organiser.DeckCards.All(card => card.CompletedLoadCardIllust)
        );
        CardAreaVisits.WaitForFaces(player, organiser.PagingPossessionCards);
        return organiser;
    }

    /// <summary>The time in which the organiser's state that opened a dialog ends once the dialog has gone.</summary>
    private const float AfterDialogSeconds = 0.2f;

    /// <summary>Waits until no dialog stands over the organiser any more and it takes taps again.</summary>
    public static void WaitUntilOnTop(this Player player, LayerHomeDeckOrganize organiser)
    {
        player.WaitUntil(() => organiser.NextLayer is null && organiser.Interactable);
        player.Wait(AfterDialogSeconds);
    }

    public static LayerHomeEvokerSelection WaitForEvokerSelection(this Player player)
    {
        var selection = player.WaitFor<LayerHomeEvokerSelection>();
        player.WaitUntil(() => selection.Interactable && selection.UIEvokerInfomationList.Count > 0);
        return selection;
    }

    /// <summary>The time in which a page of cards has surely turned face up.</summary>
    internal const float TurnUpSeconds = 1.5f;

    /// <summary>A card of the page shown that is not in the deck; the pages are turned, one a flick, until one shows.</summary>
    public static Card WaitForFreeCard(this Player player, LayerHomeDeckOrganize organiser)
    {
        var grid = organiser.PagingPossessionCards;
        for (var turns = 0; turns <= 2 * grid.ContentPageCount; turns++)
        {
            if (FreeCard() is { } shown)
            {
                return shown;
            }
            player.Wait(TurnUpSeconds);
            if (FreeCard() is { } turnedUp)
            {
                return turnedUp;
            }
            var step = grid.CurrentPage < grid.ContentPageCount - 1 && turns < grid.ContentPageCount ? -160 : 160;
            player.Flick(player.PointOf(grid), player.PointOf(grid) + new Vector2(step, 0));
            player.WaitUntil(() => grid.CurrentState == TaskPagingPossessionCards.State.Idle);
        }
        throw new PlaytestException("No card outside the deck is shown on any page.");

        Card? FreeCard() =>
            grid.Cards.Find(card =>
                card is { IsFront: true, CompletedLoadCardIllust: true, CardModel.HasServerData: true, IsUsed: false }
            );
    }

    /// <summary>Turns the grid's pages to the one that lists the copy, until it shows face up; returns its widget.</summary>
    public static Card WaitForGridCard(this Player player, TaskPagingPossessionCards grid, string uniqueId)
    {
        var index = grid.CardModelList!.FindIndex(model => model.UniqueId == uniqueId);
        Assert.True(index >= 0, $"The grid does not list {uniqueId}.");
        var page = index / TaskPagingPossessionCards.PageCardCount;
        Card? shown = null;
        player.WaitUntil(() =>
        {
            if (grid.CurrentState != TaskPagingPossessionCards.State.Idle)
            {
                return false;
            }
            if (grid.CurrentPage != page)
            {
                var step = new Vector2(grid.CurrentPage < page ? -PageDrag : PageDrag, 0);
                player.Drag(player.PointOf(grid), player.PointOf(grid) + step);
                return false;
            }
            shown = grid.Cards.Find(card =>
                card is { IsFront: true, CompletedLoadCardIllust: true, CardModel: not null }
                && card.UniqueId == uniqueId
            );
            return shown is not null;
        });
        return shown!;
    }
}
