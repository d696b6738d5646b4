namespace Client.DataModel;

/// <summary>A motion of the evoker on the home screen.</summary>
public sealed record HomeMotionRecord : IRecord<string>
{
    public string Id { get; init; } = "";
    public int EvokerId { get; init; }

    /// <summary>"Entree" or "Touch".</summary>
    public string TriggerType { get; init; } = "";

    /// <summary>Empty for any time, else a daily window such as "05:00-11:00".</summary>
    public string TimeSchedule { get; init; } = "";
    public string StateName { get; init; } = "";
    public string VoiceName { get; init; } = "";
}

/// <summary>The table of <see cref="HomeMotionRecord"/>.</summary>
public sealed class HomeMotionTable : StringTable<HomeMotionRecord>;
