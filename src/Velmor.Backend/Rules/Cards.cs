/*
 * Raises an owned card's level or turns surplus copies into items, and builds the card rows of
 * replies. The inventory keeps one stack per card id; Owned unrolls each stack into numbered
 * copies, and Find picks one of them by its unique id. Both decompose requests end in Decompose,
 * which works on whole stacks rather than single copies. Prices and gains go through the call's
 * Trader, and the deeds are reported to Missions.
 */
namespace Velmor.Backend;

/// <summary>Owned cards: levelling them up and breaking their surplus down.</summary>
internal static class Cards
{
    public static object StrengthenMonster(Call call)
    {
        var copy = Find(call, call.Data.Text("MonsterUniqueId"));
        // A growth row holds the price of leaving its level: a copy at level 2 pays by the row of
        // level 2 and becomes level 3.
        var step = Growth(call, copy.Card).FirstOrDefault(step => step.Level == copy.Level);
        Refusal.Unless(copy.Level < DeckRules.MaxCardLevel && step is not null, ResultCode.AlreadyTopLevel);
        call.Trader.Charge(
            ResultCode.NotEnoughMaterial,
            new Item(ItemType.Card, copy.Card.Id, (int)step.NumOfRequire),
            new Item(ItemType.Coin, 0, (int)step.NeedCoin)
        );
        copy.Level++;
        Missions.Advance(call, new Deed(MissionCondition.LevelUpCards));
        return new
        {
            Coin = call.Me.Inventory.Coins,
            UserMonster = Row(call, copy),
            ItemTradeList = call.Trader.Trades,
            UnreceivedRewardMissionIdList = Missions.Unreceived(call),
        };
    }

    public static object DecomposeMonster(Call call)
    {
        var copy = Find(call, call.Data.Text("MonsterUniqueId"));
        Refusal.Unless(CanDecompose(copy));
        return Decompose(call, [copy]);
    }

    /// <summary>
    /// Owned lists a stack once for each of its levelled copies, but Decompose uses up the stack's
    /// whole surplus, so copy 1 alone stands for the stack here.
    /// </summary>
    public static object DecomposeMonsterAll(Call call) =>
        Decompose(call, [.. Owned(call).Where(copy => copy.Number == 1 && CanDecompose(copy))]);

    /// <summary>True when a further copy could serve for nothing but being broken down.</summary>
    public static bool IsComplete(Call call, MonsterRecord card) =>
        call.Me.Inventory.Cards.GetValueOrDefault(card.Id)?.Levels.Count(level => level >= DeckRules.MaxCardLevel)
        == DeckRules.CopyLimit(card);

    /// <summary>
    /// Numbers start at 1, one for each entry of the stack's levels. A stack whose card the monster
    /// table lacks is skipped, so Find refuses its ids.
    /// </summary>
    public static IEnumerable<OwnedCard> Owned(Call call) =>
        from stack in call.Me.Inventory.Cards
        let card = call.Tables.Monsters[stack.Key]
        where card is not null
        from number in Enumerable.Range(1, stack.Value.Levels.Count)
        select new OwnedCard(card, stack.Value, number);

    public static OwnedCard Find(Call call, string uniqueId) =>
        Refusal.IfNull(Owned(call).FirstOrDefault(copy => copy.UniqueId == uniqueId));

    public static MonsterConsumptionRecord Worth(Call call, MonsterRecord card) =>
        call.Tables.MonsterConsumptions.Records.First(row =>
            row.Attribute == card.Attribute && row.Rarity == card.Rarity
        );

    public static object Row(Call call, OwnedCard copy) =>
        new
        {
            copy.UniqueId,
            MonsterId = copy.Card.Id,
            Order = copy.Number,
            copy.Level,
            Count = copy.Stack.Surplus,
            Power = PowerAt(call, copy.Card, copy.Level),
            copy.Card.Af,
        };

    /// <summary>The cards of a preset deck, for an opponent that the client plays.</summary>
    public static IEnumerable<object> Rows(Call call, DeckDataRecord deck) =>
        deck
            .UnitIds.Select(id => call.Tables.Monsters.Map[id])
            .Zip(deck.UnitLvs, (card, level) => new
                {
                    MonsterId = card.Id,
                    Level = level,
                    Power = PowerAt(call, card, level),
                    card.Af,
                });

    /// <summary>
    /// Adds the gains of the steps already taken: at level 3, those of the rows for levels 1 and 2.
    /// </summary>
    private static long PowerAt(Call call, MonsterRecord card, int level) =>
        card.Power + Growth(call, card).Where(step => step.Level < level).Sum(step => step.PowerUpValue);

    private static IEnumerable<GrowthPatternRecord> Growth(Call call, MonsterRecord card) =>
        call.Tables.GrowthPatterns.Records.Where(step => step.GrowthPatternGroupId == card.GrowthPatternGroupId);

    /// <summary>
    /// While a levelled copy is below the top, surplus can still pay for StrengthenMonster, so it
    /// is kept.
    /// </summary>
    private static bool CanDecompose(OwnedCard copy) =>
        copy.Stack.Surplus > 0 && copy.Stack.Levels.All(level => level >= DeckRules.MaxCardLevel);

    private static object Decompose(Call call, List<OwnedCard> copies)
    {
        foreach (var (card, stack, _) in copies)
        {
            // Read before the charge takes these cards away, because the later steps need the full
            // count. With a surplus of 3, an item of count 10 is given as 30.
            var surplus = stack.Surplus;
            call.Trader.Charge(ResultCode.InvalidArgument, new Item(ItemType.Card, card.Id, surplus));
            call.Trader.Give(
                call.Items(Worth(call, card).ItemGroupId).Select(item => item with { Count = item.Count * surplus })
            );
            Missions.Advance(call, new Deed(MissionCondition.DecomposeCards, surplus));
        }
        return Missions.TradeReply(call);
    }
}
