/*
 * Shows the protection over the card and then stores it there, with no period given.
 */
namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Protects a card from being banished by an element.</summary>
    public sealed class InvalidateVanishToUnitCommand(ModelBattle model, Card source, Card target, int element)
        : UnitCommand(model, source, target)
    {
        public int Element => element;

        public override string Text => $"{Unit.Name}の属性{Element}強制送還無効化.";

        protected override void Apply()
        {
            // The flag is read before the next call sets it; the other way round, a first
            // protection would look like a repeated one.
            ShowProtection(Unit, Element, Unit.IsVanishInvalid(Element), FireInvalidateVanish);
            Unit.SetInvalidateVanish(Element);
        }
    }
}
