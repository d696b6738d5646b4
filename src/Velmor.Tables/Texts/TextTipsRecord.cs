namespace Client.DataModel;

/// <summary>One tip.</summary>
public sealed record TextTipsRecord : IRecord<string>
{
    public string Id { get; init; } = "";
    public string ja { get; init; } = "";
}

/// <summary>The table of <see cref="TextTipsRecord"/>.</summary>
public sealed class TextTipsTable : StringTable<TextTipsRecord>;
