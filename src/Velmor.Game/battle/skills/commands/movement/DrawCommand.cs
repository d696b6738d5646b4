/*
 * Draws for one side, or for both in step. Steps picks the sides and runs DrawFor, which in each
 * of Count rounds lets the sides draw or burn, waits for the moves to end and settles the cards. A
 * draw by a skill is added to the counts at the end, and only when it is for one side.
 */
using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Lets one side, or both at once, draw. A card drawn to a full hand is burnt.</summary>
    public class DrawCommand(ModelBattle model, PlayerData? pData, int count, bool useSkill) : CommandBase(model)
    {
        public DrawCommand(ModelBattle model, int count, bool useSkill)
            : this(model, null, count, useSkill) { }

        /// <summary>Null for both sides.</summary>
        public PlayerData? PData => pData;
        public int Count => count;

        /// <summary>Whether the draw is counted as a skill's.</summary>
        public bool UseSkill => useSkill;

        public override string Text => $"カードを{Count}枚ドロー.";

        protected override IEnumerable Steps(StateStack state)
        {
            yield return PData is null ? RoutineDrawBothPlayers_() : RoutineDrawSpecifiedPlayer_();
            if (PData is null || !UseSkill)
            {
                yield break;
            }

            // Adds the full Count, burnt cards included, whereas the model's counter is called
            // once for the whole command.
            PData.AddDrawCount(Count);
            if (PData.IsHost)
            {
                Model.IncDrawCountBySkill();
            }
        }

        /// <returns>The card if it is burnt, or null.</returns>
        private static Card? DrawOrBurn(PlayerData side)
        {
            // Asked anew in each round: with one free place and a Count of 3, the first card is
            // drawn and the next two are burnt.
            if (side.IsHandFilled)
            {
                return side.TakeAndVanish();
            }

            side.RequestDraw();
            return null;
        }

        private static void Settle(PlayerData side, Card? burnt)
        {
            // Null stands for a normal draw. A burnt card raises the drop count by 1 instead of
            // going to the hand.
            if (burnt is null)
            {
                side.PutMoveCardsInHand();
                side.LayoutHand(null);
            }
            else
            {
                side.AddDropCount(1);
                side.Inactive(burnt);
            }
        }

        private IEnumerator RoutineDrawSpecifiedPlayer_() => DrawFor([PData!]);

        private IEnumerator RoutineDrawBothPlayers_() => DrawFor([Model.P1Data, Model.P2Data]);

        private IEnumerator DrawFor(PlayerData[] sides)
        {
            for (var drawn = 0; drawn < Count; drawn++)
            {
                // The sides start together and share one wait. The results keep the order of the
                // sides, on which the Zip below relies.
                var burnt = Array.ConvertAll(sides, DrawOrBurn);
                do
                {
                    yield return null;
                } while (Array.Exists(sides, side => side.CountCardsInAnyMode() > 0));

                foreach (var (side, card) in sides.Zip(burnt))
                {
                    Settle(side, card);
                }
            }
        }
    }
}
