namespace Client.DataModel;

/// <summary>A ranked season.</summary>
public sealed record SeasonRecord : IRecord<long>
{
    public long Id { get; init; }
    public string EndDate { get; init; } = "";
    public long BoostCardGroupId { get; init; }
    public long ArenaPointRewardGroupId { get; init; }
    public long RankRewardGroupId { get; init; }
    public string EventAssetBundleName { get; init; } = "";

    /// <summary>The information page, where {0} stands for the season id.</summary>
    public string EventURL { get; init; } = "";
}

/// <summary>The table of <see cref="SeasonRecord"/>.</summary>
public sealed class SeasonTable : NumberTable<SeasonRecord>;
