/*
 * Gathers battle statistics in SharedData as running counts, sums and lists; the given raid damage
 * alone is overwritten instead of added to. Tallies by element go through AddByElement, which
 * keeps the overall total in slot 0. Nothing is reset here, so figures build up while the same
 * SharedData is in place.
 */
namespace Client.Scenes.Battle;

// What the result reports to the server. Callers record the deeds of this device's side alone.
public sealed partial class ModelBattle
{
    public void ConsumedAf(int af) => SharedData.TotalAf += af;

    public void IncVanishCount() => SharedData.VanishCount++;

    public void IncBounceCount() => SharedData.BounceCount++;

    public void IncDrawCountBySkill() => SharedData.DrawCountBySkill++;

    public void IncGuardCount() => SharedData.GuardCount++;

    /// <summary>
    /// Values outside the table go to its nearest end: with 6 slots, 9 counts in slot 5 and -1 in
    /// slot 0.
    /// </summary>
    public void IncEvokeCountByAf(int af) =>
        SharedData.EvokeCountByAf[Math.Clamp(af, 0, SharedData.EvokeCountByAf.Length - 1)]++;

    /// <summary>
    /// An element past the end counts in the last slot as well as the total, whereas
    /// AddElementDamage puts it in the total alone.
    /// </summary>
    public void IncEvokeCountByElement(int element) =>
        AddByElement(SharedData.EvokeCountByElements, Math.Min(element, SharedData.EvokeCountByElements.Length - 1), 1);

    public void AddBuffPower(int value) => SharedData.BuffPower += value;

    public void AddElementDamage(int element, int value) => AddByElement(SharedData.DamageByElements, element, value);

    public void RecordTeamPowersAfterJudge(PlayerData side) =>
        SharedData.TeamPowersAfterJudge.AddRange(side.PlacedCards.Select(card => card.TotalPower));

    public void RecordTeamTotalPower(int value) => SharedData.TeamTotalPowers.Add(value);

    public void RecordOppoTotalPower(int value) => SharedData.OppoTotalPowers.Add(value);

    public void RecordEvokedUnit(Card? card)
    {
        if (card is not null)
        {
            SharedData.Players[card.PlayerIndex].EvokedDeckItems.Add(card.DeckItem);
        }
    }

    public void RecordEvokedUnitsAfterJudge(PlayerData side) => side.FieldCards.ForEach(RecordEvokedUnit);

    public void RecordGivenRaidDamage(int value) => SharedData.RaidGivenDamage = value;

    /// <summary>An element without a slot of its own counts in the total alone.</summary>
    private static void AddByElement(int[] slots, int element, int value)
    {
        slots[0] += value;
        // Element 0 is left out because slot 0 has already been raised; otherwise its value would
        // count twice.
        if (element > 0 && element < slots.Length)
        {
            slots[element] += value;
        }
    }
}
