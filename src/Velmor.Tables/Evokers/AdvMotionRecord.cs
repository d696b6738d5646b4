namespace Client.DataModel;

/// <summary>The animation state behind a motion name of the story scripts.</summary>
public sealed record AdvMotionRecord : IRecord<string>
{
    public string Id { get; init; } = "";
    public string CharacterName { get; init; } = "";
    public string ScriptName { get; init; } = "";
    public string StateName { get; init; } = "";
}

/// <summary>The table of <see cref="AdvMotionRecord"/>.</summary>
public sealed class AdvMotionTable : StringTable<AdvMotionRecord>;
