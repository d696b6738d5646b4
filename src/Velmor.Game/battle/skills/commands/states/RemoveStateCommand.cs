/*
 * Resets one state and announces its end in that state's colour, but only when the card is in it;
 * otherwise nothing is shown, unlike AddStateCommand, which fires a no-effect sign.
 */
namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Takes a card out of a state.</summary>
    public sealed class RemoveStateCommand(ModelBattle model, Card source, Card target, int state)
        : UnitCommand(model, source, target)
    {
        public int State => state;

        public override string Text => $"{Unit.Name}の{State}状態を解除.";

        protected override void Apply()
        {
            if (Unit.IsFieldState(State))
            {
                Unit.ResetFieldState(State);
                Announce(Unit, SharedData.UnitStateToString(State) + "状態解除", StateColor(State));
            }
        }
    }
}
