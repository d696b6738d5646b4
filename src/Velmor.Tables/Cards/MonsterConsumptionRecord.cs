namespace Client.DataModel;

/// <summary>What a card of one element and rarity is worth.</summary>
public sealed record MonsterConsumptionRecord : IRecord<long>
{
    public long Id { get; init; }
    public long Rarity { get; init; }
    public long Attribute { get; init; }

    /// <summary>The items given when the card is decomposed.</summary>
    public long ItemGroupId { get; init; }

    /// <summary>The card's price in the normal orb shop.</summary>
    public long OrbShopNormalItemGroupId { get; init; }
}

/// <summary>The table of <see cref="MonsterConsumptionRecord"/>.</summary>
public sealed class MonsterConsumptionTable : NumberTable<MonsterConsumptionRecord>;
