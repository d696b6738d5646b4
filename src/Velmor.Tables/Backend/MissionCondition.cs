namespace Client.DataModel;

/// <summary>
/// What a mission counts. Where a mission names an element, a rarity, a grimoire or a rank, that is its first
/// sub-condition, and 0 stands for any.
/// </summary>
public enum MissionCondition
{
    None = 0,
    FightBattles = 1,
    WinBattles = 2,
    WinRankedBattles = 3,
    WinWithoutLosingLife = 4,
    SpendAf = 5,
    WinWithEvokerOfElement = 6,
    BanishEnemies = 7,
    TakeLives = 8,
    DealDamageOfElement = 9,
    DrawCardsBySkill = 10,
    ReturnEnemies = 11,
    BlockSkills = 12,
    GainPower = 13,

    /// <summary>The highest total power of one turn.</summary>
    ReachTotalPower = 14,

    LevelUpCards = 15,
    DecomposeCards = 16,
    PlayCardsOfElement = 17,
    SummonCardsOfRarity = 18,
    FollowPlayers = 19,
    ClearStories = 20,
    OpenGrimoiresOfKind = 21,

    /// <summary>Counts 1 once the rank, or a higher one, is held.</summary>
    ReachArenaRank = 23,

    /// <summary>Reads the event story episode that the first sub-condition names to its end.</summary>
    ReadEventStory = 24,
}
