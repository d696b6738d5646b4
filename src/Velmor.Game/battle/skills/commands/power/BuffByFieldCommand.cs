/*
 * Shows the coming power over the side, waits, and only then stores it with the side under the
 * place, so no card needs to stand there yet.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Leaves power at a place for the card that is next put there in this turn.</summary>
    public sealed class BuffByFieldCommand(ModelBattle model, PlayerData pData, BattleFieldPlace place, int value)
        : CommandBase(model)
    {
        public PlayerData PData => pData;
        public BattleFieldPlace Place => place;
        public int Value => value;

        public override string Text => $"{Place}に{Value}バフ.";

        protected override IEnumerable Steps(StateStack state)
        {
            // Subject and amount are kept apart because the pop-up sets them on two lines, while
            // the log row joins them into one.
            var subject = FormattedFieldPlaceString(Place, "【{0}】にパワー");
            var amount = Invariant($"+{Value}");
            FirePopUp(PData, $"{subject}\n{amount}", BuffColor);
            yield return BasicWait();

            PData.AddFieldBuffAt(Place, Value);
            Record(PData, subject + amount);
        }
    }
}
