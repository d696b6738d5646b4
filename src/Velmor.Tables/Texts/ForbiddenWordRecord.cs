namespace Client.DataModel;

/// <summary>A word that no name which other players see may hold, whatever its case and spacing.</summary>
public sealed record ForbiddenWordRecord : IRecord<string>
{
    /// <summary>The word itself; written with a space, a compound that matches however a name joins it.</summary>
    public string Id { get; init; } = "";
}

/// <summary>The table of <see cref="ForbiddenWordRecord"/>.</summary>
public sealed class ForbiddenWordTable : StringTable<ForbiddenWordRecord>;
