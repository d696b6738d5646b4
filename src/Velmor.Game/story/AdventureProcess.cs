namespace Client.Scenes.Adventure;

/// <summary>Which stretch of an episode plays next.</summary>
public enum AdventureProcess
{
    PlayStory = 0,
    BattleAfterStory = 1,
}
