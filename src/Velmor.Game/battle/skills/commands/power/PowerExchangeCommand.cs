/*
 * Sets the base power of two cards from each other's Power, unless a shield stops it: SpendShield
 * uses up the hidden state of an opposing card, and one spent shield cancels the exchange for
 * both.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Gives each of two cards the other's printed power as its base power.</summary>
    public sealed class PowerExchangeCommand : CommandBase
    {
        public PowerExchangeCommand(ModelBattle model, Card source, Card card1, Card card2)
            : base(model) => (Source, Card1, Card2) = (source, card1, card2);

        public Card Card1 { get; }
        public Card Card2 { get; }

        public override string Text => $"{Card1.Name}と{Card2.Name}のパワーを交換.";

        /// <summary>
        /// The |= keeps Removed true once either card has left, whatever card leaves later.
        /// </summary>
        public override void OnRemoveCardFromField(Card card) => Removed |= card == Card1 || card == Card2;

        protected override void Apply()
        {
            // Both calls run before the test, so two shielded cards both lose their shields, even
            // though one would have been enough.
            var isFirstShielded = SpendShield(Card1);
            var isSecondShielded = SpendShield(Card2);
            if (!isFirstShielded && !isSecondShielded)
            {
                Card1.SetBasePower(Card2.Power);
                Card2.SetBasePower(Card1.Power);
            }
        }

        private bool SpendShield(Card card)
        {
            // A hidden card on the same side as Source does not count as shielded: it keeps its
            // state and is exchanged.
            var isShielded = card.PlayerIndex != Source!.PlayerIndex && card.IsFieldState(UnitState.Hidden);
            if (isShielded)
            {
                card.ResetFieldState(UnitState.Hidden);
            }
            return isShielded;
        }
    }
}
