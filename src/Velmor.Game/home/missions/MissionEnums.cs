namespace Client.Scenes.Home;

/// <summary>The kinds of a player's missions.</summary>
public enum MissionType
{
    None = 0,
    Achievement = 1,
    Daily = 2,

    /// <summary>A daily slot that waits for its mission, shown as a placeholder.</summary>
    Stock = 3,
    Rank = 4,
}

/// <summary>How a mission's count grows.</summary>
public enum MissionReceiveType
{
    /// <summary>Over many fights.</summary>
    Accumulation = 1,

    /// <summary>Within one fight.</summary>
    OneFightOnly = 2,
}

/// <summary>The clicks of the mission screen and of its tabs.</summary>
public enum LayerHomeMissionButtonId
{
    None,
    Change,
    Receive,
    MainWindow,
    DailyWindow,
    AchievementWindow,
    Close,
}

/// <summary>The tabs of the mission screen, and the request to close it.</summary>
public enum MissionChildLayer
{
    Main,
    Daily,
    Achievement,
    Close,
}
