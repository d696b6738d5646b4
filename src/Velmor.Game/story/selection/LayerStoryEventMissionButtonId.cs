namespace Client.Scenes.Home.Story;

/// <summary>The buttons of the event missions.</summary>
public enum LayerStoryEventMissionButtonId
{
    None = 0,
    Receive = 1,
    Close = 2,
}
