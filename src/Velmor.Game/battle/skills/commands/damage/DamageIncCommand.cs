/*
 * Raises the damage of an element for a period, for the side of the source card. ModifyAndShow
 * calls Modify for each direction set in To, then shows the amount on that side's field cards.
 */
using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Raises the damage that a side deals.</summary>
    public sealed class DamageIncCommand : DamageModifierCommand
    {
        public DamageIncCommand(ModelBattle model, Card source, int period, int element, int value, int to)
            : base(model, source.Player, period, element, value) => (Source, To) = (source, to);

        /// <summary>
        /// Direction bits: with 3, Modify runs twice, once for each direction.
        /// </summary>
        public int To { get; }

        public override string Text => TextOf("加算");

        protected override IEnumerable Steps(StateStack state) => ModifyAndShow(To, '+');

        protected override void Modify(bool fromTeam) => PData.AddDamageIncInPeriod(Period, Element, Value, fromTeam);
    }
}
