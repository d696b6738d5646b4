namespace Client.DataModel;

/// <summary>One mission.</summary>
public sealed record MissionRecord : IRecord<long>
{
    public long Id { get; init; }

    /// <summary>What is counted.</summary>
    public long Condition { get; init; }

    /// <summary>How the count accumulates.</summary>
    public long CalculateType { get; init; }
    public long NeedCount { get; init; }
    public long SubCondition01 { get; init; }
    public long SubCondition02 { get; init; }
    public long SubCondition03 { get; init; }
    public long RewardItemGroupId { get; init; }
}

/// <summary>The table of <see cref="MissionRecord"/>.</summary>
public sealed class MissionTable : NumberTable<MissionRecord>;
