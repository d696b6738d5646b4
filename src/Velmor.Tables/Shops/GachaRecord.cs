namespace Client.DataModel;

/// <summary>One summon.</summary>
public sealed record GachaRecord : IRecord<long>
{
    public long Id { get; init; }
    public string EndDate { get; init; } = "";
    public string TitleName { get; init; } = "";

    /// <summary>The price of one draw.</summary>
    public long ConsumptionCount { get; init; }
    public long LotteryGroupId { get; init; }

    /// <summary>Cards in one draw.</summary>
    public long DrawCount { get; init; }
    public bool IsPickupGacha { get; init; }

    /// <summary>Summons of one group are shown together.</summary>
    public long GachaGroupId { get; init; }
    public string BannerName { get; init; } = "";
}

/// <summary>The table of <see cref="GachaRecord"/>.</summary>
public sealed class GachaTable : NumberTable<GachaRecord>;
