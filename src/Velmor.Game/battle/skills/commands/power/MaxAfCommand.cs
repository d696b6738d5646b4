/*
 * Announces a change of the maximum in a colour chosen by its sign, then hands the signed value to
 * the side; Show uses one name for both the cue and the effect.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Raises or lowers a side's maximum AF.</summary>
    public sealed class MaxAfCommand(ModelBattle model, PlayerData pData, int value) : CommandBase(model)
    {
        public PlayerData PData => pData;
        public int Value => value;

        public override string Text => $"最大魔力に{Value}加算.";

        protected override void Apply()
        {
            // Zero takes neither branch, so nothing is shown, though AddMaxAf is still called with
            // it.
            if (Value > 0)
            {
                Show(GameData.BattleEffectAssetNameWhenAfPlus(), BlueColor);
            }
            else if (Value < 0)
            {
                Show(GameData.BattleEffectAssetNameWhenAfMinus(), RedColor);
            }
            PData.AddMaxAf(Value);
        }

        private void Show(string effect, Color color)
        {
            PlayCue(effect);
            FireEffect(PData, effect);
            // The format writes the sign both ways: 3 reads +3 and -2 reads -2.
            Announce(PData, Invariant($"魔力{Value:+0;-0}"), color);
        }
    }
}
