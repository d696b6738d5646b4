namespace Client.Scenes.Home.Story;

/// <summary>The kind of a story. Its name and its number are both part of file names.</summary>
public enum StoryType
{
    Main = 1,
    Event = 2,
    Tutorial = 3,
}
