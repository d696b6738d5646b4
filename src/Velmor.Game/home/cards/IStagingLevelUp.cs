namespace Client.Scenes.Home.Card;

/// <summary>The screen below the level-up staging, which refreshes itself when the staging starts.</summary>
public interface IStagingLevelUp
{
    void UpdateLevelUp();
}
