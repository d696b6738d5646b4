/*
 * Hands the two names unchanged to SoundManager; Apply starts the sound and does not wait for its
 * end, so a following wait has to be its own command.
 */
using Kavo.Media.Cues;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Plays a sound effect.</summary>
    public sealed class PlaySECommand(ModelBattle model, string cueSheetName = "", string cueName = "")
        : CommandBase(model)
    {
        public string CueSheetName => cueSheetName;
        public string CueName => cueName;

        public override string Text => $"{CueSheetName}/{CueName} を再生する.";

        protected override void Apply() => SoundManager.Play(CueSheetName, CueName);
    }
}
