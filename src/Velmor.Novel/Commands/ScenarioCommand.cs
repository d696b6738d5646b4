namespace Velmor.Novel;

/// <summary>What a row does when the scenario reaches it. The scenario waits while <see cref="Wait"/> says so.</summary>
public abstract class ScenarioCommand(ScenarioRow row)
{
    public ScenarioRow Row => row;
    public string CommandName => row.Command;

    /// <summary>Runs once when the scenario reaches the row.</summary>
    public abstract void DoCommand(ScenarioEngine engine);

    /// <summary>Asked every frame after <see cref="DoCommand"/>; true holds the scenario.</summary>
    public virtual bool Wait(ScenarioEngine engine) => false;
}
