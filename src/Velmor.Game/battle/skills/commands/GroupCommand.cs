using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Runs its children in order.</summary>
    public sealed class GroupCommand : CommandBase
    {
        public GroupCommand(Card? target = null) => Target = target;

        public override string Text => "[Group]";

        protected override IEnumerable Steps(StateStack state)
        {
            // By index: a passive skill that fires another adds to the pool's root while that is running.
            for (var i = 0; i < Children.Count; i++)
            {
                yield return Children[i].Routine(state);
            }
        }
    }
}
