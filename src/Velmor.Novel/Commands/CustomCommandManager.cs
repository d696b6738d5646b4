namespace Velmor.Novel;

/// <summary>
/// Creates the game's own commands by name. The game derives from it; the player calls the hooks when it boots and
/// when it clears.
/// </summary>
public class CustomCommandManager : Component
{
    public delegate void CreateCustomCommandHandler(
        string id,
        ScenarioRow row,
        ScenarioEngine dataManager,
        out ScenarioCommand? command
    );

    public List<CreateCustomCommandHandler> CreateCustomCommandHandlers { get; } = [];

    public virtual void OnBootInit() { }

    public virtual void OnClear() { }

    /// <summary>The first command that a handler creates for the row, or null.</summary>
    public ScenarioCommand? Create(ScenarioRow row, ScenarioEngine engine)
    {
        foreach (var handler in CreateCustomCommandHandlers)
        {
            handler(row.Command, row, engine, out var command);
            if (command is not null)
            {
                return command;
            }
        }
        return null;
    }
}
