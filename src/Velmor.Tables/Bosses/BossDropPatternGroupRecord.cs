namespace Client.DataModel;

/// <summary>One set of items that a boss can drop.</summary>
public sealed record BossDropPatternGroupRecord : IRecord<long>
{
    public long Id { get; init; }
    public long BossDropPatternGroupId { get; init; }
    public long ItemGroupId { get; init; }
}

/// <summary>The table of <see cref="BossDropPatternGroupRecord"/>.</summary>
public sealed class BossDropPatternGroupTable : NumberTable<BossDropPatternGroupRecord>;
