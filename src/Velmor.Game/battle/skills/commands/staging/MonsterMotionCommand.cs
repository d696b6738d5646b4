/*
 * Starts a motion on the main track, waits until its track entry is complete and then returns the
 * monster to its looping idle motion.
 */
using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Lets a card's monster, if it has one, play a motion once.</summary>
    public sealed class MonsterMotionCommand(ModelBattle model, Card card, string name) : MonsterCommand(model, card)
    {
        public string Name => name;
        public TrackEntry? Entry { get; private set; }

        public override string Text => $"モンスター {Card.Name} のモーション {Name} を再生.";

        protected override IEnumerable Steps(StateStack state)
        {
            Entry = Card.Substance?.SetAnimation(MainTrack, Name, false);
            do
            {
                // Without a monster Entry is null, so the command takes one frame and PlayIdle
                // does nothing.
                yield return null;
            } while (Entry is { IsComplete: false });
            PlayIdle();
        }
    }
}
