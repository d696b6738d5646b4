/*
 * Pins the calculations behind the deck screens by calling static methods with plain numbers,
 * tuples and card models, so no screen has to be built. The cases follow the parts in turn:
 * dealing a deck and its cost bars, paging the grid of owned cards, scrolling and sorting the deck
 * row, and naming decks. Many cases sit on a boundary, such as the twelfth and thirteenth card of
 * a page.
 */
using Client.DataModel;
using Client.Scenes.Home.Card;
using Server.Common;

namespace Velmor.Game.Tests;

/// <summary>The arithmetic of the deck organiser, its possession grid, its deck row and the evoker selection.</summary>
public sealed class DeckOrganiserRulesTests
{
    private static readonly UnitElement Wind = UnitElement.Wind;
    private static readonly UnitElement Generic = UnitElement.Generic;

    [Fact]
    public void Auto_organise_takes_six_cheap_and_four_dear_evoker_cards_then_any_then_fills_to_twenty()
    {
        // 30 wind cards of AF 1 to 3: 6 (first pick) + 0 + 6 (third pick) + 0, then 8 more from the pool's start.
        var cheapWind = Enumerable.Range(0, 30).Select(i => (Id: i, Element: Wind, Af: i % 3 + 1)).ToList();
        var dealt = LayerHomeDeckOrganize.DealDeck(cheapWind, card => card.Element, card => card.Af);
        Assert.Equal(Enumerable.Range(0, 20), dealt.Select(card => card.Id));

        // Generic cards wait for the picks of any element; dear evoker cards fill the second pick.
        var pool = new[]
        {
            (Id: 0, Element: Generic, Af: 1),
            (Id: 1, Element: Wind, Af: 5),
            (Id: 2, Element: Wind, Af: 2),
            (Id: 3, Element: Generic, Af: 6),
        };
        // The four picks each take one card: cheap wind is 2, dear wind is 1, cheap of any element
        // is 0 and dear of any element is 3.
        Assert.Equal(
            [2, 1, 0, 3],
            LayerHomeDeckOrganize.DealDeck(pool, card => card.Element, card => card.Af).Select(card => card.Id)
        );

        // A pool smaller than a deck is dealt whole, with no card repeated to reach twenty.
        var seven = Enumerable.Range(0, 7).Select(i => (Id: i, Element: Wind, Af: 4)).ToList();
        Assert.Equal(7, LayerHomeDeckOrganize.DealDeck(seven, card => card.Element, card => card.Af).Count);
    }

    /// <summary>
    /// The bar is the cost less one, held between 0 and 5, so costs of 6 and more share the last
    /// bar.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 4)]
    [InlineData(6, 5)]
    [InlineData(9, 5)]
    public void A_cost_falls_in_one_of_six_bars(int af, int bucket) =>
        Assert.Equal(bucket, LayerHomeDeckOrganize.BucketOf(af));

    /// <summary>
    /// Each card adds 45 / 8 = 5.625 up to the eighth; four cards give 22.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 22.5f)]
    [InlineData(8, 45)]
    [InlineData(12, 45)]
    public void A_bar_is_full_at_eight_cards(int count, float height) =>
        Assert.Equal(height, LayerHomeDeckOrganize.GaugeHeightOf(count), precision: 3);

    /// <summary>
    /// The page count rounds up, and an empty list has no page at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(12, 1)]
    [InlineData(13, 2)]
    [InlineData(600, 50)]
    public void A_list_fills_pages_of_twelve(int cards, int pages) =>
        Assert.Equal(pages, TaskPagingPossessionCards.PageCountOf(cards));

    /// <summary>
    /// Page p belongs to object (p + 1) % 3. Going from page 0 to 1 therefore changes only object
    /// 0, from page -1 to page 2, while the other two keep their cards.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -1, 0, 1 })]
    [InlineData(1, new[] { 2, 0, 1 })]
    [InlineData(2, new[] { 2, 3, 1 })]
    [InlineData(3, new[] { 2, 3, 4 })]
    [InlineData(49, new[] { 50, 48, 49 })]
    public void The_three_page_objects_show_the_current_page_and_its_neighbours(int current, int[] shown) =>
        Assert.Equal(
            shown,
            Enumerable.Range(0, 3).Select(index => TaskPagingPossessionCards.LogicalPageOf(index, current))
        );

    /// <summary>
    /// The logical page wraps around the page count, so -1 of 5 is page 4. With no pages the result
    /// is 0, which also avoids dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(0, 5, 0)]
    [InlineData(5, 5, 0)]
    [InlineData(3, 0, 0)]
    public void The_page_object_past_either_end_carries_the_other_ends_cards(int logical, int pages, int data) =>
        Assert.Equal(data, TaskPagingPossessionCards.DataPageOf(logical, pages));

    /// <summary>
    /// The page is -x / 640, rounded and then wrapped. -960 gives 1.5 and goes to 2, -320 gives 0.5
    /// and goes to 0, and -3200 gives 5, which wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 5, 0)]
    [InlineData(-640f, 5, 1)]
    [InlineData(-960f, 5, 2)]
    [InlineData(-320f, 5, 0)]
    [InlineData(-3200f, 5, 0)]
    [InlineData(640f, 5, 4)]
    public void A_strip_position_is_the_nearest_page_with_halves_to_the_even_one(float x, int pages, int page) =>
        Assert.Equal(page, TaskPagingPossessionCards.PositionToPage(x, 640, pages));

    /// <summary>
    /// The last position is -147.5 for each card beyond the fourth: ten cards give 6 * -147.5 =
    /// -885.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(5, -147.5f)]
    [InlineData(10, -885)]
    [InlineData(25, -3097.5f)]
    public void The_row_scrolls_to_its_last_card_and_four_cards_do_not_scroll(int count, float last) =>
        Assert.Equal(last, TaskScrollDeckCards.PositionOfCard(count - 1, count), precision: 3);

    [Fact]
    public void The_row_sorts_by_cost_then_card_then_unique_id_as_text()
    {
        // As numbers 9 would come before 10; as text "…10" comes before "…9".
        CardModel Copy(long card, int af, string uniqueId) =>
            new()
            {
                Id = card,
                UniqueId = uniqueId,
                ServerData = new gv.UserMonster
                {
                    MonsterId = card,
                    Af = af,
                    UniqueId = uniqueId,
                },
            };
        // Three cards cost 2, so the card id puts 150 first. The two copies of card 200 are then
        // split at the seventh character of their unique ids, where "1" comes before "9".
        var cards = new[]
        {
            Copy(300, 3, "30000001"),
            Copy(200, 2, "2000009"),
            Copy(100, 5, "10000001"),
            Copy(200, 2, "20000010"),
            Copy(150, 2, "15000001"),
        };

        Assert.Equal(
            ["15000001", "20000010", "2000009", "30000001", "10000001"],
            TaskScrollDeckCards.Sorted(cards).Select(card => card.UniqueId)
        );
    }

    /// <summary>
    /// A whole number of card steps still counts the card before: -885 is six steps of 147.5 but
    /// gives 5, and -147.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-147.5f, 0)]
    [InlineData(-200f, 1)]
    [InlineData(-885f, 5)]
    public void The_row_keeps_six_widgets_active_from_the_one_at_its_left_edge(float position, int first) =>
        Assert.Equal(first, TaskScrollDeckCards.FirstActiveOf(position));

    /// <summary>
    /// An element without a name of its own leaves just the prefix, with nothing after the
    /// underscore.
    /// </summary>
    [Theory]
    [InlineData(1, "CARD_DECK_DEFAULT_NAME_WIND")]
    [InlineData(5, "CARD_DECK_DEFAULT_NAME_FIRE")]
    [InlineData(6, "CARD_DECK_DEFAULT_NAME_EARTH")]
    [InlineData(0, "CARD_DECK_DEFAULT_NAME_")]
    public void A_new_deck_is_named_after_its_evokers_element(int element, string textId) =>
        Assert.Equal(textId, LayerHomeEvokerSelection.DefaultDeckNameId(element));

    /// <summary>
    /// "Tailwind" has eight characters, so six and the ellipsis remain; exactly seven are shown
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("Tailwind", "Tailwi…")]
    [InlineData("Seven77", "Seven77")]
    [InlineData("", "")]
    public void A_deck_name_longer_than_seven_shows_six_characters_and_an_ellipsis(string name, string shown) =>
        Assert.Equal(shown, UIDeckInfomation.ShortDeckName(name));
}
