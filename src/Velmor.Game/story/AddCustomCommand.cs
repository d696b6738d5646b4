/*
 * Plugs the game's commands into the scenario engine: at boot one factory joins the handler list,
 * and it turns a command id and its scenario row into a command object.
 */
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>The game's own scenario commands, created by their exact names.</summary>
public sealed class AddCustomCommand : CustomCommandManager
{
    public const string RigParticle = "RigParticle";
    public const string ModelAnimationWait = "ModelAnimationWait";
    public const string SettingAnimatorLayerWeight = "SettingAnimatorLayerWeight";

    public override void OnBootInit()
    {
        // Delegates to the same static method compare equal, so a repeated boot doesn't list the
        // factory twice.
        if (!CreateCustomCommandHandlers.Contains(CreateCustomCommand))
        {
            CreateCustomCommandHandlers.Add(CreateCustomCommand);
        }
    }

    public override void OnClear() { }

    /// <summary>
    /// An id outside these three sets command to null. A new command needs a case here.
    /// </summary>
    public static void CreateCustomCommand(
        string id,
        ScenarioRow row,
        ScenarioEngine dataManager,
        out ScenarioCommand? command
    ) =>
        command = id switch
        {
            RigParticle => new AdvCustomCommandRigParticle(row),
            ModelAnimationWait => new AdvCustomCommandModelAnimationWait(row),
            SettingAnimatorLayerWeight => new AdvCustomCommandSettingAnimatorLayerWeight(row),
            _ => null,
        };

    /// <summary>The object that shows a character, or null when it is not on stage.</summary>
    public static Node? TargetOf(ScenarioEngine engine, string name) =>
        engine.Characters.Find(name)?.GraphicObjects is [var graphic, ..] ? graphic.TargetObject : null;
}
