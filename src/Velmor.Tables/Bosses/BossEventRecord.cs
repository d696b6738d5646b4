/*
 * Ties a boss event to its first level and boosted cards by id, beside its ticket numbers.
 */
namespace Client.DataModel;

/// <summary>A boss event.</summary>
public sealed record BossEventRecord : IRecord<long>
{
    public long Id { get; init; }
    public long FirstBossLevelId { get; init; }
    /// <summary>
    /// Shared by the rows of one group, so it is not a BossBoostCardGroupRecord's Id.
    /// </summary>
    public long BossBoostCardGroupId { get; init; }
    public long BuyTicketRuneCount { get; init; }
    public long TicketChargeLimit { get; init; }
    public string EventAssetBundleName { get; init; } = "";
    public long OneTicketRecoverySeconds { get; init; }
}

/// <summary>The table of <see cref="BossEventRecord"/>.</summary>
public sealed class BossEventTable : NumberTable<BossEventRecord>;
