namespace Velmor.Backend;

/// <summary>The missions that last longer than a day.</summary>
internal sealed class MissionLog
{
    /// <summary>The progress of each achievement, by mission id.</summary>
    public Dictionary<long, int> Achievements { get; init; } = [];

    public HashSet<long> Received { get; init; } = [];

    /// <summary>The event story missions whose rewards were taken.</summary>
    public HashSet<long> EventReceived { get; init; } = [];

    /// <summary>The progress of the main missions of the current level, by mission id.</summary>
    public Dictionary<long, int> Main { get; init; } = [];

    public DateTime LastDailyChange { get; set; }
}

/// <summary>The counters of a released episode.</summary>
internal sealed record StoryProgress(long StoryId)
{
    public int StartCount { get; set; }
    public int ClearCount { get; set; }
    public int RetireCount { get; set; }
    public bool IsRunning { get; set; }
}

/// <summary>How many of each limited offer were bought in one period.</summary>
internal sealed class Purchases
{
    public int Period { get; init; }
    public Dictionary<long, int> Counts { get; init; } = [];
}
