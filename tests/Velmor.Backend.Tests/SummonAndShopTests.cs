/*
 * Checks summons, costume sales and the orb shop on a single account. A test typically reads the
 * holdings by a login, uses Backend.Controls.Give to bring a balance to a chosen amount, and then
 * orders through Call if the order must succeed or Try if a refusal code is expected. The reply's
 * ItemTradeList shows what was taken, as negative counts that Spent picks out, and another login
 * shows what the account holds afterwards.
 */
using System.Text.Json.Nodes;
using Client.DataModel;

namespace Velmor.Backend.Tests;

public sealed class SummonAndShopTests : BackendTest
{
    private const int MultiSummon = 12;
    /// <summary>
    /// Result codes expected from Try; each names the reason for a refusal, so a test can tell
    /// which rule stopped the order.
    /// </summary>
    private const int NotEnoughTickets = 27;
    private const int NotEnoughRunes = 22;
    private const int NotEnoughOrbs = 29;
    private const int AlreadyOwned = 30;
    private const int InvalidArgument = 3;
    private const int CannotRenew = 55;
    private const int PossessionLimit = 61;
    private const long PriceOrb = 1001;
    private const long RuneCostume = 101001;
    private const long MissionCostume = 101002;
    private const long OrbCostume = 101003;

    private long MyId => Me.UserId;

    [Fact]
    public async Task A_multi_summon_gives_eleven_cards_spending_free_runes_before_paid_ones()
    {
        var before = await Me.LogIn();
        var free = (int)before["UserData"]!["RuneFree"]!;
        // Give adds to the balance, so the difference is given: with 40 free runes held, 60 more
        // make 100.
        Backend.Controls.Give(MyId, ItemType.RuneFree, 0, 100 - free);
        Backend.Controls.Give(MyId, ItemType.RunePaid, 0, 250);

        var trades = (await Me.Call("DrawGacha", new { GachaId = MultiSummon }))["ItemTradeList"]!.AsArray();

        Assert.Equal(11, trades.Count(trade => (int)trade!["Type"]! == (int)ItemType.Card));
        // The price of 300 is split into all 100 free runes and 200 paid ones. Concat puts the
        // free ones first, so the order of the trades themselves is not tested.
        Assert.Equal([-100, -200], Spent(trades, ItemType.RuneFree).Concat(Spent(trades, ItemType.RunePaid)));
        var after = (await Me.LogIn())["UserData"]!;
        // Paid runes are compared with the first login because the account may have held some
        // already: 250 given less 200 spent leaves 50 more.
        Assert.Equal(
            (0, 50),
            ((int)after["RuneFree"]!, (int)after["RunePaid"]! - (int)before["UserData"]!["RunePaid"]!)
        );
    }

    [Fact]
    public async Task A_summon_beyond_the_runes_held_is_refused_with_the_code_that_the_summon_hands_back()
    {
        var free = (int)(await Me.LogIn())["UserData"]!["RuneFree"]!;
        // 299 is one short of the price of 300.
        Backend.Controls.Give(MyId, ItemType.RuneFree, 0, 299 - free);

        // A summon short of runes answers 27, whereas a costume short of runes answers 22 in the
        // test below.
        Assert.Equal(NotEnoughTickets, await Me.Try("DrawGacha", new { GachaId = MultiSummon }));
        Assert.Equal(299, (int)(await Me.LogIn())["UserData"]!["RuneFree"]!);
    }

    [Fact]
    public async Task Costumes_are_sold_for_the_currency_of_their_offer_once_and_a_mission_costume_not_at_all()
    {
        var list = (await Me.Call("GetCostumeList", new { EvokerId = 101 }))["CostumeList"]!.AsArray();
        var orbOffer = list.Single(row => (long)row!["CostumeId"]! == OrbCostume)!;
        // The offer has a price in orbs and none in runes, which is why paying with 101 is refused
        // further down.
        Assert.Equal((0, 300), ((int)orbOffer["RuneFreeCount"]!, (int)orbOffer["OrbCount"]!));
        Assert.NotEqual(0, (long)list.Single(row => (long)row!["CostumeId"]! == MissionCostume)!["TargetMissionId"]!);

        Assert.Equal(InvalidArgument, await Me.Try("BuyCostume", new { CostumeId = OrbCostume, ItemType = 101 }));
        Assert.Equal(InvalidArgument, await Me.Try("BuyCostume", new { CostumeId = MissionCostume, ItemType = 101 }));
        // Brings the orbs to 299, one below the price; the single orb given next makes exactly
        // 300, so both sides of the limit are tried.
        Backend.Controls.Give(MyId, ItemType.Orb, PriceOrb, 299 - await Orbs());
        Assert.Equal(NotEnoughOrbs, await Me.Try("BuyCostume", new { CostumeId = OrbCostume, ItemType = 103 }));

        Backend.Controls.Give(MyId, ItemType.Orb, PriceOrb, 1);
        var bought = await Me.Call("BuyCostume", new { CostumeId = OrbCostume, ItemType = 103 });
        Assert.Equal([-300], Spent(bought["ItemTradeList"]!.AsArray(), ItemType.Orb));
        Assert.Equal(0, await Orbs());
        // No orbs are left by now, so this code also shows that ownership is checked before the
        // balance.
        Assert.Equal(AlreadyOwned, await Me.Try("BuyCostume", new { CostumeId = OrbCostume, ItemType = 103 }));

        var free = (int)(await Me.LogIn())["UserData"]!["RuneFree"]!;
        Backend.Controls.Give(MyId, ItemType.RuneFree, 0, 299 - free);
        Assert.Equal(NotEnoughRunes, await Me.Try("BuyCostume", new { CostumeId = RuneCostume, ItemType = 101 }));
        // Wearing the costume proves that the purchase reached the account, as the next login
        // shows it on the first deck.
        await Me.Call("ChangeCostume", new { CostumeId = OrbCostume, DeckId });
        Assert.Equal(OrbCostume, (long)(await Me.LogIn())["UserDeckList"]![0]!["CostumeId"]!);
    }

    [Fact]
    public async Task The_line_up_is_renewed_once_for_free_and_then_for_coins()
    {
        // The order of the steps matters: the free renewal must be unused at first, and using it
        // is what makes the second free attempt fail.
        var first = await Me.Call("GetOrbShopNormalList");
        Assert.True((bool)first["IsEnableFreeReset"]!);

        var free = await Me.Call("ChangeOrbShopNormalList", new { IsFree = true });
        Assert.False((bool)free["IsEnableFreeReset"]!);
        Assert.Empty(free["ItemTradeList"]!.AsArray());
        Assert.Equal(CannotRenew, await Me.Try("ChangeOrbShopNormalList", new { IsFree = true }));

        var paid = await Me.Call("ChangeOrbShopNormalList", new { IsFree = false });
        // The paid renewal still works after the free one is used up, and takes 500 coins.
        Assert.Equal([-500], Spent(paid["ItemTradeList"]!.AsArray(), ItemType.Coin));
    }

    [Fact]
    public async Task An_exchange_beyond_the_copies_that_can_be_held_is_refused_and_takes_no_orbs()
    {
        var offer = (await Me.Call("GetOrbShopNormalList"))["OrbShopNormalList"]!.AsArray()[0]!;
        var card = (long)offer["MonsterId"]!;
        // Orbs 1001 to 1007 are filled up, so that a lack of orbs cannot be the reason for the
        // refusal.
        foreach (var orb in Enumerable.Range(1001, 7))
        {
            Backend.Controls.Give(MyId, ItemType.Orb, orb, 100_000);
        }
        // The second gift goes on top of int.MaxValue copies, and the order then asks for one
        // more.
        Backend.Controls.Give(MyId, ItemType.Card, card, int.MaxValue);
        Backend.Controls.Give(MyId, ItemType.Card, card, int.MaxValue);
        // The whole list is kept as text, so a change to any stack would show in the comparison.
        var orbs = (await Me.LogIn())["UserOrbList"]!.ToJsonString();

        Assert.Equal(PossessionLimit, await Me.Try("BuyOrbShopNormalItem", new { Id = (long)offer["Id"]!, Count = 1 }));
        Assert.Equal(orbs, (await Me.LogIn())["UserOrbList"]!.ToJsonString());
    }

    /// <summary>
    /// Logs in on each call, so the number is current; an account without a stack of this orb gives
    /// 0.
    /// </summary>
    private async Task<int> Orbs() =>
        (await Me.LogIn())["UserOrbList"]!
            .AsArray()
            .Where(stack => (long)stack!["OrbId"]! == PriceOrb)
            .Sum(stack => (int)stack!["Count"]!);

    /// <summary>
    /// Yields one signed count per matching trade, so a price split over two trades would appear as
    /// two numbers.
    /// </summary>
    private static IEnumerable<int> Spent(JsonArray trades, ItemType type) =>
        trades.Where(trade => (int)trade!["Type"]! == (int)type).Select(trade => (int)trade!["Count"]!);
}
