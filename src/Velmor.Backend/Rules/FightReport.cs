/*
 * Turns the numbers a client sends after a fight into deeds that missions can count. The caller
 * passes in the kind of fight and the evoker's element, while the win, the surrender and the
 * statistics are read from the request. Deeds joins the general counts with those of a win and
 * those split by element.
 */
using static Client.DataModel.MissionCondition;

namespace Velmor.Backend;

/// <summary>The statistics that a client reports of a fight.</summary>
/// <param name="element">The element of the player's evoker.</param>
internal sealed class FightReport(RequestData data, BattleKind kind, long element)
{
    public bool IsWin { get; } = data.Bool("IsWin");

    /// <summary>
    /// A report that claims both a win and a surrender counts as a win.
    /// </summary>
    public bool GaveUp => data.Bool("IsGiveUp") && !IsWin;

    public long Element => element;

    /// <summary>
    /// A deed of amount 0 leaves mission counts as they are, so conditions that were not met need
    /// no filtering.
    /// </summary>
    public IEnumerable<Deed> Deeds() =>
        [
            new(FightBattles, GaveUp ? 0 : 1),
            .. IsWin ? WinDeeds() : [],
            new(SpendAf, data.Count("ConsumeMagicPoint")),
            new(BanishEnemies, data.Count("RepatriationCount")),
            new(TakeLives, data.Count("ReducedLifeCount")),
            new(DrawCardsBySkill, data.Count("DrawCountBySkill")),
            new(ReturnEnemies, data.Count("BounceCount")),
            new(BlockSkills, data.Count("BlockSkillCount")),
            new(GainPower, Math.Max(0, data.Int("TotalBuff"))),
            new(ReachTotalPower, data.Counts("MyTotalPowerList").DefaultIfEmpty().Max()),
            .. ByElement(DealDamageOfElement, data.Counts("DamageList")),
            .. ByElement(PlayCardsOfElement, data.Counts("SummonMonsterElementList")),
        ];

    // Entry 0 is the total, and what it has beyond the other entries had no element.
    private static IEnumerable<Deed> ByElement(MissionCondition condition, int[] amounts)
    {
        // For amounts 10, 3 and 4, element 0 gets 10 - 7 = 3, and elements 1 and 2 keep 3 and 4.
        // Summing as long avoids an overflow.
        var ofElements = amounts.Skip(1).Sum(amount => (long)amount);
        return amounts.Select(
            (amount, index) => new Deed(condition, index == 0 ? Math.Max(0, amount - ofElements) : amount, index)
        );
    }

    private Deed[] WinDeeds() =>
        [
            new(WinBattles),
            new(WinWithEvokerOfElement, Subject: element),
            new(WinRankedBattles, kind == BattleKind.Rank ? 1 : 0),
            new(WinWithoutLosingLife, data.Bool("IsPerfectWin") ? 1 : 0),
        ];
}
