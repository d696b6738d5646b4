using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Server.Common;

namespace Velmor.Playtest.Tests.Cards;

/// <summary>The mouse wheel turns what a drag turns in the card area, with the X server's own pointer.</summary>
public sealed class CardWheelTests
{
    /// <summary>A notch towards the player, which goes on through a list.</summary>
    private const int Onwards = -1;

    /// <summary>A notch away from the player, which goes back.</summary>
    private const int Back = 1;

    [Fact]
    public Task The_wheel_pages_the_deck_carousel_the_card_grid_and_the_organiser() =>
        Journey.Play(PlayHost.RealInput, player =>
        {
            player.EnterHomePastArrivals();
            player.Tap("MenuCard");
            player.WaitForLayer<LayerHomeTutorialDialog>();
            player.TapText("OK");
            var decks = player.WaitForLayer<LayerHomeDeckList>();
            WheelTheCarousel(player, decks);

            var list = OpenTheCardList(player);
            WheelTheGrid(player, list.PagingPossessionCards);

            player.Tap(nameof(LayerCardTopButtonId.DeckList));
            decks = player.WaitForLayer<LayerHomeDeckList>();
            player.WaitUntil(() => decks.Interactable && !decks.TaskDeckSelectList.IsPaging);
            player.Tap("DeckOrganize");
            var organiser = player.WaitForOrganiser();
            WheelTheGrid(player, organiser.PagingPossessionCards);
            WheelTheDeckRow(player, organiser.ScrollDeckCards);
        });

    /// <summary>One notch, one deck; the carousel loops, so going back from the first shows the last.</summary>
    private static void WheelTheCarousel(Player player, LayerHomeDeckList decks)
    {
        player.WaitUntil(() => decks.Interactable && !decks.TaskDeckSelectList.IsPaging);
        Assert.True(gv.DeckCount > 1);
        Assert.Equal(0, decks.CurrentDeckIndex);

        player.Wheel("Pager", Onwards);
        player.WaitUntil(() => decks.CurrentDeckIndex == 1 && !decks.TaskDeckSelectList.IsPaging);
        player.Wheel("Pager", Back);
        player.WaitUntil(() => decks.CurrentDeckIndex == 0 && !decks.TaskDeckSelectList.IsPaging);
        player.Wheel("Pager", Back);
        player.WaitUntil(() => decks.CurrentDeckIndex == gv.DeckCount - 1 && !decks.TaskDeckSelectList.IsPaging);
    }

    /// <summary>The card list showing every card, so that it has pages enough to turn.</summary>
    private static LayerHomeCardList OpenTheCardList(Player player)
    {
        player.Tap(nameof(LayerCardTopButtonId.CardList));
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.TapText("OK");
        var list = player.WaitForLayer<LayerHomeCardList>();
        player.WaitUntil(() => list.Interactable && list.PagingPossessionCards.CardModelList is not null);
        player.Tap(nameof(LayerCardTopButtonId.AllCard));
        player.WaitUntil(() =>
            list.IsAllCards && list.PagingPossessionCards.CardModelList!.Any(card => !card.HasServerData)
        );
        return list;
    }

    /// <summary>One notch, one page; the first page goes back no further.</summary>
    private static void WheelTheGrid(Player player, TaskPagingPossessionCards grid)
    {
        Assert.True(grid.ContentPageCount > 1);
        player.WaitUntil(() => grid.CurrentPage == 0 && grid.CurrentState == TaskPagingPossessionCards.State.Idle);

        player.Wheel("PossessionCards", Onwards);
        player.WaitUntil(() => grid.CurrentPage == 1 && grid.CurrentState == TaskPagingPossessionCards.State.Idle);
        player.Wheel("PossessionCards", Back);
        player.WaitUntil(() => grid.CurrentPage == 0 && grid.CurrentState == TaskPagingPossessionCards.State.Idle);
        player.Wheel("PossessionCards", Back);
        player.Wait(0.5f);
        Assert.Equal(0, grid.CurrentPage);
    }

    /// <summary>One notch, one card along the deck's row, and back to its start.</summary>
    private static void WheelTheDeckRow(Player player, TaskScrollDeckCards row)
    {
        Assert.True(row.LastCardPos < 0);
        Assert.Equal(0, row.CurrentPos);

        player.Wheel("DeckCards", Onwards);
        player.WaitUntil(() => row.CurrentPos == -TaskScrollDeckCards.CardPitch);
        player.Wheel("DeckCards", Back);
        player.WaitUntil(() => row.CurrentPos == 0);
    }
}
