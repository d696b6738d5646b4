/*
 * Holds up the command sequence by yielding a shared wait as its only step; it changes no battle
 * data and needs no model.
 */
using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Lets game time pass.</summary>
    public sealed class WaitForSecondsCommand(float timer) : CommandBase
    {
        public float Timer => timer;

        public override string Text => Invariant($"{Timer}秒待つ.");

        protected override IEnumerable Steps(StateStack state)
        {
            yield return SharedCoroutines.WaitForSeconds(Timer);
        }
    }
}
