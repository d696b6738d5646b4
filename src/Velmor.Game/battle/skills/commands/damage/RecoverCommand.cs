/*
 * Heals a card in one go, without a wait: UnitCommand reaches Apply through Act once the Hidden
 * check has let the command through.
 */
using Client.DataModel;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Heals all the damage on a card.</summary>
    public sealed class RecoverCommand(ModelBattle model, Card source, Card target) : UnitCommand(model, source, target)
    {
        private static readonly Color HealColor = UIHelper.BlendColor(0, 229, 159);

        public override string Text => $"{Unit.Name}を回復する.";

        protected override void Apply()
        {
            FireSoundAndEffect(Unit, GameData.BattleEffectAssetNameWhenRecover());
            // Clears any amount, so an undamaged card is announced as healed too.
            Unit.SetDamage(0);
            Announce(Unit, "ダメージ値回復", HealColor);
        }
    }
}
