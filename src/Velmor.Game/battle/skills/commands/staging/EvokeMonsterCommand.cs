/*
 * Stages a summoned monster: pop-up and cue first, then the rig if the card has no monster yet,
 * then placing, effect, idle motion and log row. LoadRig must finish before CreateMonster, which
 * makes its object from the loaded rig.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Brings a field card's monster onto its place. Without its rig the card is played unseen.</summary>
    public sealed class EvokeMonsterCommand(ModelBattle model, Card card, Node locator, bool useSkill)
        : MonsterCommand(model, card)
    {
        private const string AppearanceCue = "effect0030000";

        public Node Locator => locator;

        /// <summary>Whether a skill put the card there, not its player.</summary>
        public bool UseSkill => useSkill;

        public override string Text => $"モンスター {Card.Name} を実体化する.";

        protected override IEnumerable Steps(StateStack state)
        {
            // A card that has left the field by now gets no cue, no monster and no log row.
            if (!Card.ContainsField())
            {
                yield break;
            }

            if (UseSkill)
            {
                FirePopUp(Locator, "召喚", Card.IsHostPlayer ? BlueColor : RedColor);
            }
            PlayCue(AppearanceCue);
            if (Card.Substance is null)
            {
                yield return LoadRig();
            }
            // A monster that the card already has is moved to the locator and not built anew. If
            // none can be created, the block is skipped, PlayIdle does nothing, and the summoning
            // is still logged.
            if ((Card.Substance ?? CreateMonster(MonsterMode.Field, GameHelper.Layer3)) is { } monster)
            {
                StandAt(monster, Locator);
                Card.AttachMonster(monster);
                FireEffect(Card, GameData.BattleEffectAssetNameAtMonsterAppearance(Card.PlayerIndex));
            }
            yield return null;

            PlayIdle();
            yield return BasicWait();
            Record(Card, FormattedFieldPlaceString(Card.FieldPlace, "【{0}】に召喚"));
        }
    }
}
