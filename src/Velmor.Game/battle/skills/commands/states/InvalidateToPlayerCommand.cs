/*
 * Fixes the order for the side-wide protections: each card on the field shows its protection
 * first, and Apply then stores it with the side. Subclasses supply both parts.
 */
using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Protects all of a side's cards for a period, and says so over each that stands on the field.</summary>
    public abstract class InvalidateToPlayerCommand(ModelBattle model, int period, PlayerData pData, int element)
        : CommandBase(model)
    {
        public int Period => period;
        public PlayerData PData => pData;
        public int Element => element;

        /// <summary>
        /// Counts from one, so index 0 reads Player1.
        /// </summary>
        protected string PlayerName => $"Player{PData.Index + 1}";

        protected abstract void ShowProtection(Card card, int element);

        protected override IEnumerable Steps(StateStack state)
        {
            yield return PopUpCoroutine_(PData.LCard, Element);
            yield return PopUpCoroutine_(PData.RCard, Element);
            yield return PopUpCoroutine_(PData.CCard, Element);
            // Must stay last: the subclasses ask each card whether it is protected already, and an
            // earlier Apply could make that answer true for all.
            Apply();
        }

        private IEnumerator PopUpCoroutine_(Card? card, int element)
        {
            // An empty place is skipped without a pop-up.
            if (card is not null)
            {
                ShowProtection(card, element);
            }
            yield break;
        }
    }
}
