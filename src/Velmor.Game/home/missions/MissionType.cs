namespace Client.Scenes.Home;

/// <summary>The kinds of mission. A stock mission is a free place in the daily list.</summary>
public enum MissionType
{
    Achievement = 1,
    Daily = 2,
    Stock = 3,
    Rank = 4,
}

/// <summary>How a mission's count grows: over many battles, or within one.</summary>
public enum MissionReceiveType
{
    Accumulation = 1,
    OneFightOnly = 2,
}
