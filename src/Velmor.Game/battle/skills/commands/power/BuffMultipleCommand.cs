/*
 * Multiplies only the gained power, not the whole power of the card: Applies states when there is
 * something to scale, and Act works out the result, shows the factor, waits and stores it.
 */
using System.Collections;
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Scales the power that a field card has gained.</summary>
    public sealed class BuffMultipleCommand(ModelBattle model, Card source, Card target, int rate)
        : UnitCommand(model, source, target)
    {
        /// <summary>In per cent.</summary>
        public int Rate => rate;

        public override string Text => $"{Unit.Name}に{Rate}倍率バフ.";

        /// <summary>
        /// With a gained power of zero any rate would give zero again.
        /// </summary>
        protected override bool Applies => Unit.ContainsField() && Unit.BuffPower != 0;

        protected override IEnumerable Act()
        {
            // A gained power of 200 at a rate of 150 becomes 300, a gain of 100, shown as 1.5; the
            // cast to decimal keeps that fraction.
            var scaled = PowerMath.Percent(Unit.BuffPower, Rate);
            var gain = scaled - Unit.BuffPower;
            var text = Invariant($"上昇値{(decimal)Rate / PowerMath.FullPercent:0.##}倍");
            FireSoundAndEffect(Unit, GameData.BattleEffectAssetNameWhenBuff());
            FirePopUp(Unit, text, BuffColor);
            yield return BasicWait();

            Unit.SetBuffPower(scaled);
            // A rate of 50 turns 200 into 100, a gain of -100, which is counted as 0.
            CountBuff(Math.Max(gain, 0));
            Record(Unit, text);
        }
    }
}
