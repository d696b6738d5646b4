/*
 * Takes a field card back to its owner's hand, or out of play when the hand is full. Act starts
 * the move in LeaveField, wipes what the card gathered on the field, waits for the move to end and
 * lets Settle put the card in its final place.
 */
using System.Collections;
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Returns a field card to its owner's hand. When that is full, the card leaves play.</summary>
    public sealed class BounceCommand(ModelBattle model, Card source, Card target) : UnitCommand(model, source, target)
    {
        public override string Text => $"{Unit.Name}を手札に戻す.";

        private PlayerData Owner => Unit.Player;

        protected override IEnumerable Act()
        {
            FireSoundAndEffect(Unit, GameData.BattleEffectAssetNameWhenBounce());
            Announce(Unit, "手札へ", BuffColor);
            yield return BasicWait();

            LeaveField();
            SkillManager.OnRemoveCardFromField(Unit);
            ForgetFieldChanges();
            // A frame passes before the count is first read, and the card is settled only when it
            // is back to 0.
            do
            {
                yield return null;
            } while (Owner.CountCardsInAnyMode() > 0);

            Settle();
            CountBounce();
        }

        private void LeaveField()
        {
            // Settle asks this again after the wait. Both answers must agree, or a card sent off
            // one way would be finished the other.
            if (Owner.IsHandFilled)
            {
                Owner.RequestVanish(Unit);
                Owner.RemoveFieldCard(Unit);
            }
            else
            {
                Owner.RequestBounce(Unit);
            }
        }

        private void ForgetFieldChanges()
        {
            // Done in either case, so that no state, protection, buff or damage from the field
            // stays with the card.
            Unit.ReserveJudgeSkill(false);
            Unit.ClearFieldState();
            Unit.ClearInvalidateEffect();
            Unit.ClearInvalidateDamage();
            Unit.ClearInvalidateVanish();
            Unit.SetBuffPower(0);
            Unit.SetDamage(0);
        }

        private void Settle()
        {
            if (Owner.IsHandFilled)
            {
                Owner.Inactive(Unit);
            }
            else
            {
                Owner.PutMoveCardsInHand();
                Owner.LayoutHand(null);
            }
        }
    }
}
