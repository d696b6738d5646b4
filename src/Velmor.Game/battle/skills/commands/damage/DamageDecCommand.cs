/*
 * Lowers the damage of an element that a side takes for a period. ModifyAndShow calls Modify for
 * each direction set in From, then shows the amount on the side's L, R and C cards.
 */
using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Lowers the damage that a side's cards take.</summary>
    public sealed class DamageDecCommand(
        ModelBattle model,
        PlayerData pData,
        int period,
        int element,
        int value,
        int from
    ) : DamageModifierCommand(model, pData, period, element, value)
    {
        /// <summary>
        /// Direction bits, Team and Oppo; 3 covers both.
        /// </summary>
        public int From => from;

        public override string Text => TextOf("減算");

        protected override IEnumerable Steps(StateStack state) => ModifyAndShow(From, '-');

        protected override void Modify(bool fromTeam) => PData.AddDamageDecInPeriod(Period, Element, Value, fromTeam);
    }
}
