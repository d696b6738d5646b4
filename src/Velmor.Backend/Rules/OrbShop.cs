/*
 * Sells cards for orbs in two ways: from a line-up kept in the player's record of the day, and
 * from table offers whose purchases are counted per period. The line-up is drawn when first asked
 * for and can be redrawn, once free and then for coins. Limited stock is not stored as such but
 * worked out as the offer's stock less what the player has bought. Both purchases read the request
 * through Order, test the stock themselves and end in Sell, which charges and hands over the card.
 */
namespace Velmor.Backend;

/// <summary>Cards for orbs: a line-up drawn each day, and limited offers whose stock returns each period.</summary>
internal static class OrbShop
{
    public static object GetOrbShopNormalList(Call call)
    {
        // Draws only when the day has no line-up yet, so asking again shows the same rows with the
        // stock that is left.
        call.Me.Today.LineUp ??= DrawLineUp(call);
        return LineUpReply(call);
    }

    public static object ChangeOrbShopNormalList(Call call)
    {
        var today = call.Me.Today;
        var isFree = call.Data.Bool("IsFree");
        Refusal.Unless(today.LineUp is not null, ResultCode.LineUpOfEarlierDay);
        if (isFree)
        {
            Refusal.Unless(!today.UsedFreeRenewal, ResultCode.CannotRenewLineUp);
            today.UsedFreeRenewal = true;
        }
        else
        {
            // The comparison uses the count before this renewal: with a limit of 3, the counts 0,
            // 1 and 2 pass and a fourth renewal is refused.
            Refusal.Unless(today.PaidRenewals++ < call.Numbers.OrbShopResetsPerDay, ResultCode.CannotRenewLineUp);
            var price = (int)call.Tables.OrbShopNormals.Records[0].ResetConsumeCoin;
            call.Trader.Charge(ResultCode.CannotRenewLineUp, new Item(ItemType.Coin, 0, price));
        }
        today.LineUp = DrawLineUp(call);
        return LineUpReply(call);
    }

    public static object BuyOrbShopNormalItem(Call call)
    {
        var (id, count) = Order(call);
        // Rows get new ids at each draw, so an id from a replaced line-up finds nothing here and
        // is refused as over.
        var row = Refusal.IfNull(call.Me.Today.LineUp?.Find(row => row.Id == id), ResultCode.NormalOfferOver);
        Refusal.Unless(count <= row.StockCount, ResultCode.NormalStockOut);
        row.StockCount -= count;
        var card = call.Tables.Monsters.Map[row.MonsterId];
        return Sell(call, card, count, Cards.Worth(call, card).OrbShopNormalItemGroupId);
    }

    public static object GetOrbShopLimitedList(Call call) =>
        new
        {
            OrbShopLimitedList = Offers(call)
                .ConvertAll(offer => new
                {
                    offer.Id,
                    StockCount = offer.StockCount - Bought(call).GetValueOrDefault(offer.Id),
                }),
        };

    public static object BuyOrbShopLimitedItem(Call call)
    {
        var (id, count) = Order(call);
        var offer = Refusal.IfNull(Offers(call).Find(offer => offer.Id == id), ResultCode.LimitedOfferOver);
        var bought = Bought(call).GetValueOrDefault(id);
        Refusal.Unless(count <= offer.StockCount - bought, ResultCode.LimitedStockOut);
        // Bought returns the stored dictionary itself, so this assignment records the purchase.
        Bought(call)[id] = bought + count;
        return Sell(call, call.Tables.Monsters.Map[offer.MonsterId], count, offer.ItemGroupId);
    }

    private static (long Id, int Count) Order(Call call)
    {
        var count = call.Data.Count("Count");
        // A count of zero or less would pass the callers' stock tests, and a negative one would
        // raise the stock.
        Refusal.Unless(count > 0);
        return (call.Data.Long("Id"), count);
    }

    /// <summary>
    /// Refuses a completed card or one without room before any orbs are charged. The price group is
    /// for one card, so each orb count in it is multiplied: 5 orbs for one card become 15 for
    /// three.
    /// </summary>
    private static object Sell(Call call, MonsterRecord card, int count, long priceGroupId)
    {
        Refusal.Unless(!Cards.IsComplete(call, card), ResultCode.CardAtTopLevel);
        var bought = new Item(ItemType.Card, card.Id, count);
        Refusal.Unless(call.Trader.HasRoomFor(bought), ResultCode.PossessionLimit);
        call.Trader.Charge(
            ResultCode.NotEnoughOrbs,
            call.Items(priceGroupId).Select(orbs => orbs with { Count = orbs.Count * count })
        );
        call.Trader.Give(bought);
        return new { ItemTradeList = call.Trader.Trades };
    }

    private static object LineUpReply(Call call) =>
        new
        {
            OrbShopNormalList = call.Me.Today.LineUp,
            IsEnableFreeReset = !call.Me.Today.UsedFreeRenewal,
            ItemTradeList = call.Trader.Trades,
        };

    /// <summary>
    /// Picks at random among cards with no publication date or one already reached. Sorting comes
    /// after Take and so affects only the display order; sorting first would fill the line-up with
    /// the rarest cards. A pool smaller than the line-up size gives a shorter list.
    /// </summary>
    private static List<OrbShopRow> DrawLineUp(Call call) =>
        [
            .. call
                .Luck.Shuffled(
                    call.Tables.Monsters.Records.Where(card =>
                        card.PublicDate.Length == 0 || Calendar.Read(card.PublicDate, call.Now) <= call.Now
                    )
                )
                .Take(call.Numbers.OrbShopLineupSize)
                .OrderByDescending(card => card.Rarity)
                .Select(card => new OrbShopRow(call.Me.NewId(), card.Id)
                {
                    StockCount = call.Numbers.OrbShopNormalStock,
                }),
        ];

    private static List<OrbShopLimitedRecord> Offers(Call call) =>
        call.Tables.OrbShopLimiteds.Records.FindAll(offer => call.Now <= Calendar.Read(offer.EndDate, call.Now));

    /// <summary>
    /// Starts an empty tally when the stored one belongs to another period, which is how limited
    /// stock returns. Reading the list is enough to trigger this.
    /// </summary>
    private static Dictionary<long, int> Bought(Call call)
    {
        if (call.Me.LimitedPurchases.Period != call.Period)
        {
            call.Me.LimitedPurchases = new Purchases { Period = call.Period };
        }
        return call.Me.LimitedPurchases.Counts;
    }
}
