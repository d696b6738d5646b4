namespace Client.DataModel;

/// <summary>A kind of grimoire: how often it is won, how long it takes and what it holds.</summary>
public sealed record GrimoireRecord : IRecord<long>
{
    public long Id { get; init; }

    /// <summary>Its weight among the grimoires won in battle. 0 when it is never won.</summary>
    public long DropWeight { get; init; }
    public long AnalysisSeconds { get; init; }

    /// <summary>The lottery from which its cards are drawn.</summary>
    public long LotteryGroupId { get; init; }
    public long CardCount { get; init; }

    /// <summary>What it holds beside the cards.</summary>
    public long ItemGroupId { get; init; }
}

/// <summary>The table of <see cref="GrimoireRecord"/>.</summary>
public sealed class GrimoireTable : NumberTable<GrimoireRecord>, IBackendTable;
