namespace Client.DataModel;

/// <summary>A kind of orb.</summary>
public sealed record OrbRecord : IRecord<long>
{
    public long Id { get; init; }
    public long OrbType { get; init; }
}

/// <summary>The table of <see cref="OrbRecord"/>.</summary>
public sealed class OrbTable : NumberTable<OrbRecord>;
