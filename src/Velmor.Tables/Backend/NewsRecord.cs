namespace Client.DataModel;

/// <summary>One article of the news. Its page is named after its id.</summary>
public sealed record NewsRecord : IRecord<long>
{
    public long Id { get; init; }

    /// <summary>0 for news, 1 for an event.</summary>
    public int NewsType { get; init; }
    public string Title { get; init; } = "";

    /// <summary>Its age, so that the news is never stale.</summary>
    public int DaysAgo { get; init; }
}

/// <summary>The table of <see cref="NewsRecord"/>.</summary>
public sealed class NewsTable : NumberTable<NewsRecord>, IBackendTable;
