namespace Client.DataModel;

/// <summary>A time-limited offer of the orb shop.</summary>
public sealed record OrbShopLimitedRecord : IRecord<long>
{
    public long Id { get; init; }
    public string EndDate { get; init; } = "";
    public long MonsterId { get; init; }

    /// <summary>The price.</summary>
    public long ItemGroupId { get; init; }
    public int StockCount { get; init; }
}

/// <summary>The table of <see cref="OrbShopLimitedRecord"/>.</summary>
public sealed class OrbShopLimitedTable : NumberTable<OrbShopLimitedRecord>;
