namespace Client.Scenes.Home.Story;

/// <summary>The screens that the story top hosts, one at a time.</summary>
public enum StoryChildLayer
{
    MainLayer = 0,
    EventLayer = 1,
    EventListLayer = 2,
}
