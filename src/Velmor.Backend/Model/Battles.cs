namespace Velmor.Backend;

internal enum BattleKind
{
    Rank = 1,
    Friend = 2,
    Practice = 3,
    Raid = 5,
}

/// <summary>The last fight or raid that was started, with the deck as it was then.</summary>
internal sealed record BattleSession(string Id, BattleKind Kind, Deck Deck)
{
    public bool IsSettled { get; set; }
}

/// <summary>A player's wins.</summary>
internal sealed class BattleRecord
{
    public Dictionary<long, int> WinsByElement { get; init; } = [];

    /// <summary>Ranked wins in a row.</summary>
    public int Streak { get; set; }

    public int BestStreak { get; set; }
}

/// <summary>A player's place in one season.</summary>
internal sealed record ArenaStanding
{
    public int Period { get; init; }
    public bool IsAnnounced { get; set; }
    public long Rank { get; set; }
    public long BestRank { get; set; }
    public int Stars { get; set; }
    public int Points { get; set; }
}

/// <summary>A player's part in one boss event: their raid, their first-defeat rewards and their tickets.</summary>
internal sealed class BossProgress
{
    public int Period { get; init; }

    /// <summary>The player's place in the event, which a raid must name.</summary>
    public long UserBossId { get; set; }

    /// <summary>The <see cref="EventBoss.Round"/> of the boss that the player's last raid was started against.</summary>
    public int RaidRound { get; set; }

    /// <summary>The levels whose first-defeat reward the player has had.</summary>
    public HashSet<long> DefeatedLevelIds { get; init; } = [];

    /// <summary>When the tickets will be full again. How many are held follows from it.</summary>
    public DateTime TicketsFullAt { get; set; }
}
