using Client.DataModel;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>The rows of a season's reward lists, highest first.</summary>
public static class ArenaRewardOrder
{
    public static List<ArenaPointRewardGroupRecord> PointRewards(long seasonId) =>
        GameData.SeasonTable?[seasonId] is { } season
            ?
            [
                .. (GameData.ArenaPointRewardGroupTable?.Records ?? [])
                    .Where(row => row.ArenaPointRewardGroupId == season.ArenaPointRewardGroupId)
                    .OrderByDescending(row => row.Point),
            ]
            : [];

    public static List<RankRewardGroupRecord> RankRewards(long seasonId) =>
        GameData.SeasonTable?[seasonId] is { } season
            ?
            [
                .. (GameData.RankRewardGroupTable?.Records ?? [])
                    .Where(row => row.RankRewardGroupId == season.RankRewardGroupId)
                    .OrderByDescending(row => row.Rank),
            ]
            : [];

    /// <summary>A threshold is reached once the points are above it; one equal to them is not yet.</summary>
    public static bool IsPointReached(long point, long current) => point < current;

    /// <summary>A rank's reward is reached by the season's highest rank and by every one above it.</summary>
    public static bool IsRankReached(long rank, long current) => rank <= current;
}
