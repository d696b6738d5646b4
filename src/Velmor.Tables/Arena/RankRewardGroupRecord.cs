namespace Client.DataModel;

/// <summary>A reward for an arena rank.</summary>
public sealed record RankRewardGroupRecord : IRecord<long>
{
    public long Id { get; init; }
    public long RankRewardGroupId { get; init; }
    public long Rank { get; init; }
    public long ItemGroupId { get; init; }
}

/// <summary>The table of <see cref="RankRewardGroupRecord"/>.</summary>
public sealed class RankRewardGroupTable : NumberTable<RankRewardGroupRecord>;
