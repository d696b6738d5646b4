namespace Client.DataModel;

/// <summary>A place where battles are fought.</summary>
public sealed record BattleFieldRecord : IRecord<string>
{
    public string Id { get; init; } = "";
    public string debugLabel { get; init; } = "";
}

/// <summary>The table of <see cref="BattleFieldRecord"/>.</summary>
public sealed class BattleFieldTable : StringTable<BattleFieldRecord>;
