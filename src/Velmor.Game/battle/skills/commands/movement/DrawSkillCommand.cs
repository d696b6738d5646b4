/*
 * Puts a pop-up before the draw of DrawCommand and a log row with the same text after it. It draws
 * for the side of the card.
 */
using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>A draw by a card's skill, which is announced and logged.</summary>
    public sealed class DrawSkillCommand : DrawCommand
    {
        public DrawSkillCommand(ModelBattle model, Card card, int count, bool useSkill)
            : base(model, card.Player, count, useSkill) => Source = card;

        protected override IEnumerable Steps(StateStack state)
        {
            var text = Invariant($"{Count}ドロー");
            FirePopUp(PData, text, Color.Black);
            // Passed on one by one, since calling base.Steps alone would run nothing.
            foreach (var step in base.Steps(state))
            {
                yield return step;
            }
            Record(PData, text);
        }
    }
}
