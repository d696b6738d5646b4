/*
 * Judges single cards by comparing the tables' raw numbers with enum values.
 */
namespace Client.DataModel;

/// <summary>What an evoker's deck may hold.</summary>
public static class DeckRules
{
    public const int MaxCardLevel = 4;

    public static int CopyLimit(MonsterRecord card) => card.Rarity == (long)UnitRarity.Legend ? 1 : 2;

    /// <summary>
    /// A Generic card (7) suits every evoker.
    /// </summary>
    public static bool Suits(MonsterRecord card, EvokerRecord evoker) =>
        card.Attribute == evoker.Attribute || card.Attribute == (long)UnitElement.Generic;
}
