/*
 * Shows the odds of a summon and carries it out. Both endpoints turn the client's GachaId into a
 * record through OnOffer, then read a lottery in two levels: Classes finds its rates, and Prizes
 * finds what one class can yield. DrawGacha charges the runes, draws, reports the cards to the
 * missions and replies with the trades. Draw takes a lottery id directly, so it needs no gacha
 * record.
 */
namespace Velmor.Backend;

/// <summary>Summons, and the lotteries that they and the grimoires draw from.</summary>
internal static class Summons
{
    public static object GetGachaProbability(Call call)
    {
        var classes = Classes(call, OnOffer(call).LotteryGroupId);
        // Classes may share a reward group, so DistinctBy keeps its prizes from being listed
        // twice.
        return new
        {
            LotteryGroupInfoList = classes,
            LotteryRewardGroupInfoList = classes
                .DistinctBy(rate => rate.LotteryRewardGroupId)
                .SelectMany(rate => Prizes(call, rate))
                .Select(prize => new
                {
                    prize.Id,
                    LotteryRewardGroupId = prize.LotteryGroupId,
                    prize.ItemId,
                }),
        };
    }

    /// <summary>The summon screen takes a shortage of runes only as one of tickets.</summary>
    public static object DrawGacha(Call call)
    {
        var gacha = OnOffer(call);
        call.Trader.ChargeRunes(ResultCode.NotEnoughTickets, gacha.ConsumptionCount);
        var prizes = Draw(call, gacha.LotteryGroupId, gacha.DrawCount);
        // Each card drawn makes its own deed: three cards of one rarity make three deeds, and
        // other prizes make none.
        var rarities = prizes
            .Where(prize => prize.Type == ItemType.Card)
            .Select(card => call.Tables.Monsters.Map[card.ObjectId].Rarity);
        Missions.Advance(
            call,
            [.. rarities.Select(rarity => new Deed(MissionCondition.SummonCardsOfRarity, Subject: rarity))]
        );
        return Missions.TradeReply(call);
    }

    /// <summary>Gives the player prizes: for each, a class by its rate, then any prize of that class.</summary>
    public static List<Item> Draw(Call call, long lotteryId, long count)
    {
        var classes = Classes(call, lotteryId);
        var drawn = new List<Item>();
        while (drawn.Count < count)
        {
            var prize = call.Luck.Pick(Prizes(call, call.Luck.Pick(classes, rate => rate.Probability)));
            drawn.Add(new Item((ItemType)prize.Type, prize.ItemId, (int)prize.Count));
        }
        // Give may cut a count at the possession limit, but the returned list keeps the counts as
        // drawn.
        call.Trader.Give(drawn);
        return drawn;
    }

    private static GachaRecord OnOffer(Call call)
    {
        var gacha = call.Tables.Gachas[call.Data.Long("GachaId")];
        // A null record and a past end date get the same answer; the end moment itself still
        // counts as open.
        Refusal.Unless(
            gacha is not null && call.Now <= Calendar.Read(gacha.EndDate, call.Now),
            ResultCode.EventFinished
        );
        return gacha;
    }

    private static List<LotteryGroupRecord> Classes(Call call, long lotteryId) =>
        call.Tables.LotteryGroups.Records.FindAll(rate => rate.LotteryGroupId == lotteryId);

    private static List<LotteryRewardGroupRecord> Prizes(Call call, LotteryGroupRecord rate) =>
        call.Tables.LotteryRewardGroups.Records.FindAll(prize => prize.LotteryGroupId == rate.LotteryRewardGroupId);
}
