/*
 * Plays out what happens to a command's target when it is shielded, immune or banished, as
 * coroutines that mix effects, waits, log records and changes to the battle. They work on the
 * command's Source and Target, which must both be set before a coroutine other than
 * HiddenCoroutine runs. Nothing happens until a coroutine is stepped through, and each step runs
 * up to the next yield.
 */
using System.Collections;
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    // What may become of the target of a command: shielded, immune or banished.
    public partial class CommandBase
    {
        private const string VanishText = "送還";
        private const string ImmuneText = "無効";

        /// <summary>Whether this device's side is acting on the opponent's card: what the battle's statistics count.</summary>
        protected bool IsHostOnOpponent => Source!.IsHostPlayer && !Target!.IsHostPlayer;

        /// <summary>Whether the target is Hidden from the command, as it is once from the opposing side.</summary>
        public bool IsFireHidden() =>
            Source is not null
            && Target is not null
            && Source.Player != Target.Player
            && Target.IsFieldState(UnitState.Hidden);

        public IEnumerator HiddenCoroutine()
        {
            // Tested again here, so the coroutine can be run without a check and ends at once,
            // without a wait, when nothing is hidden.
            if (!IsFireHidden())
            {
                yield break;
            }

            // The state is given up before the first wait, so the same cover does not serve again
            // meanwhile.
            Target!.ResetFieldState(UnitState.Hidden);
            FireEffect(Target, GameData.BattleEffectAssetNameWhenShield());
            FirePopUp(Target, "隠密", StateColor((int)UnitState.Hidden));
            yield return BasicWait();

            CountGuard();
            Record(Target, "隠密で無効化");
        }

        /// <summary>
        /// Makes no check of its own; the caller must already know that the target is immune.
        /// </summary>
        public IEnumerator InvalidDamageOrEffectCoroutine()
        {
            FireSoundAndEffect(Target!, GameData.BattleEffectAssetNameWhenShield());
            FirePopUp(Target, ImmuneText, GuardColor);
            yield return BasicWait();

            Record(Target, ImmuneText);
            CountGuard();
        }

        public IEnumerator VanishWithDamageCoroutine()
        {
            CountVanish();
            // Fetched before the card is dropped; without a Substance it is null.
            var monster = Target!.Substance?.Node;
            var color = ElementColor((int)UnitElement.Any);
            FireEffectAndPopUp(monster, GameData.BattleEffectAssetNameWhenDrop(), monster, VanishText, color);
            Record(Target, VanishText);
            Target.Player.DropToGraveyard(Target, true);
            yield return null;
        }

        public IEnumerator VanishWithEffectCoroutine(int element)
        {
            CountVanish();
            FireSoundAndEffect(Target!, GameData.BattleEffectAssetNameWhenVanish(element));
            FirePopUp(Target, VanishText, ElementColor(element));
            Record(Target, FormattedElementString(element, ElementTag + "で") + VanishText);
            // The card stays in place through both waits and is dropped only after the second
            // effect starts.
            yield return BasicWait();
            yield return BasicWait();

            FireSoundAndEffect(Target!, GameData.BattleEffectAssetNameWhenDrop());
            Target!.Player.DropToGraveyard(Target, true);
            yield return null;
        }

        /// <summary>
        /// Counts only when the opponent's card acts on the host's, the reverse of
        /// IsHostOnOpponent.
        /// </summary>
        private void CountGuard()
        {
            if (!Source!.IsHostPlayer && Target!.IsHostPlayer)
            {
                Model.IncGuardCount();
            }
        }

        private void CountVanish()
        {
            // The target's side counts every vanish, while the model's statistic below takes only
            // those the host inflicts on the opponent.
            Target!.Player.AddVanishCount(1);
            if (IsHostOnOpponent)
            {
                Model.IncVanishCount();
            }
        }
    }
}
