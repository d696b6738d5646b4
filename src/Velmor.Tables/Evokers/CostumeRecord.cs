namespace Client.DataModel;

/// <summary>A costume of an evoker.</summary>
public sealed record CostumeRecord : IRecord<long>
{
    public long Id { get; init; }
    public long EvokerId { get; init; }
    public bool HasAccessory { get; init; }
    public bool Available { get; init; }
}

/// <summary>The table of <see cref="CostumeRecord"/>.</summary>
public sealed class CostumeTable : NumberTable<CostumeRecord>;
