namespace Client.DataModel;

/// <summary>One of the missions that lead from an evoker level to the next.</summary>
public sealed record MainMissionGroupRecord : IRecord<long>
{
    public long Id { get; init; }
    public long MainMissionGroupId { get; init; }
    public long MissionId { get; init; }
}

/// <summary>The table of <see cref="MainMissionGroupRecord"/>.</summary>
public sealed class MainMissionGroupTable : NumberTable<MainMissionGroupRecord>, IBackendTable;
