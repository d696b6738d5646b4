namespace Client.DataModel;

/// <summary>One product of the rune shop's listing.</summary>
public sealed record RuneShopRecord : IRecord<long>
{
    public long Id { get; init; }
    public string ProductId { get; init; } = "";
    public long ItemGroupId { get; init; }
    public int Price { get; init; }
    public int Quantity { get; init; }
    public int BonusQuantity { get; init; }
    public string Description { get; init; } = "";
}

/// <summary>The table of <see cref="RuneShopRecord"/>.</summary>
public sealed class RuneShopTable : NumberTable<RuneShopRecord>, IBackendTable;
