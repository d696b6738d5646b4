/*
 * Sends a card on L or R back to its owner's library. The move is shown and given a short wait;
 * then the card loses its monster, leaves the field and goes back, and only after that is the
 * SkillManager told.
 */
using System.Collections;
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Shuffles a card on L or R back into its owner's library.</summary>
    public sealed class DropToLibraryCommand(ModelBattle model, Card source, Card target)
        : UnitCommand(model, source, target)
    {
        public override string Text => $"{Unit.Name}を山札に戻す.";

        protected override bool Applies => !IsOnC;

        protected override IEnumerable Act()
        {
            FireSoundAndEffect(Unit, GameData.BattleEffectAssetNameWhenBounce());
            Announce(Unit, "山札へ", GuardColor);
            yield return BasicWait();

            Unit.DetachMonster();
            Unit.Player.RemoveFieldCard(Unit);
            Unit.Player.Repatriation(Unit);
            SkillManager.OnRemoveCardFromField(Unit);
            // Comes after the removal here, while Banish calls it before.
            SkillManager.ExecuteWhenVanish(Source!, Unit, SkillManager.VanishByEffect, (int)UnitElement.Any);
            CountBounce();
        }
    }
}
