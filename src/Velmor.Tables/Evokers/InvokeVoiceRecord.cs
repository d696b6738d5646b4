namespace Client.DataModel;

/// <summary>What an evoker says when a certain card is invoked.</summary>
public sealed record InvokeVoiceRecord : IRecord<string>
{
    public string Id { get; init; } = "";
    public int EvokerId { get; init; }
    public long UnitId { get; init; }
    public string CueSheet { get; init; } = "";
    public string CueName { get; init; } = "";
}

/// <summary>The table of <see cref="InvokeVoiceRecord"/>.</summary>
public sealed class InvokeVoiceTable : StringTable<InvokeVoiceRecord>;
