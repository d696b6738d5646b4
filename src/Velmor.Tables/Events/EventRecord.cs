namespace Client.DataModel;

/// <summary>The period of an event.</summary>
public sealed record EventRecord : IRecord<long>
{
    public long Id { get; init; }
    public long Type { get; init; }

    /// <summary>The event's id in the table of its kind.</summary>
    public long MasterId { get; init; }
    public long IsEndless { get; init; }
    public string StartDate { get; init; } = "";
    public string EndDate { get; init; } = "";
}

/// <summary>The table of <see cref="EventRecord"/>.</summary>
public sealed class EventTable : NumberTable<EventRecord>;
