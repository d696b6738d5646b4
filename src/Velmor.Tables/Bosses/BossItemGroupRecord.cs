namespace Client.DataModel;

/// <summary>One item of a boss item group.</summary>
public sealed record BossItemGroupRecord : IRecord<long>
{
    public long Id { get; init; }
    public long BossItemGroupId { get; init; }

    /// <summary>An <see cref="ItemType"/> value.</summary>
    public long Type { get; init; }
    public long Count { get; init; }
}

/// <summary>The table of <see cref="BossItemGroupRecord"/>.</summary>
public sealed class BossItemGroupTable : NumberTable<BossItemGroupRecord>;
