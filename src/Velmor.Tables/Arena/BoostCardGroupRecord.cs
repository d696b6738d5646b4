namespace Client.DataModel;

/// <summary>A card that is boosted in a season.</summary>
public sealed record BoostCardGroupRecord : IRecord<long>
{
    public long Id { get; init; }
    public long BoostCardGroupId { get; init; }
    public long MonsterId { get; init; }
    public long Ammount { get; init; }
}

/// <summary>The table of <see cref="BoostCardGroupRecord"/>.</summary>
public sealed class BoostCardGroupTable : NumberTable<BoostCardGroupRecord>;
