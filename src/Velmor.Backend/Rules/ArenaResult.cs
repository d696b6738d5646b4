namespace Velmor.Backend;

/// <summary>What a fight did to a player's standing, as its reply tells it.</summary>
internal sealed record ArenaResult(int BeforeStar, long BeforeRank, int BeforeArenaPoint)
{
    public int GetStar { get; init; }
    public int GetStarByWinningStreakBonus { get; init; }
    public long AfterRank { get; init; } = BeforeRank;
    public int AfterArenaPoint { get; init; } = BeforeArenaPoint;
    public int BoostAmount { get; init; }
}
