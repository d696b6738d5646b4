namespace Client.DataModel;

/// <summary>A player rank with its missions and its reward.</summary>
public sealed record RankInfoRecord : IRecord<long>
{
    public long Id { get; init; }
    public long Rank { get; init; }
    public long RankMissionGroupId { get; init; }
    public long RewardItemGroupId { get; init; }
    public long RankGroup { get; init; }
}

/// <summary>The table of <see cref="RankInfoRecord"/>.</summary>
public sealed class RankInfoTable : NumberTable<RankInfoRecord>;
