namespace Client.DataModel;

/// <summary>How a costume that nobody owns from the start is obtained.</summary>
public sealed record CostumeOfferRecord : IRecord<long>
{
    /// <summary>The costume's id.</summary>
    public long Id { get; init; }

    /// <summary>Its price in runes; 0 when it is sold for orbs or a mission awards it.</summary>
    public long RuneCount { get; init; }

    /// <summary>Its price in orbs of the first kind; 0 when it is sold for runes or a mission awards it.</summary>
    public long OrbCount { get; init; }
    public long TargetMissionId { get; init; }
}

/// <summary>The table of <see cref="CostumeOfferRecord"/>.</summary>
public sealed class CostumeOfferTable : NumberTable<CostumeOfferRecord>, IBackendTable;
