namespace Client.DataModel;

/// <summary>One prize of a prize group.</summary>
public sealed record LotteryRewardGroupRecord : IRecord<long>
{
    public long Id { get; init; }

    /// <summary>The <see cref="LotteryGroupRecord.LotteryRewardGroupId"/> that leads here.</summary>
    public long LotteryGroupId { get; init; }
    public long ItemId { get; init; }

    /// <summary>An <see cref="ItemType"/> value.</summary>
    public long Type { get; init; }
    public long Count { get; init; }
}

/// <summary>The table of <see cref="LotteryRewardGroupRecord"/>.</summary>
public sealed class LotteryRewardGroupTable : NumberTable<LotteryRewardGroupRecord>;
