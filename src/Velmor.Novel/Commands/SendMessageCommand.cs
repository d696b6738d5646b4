namespace Velmor.Novel;

/// <summary>"@message NAME ARG ...": hands the row to the game's receivers, and holds while one asks it to.</summary>
public sealed class SendMessageCommand(ScenarioRow row) : ScenarioCommand(row)
{
    /// <summary>Set when the message is sent; a receiver clears it to let the scenario go on.</summary>
    public bool IsWait { get; set; }

    /// <summary>The message's name, the row's first argument.</summary>
    public string MessageName => Row.Arg(1);

    public override void DoCommand(ScenarioEngine engine)
    {
        IsWait = true;
        foreach (var receiver in engine.MessageReceivers)
        {
            receiver.OnDoCommand(this);
        }
    }

    public override bool Wait(ScenarioEngine engine)
    {
        foreach (var receiver in engine.MessageReceivers)
        {
            receiver.OnWait(this);
        }
        if (engine.MessageReceivers.Count == 0)
        {
            IsWait = false;
        }
        return IsWait;
    }
}
