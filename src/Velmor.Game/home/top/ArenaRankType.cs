namespace Client.Scenes.Home;

/// <summary>The class of an arena rank: the rank value divided by ten.</summary>
public enum ArenaRankType
{
    Rookie = 1,
    C = 2,
    B = 3,
    A = 4,
    S = 5,
    Meister = 10,
}
