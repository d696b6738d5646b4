using Client.DataModel;
using Server;

namespace Client.Scenes.BattleResult;

/// <summary>The words over the arena staging that say at a glance what the battle did to the player's rank.</summary>
public static class ArenaHeadline
{
    public const string RankUp = "BATTLERESULT_ARENA_HEADLINE_RANK_UP";
    public const string RankDown = "BATTLERESULT_ARENA_HEADLINE_RANK_DOWN";
    public const string StarWon = "BATTLERESULT_ARENA_HEADLINE_STAR_WON";
    public const string StarsWon = "BATTLERESULT_ARENA_HEADLINE_STARS_WON";
    public const string StarLost = "BATTLERESULT_ARENA_HEADLINE_STAR_LOST";
    public const string RankHeld = "BATTLERESULT_ARENA_HEADLINE_RANK_HELD";

    /// <summary>The text id of the headline, from the rank and stars before and after the battle.</summary>
    public static string TextId(ResultFightResponse.ArenaResultParam result, Func<int, ArenaRankRecord?> recordOf)
    {
        var (rank, stars) = LayerBattleResultStagingArenaResult.AfterArenaRank(result, recordOf);
        var change = result.GetStar + result.GetStarByWinningStreakBonus;
        if ((rank, stars) == (result.BeforeRank, result.BeforeStar))
        {
            return RankHeld;
        }
        if (rank != result.BeforeRank)
        {
            return change > 0 ? RankUp : RankDown;
        }
        return change switch
        {
            > 1 => StarsWon,
            > 0 => StarWon,
            _ => StarLost,
        };
    }
}
