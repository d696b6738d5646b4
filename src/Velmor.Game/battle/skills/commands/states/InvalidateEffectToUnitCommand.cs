namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Protects a card from the damage and the banishing of an element.</summary>
    public sealed class InvalidateEffectToUnitCommand(ModelBattle model, Card source, Card target, int element)
        : UnitCommand(model, source, target)
    {
        public int Element => element;

        public override string Text => $"{Unit.Name}の属性{Element}効果無効化.";

        protected override void Apply()
        {
            ShowProtection(Unit, Element, Unit.IsEffectInvalid(Element), FireInvalidateEffect);
            Unit.SetInvalidateEffect(Element);
        }
    }
}
