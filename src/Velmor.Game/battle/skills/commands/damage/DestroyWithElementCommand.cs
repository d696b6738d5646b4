using System.Collections;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Banishes a card on L or R unless it is protected from the element.</summary>
    public sealed class DestroyWithElementCommand(ModelBattle model, Card source, Card target, int element)
        : UnitCommand(model, source, target)
    {
        public int Element => element;

        public override string Text => $"{Unit.Name}を属性{Element}で破壊.";

        protected override IEnumerable Act() =>
            Unit.IsVanishInvalid(Element) ? new[] { InvalidDamageOrEffectCoroutine() }
            : IsOnC ? Array.Empty<IEnumerator>()
            : Banish(Element);
    }
}
