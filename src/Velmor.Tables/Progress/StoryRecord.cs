/*
 * Carries one episode's data between its stored JSON and lookups by Id, with properties that can
 * be set only during initialization.
 */
namespace Client.DataModel;

/// <summary>One story episode.</summary>
public sealed record StoryRecord : IRecord<long>
{
    public long Id { get; init; }
    public int Chapter { get; init; }
    public int Episode { get; init; }
    /// <summary>
    /// Stays an empty string when the stored row lacks the field, though an explicit JSON null
    /// would still replace it.
    /// </summary>
    public string NameId { get; init; } = "";
    public long NextStoryId { get; init; }

    /// <summary>The count needed to open the episode.</summary>
    public int ReleaseCount { get; init; }
    public long EvokerId { get; init; }
    public string BackGroundId { get; init; } = "";
    public long ReleaseConditionId { get; init; }
    public long RewardItemGroupId { get; init; }
    public bool IsPickupReward { get; init; }
    public long SummaryCostumeId { get; init; }
}

/// <summary>The table of <see cref="StoryRecord"/>.</summary>
public sealed class StoryTable : NumberTable<StoryRecord>;
