namespace Client.DataModel;

/// <summary>One sound file, as the sound viewer lists it.</summary>
public sealed record InstallDataRecord : IRecord<string>
{
    /// <summary>The file name with its extension.</summary>
    public string Id { get; init; } = "";
    public byte InstallType { get; init; }
    public byte LoadingType { get; init; }
    public string Path { get; init; } = "";
    public string Md5 { get; init; } = "";
}

/// <summary>The table of <see cref="InstallDataRecord"/>.</summary>
public sealed class InstallDataTable : StringTable<InstallDataRecord>;
