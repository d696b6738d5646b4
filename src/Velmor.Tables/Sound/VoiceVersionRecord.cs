namespace Client.DataModel;

/// <summary>The version of a voice file.</summary>
public sealed record VoiceVersionRecord : IRecord<string>
{
    public string Id { get; init; } = "";
    public string Version { get; init; } = "";
}

/// <summary>The table of <see cref="VoiceVersionRecord"/>.</summary>
public sealed class VoiceVersionTable : StringTable<VoiceVersionRecord>;
