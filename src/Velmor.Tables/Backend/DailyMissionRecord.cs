namespace Client.DataModel;

/// <summary>A mission that can be dealt as a daily one.</summary>
public sealed record DailyMissionRecord : IRecord<long>
{
    /// <summary>The mission's id.</summary>
    public long Id { get; init; }
}

/// <summary>The table of <see cref="DailyMissionRecord"/>.</summary>
public sealed class DailyMissionTable : NumberTable<DailyMissionRecord>, IBackendTable;
