namespace Client.DataModel;

/// <summary>One deck pattern of a boss level, with its drops.</summary>
public sealed record BossDeckPatternGroupRecord : IRecord<long>
{
    public long Id { get; init; }
    public long BossDeckPatternGroupId { get; init; }
    public long BossDropPatternGroupId { get; init; }
}

/// <summary>The table of <see cref="BossDeckPatternGroupRecord"/>.</summary>
public sealed class BossDeckPatternGroupTable : NumberTable<BossDeckPatternGroupRecord>;
