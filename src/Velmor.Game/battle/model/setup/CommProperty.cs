namespace Client.DataModel;

/// <summary>The relay player properties of a battle. Their names are the keys.</summary>
public enum CommProperty
{
    None = 0,
    PlayerProfile = 1,
    BattlePhase = 2,
    LibraryIndexes = 3,
    PlayerData = 4,
    Mulligan = 5,
    RandomCount = 6,
}
