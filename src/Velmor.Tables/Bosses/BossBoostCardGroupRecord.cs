namespace Client.DataModel;

/// <summary>A card that is boosted in a boss event.</summary>
public sealed record BossBoostCardGroupRecord : IRecord<long>
{
    public long Id { get; init; }
    public long BoostCardGroupId { get; init; }
    public long MonsterId { get; init; }
    public long Ammount { get; init; }
}

/// <summary>The table of <see cref="BossBoostCardGroupRecord"/>.</summary>
public sealed class BossBoostCardGroupTable : NumberTable<BossBoostCardGroupRecord>;
