namespace Client.DataModel;

/// <summary>A reward for arena points.</summary>
public sealed record ArenaPointRewardGroupRecord : IRecord<long>
{
    public long Id { get; init; }
    public long ArenaPointRewardGroupId { get; init; }
    public long Point { get; init; }
    public long ItemGroupId { get; init; }
}

/// <summary>The table of <see cref="ArenaPointRewardGroupRecord"/>.</summary>
public sealed class ArenaPointRewardGroupTable : NumberTable<ArenaPointRewardGroupRecord>;
