/*
 * Adds to a side's drop count at once, with a cue, a pop-up and a log row, but no effect.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Raises a side's drop count.</summary>
    public sealed class DropCountCommand(ModelBattle model, PlayerData pData, int count) : CommandBase(model)
    {
        public PlayerData PData => pData;
        public int Count => count;

        public override string Text => $"ドロップ数に{Count}を加算.";

        protected override void Apply()
        {
            PlayCue(GameData.BattleEffectAssetNameWhenAfPlus());
            PData.AddDropCount(Count);
            // Shows the amount added, not the new total: 2 reads ドロップ+2.
            Announce(PData, Invariant($"ドロップ+{Count}"), CardGainColor);
        }
    }
}
