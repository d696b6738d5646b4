namespace Client.DataModel;

/// <summary>The description of an item.</summary>
public sealed record ItemRecord : IRecord<long>
{
    public long Id { get; init; }

    /// <summary>An <see cref="ItemType"/> value.</summary>
    public long Type { get; init; }
    public string NameId { get; init; } = "";
    public string DescId { get; init; } = "";
    public string IllustId { get; init; } = "";
}

/// <summary>The table of <see cref="ItemRecord"/>.</summary>
public sealed class ItemTable : NumberTable<ItemRecord>;
