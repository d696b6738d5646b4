using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>Hears the scenario's messages: "BattleSet" names the story battle that follows this part.</summary>
public sealed class AdvCustomReceiveMessage : Component, IMessageReceiver
{
    public const string BattleSetMessage = "BattleSet";
    public const string DebugLogMessage = "DebugLog";

    public ScenarioEngine? Engine { get; set; }
    public LayerAdventure? MainLayer { get; set; }

    public void OnDoCommand(SendMessageCommand command)
    {
        switch (command.MessageName)
        {
            case BattleSetMessage:
                BattleSet(command);
                break;
            case DebugLogMessage:
                DebugLog(command);
                break;
        }
    }

    /// <summary>A message never holds the scenario.</summary>
    public void OnWait(SendMessageCommand command) => command.IsWait = false;

    /// <summary>Arguments: the opponent's deck, the opponent's evoker, and the label to go on at after the battle.</summary>
    public void BattleSet(SendMessageCommand command)
    {
        var row = command.Row;
        MainLayer?.SetBattleData(row.ArgInt(3), row.ArgInt(2), row.Arg(4));
    }

    public static void DebugLog(SendMessageCommand command) { }
}
