namespace Client.Scenes.BattleResult;

/// <summary>The buttons of the result screen. Each reports its member's name.</summary>
public enum BattleResultButtonId
{
    None = 0,
    FightLog = 1,
    FightLogClose = 2,
    Mission = 3,
    Home = 4,
    Retry = 5,
    Follow = 6,
}
