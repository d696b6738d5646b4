namespace Client.DataModel;

/// <summary>One number of the backend's rules.</summary>
public sealed record RuleRecord : IRecord<string>
{
    public string Id { get; init; } = "";
    public long Value { get; init; }
}

/// <summary>The table of <see cref="RuleRecord"/>.</summary>
public sealed class RuleTable : StringTable<RuleRecord>, IBackendTable;
