namespace Client.DataModel;

/// <summary>The limits of a grimoire that is opened with the help of friends.</summary>
public sealed record LinkGrimoireRecord : IRecord<long>
{
    public long Id { get; init; }
    public long NeedOpenPoint { get; init; }
    public long MaxPointAcquirebleInOneDay { get; init; }
    public long MaxCountHelpRequestInOneDay { get; init; }
}

/// <summary>The table of <see cref="LinkGrimoireRecord"/>.</summary>
public sealed class LinkGrimoireTable : NumberTable<LinkGrimoireRecord>;
