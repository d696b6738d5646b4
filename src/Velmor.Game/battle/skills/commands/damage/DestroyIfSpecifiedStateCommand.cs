using System.Collections;
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Banishes a card on L or R that is in a state, whatever protects it.</summary>
    public sealed class DestroyIfSpecifiedStateCommand(ModelBattle model, Card source, Card target, int state)
        : UnitCommand(model, source, target)
    {
        public int State => state;

        public override string Text => $"{Unit.Name}を状態{State}で破壊.";

        protected override IEnumerable Act() =>
            Unit.IsFieldState(State) && !IsOnC ? Banish((int)UnitElement.Any) : Array.Empty<IEnumerator>();
    }
}
