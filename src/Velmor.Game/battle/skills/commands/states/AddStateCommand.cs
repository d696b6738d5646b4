/*
 * Sets a state and then lets the skills that react to it run, unless the card is already in that
 * state.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Puts a card in a state.</summary>
    public sealed class AddStateCommand(ModelBattle model, Card source, Card target, int state)
        : UnitCommand(model, source, target)
    {
        public int State => state;

        public override string Text => $"{Unit.Name}を{State}状態にする.";

        protected override void Apply()
        {
            // A repeated state shows only the no-effect sign and does not trigger those skills
            // again.
            if (Unit.IsFieldState(State))
            {
                FireNoEffect(Unit);
                return;
            }

            Unit.SetFieldState(State);
            PlayCue(GameData.BattleEffectAssetNameWhenStateChanged(State));
            Announce(Unit, SharedData.UnitStateToString(State) + "状態", StateColor(State));
            // Comes last, so the skills it runs find the state already set.
            SkillManager.ExecuteWhenStateChanged(Unit, State);
        }
    }
}
