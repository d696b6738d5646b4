namespace Client.DataModel;

/// <summary>One rank of the arena.</summary>
public sealed record ArenaRankRecord : IRecord<long>
{
    public long Id { get; init; }
    public long Rank { get; init; }
    public long MaxStar { get; init; }
    public long UpRank { get; init; }
    public long DownRank { get; init; }
    public long RankGroup { get; init; }
}

/// <summary>The table of <see cref="ArenaRankRecord"/>.</summary>
public sealed class ArenaRankTable : NumberTable<ArenaRankRecord>;
