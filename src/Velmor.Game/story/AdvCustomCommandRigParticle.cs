/*
 * Finds the MonsterSettings below the named character, inactive nodes included, and switches each
 * of its particle objects off and on again. Without a target, settings or particles the command
 * does nothing.
 */
using Client.Scenes.Battle;
using Kavo.Utility;
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>"RigParticle NAME": restarts the particle effects of a character's monster.</summary>
public sealed class AdvCustomCommandRigParticle(ScenarioRow row) : ScenarioCommand(row)
{
    public string Name { get; } = row.Arg(1);

    public override void DoCommand(ScenarioEngine engine)
    {
        if (
            AddCustomCommand.TargetOf(engine, Name)?.GetInChildren<MonsterSettings>(includeInactive: true)
            is not { Particles: { } particles }
        )
        {
            return;
        }
        foreach (var particle in particles)
        {
            // The order matters: ending on false would leave the effect hidden.
            GameHelper.SetActive(particle, false);
            GameHelper.SetActive(particle, true);
        }
    }
}
