using System.Collections;
using Kavo.Process;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>One step of a skill, staged over as many frames as it needs.</summary>
    public interface ICommand
    {
        /// <summary>The command's line in a dump of its tree.</summary>
        string Text { get; }

        bool IsRemoved { get; }

        void SetParent(CommandBase? parent);

        IEnumerator Routine(StateStack state);

        void Dump(ref string output, string indent);
    }
}
