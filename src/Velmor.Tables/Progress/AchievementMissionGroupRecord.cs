namespace Client.DataModel;

/// <summary>A mission's place in a chain of achievements.</summary>
public sealed record AchievementMissionGroupRecord : IRecord<long>
{
    public long Id { get; init; }
    public long MissionId { get; init; }
    public long AchivementMissionGroupId { get; init; }

    /// <summary>The step within the chain.</summary>
    public long GroupHierarchy { get; init; }
}

/// <summary>The table of <see cref="AchievementMissionGroupRecord"/>.</summary>
public sealed class AchievementMissionGroupTable : NumberTable<AchievementMissionGroupRecord>;
