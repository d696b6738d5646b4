namespace Client.DataModel;

/// <summary>One of the backend's own players, who are there to be followed and helped.</summary>
public sealed record ResidentRecord : IRecord<long>
{
    /// <summary>The user id.</summary>
    public long Id { get; init; }
    public string Name { get; init; } = "";
    public int Level { get; init; }
    public long TitleId { get; init; }
    public long CostumeId { get; init; }
}

/// <summary>The table of <see cref="ResidentRecord"/>.</summary>
public sealed class ResidentTable : NumberTable<ResidentRecord>, IBackendTable;
