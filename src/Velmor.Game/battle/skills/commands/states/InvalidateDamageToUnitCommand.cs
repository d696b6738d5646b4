/*
 * Stores the protection on the card itself, with no period, and then announces it in the element's
 * colour, whether or not the card was protected before.
 */
namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Protects a card from the damage of an element.</summary>
    public sealed class InvalidateDamageToUnitCommand(ModelBattle model, Card source, Card target, int element)
        : UnitCommand(model, source, target)
    {
        public int Element => element;

        public override string Text => $"{Unit.Name}の属性{Element}ダメージ無効化.";

        protected override void Apply()
        {
            Unit.SetInvalidateDamage(Element);
            Announce(Unit, DamageResistanceText(Element), ElementColor(Element));
        }
    }
}
