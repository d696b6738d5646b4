/*
 * Sets the card's gained power to zero, between firing the effect and announcing the loss, without
 * a wait of its own.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Takes away the power that a card has gained.</summary>
    public sealed class BuffInvalidateCommand(ModelBattle model, Card source, Card target)
        : UnitCommand(model, source, target)
    {
        public override string Text => $"{Unit.Name}のバフを無効化.";

        protected override void Apply()
        {
            FireSoundAndEffect(Unit, GameData.BattleEffectAssetNameWhenBuffInvalid());
            // Sets and does not subtract, so the amount gained before makes no difference.
            Unit.SetBuffPower(0);
            Announce(Unit, "パワー+無効", GuardColor);
        }
    }
}
