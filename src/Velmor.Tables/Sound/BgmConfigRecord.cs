namespace Client.DataModel;

/// <summary>A piece of music that the player can choose for the home or for battles.</summary>
public sealed record BgmConfigRecord : IRecord<long>
{
    public long Id { get; init; }
    public int IndexInOption { get; init; }
    public string CueSheetName { get; init; } = "";
    public string CueName { get; init; } = "";
    public string Name { get; init; } = "";
}

/// <summary>The table of <see cref="BgmConfigRecord"/>.</summary>
public sealed class BgmConfigTable : NumberTable<BgmConfigRecord>;
