namespace Client.DataModel;

/// <summary>One entry of a lottery.</summary>
public sealed record LotteryGroupRecord : IRecord<long>
{
    public long Id { get; init; }
    public long LotteryGroupId { get; init; }
    public long LotteryRewardGroupId { get; init; }

    /// <summary>The entry's weight.</summary>
    public long Probability { get; init; }
    public string Name { get; init; } = "";
}

/// <summary>The table of <see cref="LotteryGroupRecord"/>.</summary>
public sealed class LotteryGroupTable : NumberTable<LotteryGroupRecord>;
