/*
 * Describes boss levels as a chain, which starts at a boss event's FirstBossLevelId and goes on
 * from row to row.
 */
namespace Client.DataModel;

/// <summary>One level of a boss.</summary>
public sealed record BossLevelRecord : IRecord<long>
{
    public long Id { get; init; }
    public long Level { get; init; }
    public long BossCardId { get; init; }
    public long BossMonsterId { get; init; }
    public string NameId { get; init; } = "";
    public long BossDeckPatternGroupId { get; init; }
    public long FirstDefeatRewardId { get; init; }
    /// <summary>
    /// Names a row by its Id, not by its Level.
    /// </summary>
    public long NextBossLevelId { get; init; }
}

/// <summary>The table of <see cref="BossLevelRecord"/>.</summary>
public sealed class BossLevelTable : NumberTable<BossLevelRecord>;
