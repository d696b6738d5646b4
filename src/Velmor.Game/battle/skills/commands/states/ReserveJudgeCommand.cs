/*
 * Marks a card's judge skill as reserved and announces it, without running the skill itself.
 */
using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Lets a field card's judge skill run at the end of this turn.</summary>
    public sealed class ReserveJudgeCommand : CommandBase
    {
        private const string ReservedText = "ジャッジ待機";

        public ReserveJudgeCommand(ModelBattle model, Card card)
            : base(model) => Target = card;

        public override string Text => $"{Target!.Name}にジャッジ予約.";

        protected override IEnumerable Steps(StateStack state)
        {
            // Checked when the steps run, not when the command is built, so a card that has left
            // the field meanwhile is rejected.
            if (!Target!.ContainsField())
            {
                OnRejected(state);
                yield break;
            }

            FirePopUp(Target, ReservedText, GuardColor);
            // Set before the wait, so the reservation already holds while the pop-up is showing.
            Target.ReserveJudgeSkill(true);
            yield return BasicWait();
            Record(Target, ReservedText);
        }
    }
}
