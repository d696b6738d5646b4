/*
 * Plays a cut-in with a second monster built for the purpose, while the card's own stays on the
 * field. Steps first asks the field monster's settings whether there is a cut-in, then darkens the
 * shade, lets ShowCutIn build the copy and start its motion, waits for the end, destroys the copy
 * and fades back. Monster thus refers first to the field monster and then to the copy.
 */
using System.Collections;
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Darkens the field and shows a monster's own cut-in, when it has one.</summary>
    public sealed class InvokeMonsterCommand(ModelBattle model, Card card) : MonsterCommand(model, card)
    {
        private const string SkillMotion = "skill";
        private const float FadeRate = 2;
        private const float ShadeAlpha = 0.5f;

        public Node? RigNode { get; private set; }
        public Monster? Monster { get; private set; }
        public TrackEntry? Entry { get; private set; }

        public override string Text => $"モンスター {Card.Name} のインヴォーク演出を実行する.";

        /// <summary>
        /// Looked up through the field context at each use, so that context must exist while the
        /// command runs.
        /// </summary>
        private Image Shade => Model.FieldContext!.CutInRoot.Require<Image>();

        protected override IEnumerable Steps(StateStack state)
        {
            Monster = Card.Substance;
            // No monster, no settings and settings without the effect all end the command here,
            // before the shade is touched.
            if (Monster?.Node.Get<MonsterSettings>() is not { HasInvokeEffect: true })
            {
                yield break;
            }

            yield return LoadRig();
            Shade.Node.SetActive(true);
            yield return FadeShade(0, ShadeAlpha);

            ShowCutIn();
            yield return BasicWait();
            do
            {
                // At least one frame passes even when Entry is null, as it is when no copy could
                // be made; otherwise the loop lasts until the motion is complete.
                yield return null;
            } while (Entry is { IsComplete: false });
            GameHelper.Destroy(RigNode);
            RigNode = null;

            yield return FadeShade(ShadeAlpha, 0);
            // The shade is switched off only after it has faded from 0.5 back to 0, so it does not
            // vanish at a jump.
            Shade.Node.SetActive(false);
        }

        private IEnumerator FadeShade(float from, float to) =>
            Animate(FadeRate, timer => Shade.Color = Shade.Color.WithAlpha(Maths.Lerp(from, to, timer)))
                .GetEnumerator();

        private void ShowCutIn()
        {
            Monster = CreateMonster(MonsterMode.Invoke, GameHelper.UILayer);
            if (Monster is null)
            {
                return;
            }

            RigNode = Monster.Node;
            // Anchored to the cut-in's own locator; StandAt keeps the rig's scale, which the
            // change of parent would reset.
            StandAt(Monster, Model.FieldContext!.CutInMonster);
            foreach (var particles in RigNode.Get<MonsterSettings>()?.Particles ?? [])
            {
                particles.Node.SetActive(true);
            }
            Entry = Monster.SetAnimation(MainTrack, SkillMotion, false);

            var voice = GameData.UnitIdToVoiceName(Card.Id, 0);
            // The voice is optional: a monster without such a cue plays its motion in silence.
            if (CueManager.ExistsCue(CueSheets.MonsterSkill, voice))
            {
                VoiceManager.Play(CueSheets.MonsterSkill, voice);
            }
        }
    }
}
