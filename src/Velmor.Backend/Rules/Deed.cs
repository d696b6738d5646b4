namespace Velmor.Backend;

/// <summary>Something a player did that missions may count.</summary>
/// <param name="Subject">The element, rarity, grimoire kind or arena rank that it concerned.</param>
internal sealed record Deed(MissionCondition Condition, long Amount = 1, long Subject = 0)
{
    private const long BestOfOneBattle = 2;

    /// <summary>A mission's count after these deeds. It stops at what the mission needs.</summary>
    public static int CountAfter(IEnumerable<Deed> deeds, MissionRecord mission, int count)
    {
        var amount = deeds.Where(deed => deed.CountsFor(mission)).Sum(deed => deed.Amount);

        // Follows report how many there are now, so following one player again and again gains nothing.
        var takesBest =
            mission.CalculateType == BestOfOneBattle || mission.Condition == (long)MissionCondition.FollowPlayers;
        return (int)Math.Min(mission.NeedCount, takesBest ? Math.Max(count, amount) : count + amount);
    }

    private bool CountsFor(MissionRecord mission) =>
        mission.Condition == (long)Condition
        && (
            Condition == MissionCondition.ReachArenaRank
                ? Subject >= mission.SubCondition01
                : mission.SubCondition01 == 0 || mission.SubCondition01 == Subject
        );
}
