/*
 * Supplies the effect variant of the side-wide protection: ShowProtection tells the inherited
 * overload whether the card was already protected, and Apply stores the protection with the side.
 */
namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Protects a side from the damage and the banishing of an element.</summary>
    public sealed class InvalidateEffectToPlayerCommand(ModelBattle model, int period, PlayerData pData, int element)
        : InvalidateToPlayerCommand(model, period, pData, element)
    {
        public override string Text => $"{PlayerName}の属性{Element}効果無効化.";

        protected override void ShowProtection(Card card, int element) =>
            ShowProtection(card, element, card.IsEffectInvalid(element), FireInvalidateEffect);

        /// <summary>
        /// Comes after the display, so IsEffectInvalid does not yet see this protection.
        /// </summary>
        protected override void Apply() => PData.SetInvalidateEffect(Period, Element);
    }
}
