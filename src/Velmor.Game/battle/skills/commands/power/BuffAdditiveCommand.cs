/*
 * Splits a power buff into a check and an act: Steps lets the base class carry on while the card
 * is on the field and rejects the command otherwise, and Act shows the gain, waits and then adds
 * it.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Adds power to a field card.</summary>
    public sealed class BuffAdditiveCommand(ModelBattle model, Card? source, Card target, int value)
        : UnitCommand(model, source, target)
    {
        public int Value => value;

        public override string Text => $"{Unit.Name}に{Value}加算バフ.";

        protected override IEnumerable Steps(StateStack state)
        {
            if (Unit.ContainsField())
            {
                return base.Steps(state);
            }

            // Runs as soon as Steps is called, since this method is no iterator; the empty array
            // then leaves the caller nothing to step through.
            OnRejected(state);
            return Array.Empty<IEnumerator>();
        }

        protected override IEnumerable Act()
        {
            var text = Invariant($"パワー+{Value}");
            FireSoundAndEffect(Unit, GameData.BattleEffectAssetNameWhenBuff());
            FirePopUp(Unit, text, BuffColor);
            yield return BasicWait();

            // The power changes only after the wait, so the pop-up is seen before the new figure.
            Unit.AddBuffPower(Value);
            CountBuff(Value);
            Record(Unit, text);
        }
    }
}
