/*
 * Looks up the character's animator, inactive nodes included, and hands the row's weight unchanged
 * to the first animation layer of the given name. An empty name, a missing animator or an unknown
 * layer changes nothing.
 */
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>"SettingAnimatorLayerWeight NAME LAYER WEIGHT": sets how much an animation layer of a character counts.</summary>
public sealed class AdvCustomCommandSettingAnimatorLayerWeight(ScenarioRow row) : ScenarioCommand(row)
{
    public override void DoCommand(ScenarioEngine engine)
    {
        var name = Row.Arg(1);
        var layerName = Row.Arg(2);
        var weight = Row.ArgFloat(3);
        if (
            name.Length == 0
            || AddCustomCommand.TargetOf(engine, name)?.GetInChildren<StateAnimator>(includeInactive: true)
                is not { } animator
        )
        {
            return;
        }
        for (var layer = 0; layer < animator.LayerCount; layer++)
        {
            // The name must match exactly, upper and lower case included.
            if (animator.GetLayerName(layer) == layerName)
            {
                animator.SetLayerWeight(layer, weight);
                return;
            }
        }
    }
}
