/*
 * Builds the list of effect lines for one card by asking its team data and the card itself about
 * each element in turn. The order of the groups in ExtractEffectItems_ is the order of reading,
 * and a card without effects gives an empty list.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>Puts into words what acts on a card: changes to damage, resistances and states.</summary>
public static class CardEffectLines
{
    private const int AnyElement = (int)UnitElement.Any;

    /// <summary>
    /// The second argument of Range is a count, so starting from 1 the last element is Generic
    /// itself.
    /// </summary>
    private static readonly int[] Elements = [.. Enumerable.Range(1, (int)UnitElement.Generic)];
    private static readonly UnitState[] States = [UnitState.Dazzle, UnitState.Hidden];

    public static IEnumerable<string> ExtractEffectItems_(Card card) =>
        [
            .. Amounts("ダメージ上昇", element => card.TeamData.GetDamageInc(element, fromTeam: false)),
            .. Amounts("ダメージ減少", element => card.TeamData.GetDamageDec(element, fromTeam: false)),
            .. Resistances(card),
            .. card.IsVanishInvalid(AnyElement) ? [Line(AnyElement, "強制送還耐性")] : Array.Empty<string>(),
            .. States.Where(card.IsFieldState).Select(state => Defines.UnitStateNames[state] + "状態"),
        ];

    private static string Line(int element, string effect) =>
        $"【{(element == AnyElement ? "ALL" : Defines.ElementNames[(UnitElement)element])}】{effect}";

    private static IEnumerable<string> Amounts(string effect, Func<int, int> amountOf) =>
        Elements
            .Where(element => amountOf(element) > 0)
            .Select(element => Line(element, FormattableString.Invariant($"{effect} {amountOf(element)}")));

    private static IEnumerable<string> Resistances(Card card)
    {
        // AnyElement comes first so that resistance to all effects gives a single ALL line and
        // ends the list. Resistance to all damage drops only the damage lines of single elements:
        // a card that also resists the effects of one element still gets that line.
        foreach (var element in Elements.Prepend(AnyElement))
        {
            if (card.IsEffectInvalid(element))
            {
                yield return Line(element, "耐性");
                if (element == AnyElement)
                {
                    yield break;
                }
            }
            else if (card.IsDamageInvalid(element) && (element == AnyElement || !card.IsDamageInvalid(AnyElement)))
            {
                yield return Line(element, "ダメージ耐性");
            }
        }
    }
}
