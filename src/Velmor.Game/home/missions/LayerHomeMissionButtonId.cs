namespace Client.Scenes.Home;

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
