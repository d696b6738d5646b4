namespace Client.DataModel;

/// <summary>A playable character.</summary>
public sealed record EvokerRecord : IRecord<long>
{
    public long Id { get; init; }

    /// <summary>A <see cref="UnitElement"/> value.</summary>
    public long Attribute { get; init; }
    public long Gender { get; init; }
    public long DefaultCostumeId { get; init; }
}

/// <summary>The table of <see cref="EvokerRecord"/>.</summary>
public sealed class EvokerTable : NumberTable<EvokerRecord>;
