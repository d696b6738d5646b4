namespace Client.Scenes.BattleResult;

/// <summary>The one button of the arena staging: the whole screen, which reports "Tapped".</summary>
public enum BattleResultStagingArenaResultButtonId
{
    None = 0,
    Tapped = 1,
}
