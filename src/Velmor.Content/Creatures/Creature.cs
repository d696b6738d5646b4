using Client.DataModel;

namespace Velmor.Content.Creatures;

/// <summary>One card's creature: its body plan, and how it differs from the others of that plan.</summary>
/// <param name="Id">The card's id, which also gives its element and rarity.</param>
/// <param name="Plan">The name of its file in "creatures/plans".</param>
/// <param name="Colours">The main, second and accent colours.</param>
/// <param name="Traits">Words that switch on pieces of the plan, and "slot=part" choices from the kit.</param>
public sealed record Creature(long Id, string Plan, IReadOnlyList<string> Colours, IReadOnlyList<string> Traits)
{
    public UnitElement Element => ElementOf(Id);

    public UnitRarity Rarity => RarityOf(Id);

    /// <summary>0 for the commonest creatures and 1 for legends.</summary>
    public float Grandeur => (float)(Rarity - UnitRarity.Bronze) / (UnitRarity.Legend - UnitRarity.Bronze);

    public string CardName => $"card{Id:D7}a";

    public string RigName => $"rig{Id:D7}a";

    public static UnitElement ElementOf(long id) => (UnitElement)(id / 1000 % 10);

    public static UnitRarity RarityOf(long id) =>
        (id % 1000) switch
        {
            <= 6 => UnitRarity.Bronze,
            <= 11 => UnitRarity.Silver,
            <= 14 => UnitRarity.Gold,
            _ => UnitRarity.Legend,
        };

    public override string ToString() => $"{Id} {Plan} {string.Join(' ', Colours.Concat(Traits))}";
}
