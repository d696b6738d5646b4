namespace Client.DataModel;

/// <summary>A player title and the mission that awards it.</summary>
public sealed record TitleRecord : IRecord<long>
{
    public long Id { get; init; }
    public long TargetMissionId { get; init; }
}

/// <summary>The table of <see cref="TitleRecord"/>.</summary>
public sealed class TitleTable : NumberTable<TitleRecord>;
