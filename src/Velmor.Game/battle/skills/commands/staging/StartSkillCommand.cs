/*
 * Calls GoNextSkill on the side and needs no battle model, so it uses the base constructor without
 * one.
 */
namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Starts a side's skill period afresh.</summary>
    public sealed class StartSkillCommand(PlayerData pData) : CommandBase
    {
        public PlayerData PData => pData;

        public override string Text => "スキル開始";

        protected override void Apply() => PData.GoNextSkill();
    }
}
