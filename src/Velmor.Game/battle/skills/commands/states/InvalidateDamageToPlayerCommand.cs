/*
 * Supplies the damage variant of the side-wide protection: the base class calls ShowProtection for
 * each card on the field and then Apply, which stores period and element with the side.
 */
namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Protects a side from the damage of an element.</summary>
    public sealed class InvalidateDamageToPlayerCommand(ModelBattle model, int period, PlayerData pData, int element)
        : InvalidateToPlayerCommand(model, period, pData, element)
    {
        public override string Text => $"{PlayerName}の属性{Element}ダメージ無効化.";

        protected override void ShowProtection(Card card, int element) =>
            ShowProtection(card, element, card.IsDamageInvalid(element), FireInvalidateDamage);

        /// <summary>
        /// Runs after the cards were asked, so IsDamageInvalid answers for the time before this
        /// protection.
        /// </summary>
        protected override void Apply() => PData.SetInvalidateDamage(Period, Element);
    }
}
