namespace Client.DataModel;

/// <summary>How a costume that nobody owns from the start is obtained.</summary>
public sealed record CostumeOfferRecord : IRecord<long>
{
    /// <summary>The costume's id.</summary>
    public long Id { get; init; }

    /// <summary>Its price, or 0 when a mission awards it.</summary>
    public long RuneCount { get; init; }
    public long TargetMissionId { get; init; }
}

/// <summary>The table of <see cref="CostumeOfferRecord"/>.</summary>
public sealed class CostumeOfferTable : NumberTable<CostumeOfferRecord>, IBackendTable;
