namespace Client.DataModel;

/// <summary>The current version of a story voice cue sheet.</summary>
public sealed record AdvVoiceVersionRecord : IRecord<string>
{
    public string Id { get; init; } = "";
    public int Vesion { get; init; }
}

/// <summary>The table of <see cref="AdvVoiceVersionRecord"/>.</summary>
public sealed class AdvVoiceVersionTable : StringTable<AdvVoiceVersionRecord>;
