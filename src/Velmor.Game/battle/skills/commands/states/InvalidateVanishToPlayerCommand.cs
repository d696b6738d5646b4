/*
 * Supplies the banishing variant of the side-wide protection: the base class has ShowProtection
 * run for each card on the field, and Apply then stores period and element with the side.
 */
namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Protects a side's cards from being banished by an element.</summary>
    public sealed class InvalidateVanishToPlayerCommand(ModelBattle model, int period, PlayerData pData, int element)
        : InvalidateToPlayerCommand(model, period, pData, element)
    {
        public override string Text => $"{PlayerName}に属性{Element}強制送還無効.";

        protected override void ShowProtection(Card card, int element) =>
            ShowProtection(card, element, card.IsVanishInvalid(element), FireInvalidateVanish);

        /// <summary>
        /// Called last, so IsVanishInvalid reports only earlier protection.
        /// </summary>
        protected override void Apply() => PData.SetInvalidateVanish(Period, Element);
    }
}
