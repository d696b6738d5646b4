using System.Collections;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Changes, for a period, the damage of an element that a side deals or takes.</summary>
    public abstract class DamageModifierCommand(ModelBattle model, PlayerData pData, int period, int element, int value)
        : CommandBase(model)
    {
        /// <summary>The direction bit for damage within one side.</summary>
        public const int Team = 1;

        /// <summary>The direction bit for damage between the sides.</summary>
        public const int Oppo = 2;

        public PlayerData PData => pData;
        public int Period => period;
        public int Element => element;
        public int Value => value;

        protected string TextOf(string operation) =>
            $"{PeriodToString(Period)}、属性 {Element} の味方にダメージを {Value} {operation}.";

        protected abstract void Modify(bool fromTeam);

        protected IEnumerable ModifyAndShow(int directions, char sign)
        {
            if ((directions & Team) != 0)
            {
                Modify(fromTeam: true);
            }
            if ((directions & Oppo) != 0)
            {
                Modify(fromTeam: false);
            }

            var subject = FormattedElementString(Element, "{0}") + "ダメージ";
            var amount = Invariant($"{sign}{Value}");
            Card?[] cards = [PData.LCard, PData.RCard, PData.CCard];
            foreach (var card in cards)
            {
                yield return PopUpCoroutine(card, $"{subject}\n{amount}", GuardColor);
            }
            Array.ForEach(cards, card => Record(card, subject + amount));
        }
    }
}
