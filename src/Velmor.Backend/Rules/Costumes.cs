/*
 * Lists an evoker's costumes with their prices and the progress of the mission tied to each, and
 * sells costumes through the call's Trader. Both requests read the same offer table: the list
 * shows a costume without an offer, while a purchase of it is refused. Ownership is the
 * inventory's costume set, which decides the lock shown and bars a second purchase.
 */
namespace Velmor.Backend;

/// <summary>Costumes: each is owned from the start, sold for runes or for orbs, or the reward of an achievement.</summary>
internal static class Costumes
{
    /// <summary>Costumes sold for orbs are paid in this kind.</summary>
    public const long PriceOrbId = 1001;

    public static object GetCostumeList(Call call)
    {
        var evokerId = call.Data.Long("EvokerId");
        var costumes = call.Tables.Costumes.Records.FindAll(costume => costume.EvokerId == evokerId);
        Refusal.Unless(costumes.Count > 0);
        return new { CostumeList = costumes.ConvertAll(costume => Row(call, costume.Id)) };
    }

    /// <summary>A costume for the currency that its offer names; the client says which it pays with.</summary>
    public static object BuyCostume(Call call)
    {
        var offer = call.Tables.CostumeOffers[call.Data.Long("CostumeId")];
        var currency = (ItemType)call.Data.Int("ItemType");
        // Past this check the currency is either orbs or free runes, which is why the else branch
        // below can charge runes without another test.
        Refusal.Unless(offer is not null && (IsSoldForRunes(offer, currency) || IsSoldForOrbs(offer, currency)));
        // Must come before the charge, or the player would pay for a costume already owned.
        Refusal.Unless(!call.Me.Inventory.Costumes.Contains(offer.Id), ResultCode.AlreadyOwned);
        if (currency == ItemType.Orb)
        {
            call.Trader.Charge(ResultCode.NotEnoughOrbs, new Item(ItemType.Orb, PriceOrbId, (int)offer.OrbCount));
        }
        else
        {
            call.Trader.ChargeRunes(ResultCode.NotEnoughRunes, offer.RuneCount);
        }
        call.Trader.Give(new Item(ItemType.Costume, offer.Id, 1));
        return new { BuyCostumeId = offer.Id, ItemTradeList = call.Trader.Trades };
    }

    private static bool IsSoldForRunes(CostumeOfferRecord offer, ItemType currency) =>
        offer.RuneCount > 0 && currency == ItemType.RuneFree;

    /// <summary>
    /// A rune price takes precedence: an offer with 300 runes and 50 orbs sells for runes only, and
    /// one with neither price is not for sale.
    /// </summary>
    private static bool IsSoldForOrbs(CostumeOfferRecord offer, ItemType currency) =>
        offer.RuneCount == 0 && offer.OrbCount > 0 && currency == ItemType.Orb;

    private static object Row(Call call, long costumeId)
    {
        // Costumes without an offer get a blank record, so the row can still be built.
        var offer = call.Tables.CostumeOffers[costumeId] ?? new CostumeOfferRecord();
        return new
        {
            CostumeId = costumeId,
            IsLock = !call.Me.Inventory.Costumes.Contains(costumeId),
            RunePaidCount = 0,
            RuneFreeCount = offer.RuneCount,
            offer.OrbCount,
            offer.TargetMissionId,
            TargetMissionCount = call.Me.Missions.Achievements.GetValueOrDefault(offer.TargetMissionId),
            TargetMissionNeedCount = call.Tables.Missions[offer.TargetMissionId]?.NeedCount ?? 0,
        };
    }
}
