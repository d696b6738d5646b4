namespace Client.DataModel;

/// <summary>One level of a card's growth.</summary>
public sealed record GrowthPatternRecord : IRecord<long>
{
    public long Id { get; init; }
    public long GrowthPatternGroupId { get; init; }
    public long Level { get; init; }

    /// <summary>Surplus copies needed for the next level.</summary>
    public long NumOfRequire { get; init; }

    /// <summary>Coins needed for the next level.</summary>
    public long NeedCoin { get; init; }
    public long PowerUpValue { get; init; }
}

/// <summary>The table of <see cref="GrowthPatternRecord"/>.</summary>
public sealed class GrowthPatternTable : NumberTable<GrowthPatternRecord>;
