/*
 * Carries out one hit on a field card. UnitCommand checks Applies and the Hidden state first; Act
 * then either shows that the damage is resisted and stops, or stages the hit, adds the damage and
 * decides whether the card goes. That decision comes after the calls for damage skills, so that it
 * sees the power they leave behind.
 */
using System.Collections;
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Deals damage to a field card, and banishes a card on L or R whose power it uses up.</summary>
    public sealed class DamageCommand(ModelBattle model, Card source, Card target, int element, int value)
        : UnitCommand(model, source, target)
    {
        private const string DamageText = "ダメージ";

        public int Element => element;
        public int Value => value;

        public override string Text => $"{Attacker.Name}が{Unit.Name}に属性{Element}で{Value}ダメージ.";

        /// <summary>
        /// Checked when the command runs, since an earlier command may have taken either card off
        /// the field.
        /// </summary>
        protected override bool Applies => Attacker.ContainsField() && Unit.ContainsField();

        private Card Attacker => Source!;

        private bool IsFromTeam => Attacker.Player == Unit.Player;

        protected override IEnumerable Act()
        {
            if (Unit.IsDamageInvalid(Element, IsFromTeam))
            {
                yield return InvalidDamageOrEffectCoroutine();
                yield break;
            }

            FireSoundAndEffect(Unit, GameData.BattleEffectAssetNameWhenDamaged(Element));
            FirePopUp(Unit, Invariant($"{Value}{DamageText}"), ElementColor(Element));
            // Counts the full Value, even where it exceeds the power that the target has left.
            CountDamage();
            Unit.AddDamage(Value);
            yield return BasicWait();

            Record(Unit, FormattedElementDamageString(Element, Value, "【{0}:{1}】") + DamageText);
            SkillManager.ExecuteWhenDamaged(Unit);
            SkillManager.ExecuteWhenDamageToOppo(Attacker, Unit);
            // A card on C stays whatever its power; one on L or R goes at a total of 0 or less.
            if (IsOnC || Unit.TotalPower > 0)
            {
                yield break;
            }

            Unit.MarkVanished(true);
            SkillManager.ExecuteWhenVanish(Attacker, Unit, SkillManager.VanishByDamage, Element);
            yield return VanishWithDamageCoroutine();
            SkillManager.OnRemoveCardFromField(Unit);
        }

        private void CountDamage()
        {
            // Damage within one side is not counted. A hit of 300 with an element adds 300 under
            // that element and 300 under Any, which so holds the total; a hit of Any itself is
            // added just once, or it would count double.
            if (IsFromTeam)
            {
                return;
            }

            Attacker.Player.AddDamage(Element, Value);
            if (Element == (int)UnitElement.Any)
            {
                return;
            }

            Attacker.Player.AddDamage((int)UnitElement.Any, Value);
            if (Attacker.IsHostPlayer)
            {
                Model.AddElementDamage(Element, Value);
            }
        }
    }
}
