namespace Client.DataModel;

/// <summary>One item of a reward or a price.</summary>
public sealed record ItemGroupRecord : IRecord<long>
{
    public long Id { get; init; }
    public long ItemGroupId { get; init; }

    /// <summary>The id within the item's kind.</summary>
    public long ItemId { get; init; }

    /// <summary>An <see cref="ItemType"/> value.</summary>
    public long Type { get; init; }
    public long Count { get; init; }
}

/// <summary>The table of <see cref="ItemGroupRecord"/>.</summary>
public sealed class ItemGroupTable : NumberTable<ItemGroupRecord>;
