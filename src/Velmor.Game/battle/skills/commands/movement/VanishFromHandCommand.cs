/*
 * Discards the given cards from one hand. They are sent off together, then dropped to the
 * graveyard and logged one by one, and at last the rest of the hand is laid out anew.
 */
using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Discards cards from a hand.</summary>
    public sealed class VanishFromHandCommand(ModelBattle model, PlayerData pData, Card[] targets) : CommandBase(model)
    {
        private const string DiscardText = "手札から破棄";

        public PlayerData PData => pData;
        public Card[] Targets => targets;

        public override string Text => "カードを破棄する.";

        protected override IEnumerable Steps(StateStack state)
        {
            // Without targets nothing is announced and no frame is spent.
            if (Targets.Length == 0)
            {
                yield break;
            }

            Announce(PData, DiscardText, Color.Black);
            Array.ForEach(Targets, PData.RequestVanish);
            do
            {
                yield return null;
            } while (PData.CountCardsInAnyMode() > 0);

            foreach (var card in Targets)
            {
                PData.DropToGraveyard(card, true);
                Record(card, DiscardText);
            }
            // Laid out once, after the last card has gone; the second wait holds the next command
            // back until the hand is at rest.
            PData.LayoutHand(null);
            do
            {
                yield return null;
            } while (PData.CountCardsInAnyMode() > 0);
        }
    }
}
