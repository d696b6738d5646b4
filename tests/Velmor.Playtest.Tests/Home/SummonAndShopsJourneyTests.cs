/*
 * Plays the summons, the orb shop and the costume screen by taps against a local backend, and
 * compares what the game holds with what the backend booked. Tests that need a returning player
 * run the game several times on one backend: NewAccountWithOrbs makes the account in a first run,
 * the backend changes it in between, and a later run loads the result. Facts leave a run as
 * prefixed console lines, which the test parses from the output that Run returns. Within a run,
 * helpers tap, wait for the layer that follows, and hand back the idle screen for the next step.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Card;
using Client.Scenes.Home.Costume;
using Client.Scenes.Home.OrbShop;
using Client.Scenes.Home.Summon;
using Kavo.AssetBundles;
using Server.Common;

namespace Velmor.Playtest.Tests.Home;

/// <summary>A returning player with runes and orbs at the summons, the orb shop and the costumes, by pointer alone.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class SummonAndShopsJourneyTests
{
    /// <summary>
    /// Marks the console line with the account's id, so that NewAccountWithOrbs can find it in the
    /// output of the run.
    /// </summary>
    private const string IdPrefix = "me=";
    private const string DialogButton = "Home_Dialog/Button1";
    /// <summary>
    /// Given of each orb kind; the kinds have consecutive ids from FirstOrb on, so 1001 to 1007.
    /// </summary>
    private const int GivenOrbs = 900;
    private const long FirstOrb = 1001;
    private const int OrbKinds = 7;

    // Frames long enough for a motion preview to have begun fading the screen.
    private const int StillFrames = 30;

    /// <summary>
    /// Three runs share one backend: the first makes the account, the second spends orbs, coins and
    /// runes, and the third starts with most runes gone. What the second run printed at its end is
    /// compared with what the third printed at its start.
    /// </summary>
    [Fact]
    public async Task A_returning_player_summons_exchanges_orbs_and_changes_costume()
    {
        using var backend = new LocalBackend();
        var url = backend.Url;
        using var journey = new Journey(PlayHost.Headless);
        var me = await NewAccountWithOrbs(journey, backend);

        var before = Holdings(
            await journey.Run(player =>
            {
                player.EnterHomePastArrivals(url);
                ExchangeOrbs(player);
                ChangeCostume(player);
                // Printed as the last act of the run, after both journeys, so that it describes
                // what the next start has to bring back.
                Console.WriteLine(HoldingsPrefix + DescribeHoldings());
            })
        );

        // Spent elsewhere while the game was closed: what is left pays for no multi draw.
        var (runes, _) = backend.Controls.Purse(me);
        // The change is negative and booked on the free runes: with 500 in the purse, -(500 - 30)
        // = -470 leaves 30.
        var kept = SingleDrawPrice;
        backend.Controls.Give(me, ItemType.RuneFree, 0, -(runes - kept));
        var lastRun = await journey.Run(player =>
        {
            player.EnterHomePastArrivals(url);
            // Printed before anything is tapped, so the line shows only what the start of the game
            // loaded.
            Console.WriteLine(RestartPrefix + DescribeHoldings());
            player.Tap("MenuSummon");
            player.WaitForLayer<LayerHomeTutorialDialog>();
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            // The 30 runes left have to be fewer than a multi draw costs, or the confirmation
            // would open in place of the dialog that MissRunes waits for.
            MissRunes(player, WaitForIdle(player));
            player.Tap("MenuHome");
            PlayInTheSavedCostume(player);
            Console.WriteLine(HoldingsPrefix + DescribeHoldings());
        });

        // Only the runes may differ between the two lines: "runes=500 coins=80 ..." has to come
        // back as "runes=30 coins=80 ...". If the game had shown another total than the backend's
        // purse, the replacement would find nothing and the comparison would fail.
        var restarted = Holdings(lastRun, RestartPrefix);
        Assert.Equal(before.Replace($"runes={runes}", $"runes={kept}", StringComparison.Ordinal), restarted);
        var last = Holdings(lastRun);
        // Compared again after the practice battle, so that whatever the battle changed in runes
        // or coins has to be the same on both sides.
        Assert.Equal(backend.Controls.Purse(me), (HoldingOf(last, "runes"), HoldingOf(last, "coins")));
    }

    /// <summary>From the home top, a practice with the selected deck, whose evoker wears the costume saved on it.</summary>
    private static void PlayInTheSavedCostume(Player player)
    {
        // Read before the battle and compared with what player 1 brings into it, which shows that
        // the saved costume reaches the battle's data.
        var saved = ModelHome.GetSelectDeck().CostumeId;
        player.ChoosePracticeDecks();
        player.Tap(NewPlayer.PracticeConfirm);
        var battle = player.Battle();
        Assert.Equal(saved, battle.SharedData.Player1.CostumeId);
        player.PlayUntilDecided();
        player.WaitForResult();
        player.LeaveResult();
        player.WaitForHomeTop();
    }

    /// <summary>
    /// The last run prints a line with each prefix, so the two have to stay distinct for Holdings
    /// to tell them apart.
    /// </summary>
    private const string HoldingsPrefix = "holdings=";
    private const string RestartPrefix = "restart=";
    private const int SingleDrawPrice = 30;

    /// <summary>The runes, coins, orbs, cards and the deck's costume, as the game holds them, in one line.</summary>
    private static string DescribeHoldings()
    {
        // Two of these lines are compared as text, so orbs and cards are sorted by id, and orbs at
        // zero are left out: an empty record and a missing one then read the same. A card's number
        // counts each record once plus its surplus, so records with surplus 0 and 2 give 1 + 3 =
        // 4.
        var my = HomeVisits.Account;
        var orbs = gv
            .Instance.UserOrbList.Where(orb => orb.Count > 0)
            .OrderBy(orb => orb.OrbId)
            .Select(orb => $"{orb.OrbId}:{orb.Count}");
        var cards = gv
            .Instance.UserMonsterList.GroupBy(copy => copy.MonsterId)
            .OrderBy(group => group.Key)
            .Select(group => $"{group.Key}:{group.Sum(copy => 1 + copy.SurplusCount)}");
        // Spaces separate the fields and commas the entries within one, because HoldingOf splits
        // at spaces.
        return string.Create(
            CultureInfo.InvariantCulture,
            $"runes={my.RunePaid + my.RuneFree} coins={my.Coin} orbs={string.Join(',', orbs)} cards={string.Join(',', cards)} costume={ModelHome.GetSelectDeck().CostumeId}"
        );
    }

    /// <summary>
    /// The last line with the prefix counts, and Trim drops a carriage return left by splitting at
    /// the line feed. A run that printed no such line makes Last throw.
    /// </summary>
    private static string Holdings(string output, string prefix = HoldingsPrefix) =>
        output.Split('\n').Last(line => line.StartsWith(prefix, StringComparison.Ordinal))[prefix.Length..].Trim();

    /// <summary>
    /// Reads a field that holds one whole number: from "runes=30 coins=80", the name "runes" skips
    /// 5 + 1 characters and gives 30. The orbs and cards fields are lists, on which the parse would
    /// throw.
    /// </summary>
    private static int HoldingOf(string holdings, string name) =>
        int.Parse(
            holdings.Split(' ').First(part => part.StartsWith(name + "=", StringComparison.Ordinal))[
                (name.Length + 1)..
            ],
            CultureInfo.InvariantCulture
        );

    /// <summary>
    /// RefuseDraw empties the purse, so it comes after the draws, which have to be paid for. It
    /// goes on from the idle summon screen that DrawSummons returns.
    /// </summary>
    [Fact]
    public Task Summons_are_drawn_and_a_draw_is_refused_for_too_few_runes() => Journey.Play(PlayHost.Headless, player =>
        {
            player.EnterHomePastArrivals();
            var summon = DrawSummons(player);
            RefuseDraw(player, summon);
        });

    /// <summary>From the summon screen: both line-ups, the orbs held, an exchange, a free renewal and a paid one.</summary>
    internal static void ExchangeOrbs(Player player)
    {
        // The steps below build on each other: the exchange needs orbs in hand, and the paid
        // renewal comes up only once the free one is used. The tip dialog is expected too, so the
        // shop has to be one that this account has not opened before.
        player.Tap("MenuOrbShop");
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        var shop = WaitForIdle<LayerHomeOrbShop>(player);
        // Both line-ups are awaited, though only the normal one is on screen, because the limited
        // one is shown and measured further down.
        player.WaitUntil(() =>
            shop.DataList(LayerHomeOrbShopWindow.Normal).Count > 0
            && shop.DataList(LayerHomeOrbShopWindow.Limit).Count > 0
        );
        player.Wait(0.5f);
        player.Picture("orbshop/normal");
        AssertNoLineGapes(shop, LayerHomeOrbShopWindow.Normal);

        player.Tap(nameof(LayerHomeOrbShopButtonId.PossessionOrbList));
        player.WaitForLayer<LayerHomeAcquisitionDialog>();
        player.Wait(0.3f);
        player.Picture("orbshop/orbs-held");
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        shop = WaitForIdle<LayerHomeOrbShop>(player);

        // The offer object is kept across the exchange and its Count read again afterwards, so the
        // shop has to update it in place. The stock and the number of cards are copied first, as
        // values to compare with.
        var offer = shop.DataList(LayerHomeOrbShopWindow.Normal)[0];
        var stock = offer.Count;
        var cards = HeldCopies(offer.UnitId);
        player.Tap(OrbRow(shop, LayerHomeOrbShopWindow.Normal, 0).InterChangeButton);
        player.WaitForLayer<LayerHomePurchaseDialog>();
        player.Picture("orbshop/exchange-question");
        player.Tap("Home_PurchaseDialog/Button2");
        player.WaitForLayer<LayerHomeAcquisitionDialog>();
        player.Wait(0.3f);
        player.Picture("orbshop/exchanged");
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        shop = WaitForIdle<LayerHomeOrbShop>(player);
        // With a stock of 3 and one copy held, the exchange has to leave 2 and 2. HeldCopies
        // counts surplus too, so it does not matter whether the new card becomes a record of its
        // own or adds to one.
        Assert.Equal(stock - 1, offer.Count);
        Assert.Equal(cards + 1, HeldCopies(offer.UnitId));

        // The number of rows is kept for the check after the paid renewal. The ids are copied with
        // ToList, because a lazy query would read the renewed list and compare it with itself.
        var rows = shop.Scroller(LayerHomeOrbShopWindow.Normal)!.Items.Count;
        var lineUp = shop.DataList(LayerHomeOrbShopWindow.Normal).Select(item => item.Id).ToList();
        player.Tap(nameof(LayerHomeOrbShopButtonId.NormalListReplacement));
        // The same button leads to two dialogs: a plain one while the renewal is free, and the
        // purchase dialog once it costs coins. The type awaited is therefore part of the check.
        player.WaitForLayer<LayerHomeDialog>();
        player.Picture("orbshop/free-renewal");
        player.Tap(nameof(LayerHomeDialogButtonId.Button2));
        shop = WaitForIdle<LayerHomeOrbShop>(player);
        Assert.False(shop.CanFreeReplace);
        // The ids are compared in order, so the same offers in another order would also count as a
        // new line-up.
        Assert.NotEqual(lineUp, shop.DataList(LayerHomeOrbShopWindow.Normal).Select(item => item.Id).ToList());

        // Read after the free renewal, so that the difference is the price of the paid one alone:
        // 5000 coins at a price of 100 have to become 4900.
        var coins = HomeVisits.Account.Coin;
        player.Tap(nameof(LayerHomeOrbShopButtonId.NormalListReplacement));
        player.WaitForLayer<LayerHomePurchaseDialog>();
        player.Picture("orbshop/paid-renewal");
        player.Tap("Home_PurchaseDialog/Button2");
        shop = WaitForIdle<LayerHomeOrbShop>(player);
        Assert.Equal(coins - GameData.OrbShopNormalTable!.Records[0].ResetConsumeCoin, HomeVisits.Account.Coin);
        Assert.Equal(rows, shop.Scroller(LayerHomeOrbShopWindow.Normal)!.Items.Count);

        player.Tap("ToLimited");
        // Both line-ups belong to the same layer, so no new layer can be waited for; the current
        // window tells when the switch has happened.
        player.WaitUntil(() => shop.CurrentWindow == LayerHomeOrbShopWindow.Limit);
        player.Wait(0.5f);
        player.Picture("orbshop/limited");
        AssertPricesClearTheButtons(shop, LayerHomeOrbShopWindow.Limit);
        player.Tap(nameof(LayerHomeOrbShopButtonId.Description));
        player.WaitForLayer<LayerHomeDialog>();
        player.Picture("orbshop/limited-description");
        // Closes only the description; the shop below has to be idle again before its tab is
        // tapped.
        player.Back();
        WaitForIdle<LayerHomeOrbShop>(player);
        player.Tap("ToNormal");
        player.WaitUntil(() => shop.CurrentWindow == LayerHomeOrbShopWindow.Normal);
    }

    /// <summary>What the costume button says on the costume that the deck wears.</summary>
    private static string WornLabel => GameData.GetLocalizedText("CHANGECOSTUME_BUTTON_WORN");

    /// <summary>
    /// From any main screen: every costume of the deck's evoker on the model with its motion, one bought with runes and
    /// one with orbs, the achievement of another, and the one bought with orbs saved on the deck.
    /// </summary>
    internal static void ChangeCostume(Player player)
    {
        var screen = OpenCostumes(player);
        // The screen can be idle before the evoker's model has arrived, and the picture needs the
        // model.
        player.WaitUntil(() => screen.EvokerSkin is not null);
        player.Wait(0.5f);
        player.Picture("costume/screen");
        Assert.Equal(WornLabel, screen.OkButtonLabel.Text);
        // The list is compared with itself sorted by id, which holds only if it is in ascending
        // order already.
        Assert.Equal(screen.CostumeDataList.OrderBy(costume => costume.CostumeId), screen.CostumeDataList);
        // Four are needed: the one worn, and the three locked ones looked up below, for runes, for
        // orbs and for an achievement.
        Assert.True(screen.CostumeDataList.Count >= 4);

        // The rows are copied first, because the screen goes on running inside the loop and a
        // change to its list would break the enumeration.
        foreach (var row in screen.CostumeItemList.ToList())
        {
            LookAt(player, screen, row);
            player.Tap(nameof(LayerViewCostumeModelButtonId.PlayMotion));
            // The buttons are hidden while a motion plays, which tells that the preview has begun.
            // The idle state afterwards has to bring them back.
            player.WaitUntil(() => !screen.UIGroup.ActiveSelf);
            player.Wait(1);
            player.Picture($"costume/motion-{row.Index}");
            screen = WaitForIdle<LayerHomeViewCostumeModel>(player);
            Assert.True(screen.UIGroup.ActiveSelf);
        }

        // Only the free runes are compared, so the account must have enough of them to pay the
        // whole price.
        var byRunes = Locked(screen, costume => costume.RuneFreeCount > 0);
        var runes = HomeVisits.Account.RuneFree;
        Buy(player, screen, byRunes, "runes");
        Assert.Equal(runes - byRunes.RuneFreeCount, HomeVisits.Account.RuneFree);

        // Searched after the purchase with runes, so the costume just bought no longer counts as
        // locked. Those tied to an achievement are left out here and looked up next.
        var byOrbs = Locked(screen, costume => costume.TargetMissionId == 0 && costume.OrbCount > 0);
        Buy(player, screen, byOrbs, "orbs");

        var byMission = Locked(screen, costume => costume.TargetMissionId != 0);
        LookAt(player, screen, screen.CostumeItemList.First(row => row.CostumeData == byMission));
        // A costume locked behind an achievement cannot be put on the deck, so the OK button has
        // to refuse input. "Release" only shows what is asked for, and the dialog is closed again.
        Assert.False(screen.OkButton.Interactable);
        player.Tap("Release");
        player.WaitForLayer<LayerHomeReleaseCostumeDialog>();
        player.Picture("costume/mission");
        player.Tap("Home_ReleaseCostumeDialog/Button1");
        screen = WaitForIdle<LayerHomeViewCostumeModel>(player);

        // This costume is owned but not yet worn, so the button offers to choose it. After saving,
        // three places have to agree: the deck's costume id, the button's words and the mark on
        // the row.
        LookAt(player, screen, screen.CostumeItemList.First(row => row.CostumeData == byOrbs));
        Assert.Equal(GameData.GetLocalizedText("CHANGECOSTUME_BUTTON_OK"), screen.OkButtonLabel.Text);
        player.Tap(nameof(LayerViewCostumeModelButtonId.Ok));
        player.WaitForLayer<LayerHomeDialog>();
        player.Picture("costume/saved");
        player.Tap(DialogButton);
        screen = WaitForIdle<LayerHomeViewCostumeModel>(player);
        Assert.Equal(byOrbs.CostumeId, ModelHome.GetSelectDeck().CostumeId);
        Assert.Equal(WornLabel, screen.OkButtonLabel.Text);
        Assert.True(screen.CostumeItemList.First(row => row.CostumeData == byOrbs).SetObject.ActiveSelf);

        player.Back();
        player.WaitForLayer<LayerHomeDeckList>();
        // Leaving the costume screen has to let go of the thumbnails that the home model kept for
        // it.
        Assert.Null(ModelHome.Instance!.CostumeThumbnailSpriteCatalog);
        player.Tap("MenuHome");
        player.WaitForHomeTop();
    }

    /// <summary>
    /// One visit covers two losses: the field's bundle is deleted before the screen opens, and one
    /// model is taken away while it is open.
    /// </summary>
    [Fact]
    public async Task The_costumes_go_on_without_a_field_that_fails_to_load_and_preview_no_motion_without_a_model()
    {
        using var backend = new LocalBackend();
        var url = backend.Url;
        await Journey.Play(player =>
        {
            player.EnterHomePastArrivals(url);
            var field = GameData.FieldIdToModelAssetBundleName(GameData.BattleFieldTable!.Records.First().Id);
            var fieldFile = AssetBundleManager.GetLocalPath(field);
            // A bundle still in memory could be used without its file, so the file is deleted only
            // after the bundle has been unloaded.
            player.WaitUntil(() => !AssetBundleManager.IsLoadedAssetBundle(field));
            Assert.True(File.Exists(fieldFile));
            File.Delete(fieldFile);
            // Has to come before the screen opens, because the load of the field fails there and
            // its error is expected.
            player.AllowError(field);

            var screen = OpenCostumes(player);
            // The field is missing, yet the screen has faded in fully and can be used.
            Assert.Null(screen.FieldTransform);
            Assert.Equal(1, screen.CanvasGroup.Alpha);

            // A costume other than the one selected is needed, so that tapping its row makes the
            // screen look its model up again. The model is removed from the map first, and the
            // lookup then finds none.
            var modelless = screen.CostumeItemList.First(row => row.CostumeData != screen.SelectedCostumeItemData);
            ModelHome.Instance!.CharModelMap.Remove(ModelHome.KeyOf(modelless.CostumeData!.CostumeId));
            LookAt(player, screen, modelless);
            Assert.Null(screen.EvokerSkin);
            player.Tap(nameof(LayerViewCostumeModelButtonId.PlayMotion));
            // Checked after every step rather than once at the end, so that a preview which starts
            // late or shows only briefly is caught. A process that has become null fails the
            // comparison as well.
            for (var frame = 0; frame < StillFrames; frame++)
            {
                player.Step();
                Assert.True(screen.UIGroup.ActiveSelf);
                Assert.Equal("StateIdle_", screen.Sm.CurrentProcess?.Method.Name);
            }
        });
    }

    /// <summary>
    /// The backend is told to refuse both kinds of exchange, and its request counts show whether
    /// each list was loaded again.
    /// </summary>
    [Fact]
    public async Task An_exchange_refused_for_an_ended_line_up_loads_the_line_up_again_and_leaves_the_shop_working()
    {
        using var backend = new LocalBackend();
        var url = backend.Url;
        using var journey = new Journey(PlayHost.Headless);
        await NewAccountWithOrbs(journey, backend);
        backend.Controls.Refuse("BuyOrbShopNormalItem", (int)ErrorCode.Overdue_Orb_Shop_Normal);
        backend.Controls.Refuse("BuyOrbShopLimitedItem", (int)ErrorCode.Overdue_Orb_Shop_Limited);
        // Counted after the account's first run, so that only the requests of the run below make
        // up the difference.
        var lists = (
            backend.Controls.RequestCount("GetOrbShopNormalList"),
            backend.Controls.RequestCount("GetOrbShopLimitedList")
        );

        await journey.Run(player =>
        {
            var shop = OpenTheOrbShopFirstTime(player, url);
            // The normal line-up has to be usable after its refusal, since the limited one is
            // reached through the same open shop, without leaving it.
            ExchangeRefused(player, shop, LayerHomeOrbShopWindow.Normal);
            player.Wait(0.5f);
            player.Picture("orbshop/line-up-reloaded");
            player.Tap("ToLimited");
            player.WaitUntil(() => shop.CurrentWindow == LayerHomeOrbShopWindow.Limit);
            ExchangeRefused(player, shop, LayerHomeOrbShopWindow.Limit);
            player.Tap("MenuHome");
            player.WaitForHomeTop();
        });

        // Each line-up is asked for on opening the shop, and once more after its refused exchange.
        Assert.Equal(
            (lists.Item1 + 2, lists.Item2 + 2),
            (
                backend.Controls.RequestCount("GetOrbShopNormalList"),
                backend.Controls.RequestCount("GetOrbShopLimitedList")
            )
        );
    }

    /// <summary>
    /// The day has to change while the shop is open, so the game and the test run side by side and
    /// signal each other through two files: the game writes "in-shop", and the test answers with
    /// "day-begun".
    /// </summary>
    [Fact]
    public async Task An_exchange_refused_on_a_new_day_tells_of_the_day_and_takes_the_player_home()
    {
        using var backend = new LocalBackend();
        var url = backend.Url;
        using var journey = new Journey(PlayHost.Headless);
        await NewAccountWithOrbs(journey, backend);
        backend.Controls.Refuse("BuyOrbShopNormalItem", (int)ErrorCode.Overdue_Orb_Shop_Normal);
        var signals = Directory.CreateTempSubdirectory("orbshop-day").FullName;
        var (inShop, dayBegun) = (Path.Combine(signals, "in-shop"), Path.Combine(signals, "day-begun"));

        // Started without waiting for its end, because the clock has to be moved while the game is
        // still in the shop.
        var run = journey.Run(player =>
        {
            var shop = OpenTheOrbShopFirstTime(player, url);
            File.WriteAllText(inShop, "");
            player.WaitUntil(() => File.Exists(dayBegun));

            player.Tap(OrbRow(shop, LayerHomeOrbShopWindow.Normal, 0).InterChangeButton);
            player.WaitForLayer<LayerHomePurchaseDialog>();
            player.Tap("Home_PurchaseDialog/Button2");
            // Two dialogs follow one another: the refused exchange is told first, the new day
            // after it.
            player.WaitForText("offer has ended.");
            player.TapText("OK");
            player.WaitForText("A New Day");
            player.TapText("OK");
            // The shop has to be gone and the home top present; either alone could hold for a
            // moment during the change of scene.
            player.WaitUntil(() => HomeVisits.TopLayer is not LayerHomeOrbShop && HomeVisits.HomeTop is not null);
        });
        // Ends as well when the run is over, so a game that fails before reaching the shop does
        // not leave the test waiting. Its exception then comes out at the await below.
        while (!File.Exists(inShop) && !run.IsCompleted)
        {
            await Task.Delay(100, TestContext.Current.CancellationToken);
        }
        // The clock is moved before the signal is written. The game taps only after it has seen
        // the signal, so its request reaches the backend on the new day.
        backend.Controls.ClockShift = TimeSpan.FromDays(1);
        await File.WriteAllTextAsync(dayBegun, "", TestContext.Current.CancellationToken);
        // The folder with the signals is removed whether the run succeeds or fails.
        try
        {
            await run;
        }
        finally
        {
            Directory.Delete(signals, recursive: true);
        }
    }

    /// <summary>From the start of the game to the orb shop, past the tip that its first opening shows.</summary>
    private static LayerHomeOrbShop OpenTheOrbShopFirstTime(Player player, string url)
    {
        // Meant for an account that has not opened the shop yet: without the tip, the wait for its
        // dialog would not be fulfilled.
        player.EnterHomePastArrivals(url);
        player.Tap("MenuOrbShop");
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        return WaitForIdle<LayerHomeOrbShop>(player);
    }

    /// <summary>An exchange that the server refuses as ended: its dialog, and the shop idle with its rows again.</summary>
    private static void ExchangeRefused(Player player, LayerHomeOrbShop shop, LayerHomeOrbShopWindow window)
    {
        player.Tap(OrbRow(shop, window, 0).InterChangeButton);
        player.WaitForLayer<LayerHomePurchaseDialog>();
        player.Tap("Home_PurchaseDialog/Button2");
        player.WaitForText("offer has ended.");
        player.TapText("OK");
        // The layer is awaited anew after the dialog, and the player has to be left on the same
        // line-up. Both its data and its rows are checked, since a reload could fill the list
        // without showing it.
        shop = WaitForIdle<LayerHomeOrbShop>(player);
        Assert.Equal(window, shop.CurrentWindow);
        Assert.NotEmpty(shop.DataList(window));
        Assert.NotEmpty(shop.Scroller(window)!.Items);
    }

    /// <summary>A player who has been through the tutorial once, then given orbs of every kind while away.</summary>
    private static async Task<long> NewAccountWithOrbs(Journey journey, LocalBackend backend)
    {
        // The run has ended when the orbs are given, so the game learns of them at its next start.
        // The returned id is what the backend's controls need to address the account.
        var url = backend.Url;
        var output = await journey.Run(player =>
        {
            player.EnterHomePastArrivals(url);
            Console.WriteLine(IdPrefix + HomeVisits.Account.Id.ToString(CultureInfo.InvariantCulture));
        });
        // The last line with the prefix counts. A carriage return at its end does no harm, because
        // the parse accepts white space after the number.
        var me = long.Parse(
            output.Split('\n').Last(line => line.StartsWith(IdPrefix, StringComparison.Ordinal))[IdPrefix.Length..],
            CultureInfo.InvariantCulture
        );
        // Goes through ids 1001 to 1007 and gives 900 of each.
        for (var orb = FirstOrb; orb < FirstOrb + OrbKinds; orb++)
        {
            backend.Controls.Give(me, ItemType.Orb, orb, GivenOrbs);
        }
        return me;
    }

    /// <summary>From a main screen, through the deck list, to the costumes of the selected deck's evoker.</summary>
    private static LayerHomeViewCostumeModel OpenCostumes(Player player)
    {
        // The tip shows on the way, so this fits an account that has not been to the deck list
        // before.
        player.Tap("MenuCard");
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.TapText("OK");
        var decks = player.WaitForLayer<LayerHomeDeckList>();
        // The deck list may still be sliding when its layer is up, and the button concerns the
        // selected deck, so the paging has to end first.
        player.WaitUntil(() => !decks.TaskDeckSelectList.IsPaging);
        player.Tap("CostumeChange");
        return WaitForIdle<LayerHomeViewCostumeModel>(player);
    }

    /// <summary>
    /// Takes the first match in list order and throws if there is none. IsLock is read at the time
    /// of the call, so a costume bought earlier is passed over.
    /// </summary>
    private static LocalCostumeData Locked(LayerHomeViewCostumeModel screen, Func<LocalCostumeData, bool> kind) =>
        screen.CostumeDataList.First(costume => costume.IsLock && kind(costume));

    /// <summary>Shows a costume on the model, by its row.</summary>
    private static void LookAt(Player player, LayerHomeViewCostumeModel screen, UISelectCostumeItem row)
    {
        // The selection and the idle state are awaited one after the other: right after the tap
        // the screen may still be idle with the former costume, so idleness alone would prove
        // nothing.
        player.Tap(row.SelectButton);
        player.WaitUntil(() => screen.SelectedCostumeItemData == row.CostumeData);
        WaitForIdle<LayerHomeViewCostumeModel>(player);
    }

    /// <summary>
    /// The price comes from the costume itself; the currency only names the pictures. The dialog's
    /// text shows that the purchase went through, and it is closed before the checks. The costume
    /// object is the one from the screen's list, so it has to be unlocked in place.
    /// </summary>
    private static void Buy(Player player, LayerHomeViewCostumeModel screen, LocalCostumeData costume, string currency)
    {
        LookAt(player, screen, screen.CostumeItemList.First(row => row.CostumeData == costume));
        player.Picture($"costume/locked-{currency}");
        player.Tap("Buy");
        player.WaitForLayer<LayerHomeReleaseCostumeDialog>();
        player.Picture($"costume/buy-{currency}");
        player.Tap("Home_ReleaseCostumeDialog/Button2");
        player.WaitForText(GameData.GetLocalizedText("CHANGECOSTUME_DIALOG_TITLE_BUY_COSTUME_CONP"));
        player.Picture($"costume/bought-{currency}");
        player.Tap(DialogButton);
        WaitForIdle<LayerHomeViewCostumeModel>(player);
        Assert.False(costume.IsLock);
        Assert.True(screen.OkButton.Interactable);
    }

    /// <summary>The copies of a card that the player holds, the kept ones and the surplus.</summary>
    private static int HeldCopies(long cardId) =>
        gv.Instance.UserMonsterList.Where(copy => copy.MonsterId == cardId).Sum(copy => 1 + copy.SurplusCount);

    /// <summary>The lines of a price, two kinds of orb in a limited offer, stay clear of the row's exchange button.</summary>
    private static void AssertPricesClearTheButtons(LayerHomeOrbShop shop, LayerHomeOrbShopWindow window)
    {
        // Inactive rows and inactive price labels are skipped, since their boxes say nothing about
        // what is seen. An offer with one price has one label to check, an offer with two prices
        // has both.
        var rows = shop.Scroller(window)!.Items.Select(item => item.Get<UIOrbShopItem>()!);
        foreach (var row in rows.Where(row => row.Node.ActiveInHierarchy))
        {
            var button = ScreenBox((Rect)row.InterChangeButton.Node);
            foreach (var price in row.ConsumptionOrbLabels.Where(label => label.Node.ActiveInHierarchy))
            {
                Assert.True(TextBox(price).Intersect(button).IsEmpty, $"\"{price.Text}\" runs into the button.");
            }
        }
    }

    /// <summary>A row's stock stands straight under the line above it, whether or not the level-up hint shows.</summary>
    private static void AssertNoLineGapes(LayerHomeOrbShop shop, LayerHomeOrbShopWindow window)
    {
        const float Slack = 1;
        var rows = shop.Scroller(window)!.Items.Select(item => item.Get<UIOrbShopItem>()!);
        foreach (var row in rows.Where(row => row.Node.ActiveInHierarchy))
        {
            // The hint for the next level, when active, is the line right above the stock;
            // otherwise the line with the copies held is.
            var above = row.NextLevelCardLabel.Node.ActiveSelf ? row.NextLevelCardLabel : row.PossesionCardLabel;
            // The lower edge of the line above minus the upper edge of the stock: 200 - 199.5 =
            // 0.5 passes and 200 - 190 = 10 is a gap. An overlap comes out negative, and the
            // absolute value below catches that too.
            var gap = ScreenBox(above.Rect).Y - ScreenBox(row.StockCountLabel.Rect).Top;
            Assert.True(MathF.Abs(gap) <= Slack, $"\"{row.TitleLabel.Text}\" has a gap of {gap} above its stock");
        }
    }

    /// <summary>
    /// The canvas is looked up among the rect's parents, so the rect has to stand under one.
    /// </summary>
    private static Box ScreenBox(Rect rect) => rect.GetInParent<Canvas>()!.ScreenBounds(rect);

    /// <summary>Where a label's letters stand on the screen.</summary>
    private static Box TextBox(Label label)
    {
        var canvas = label.Node.GetInParent<Canvas>()!;
        // The two corners are carried to the screen one by one and may swap places there, so the
        // box is built from the smaller and larger coordinates: (10, 50) and (30, 20) give (10,
        // 20) to (30, 50).
        var (a, b) = (ScreenPoint(label.TextBounds.Min), ScreenPoint(label.TextBounds.Max));
        return Box.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));

        Vector2 ScreenPoint(Vector2 local) => canvas.WorldToScreen(label.Node.TransformPoint(new Vector3(local, 0)));
    }

    /// <summary>
    /// The index is that of the data, not the place in Items. First throws if no item currently
    /// shows that index.
    /// </summary>
    private static UIOrbShopItem OrbRow(LayerHomeOrbShop shop, LayerHomeOrbShopWindow window, int index) =>
        shop.Scroller(window)!.Items.Select(item => item.Get<UIOrbShopItem>()!).First(row => row.DataIndex == index);

    private static T WaitForIdle<T>(Player player)
        where T : HomeLayerBase
    {
        // Type, input and state have to hold in the same frame. A null layer or process just keeps
        // the wait going, and the state is matched by its method's name, so renaming StateIdle_
        // would break this.
        player.WaitUntil(() =>
            HomeVisits.TopLayer is T { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" }
        );
        return (T)HomeVisits.TopLayer!;
    }

    /// <summary>From the home top: the rates and the page of a summon, a single and a multi draw, and one refused.</summary>
    internal static LayerHomeSummonTop DrawSummons(Player player)
    {
        // The tip dialog shows before the summon screen can be used. Each later detour ends with
        // WaitForIdle, because the next row can be tapped only once the dialogs above the screen
        // are gone.
        player.Tap("MenuSummon");
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        var summon = WaitForIdle(player);
        // Each banner shows the cards of its pack, the rarest in the middle, once their pictures have come.
        var banners = summon
            .Node.GetAllInChildren<UIGachaInfomation>()
            .Where(row => row.GachaData is not null)
            .ToList();
        Assert.NotEmpty(banners);
        // A CardId of 0 is a place without a card. Each banner needs at least one real card, and
        // the wait below skips the empty places, which would otherwise hold it up.
        Assert.All(banners, row => Assert.Contains(row.FeaturedCards, card => card.CardId != 0));
        player.WaitUntil(() =>
            banners.All(row => row.FeaturedCards.All(card => card.CardId == 0 || card.Picture.Texture is not null))
        );
        player.Wait(0.5f);
        player.Picture("summon/top");
        // Draws of the same lottery group share one banner: records with the groups 1, 1 and 2
        // have to give two entries.
        Assert.Equal(
            GameData.GachaTable!.Records.Select(gacha => gacha.LotteryGroupId).Distinct().Count(),
            summon.GachaDataList.Count
        );

        player.Tap(Row(summon, 0).GachaRateButton);
        var rates = player.WaitForLayer<LayerHomeGachaContentDialog>();
        player.Wait(0.3f);
        player.Picture("summon/rates");
        Assert.NotEmpty(rates.NormalPackContentList);
        player.Back();
        summon = WaitForIdle(player);

        player.Tap(Row(summon, 0).DetailButton);
        player.WaitForLayer<LayerHomeWebViewDialog>();
        player.Wait(0.5f);
        player.Picture("summon/detail-page");
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        summon = WaitForIdle(player);

        // Read before the single draw and compared once the screen is back: with 500 runes and a
        // price of 30, 470 have to be left.
        var runes = ModelHome.TotalRune;
        player.Tap(Row(summon, 0).OnceGachaButton);
        player.WaitForLayer<LayerHomeSummonConfirmationDialog>();
        player.Picture("summon/confirmation");
        player.Tap(nameof(LayerHomeDialogButtonId.Button2));
        // The presentation stands between the confirmation and the cards, and the dialog of the
        // cards comes only after it has been tapped through.
        PassThePresentation(player);
        var single = player.WaitForLayer<LayerHomeGetCardDialog>();
        player.Picture("summon/one-card");
        Assert.Single(single.CardIdList);
        player.Tap(single.CardList.Single().RectTransform);
        player.WaitForLayer<LayerHomeCardDetail>();
        player.Wait(0.3f);
        player.Picture("summon/card-detail");
        player.Tap(nameof(LayerHomeCardDetailButtonId.Close));
        // Closing the detail leads back to the dialog of the drawn card, which still has to be
        // confirmed.
        player.WaitForLayer<LayerHomeGetCardDialog>();
        player.Tap(nameof(LayerGetCardButtonId.Ok));
        summon = WaitForIdle(player);
        Assert.Equal(runes - summon.GachaDataList[0].OneGachaData!.ConsumptionCount, ModelHome.TotalRune);

        player.Tap(Row(summon, 0).EvelenGachaButton);
        player.WaitForLayer<LayerHomeSummonConfirmationDialog>();
        player.Tap(nameof(LayerHomeDialogButtonId.Button2));
        PassThePresentation(player);
        var eleven = player.WaitForLayer<LayerHomeGetCardDialog>();
        player.Wait(0.5f);
        player.Picture("summon/eleven-cards");
        Assert.Equal(11, eleven.CardIdList.Count);
        // The back key has to close this dialog too; the single draw above was closed with its OK
        // button.
        player.Back();
        return WaitForIdle(player);
    }

    /// <summary>Runes spent elsewhere since the screen opened: the backend refuses the draw.</summary>
    internal static void RefuseDraw(Player player, LayerHomeSummonTop summon)
    {
        // Runes spent elsewhere since: the backend refuses the draw with the code that the draw hands back.
        var (held, _) = player.Backend.Purse(HomeVisits.Account.Id);
        // Only the backend's purse changes, while the game still counts the old runes and so
        // offers the confirmation. With 400 free and 100 paid runes, -400 and -100 leave 0. The
        // smaller of the purse's total and the game's free runes is taken, so this first step
        // takes no more than the purse holds.
        player.Backend.Give(HomeVisits.Account.Id, ItemType.RuneFree, 0, -Math.Min(held, HomeVisits.Account.RuneFree));
        player.Backend.Give(HomeVisits.Account.Id, ItemType.RunePaid, 0, -HomeVisits.Account.RunePaid);
        player.Tap(Row(summon, 0).EvelenGachaButton);
        player.WaitForLayer<LayerHomeSummonConfirmationDialog>();
        player.Tap(nameof(LayerHomeDialogButtonId.Button2));
        player.WaitUntil(() => player.SeesText("runes or tickets"));
        player.Picture("summon/draw-refused");
        player.TapText("OK");
        WaitForIdle(player);
        // The purse was emptied above and has to be at zero still: the refused draw neither
        // charged nor returned anything.
        Assert.Equal(0, player.Backend.Purse(HomeVisits.Account.Id).Runes);
    }

    /// <summary>With fewer runes than a draw costs, the draw asks for none and offers the rune shop.</summary>
    internal static void MissRunes(Player player, LayerHomeSummonTop summon)
    {
        // Needs a game that already knows of its low total, unlike RefuseDraw: the purchase dialog
        // then opens in place of the confirmation. Button1 leaves it without buying, so the total
        // has to stay as it was.
        var runes = ModelHome.TotalRune;
        player.Tap(Row(summon, 0).EvelenGachaButton);
        player.WaitForLayer<LayerHomePurchaseDialog>();
        player.Picture("summon/too-few-runes");
        player.Tap("Home_PurchaseDialog/Button1");
        WaitForIdle(player);
        Assert.Equal(runes, ModelHome.TotalRune);
    }

    internal static UIGachaInfomation Row(LayerHomeSummonTop summon, int index) =>
        summon
            .CirculationScroller.Items.Select(item => item.Get<UIGachaInfomation>()!)
            .First(row => row.DataIndex == index);

    /// <summary>
    /// Spares callers the type argument, as the summon screen is the one awaited most in these
    /// steps.
    /// </summary>
    internal static LayerHomeSummonTop WaitForIdle(Player player) => WaitForIdle<LayerHomeSummonTop>(player);

    /// <summary>Taps through the opening grimoire, a reveal at a time, until it has gone.</summary>
    internal static void PassThePresentation(Player player)
    {
        // Kept to compare with the top layer, whose change tells that the presentation is over.
        var staging = player.WaitForLayer<LayerHomeStagingOpenGrimoire>();
        player.Wait(1.5f);
        player.Picture("summon/presentation-at-rest");
        player.WaitUntil(
            () =>
            {
                // The only way out with success: another layer, or none, is on top. A tap by
                // itself does not end the wait.
                if (HomeVisits.TopLayer != staging)
                {
                    return true;
                }
                // This condition does work as well as checking: each time it is asked, it taps if
                // the current animation state has played through and the tap area takes input. A
                // tap before that is held back.
                if (staging.Animator.GetCurrentState().NormalizedTime >= 1 && player.CanTap("Tap"))
                {
                    player.Tap("Tap");
                    // Gives the animator some frames to leave the finished state, so that the next
                    // check does not take the same reveal for a new one.
                    player.Step(5);
                }
                return false;
            },
            2 * Player.Patience
        );
    }
}
