namespace Client.Scenes.Home.Story;

/// <summary>The buttons of the episode screen, which keeps its own click.</summary>
public enum LayerStoryEpisodeButtonId
{
    None = 0,
    Episode = 1,
    Summary = 2,
    Close = 3,
}
