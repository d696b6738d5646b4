/*
 * Plays the arrival at home and what can be reached from its top, checking the screens against the
 * client's models and the backend. The main journey runs FirstVisit and then SecondVisit on one
 * account, so the second can show that the bonuses are not offered again and the purse is
 * unchanged. Two further tests cover the turn of a season, by shifting the backend's clock between
 * runs, and the loading of the background. The helpers are a chain of dialogs: each expects the
 * layer that the previous one leaves, and several end on a closing tap whose effect the caller
 * waits for.
 */
using Client.Scenes.Home;
using Kavo.UI;

namespace Velmor.Playtest.Tests;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class HomeTopTests
{
    [Fact]
    public async Task By_tapping_a_player_takes_the_bonuses_reads_the_news_and_turns_the_evoker_and_it_all_stays()
    {
        using var journey = new Journey();
        await journey.Run(FirstVisit);
        await journey.Run(SecondVisit);
    }

    [Fact]
    public async Task A_new_month_ends_the_season_with_its_own_announcement_before_the_next_begins()
    {
        // The test holds the backend itself, so that it can shift the clock between two runs of
        // the game on the same data.
        using var backend = new LocalBackend();
        var url = backend.Url;
        using var journey = new Journey();
        await journey.Run(player =>
        {
            player.OpenHome(url);
            player.WaitForLayer<LayerHomeLoginBonusDialog>();
        });

        // No month is longer than 31 days, so this reaches a new month from any date: 1 January
        // becomes 1 February.
        backend.Controls.ClockShift = TimeSpan.FromDays(31);
        await journey.Run(player =>
        {
            player.OpenHome(url);
            var announcement = TakeTheBonuses(player);
            // An announcement with one button ends a season and one with more opens the next, so
            // the button count tells them apart here and in the wait below.
            Assert.Equal(1, announcement.ButtonCount);
            player.Wait(0.5f);
            player.Picture("home/season-ending");
            player.Tap("Button1");
            player.WaitUntil(() => HomeVisits.TopLayer is LayerHomeArenaAnnounceDialog { ButtonCount: > 1 });
        });
    }

    [Fact]
    public async Task The_home_loads_the_fields_behind_the_evoker_side_by_side() =>
        await Journey.Play(player =>
        {
            // Counts the steps of the game, so that each texture can be dated by the step in which
            // it was first seen.
            var frame = 0;
            var arrivals = new Dictionary<int, int>();
            // Attached before the home opens, so no arrival can come before the counting starts.
            player.Stepped += () =>
            {
                frame++;
                // Until the home top exists there are no textures to look at, and the empty list
                // makes the step pass without a record.
                var fields = Stage.Find<LayerHomeTop>()?.BackgroundTextures ?? [];
                foreach (var (index, _) in fields.Index().Where(field => field.Item is not null))
                {
                    // TryAdd keeps the first step for an index, though the texture is seen again
                    // in every later one.
                    arrivals.TryAdd(index, frame);
                }
            };
            player.OpenHome();
            player.WaitUntil(() => arrivals.Count == LayerHomeTop.BackgroundFields.Length);

            // One after another, each load would have taken frames of its own.
            Assert.Single(arrivals.Values.Distinct());
        });

    /// <summary>Takes each bonus of the day as it is offered, until the season's announcement comes.</summary>
    private static LayerHomeArenaAnnounceDialog TakeTheBonuses(Player player)
    {
        // Makes no assumption about how many bonuses there are; the announcement is the way out.
        while (true)
        {
            // A dialog counts once it accepts input, as a tap sent earlier could be lost.
            player.WaitUntil(() =>
                HomeVisits.TopLayer
                    is LayerHomeLoginBonusDialog { Interactable: true }
                        or LayerHomeAcquisitionDialog { Interactable: true }
                        or LayerHomeArenaAnnounceDialog { Interactable: true }
            );
            switch (HomeVisits.TopLayer)
            {
                case LayerHomeArenaAnnounceDialog announcement:
                    return announcement;
                case LayerHomeLoginBonusDialog bonus:
                    player.Tap("Close");
                    // Waits for this very dialog to leave the top, so the next round does not
                    // handle it twice.
                    player.WaitUntil(() => HomeVisits.TopLayer != bonus);
                    break;
                // The wait above admits three types and two have their own case, so this one is
                // the acquisition dialog.
                case var received:
                    player.Tap("Button1");
                    player.WaitUntil(() => HomeVisits.TopLayer != received);
                    break;
            }
        }
    }

    /// <summary>A new player's first visit: the bonuses and the season, the news, the evoker and the rune shop.</summary>
    internal static void FirstVisit(Player player)
    {
        player.OpenHome();
        foreach (var (name, type) in new[] { ("daily", LoginBonusType.Normal), ("welcome", LoginBonusType.Event) })
        {
            // A first day welcomes the player, and a tap on the day itself takes its reward. The dialog is the same
            // for both bonuses, so it is pictured once it holds this one and its familiar has risen to speak.
            var bonus = player.WaitForLayer<LayerHomeLoginBonusDialog>();
            player.WaitUntil(() =>
                bonus is { Interactable: true, BalloonBase.ActiveSelf: true } && bonus.LoginBonusData?.Type == (int)type
            );
            player.Wait(0.3f);
            player.Picture($"home/bonus-{name}");
            Assert.False(player.SeesText("back"));
            // On a first day the reward to take is the first in the list, and it is the same
            // object, not an equal one.
            Assert.Same(bonus.LoginBonusItemList[0], bonus.TargetLoginBonus);
            player.Tap("LoginBonusCell");
            player.WaitForLayer<LayerHomeAcquisitionDialog>();
            player.Picture($"home/bonus-{name}-received");
            Assert.False(player.SeesText("back"));
            player.Tap("Button1");
        }

        SeeTheSeasonIn(player);
        // The news opens by itself here, which shows a different first tab than the menu's button
        // does.
        ReadTheNews(player, popup: true);
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.Picture("home/tutorial-home");
        player.Tap("Button1");

        var top = player.WaitForHomeTop();
        // The raid's button shows the card of the event's first boss.
        var raid = top.BossButton!.BossPicture;
        Assert.NotEqual(0L, raid.CardId);
        // The card is known before its picture has loaded, so the texture is waited for
        // separately.
        player.WaitUntil(() => raid.Picture.Texture is not null);
        player.Wait(1);
        player.Picture("home/top");
        AssertPurseIsTheBackends(player);

        player.Drag("ModelArea", new Vector2(-120, 0));
        // A drag of 120 to the left must leave the rotation positive, anywhere from 60 to 180
        // inclusive, as no exact angle is demanded.
        Assert.InRange(top.ModelArea.CurrentRotation, 60, 180);
        player.Tap("ModelArea");
        // The start is awaited before the end: waiting for the end alone could succeed before the
        // animation had begun.
        player.WaitUntil(() => top.IsEvokeAnimation);
        player.Picture("home/top-touched");
        player.WaitUntil(() => !top.IsEvokeAnimation, 20);

        // The second round reopens the news and the shop, where rows left from the first would
        // show up as duplicates.
        for (var visit = 0; visit < 2; visit++)
        {
            player.Tap(nameof(LayerHomeTopButtonId.News));
            ReadTheNews(player, popup: false);
            player.WaitForHomeTop();
            VisitTheRuneShop(player, visit);
            player.WaitForHomeTop();
        }

        ConfirmSpending(player, top);
    }

    /// <summary>Three currencies and then one: each line its own balance, a shortfall in red, no line left over.</summary>
    private static void ConfirmSpending(Player player, LayerHomeTop top)
    {
        // A price of 70 more than is held gives a shortfall of 70 whatever the purse contains.
        var coins = HomeVisits.Account.Coin;
        var orb = Server.Common.gv.Instance.UserOrbList[0];
        List<HomePurchaseData> three =
        [
            new(LayerHomeCurrencyType.Coin, 0, coins + 70),
            new(LayerHomeCurrencyType.Rune, 0, 50),
            new(LayerHomeCurrencyType.Orb, orb.OrbId, 1),
        ];
        var dialog = OpenPurchase(player, top, three);
        player.Picture("home/purchase-three");
        // Each label is the balance after paying: coins less coins plus 70 is -70, and 300 runes
        // less 50 would read 250. The comparison also fixes the number of labels at three.
        Assert.Equal(
            ["-70", NumberText.Grouped(ModelHome.TotalRune - 50), NumberText.Grouped(orb.Count - 1)],
            dialog.NextCountNumbers.Select(label => label.Text)
        );
        Assert.Equal(DefineHome.LabelWarningColor, dialog.NextCountNumbers[0].Color);
        Assert.Equal(DefineHome.LabelColor1, dialog.NextCountNumbers[1].Color);
        player.Tap("Home_PurchaseDialog/Button1");
        player.WaitForHomeTop();

        dialog = OpenPurchase(player, top, [new(LayerHomeCurrencyType.Rune, 0, 10)]);
        // The dialog has three rows, and with one currency the other two must be hidden.
        Assert.Equal([true, false, false], dialog.ObjectsRoots.Select(row => row.ActiveSelf));
        player.Tap("Home_PurchaseDialog/Button2");
        player.WaitForHomeTop();
        // The dialog before was closed with Button1, so Button2 here comes from the tap on this
        // one.
        Assert.Equal(LayerHomeDialogButtonId.Button2, ModelHome.Instance!.ResultDialogButtonId);
    }

    /// <summary>
    /// Opens the dialog directly through the state delegates, as no tap on the home top offers
    /// these prices.
    /// </summary>
    private static LayerHomePurchaseDialog OpenPurchase(Player player, LayerHomeTop top, List<HomePurchaseData> lines)
    {
        // In this verbatim string \n is a backslash and a letter; the check below expects the
        // dialog to show a real line break in its place.
        ModelHome.Instance!.HomeStateDelegates.PushStatePurchaseDialogLoader(
            top.Sm,
            "Buy the Supplies?",
            @"These will be spent.\nA line in red is more than you hold.",
            "Free runes are spent first.",
            lines,
            top,
            LayerHomeDialogButtonId.Button1,
            DialogButtons.CancelOk
        );
        var dialog = player.WaitForLayer<LayerHomePurchaseDialog>();
        Assert.Equal("These will be spent.\nA line in red is more than you hold.", dialog.BodyLabel.Text);
        return dialog;
    }

    /// <summary>The next start, on the same day: no bonus again, the news once more, and the same purse.</summary>
    private static void SecondVisit(Player player)
    {
        player.OpenHome();
        // Nothing in this visit taps a bonus away, so reaching the news relies on none being
        // offered.
        var news = player.WaitForLayer<LayerHomeNewsDialog>();
        player.WaitUntil(() => news.CirculationScroller.DataCount > 0);
        player.Tap("Close");
        player.WaitForHomeTop();
        AssertPurseIsTheBackends(player);
    }

    /// <summary>The new season's announcement comes back after its page, with one banner still.</summary>
    private static void SeeTheSeasonIn(Player player)
    {
        var announcement = player.WaitForLayer<LayerHomeArenaAnnounceDialog>();
        // The ending of the old season may come first. Both announcements have the same type, so
        // the old one must leave the top before the next is fetched, or the same object could be
        // returned.
        if (announcement.ButtonCount == 1)
        {
            player.Picture("home/season-ending");
            player.Tap("Button1");
            player.WaitUntil(() => HomeVisits.TopLayer != announcement);
            announcement = player.WaitForLayer<LayerHomeArenaAnnounceDialog>();
        }
        // The banner arrives after the dialog does, and the picture should show it.
        player.WaitUntil(() => announcement.BannerObj is not null);
        player.Picture("home/season-opening");
        player.Tap("Button2");
        player.WaitForLayer<LayerHomeWebViewDialog>();
        player.Wait(0.5f);
        player.Picture("home/season-page");
        player.Tap("Button1");
        player.WaitUntil(() => HomeVisits.TopLayer == announcement && announcement.Interactable);
        // Coming back from the page must not add a second banner to the same announcement.
        Assert.Single(announcement.BannerRoot.Children);
        player.Tap("Button3");
    }

    /// <summary>
    /// Expects the news to be opening and closes it at the end without waiting; what should come
    /// next is for the caller to check.
    /// </summary>
    private static void ReadTheNews(Player player, bool popup)
    {
        var news = player.WaitForLayer<LayerHomeNewsDialog>();
        player.WaitUntil(() => news.CirculationScroller.DataCount > 0);
        // The news that opens by itself starts on News, and the one from the button starts on
        // Event.
        Assert.Equal(popup ? NewsType.News : NewsType.Event, news.CurrentNewsType);
        player.Wait(0.5f);
        player.Picture($"home/news-{news.CurrentNewsType}");
        // Switches to the tab not shown, so the article is read from News when Event was open, and
        // the other way round.
        player.Tap(news.CurrentNewsType == NewsType.Event ? "News" : "Event");
        player.Tap("NewsRow0");
        var article = player.WaitForLayer<LayerHomeNewsWebViewDialog>();
        player.Wait(0.5f);
        player.Picture("home/news-article");
        player.Tap("Close");
        // The article's end is read from its node being switched off, before the list beneath is
        // used again.
        player.WaitUntil(() => !article.Node.ActiveSelf);
        player.WaitForLayer<LayerHomeNewsDialog>();
        player.Tap("Close");
    }

    /// <summary>The shop lists each product once, however often it opens, and tells the runes held.</summary>
    private static void VisitTheRuneShop(Player player, int visit)
    {
        player.Tap("RuneShopButton");
        var shop = player.WaitForLayer<LayerHomeRuneShop>();
        // The count must match on both visits; a list filled again without being cleared would
        // hold twice as many.
        Assert.Equal(Kavo.IAP.Purchaser.DisplayList.Count, shop.CirculationScroller.DataCount);
        Assert.Equal(
            ModelHome.TotalRune.ToString("N0", System.Globalization.CultureInfo.InvariantCulture),
            shop.RuneLabel.Text
        );
        player.Picture($"home/runeshop-{visit}");
        player.Tap(nameof(LayerHomeRuneShopButtonId.PurchaseInfo));
        // This figure is the free runes alone, while the label on the shop shows the total.
        player.WaitForText($"Free runes: {NumberText.Grouped(Server.Common.gv.Instance.My.RuneFree)}");
        player.WaitFor("Button0");
        player.Wait(0.3f);
        player.Picture("home/runeshop-info");
        player.Tap("Button0");
        player.WaitForLayer<LayerHomeRuneShop>();

        // A price answers that runes are not sold, and the shop stays open.
        var runes = ModelHome.TotalRune;
        player.Tap("Price");
        player.WaitForText("Runes cannot be bought here.");
        player.Wait(0.3f);
        player.Picture("home/runeshop-not-for-sale");
        player.Tap("Button0");
        player.WaitForLayer<LayerHomeRuneShop>();
        // The shop may be found while the message is still fading, so its text must be gone before
        // the shop is closed.
        player.WaitUntil(() => !player.SeesText("Runes cannot be bought here."));
        Assert.Equal(runes, ModelHome.TotalRune);
        player.Tap(nameof(LayerHomeRuneShopButtonId.Close));
    }

    /// <summary>
    /// Compares the numbers drawn in the header with what the backend holds for the account, so a
    /// stale header fails.
    /// </summary>
    private static void AssertPurseIsTheBackends(Player player)
    {
        var header = ModelHome.Instance!.Header;
        // Two steps pass before either side is read, giving the header time to take up the latest
        // values.
        player.Step(2);
        var (runes, coins) = player.Backend.Purse(HomeVisits.Account.Id);
        Assert.Equal((runes, coins), (header.RuneNumber.Value, header.CoinNumber.Value));
    }
}
