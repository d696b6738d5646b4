/*
 * Clears all states of a card at once and announces it with a single text, however many there
 * were; a card without any state gets no announcement.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Takes a card out of every state.</summary>
    public sealed class ClearStateCommand(ModelBattle model, Card source, Card target)
        : UnitCommand(model, source, target)
    {
        public override string Text => $"{Unit.Name}状態を初期化.";

        protected override void Apply()
        {
            if (Unit.IsAnyFieldState)
            {
                Unit.ClearFieldState();
                Announce(Unit, "全状態解除", StateColor((int)UnitState.None));
            }
        }
    }
}
