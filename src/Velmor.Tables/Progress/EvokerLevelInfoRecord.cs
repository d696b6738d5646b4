namespace Client.DataModel;

/// <summary>An evoker level with its main missions and its reward.</summary>
public sealed record EvokerLevelInfoRecord : IRecord<long>
{
    public long Id { get; init; }
    public long EvokerLevel { get; init; }
    public long MainMissionGroupId { get; init; }
    public long RewardItemGroupId { get; init; }
    public long EvokerLevelGroup { get; init; }
}

/// <summary>The table of <see cref="EvokerLevelInfoRecord"/>.</summary>
public sealed class EvokerLevelInfoTable : NumberTable<EvokerLevelInfoRecord>;
