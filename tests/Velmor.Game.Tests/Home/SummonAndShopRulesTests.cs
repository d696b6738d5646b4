/*
 * Checks the rules behind the summon, orb shop, costume and sandbox screens without showing those
 * screens. Most tests build records or a JSON reply by hand and pass them to a static method of
 * the screen's class. Tests that look up cards or lotteries first load their tables with
 * GameData.SetLocalDataBase, and the shop caption test sets its texts with UseTexts. The sandbox
 * tests instead attach components to bare nodes and call their click handlers directly.
 */
using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Costume;
using Client.Scenes.Home.OrbShop;
using Client.Scenes.Home.SandBox;
using Client.Scenes.Home.Summon;
using Server;
using Velmor.Engine;
using Velmor.Game.Tests.WebApi;
using ItemData = Client.Scenes.Home.OrbShop.LayerHomeOrbShop.OrbShopItemData;

namespace Velmor.Game.Tests;

public sealed class SummonAndShopRulesTests : GameDataTest
{
    /// <summary>
    /// Builds one row of a summon. Rows with the same lottery number belong together, one for a
    /// single draw and one for eleven, and the cost is 30 for each draw.
    /// </summary>
    private static GachaRecord Gacha(long id, long lottery, long draws, bool pickup, string banner = "b") =>
        new()
        {
            Id = id,
            LotteryGroupId = lottery,
            DrawCount = draws,
            IsPickupGacha = pickup,
            ConsumptionCount = draws * 30,
            BannerName = banner,
            EndDate = "2001-01-01 00:00:00",
        };

    [Fact]
    public void Summons_pair_their_draws_in_any_order_and_list_pickups_first_each_part_by_id_from_the_highest()
    {
        // Lottery 1 lists its eleven draw before its single one, so pairing cannot lean on row
        // order. Pickups 21 and 5 lead although 5 is the lowest id, then 31 and 11 follow.
        var list = LayerHomeSummonTop.BuildGachaList([
            Gacha(12, lottery: 1, draws: 11, pickup: false),
            Gacha(11, lottery: 1, draws: 1, pickup: false),
            Gacha(21, lottery: 2, draws: 1, pickup: true),
            Gacha(22, lottery: 2, draws: 11, pickup: true),
            Gacha(31, lottery: 3, draws: 1, pickup: false),
            Gacha(32, lottery: 3, draws: 11, pickup: false),
            Gacha(5, lottery: 4, draws: 1, pickup: true),
            Gacha(6, lottery: 4, draws: 11, pickup: true),
        ]);

        // Their end has passed: a summon is never left out for its date.
        Assert.Equal([21, 5, 31, 11], list.Select(gacha => gacha.OneGachaData!.Id));
        Assert.Equal([22, 6, 32, 12], list.Select(gacha => gacha.ElevenGachaData!.Id));
        // The last entry is lottery 1, whose costs are 1 × 30 and 11 × 30; swapped halves would
        // show here.
        Assert.Equal([30, 330], [list[3].OneGachaData!.ConsumptionCount, list[3].ElevenGachaData!.ConsumptionCount]);
    }

    [Fact]
    public void Summons_with_one_banner_share_its_archive()
    {
        var list = LayerHomeSummonTop.BuildGachaList([
            Gacha(1, 1, 1, pickup: false, banner: "grand"),
            Gacha(2, 2, 1, pickup: false, banner: "storm"),
            Gacha(3, 3, 1, pickup: false, banner: "grand"),
        ]);

        // AssignBanners does two things: it returns one archive path and name for each distinct
        // banner, and it writes into each summon the index of its banner in that result.
        var banners = LayerHomeSummonTop.AssignBanners(list);

        Assert.Equal(["gacha/wallpapers/grand", "gacha/wallpapers/storm"], banners.Select(banner => banner.Key));
        Assert.Equal(["grand", "storm"], banners.Select(banner => banner.Value));
        Assert.Equal([0, 1, 0], list.Select(gacha => gacha.GachaBannerIndex));
    }

    /// <summary>
    /// The cases fit this order of choice: a rarity of 3 or 4 anywhere gives 3, otherwise a 1
    /// anywhere gives 1, and what remains, an empty draw included, gives 2.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 2, 2, 2 }, 2)]
    [InlineData(new long[] { 2, 3, 1 }, 3)]
    [InlineData(new long[] { 1, 4 }, 3)]
    [InlineData(new long[] { 1, 2, 2 }, 1)]
    [InlineData(new long[] { 1, 1 }, 1)]
    [InlineData(new long[] { }, 2)]
    public void The_grimoire_of_a_draw_follows_the_rarities_drawn(long[] rarities, long grimoire) =>
        Assert.Equal(
            grimoire,
            LayerHomeSummonTop.ChooseGrimoire([.. rarities.Select(rarity => new MonsterRecord { Rarity = rarity })])
        );

    /// <summary>
    /// 1 over 8 is 0.125 and must show as 0.13, where rounding halves to even would give 0.12.
    /// Trailing zeros are dropped, as in 5% and 2.6%, and 1 over 200, which is 0.005, is expected
    /// as 0%.
    /// </summary>
    [Theory]
    [InlineData(10, 3, "3.33%")]
    [InlineData(1, 8, "0.13%")]
    [InlineData(5, 1, "5%")]
    [InlineData(26, 10, "2.6%")]
    [InlineData(3, 8, "0.38%")]
    [InlineData(1, 200, "0%")]
    public void A_cards_rate_is_its_class_over_its_cards_to_two_places_halves_away_from_zero(
        long probability,
        int cards,
        string shown
    ) => Assert.Equal(shown, UIPackContent.FormatRate(LayerHomeGachaContentDialog.CardRate(probability, cards)));

    [Fact]
    public void A_banner_features_the_cards_of_its_rarest_lotteries_first_once_each_and_no_other_rewards()
    {
        // Lottery group 7 holds reward group 71 with probability 60 and group 72 with probability
        // 3, so the cards of 72 come first. Group 8 belongs to another summon.
        var lotteries = new LotteryGroupTable { Name = "lotterygrouptable" };
        foreach (
            var (id, group, rewards, probability) in new[] { (1L, 7L, 71L, 60L), (2L, 7L, 72L, 3L), (3L, 8L, 81L, 1L) }
        )
        {
            lotteries.Records.Add(
                new LotteryGroupRecord
                {
                    Id = id,
                    LotteryGroupId = group,
                    LotteryRewardGroupId = rewards,
                    Probability = probability,
                }
            );
        }
        var rewardTable = new LotteryRewardGroupTable { Name = "lotteryrewardgrouptable" };
        // A common card, a rare one twice, coins beside the rare one, and a card of another summon's lottery.
        var rewardRows = new[]
        {
            (71L, 101L, ItemType.Card),
            (72L, 205L, ItemType.Card),
            (72L, 9L, ItemType.Coin),
            (72L, 205L, ItemType.Card),
            (81L, 300L, ItemType.Card),
        };
        foreach (var (index, (group, item, type)) in rewardRows.Index())
        {
            // LotteryGroupId of a reward row holds the LotteryRewardGroupId of its lottery, such
            // as 71, and not the lottery's own group 7.
            rewardTable.Records.Add(
                new LotteryRewardGroupRecord
                {
                    Id = index + 1,
                    LotteryGroupId = group,
                    ItemId = item,
                    Type = (long)type,
                    Count = 1,
                }
            );
        }
        GameData.SetLocalDataBase([lotteries, rewardTable]);

        // Asking for three cards yields two, since card 205 counts once, coin 9 is no card and
        // card 300 is in group 8. The second call shows that the limit cuts from the common end.
        Assert.Equal([205, 101], GachaFeaturedCards.Of(Gacha(1, lottery: 7, draws: 1, pickup: true), 3));
        Assert.Equal([205], GachaFeaturedCards.Of(Gacha(1, lottery: 7, draws: 1, pickup: true), 1));
    }

    [Fact]
    public void The_cards_drawn_are_shown_by_rarity_then_by_id_with_each_copy_and_without_unknown_ids()
    {
        var monsters = new MonsterTable { Name = "monstertable" };
        foreach (var (id, rarity) in new[] { (5L, 1L), (3L, 4L), (9L, 3L), (1L, 4L), (4L, 1L), (7L, 3L) })
        {
            monsters.Records.Add(new MonsterRecord { Id = id, Rarity = rarity });
        }
        GameData.SetLocalDataBase([monsters]);

        // Ids 1 and 3 have rarity 4, 7 and 9 have rarity 3, 4 and 5 have rarity 1. Card 5 was
        // drawn twice and stays twice, while 404 is in no table and drops out.
        var shown = LayerHomeGetCardDialog.SortForDisplay([5, 9, 3, 404, 4, 7, 1, 5]);

        Assert.Equal([1, 3, 7, 9, 4, 5, 5], shown.Select(card => card.Id));
    }

    [Fact]
    public void The_cards_of_a_draw_are_its_card_trades_in_reply_order()
    {
        // The first trade has a count of -30 and is not among the cards; the two that follow have
        // a count of 1 and must keep the order 7, 3.
        var reply = new DrawGachaResponse(
            Replies.With(
                """
                {"ItemTradeList":[{"TradeType":2,"ObjectId":0,"Type":101,"Count":-30},
                {"TradeType":1,"ObjectId":7,"Type":600,"Count":1},{"TradeType":1,"ObjectId":3,"Type":600,"Count":1}],
                "UnreceivedRewardMissionIdList":[]}
                """
            )
        );

        Assert.Equal([7, 3], LayerHomeSummonTop.DrawnCards(reply).Select(card => card.ObjectId));
        // A missing reply counts as a draw without cards, so callers get an empty list and no
        // exception.
        Assert.Empty(LayerHomeSummonTop.DrawnCards(null));
        // ReceivedOf passes over the leading trade with the negative count and returns the first
        // one received.
        Assert.Equal(7, LayerHomeOrbShop.ReceivedOf(reply.ItemTradeList)!.ObjectId);
    }

    [Fact]
    public void The_limited_tabs_tell_the_first_offers_end_or_only_their_caption()
    {
        // In the verbatim string the \n is a backslash and a letter, while the expected caption
        // has a real line break, so PeriodText has to turn one into the other.
        UseTexts(
            ("ORB_SHOP_LIMIT_SHOP", "Limited"),
            ("ORB_SHOP_LIMIT_SHOP2", @"Limited\nuntil {0}/{1:00}/{2:00} {3:00}:{4:00}")
        );
        // The second offer ends earlier than the first, which shows that the caption takes the
        // first offer in the list and not the nearest end.
        ItemData[] offers =
        [
            new(UIOrbShopItem.LimitedType, 1, 101, 1, "2031-04-05 06:07:00"),
            new(UIOrbShopItem.LimitedType, 2, 102, 1, "2030-01-01 00:00:00"),
        ];

        Assert.Equal("Limited", LayerHomeOrbShop.PeriodText([]));
        Assert.Equal("Limited\nuntil 2031/04/05 06:07", LayerHomeOrbShop.PeriodText(offers));
    }

    [Fact]
    public void An_exchange_lowers_the_stock_but_never_below_none()
    {
        var offer = new ItemData(UIOrbShopItem.NormalType, 1, 101, 1);

        // The second exchange finds the stock already at 0 and must leave it there instead of
        // going to -1.
        offer.InterChange();
        offer.InterChange();

        Assert.Equal(0, offer.Count);
    }

    /// <summary>
    /// A count of 0 means the costume has no price in that currency. The first case has both 100
    /// paid and 300 free runes, and paid wins.
    /// </summary>
    [Theory]
    [InlineData(100, 300, 0, 100, ItemType.RunePaid)]
    [InlineData(0, 300, 30, 300, ItemType.RuneFree)]
    [InlineData(0, 0, 30, 30, ItemType.Orb)]
    public void A_costume_is_priced_in_paid_runes_then_free_runes_then_orbs(
        int paid,
        int free,
        int orbs,
        int price,
        ItemType kind
    )
    {
        var costume = new LocalCostumeData(
            new GetCostumeListResponse(
                Replies.With(
                    $$"""
                    {"CostumeList":[{"CostumeId":101001,"IsLock":true,"RunePaidCount":{{paid}},
                    "RuneFreeCount":{{free}},"OrbCount":{{orbs}},"TargetMissionId":0,"TargetMissionCount":0,
                    "TargetMissionNeedCount":0}]}
                    """
                )
            ).CostumeList[0]
        );

        // Only an orb price names an item; rune prices carry item id 0.
        var expectedItem = kind == ItemType.Orb ? LayerHomeViewCostumeModel.PriceOrbId : 0;
        Assert.Equal((kind, expectedItem, price), LayerHomeViewCostumeModel.PriceOf(costume));
        Assert.True(costume.IsLock);
        // The reply says locked, and the local flag overrides it without a new reply from the
        // server.
        costume.IsLocalUnlock = true;
        Assert.False(costume.IsLock);
    }

    /// <summary>
    /// 101001 splits into 101 and 001: the last three digits are the number, and the rest is padded
    /// to four digits.
    /// </summary>
    [Fact]
    public void A_costumes_thumbnail_is_named_by_evoker_and_number() =>
        Assert.Equal("char0101_001", LayerHomeViewCostumeModel.ThumbnailName(101001));

    /// <summary>
    /// The first of the twelve backs is used for a single card only. Larger counts start at the
    /// second, so 3 shows indexes 1 to 3 and 11 shows indexes 1 to 11.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { true, false, false, false, false, false, false, false, false, false, false, false })]
    [InlineData(11, new[] { false, true, true, true, true, true, true, true, true, true, true, true })]
    [InlineData(3, new[] { false, true, true, true, false, false, false, false, false, false, false, false })]
    public void The_sandbox_shows_the_card_backs_of_its_count(int count, bool[] shown)
    {
        var backs = Enumerable.Range(0, shown.Length).Select(_ => new Node()).ToArray();
        var animator = new Node().Attach(new SandBoxGachaAnimator { BackOpenCards = backs, Count = count });

        animator.OnClickReplay();

        Assert.Equal(shown, backs.Select(back => back.ActiveSelf));
    }

    [Fact]
    public void The_sandbox_plays_each_listed_clip_once_in_order_and_a_skip_without_clips_left_changes_nothing()
    {
        var player = new Node().Attach<ClipPlayer>();
        player.Add(Clip.Named("a").Lasting(1), Clip.Named("b").Lasting(1));
        // PlayAnimations names "a" twice, so the queue must keep repeats. CopyAnimations holds
        // what is still to play, and replay takes the first clip from it at once, leaving two.
        var clips = new SandBoxAnimation { Player = player, PlayAnimations = ["a", "b", "a"] };
        new Node().Attach(clips);

        clips.OnClickReplay();
        Assert.Equal(("a", 2), (clips.NowPlayAnimation, clips.CopyAnimations.Count));
        // No frame is run in this test, so only the skips move the queue on: first to "b", then to
        // the second "a".
        clips.OnClickSkip();
        clips.OnClickSkip();
        Assert.Equal(("a", 0), (clips.NowPlayAnimation, clips.CopyAnimations.Count));
        clips.OnClickSkip();
        Assert.True(player.IsPlayingClip("a"));
    }
}
