namespace Velmor.Backend;

/// <summary>Costumes: each is owned from the start, sold for runes, or the reward of an achievement.</summary>
internal static class Costumes
{
    public static object GetCostumeList(Call call)
    {
        var evokerId = call.Data.Long("EvokerId");
        var costumes = call.Tables.Costumes.Records.FindAll(costume => costume.EvokerId == evokerId);
        Refusal.Unless(costumes.Count > 0);
        return new { CostumeList = costumes.ConvertAll(costume => Row(call, costume.Id)) };
    }

    public static object BuyCostume(Call call)
    {
        var offer = call.Tables.CostumeOffers[call.Data.Long("CostumeId")];
        Refusal.Unless(offer is { RuneCount: > 0 } && call.Data.Int("ItemType") == (int)ItemType.RuneFree);
        Refusal.Unless(!call.Me.Inventory.Costumes.Contains(offer.Id), ResultCode.AlreadyOwned);
        call.Trader.ChargeRunes(ResultCode.NotEnoughRunes, offer.RuneCount);
        call.Trader.Give(new Item(ItemType.Costume, offer.Id, 1));
        return new { BuyCostumeId = offer.Id, ItemTradeList = call.Trader.Trades };
    }

    private static object Row(Call call, long costumeId)
    {
        var offer = call.Tables.CostumeOffers[costumeId] ?? new CostumeOfferRecord();
        return new
        {
            CostumeId = costumeId,
            IsLock = !call.Me.Inventory.Costumes.Contains(costumeId),
            RunePaidCount = 0,
            RuneFreeCount = offer.RuneCount,
            OrbCount = 0,
            offer.TargetMissionId,
            TargetMissionCount = call.Me.Missions.Achievements.GetValueOrDefault(offer.TargetMissionId),
            TargetMissionNeedCount = call.Tables.Missions[offer.TargetMissionId]?.NeedCount ?? 0,
        };
    }
}
