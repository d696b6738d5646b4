namespace Client.DataModel;

/// <summary>One text shown to the player.</summary>
public sealed record TextRecord : IRecord<string>
{
    public string Id { get; init; } = "";
    public string ja { get; init; } = "";
}

/// <summary>The table of <see cref="TextRecord"/>.</summary>
public sealed class TextTable : StringTable<TextRecord>;
