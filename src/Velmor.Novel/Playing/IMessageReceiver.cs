namespace Velmor.Novel;

/// <summary>A part of the game that hears the scenario's "@message" rows, by their first argument.</summary>
public interface IMessageReceiver
{
    void OnDoCommand(SendMessageCommand command);

    /// <summary>Asked every frame after the message; a receiver that clears the wait flag lets the scenario go on.</summary>
    void OnWait(SendMessageCommand command);
}
