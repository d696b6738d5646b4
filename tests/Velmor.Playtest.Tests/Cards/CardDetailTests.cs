/*
 * Plays the card detail, the card filter and the deck card view by pushing each layer straight
 * onto the state machine of the home top, without walking through the card menu. The tests run
 * inside Journey.Play and start from the layer that EnterHomePastArrivals returns. They write to
 * the shared state in gv, GameData and ModelHome directly, so that set-up has to come before the
 * layer that reads it is opened. A layer counts as closed once one of its own buttons is gone, and
 * only then does the next step go on.
 */
using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Kavo.UI;
using Server.Common;

namespace Velmor.Playtest.Tests.Cards;

/// <summary>The card detail and the filter screen, opened over the home top as other screens open them.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class CardDetailTests
{
    [Fact]
    public Task The_detail_of_an_owned_card_shows_its_pages_and_its_illustration_twice_over() =>
        Journey.Play(player =>
        {
            var top = player.EnterHomePastArrivals();
            // The first visit leaves the illustration by its button and the second by Back, so
            // both ways out are played. The second round also shows that the detail and the
            // illustration open again after being closed.
            for (var visit = 0; visit < 2; visit++)
            {
                var model = new CardModel().SetUp(gv.Instance.UserMonsterList[0]);
                var detail = OpenDetail(player, top, model);
                Assert.Equal(model.Name, detail.CardNameLabel.Text);
                player.Picture("cards/detail");
                player.Tap(nameof(LayerHomeCardDetailButtonId.CardIllust));
                var illust = player.WaitForLayer<LayerHomeCardIllust>();
                // Being interactable does not say that the image is in place, so both are awaited
                // before the picture is taken.
                player.WaitUntil(() => illust.Interactable && illust.AppliedCardImage);
                player.Picture("cards/illust");
                if (visit == 0)
                {
                    player.Tap("CloseIllust");
                }
                else
                {
                    player.Back();
                }
                // The illustration has to be gone before the next Back, which is meant for the
                // detail beneath it.
                player.WaitForNo("CloseIllust");
                player.Back();
                player.WaitForNo(nameof(LayerHomeCardDetailButtonId.CardIllust));
            }
        });

    [Theory]
    [InlineData(CardDetailMode.Normal)]
    [InlineData(CardDetailMode.Request)]
    public Task The_detail_opened_from_elsewhere_shows_the_card_and_its_skills_without_the_collections_actions(
        CardDetailMode mode
    ) =>
        Journey.Play(player =>
        {
            var top = player.EnterHomePastArrivals();
            var detail = OpenDetail(player, top, new CardModel().SetUp(gv.Instance.UserMonsterList[0]), mode);
            player.Picture($"cards/detail-{mode.ToString().ToLowerInvariant()}");
            // OpenDetail has already waited until the layer takes input, so a false here is not
            // merely a layer that is still opening.
            Assert.False(player.CanTap(nameof(LayerHomeCardDetailButtonId.LevelUp)));
            Assert.False(player.CanTap(nameof(LayerHomeCardDetailButtonId.Decompose)));
            Assert.False(player.CanTap(nameof(LayerHomeCardDetailButtonId.DeckIn)));
            Assert.Equal(mode, detail.CardDetailMode);
            // A card set beside its column says what it is there; a centred card has no column.
            Assert.Equal(mode == CardDetailMode.Request, detail.CardFactsRoot.ActiveSelf);
            if (mode == CardDetailMode.Request)
            {
                // The power is compared in its grouped form. The other three facts are only
                // checked for having no underscore, so their wording may change without breaking
                // this test.
                Assert.Equal(NumberText.Grouped(detail.CardModel.Power), detail.FactsPowerLabel.Text);
                Assert.All([detail.FactsElementLabel, detail.FactsRarityLabel, detail.FactsAfLabel], fact =>
                    Assert.DoesNotContain("_", fact.Text)
                );
            }
            player.Tap(nameof(LayerHomeCardDetailButtonId.Close));
            player.WaitForNo(nameof(LayerHomeCardDetailButtonId.CardIllust));
        });

    [Fact]
    public Task A_card_without_a_consumption_row_opens_and_decomposes_to_nothing() =>
        Journey.Play(player =>
        {
            var top = player.EnterHomePastArrivals();
            var copy = gv.Instance.UserMonsterList[0];
            // Every owned copy of this card goes to the top level, not just the first, and the
            // surplus is set to 3. There are then spares to decompose, so an empty yield below
            // comes from the consumption table and not from a lack of copies.
            foreach (var same in gv.Instance.UserMonsterList.Where(owned => owned.MonsterId == copy.MonsterId))
            {
                same.Level = DefineHome.CardLevelMax;
            }
            copy.SurplusCount = 3;
            var emptied = new MonsterConsumptionTable { Name = "monsterconsumptiontable" };
            // Stored under the table's own name, the new table takes the place of the loaded one.
            // This has to precede both the yield and the opening of the detail.
            GameData.DataBaseMap.SetValue(emptied.Name, emptied);

            Assert.Empty(LayerHomeCardList.DecomposeAllYield().Items);
            var detail = OpenDetail(player, top, new CardModel().SetUp(copy));
            // The decompose panel itself still shows, while each of its item slots stays hidden
            // because there is nothing to list.
            Assert.True(detail.DecomposeInfoRoot.ActiveSelf);
            Assert.All(detail.DecomposeInfoItems, slot => Assert.False(slot.ActiveSelf));
            player.Back();
            player.WaitForNo(nameof(LayerHomeCardDetailButtonId.CardIllust));
        });

    [Fact]
    public Task The_filter_screen_writes_back_only_what_is_applied() =>
        Journey.Play(player =>
        {
            var top = player.EnterHomePastArrivals();
            var home = ModelHome.Instance!;
            var filter = OpenFilter(player, top, UnitElement.Fire);
            player.Picture("cards/filter");
            // Opened for Fire, the screen locks the Wind button but leaves Generic open to choice.
            Assert.False(filter.ElementFilterButtons[(int)UnitElement.Wind].Interactable);
            Assert.True(filter.ElementFilterButtons[(int)UnitElement.Generic].Interactable);
            // The second tap takes the first one back, so the AF choice is the only change pending
            // when Close is tapped. IsAfAll still being true afterwards proves that Close discards
            // it.
            player.Tap("UnitRarityBronze");
            player.Tap("UnitRarityBronze");
            player.Tap("AfFilterIdTwoForce");
            player.Tap(nameof(LayerCardFilterButtonId.Close));
            player.WaitForNo(nameof(LayerCardFilterButtonId.Sort));
            Assert.True(home.CardFilterList[(int)LayerUseCardFilter.Organize].IsAfAll);

            filter = OpenFilter(player, top, UnitElement.Any);
            // Rarity is switched on and off again, then applied with Sort. Applying a choice that
            // narrows nothing has to leave AppliedFilter false.
            player.Tap("UnitRarityBronze");
            player.Tap("UnitRarityBronze");
            player.Tap(nameof(LayerCardFilterButtonId.Sort));
            player.WaitForNo(nameof(LayerCardFilterButtonId.Sort));
            // Read only after Sort has closed the screen, so that it is the entry as written back.
            var written = home.CardFilterList[(int)LayerUseCardFilter.Organize];
            Assert.True(written.IsRarityAll);
            Assert.False(written.AppliedFilter);
        });

    [Fact]
    public Task The_deck_card_view_shows_the_owned_cards_of_a_deck_and_skips_a_copy_that_is_gone() =>
        Journey.Play(player =>
        {
            var top = player.EnterHomePastArrivals();
            var deck = gv.getDeckAtIndex(0);
            // Counted before the unknown id is appended: with n ids here the deck then holds n +
            // 1, and the view must still show n cards.
            var owned = deck.MonsterUniqueIdList.Length;
            deck.MonsterUniqueIdList = [.. deck.MonsterUniqueIdList, "999999999"];
            for (var visit = 0; visit < 2; visit++)
            {
                StateHome.PushStateSceneLoader(
                    top.Sm,
                    DefineHome.CardArchive,
                    LayerHomeDeckCardView.SceneName,
                    top,
                    isShowLoadUI: true,
                    [ModelHome.Instance, deck.Id]
                );
                var view = player.WaitForLayer<LayerHomeDeckCardView>();
                player.WaitUntil(() => view.Interactable);
                // Slots without a model are left out of the count, since a slot may stand empty.
                Assert.Equal(owned, view.CardList.Count(card => card.CardModel is not null));
                player.Picture("cards/deck-card-view");
                player.Tap(view.CardList[0].RectTransform);
                var detail = player.WaitForLayer<LayerHomeCardDetail>();
                player.WaitUntil(() => detail.Interactable);
                // Back closes only the detail; the deck view under it must remain, as its own
                // Close button is tapped next.
                player.Back();
                player.WaitForNo(nameof(LayerHomeCardDetailButtonId.CardIllust));
                player.Tap(nameof(LayerDeckCardViewButtonId.Close));
                player.WaitForNo(nameof(LayerDeckCardViewButtonId.Close));
            }
        });

    /// <summary>
    /// Returns the detail only once it takes input, so callers can tap or assert at once.
    /// </summary>
    private static LayerHomeCardDetail OpenDetail(
        Player player,
        HomeLayerBase top,
        CardModel model,
        CardDetailMode mode = CardDetailMode.CardList
    )
    {
        ModelHome.Instance!.HomeStateDelegates.PushStateCardDetailLoader(top.Sm, mode, model, top);
        var detail = player.WaitForLayer<LayerHomeCardDetail>();
        player.WaitUntil(() => detail.Interactable);
        return detail;
    }

    /// <summary>
    /// Opens the filter for the Organize use, the same entry of CardFilterList that the test reads
    /// back.
    /// </summary>
    private static LayerHomeCardFilter OpenFilter(Player player, HomeLayerBase top, UnitElement element)
    {
        ModelHome.Instance!.HomeStateDelegates.PushStateCardFilterLoader(
            top.Sm,
            LayerUseCardFilter.Organize,
            element,
            top
        );
        var filter = player.WaitForLayer<LayerHomeCardFilter>();
        player.WaitUntil(() => filter.Interactable);
        return filter;
    }
}
