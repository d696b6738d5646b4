namespace Velmor.Backend;

/// <summary>What starts afresh with each game day.</summary>
internal sealed class GameDay
{
    public DateOnly Date { get; init; }
    public bool GotLoginBonus { get; set; }
    public int HelpRequestsSent { get; set; }
    public int LinkPointsGained { get; set; }
    public HashSet<long> ResidentsWhoAsked { get; init; } = [];
    public List<DailyMission> Missions { get; init; } = [];

    /// <summary>The orb shop's normal line-up; null until the player has looked at it.</summary>
    public List<OrbShopRow>? LineUp { get; set; }

    public bool UsedFreeRenewal { get; set; }
    public int PaidRenewals { get; set; }
}

/// <summary>A daily mission that was dealt to the player.</summary>
internal sealed record DailyMission(long Id, long MissionId)
{
    public int Count { get; set; }
}

/// <summary>A card on offer in the normal orb shop.</summary>
internal sealed record OrbShopRow(long Id, long MonsterId)
{
    public int StockCount { get; set; }
}
