namespace Client.DataModel.Settings;

/// <summary>A setting that differs between the server environments.</summary>
public sealed record ClientSettingsRecord : IRecord<string>
{
    public string Id { get; init; } = "";

    /// <summary>One value for each environment index.</summary>
    public string[] Elements { get; init; } = ["", "", "", "", "", ""];
}

/// <summary>The table of <see cref="ClientSettingsRecord"/>.</summary>
public sealed class ClientSettingsTable : StringTable<ClientSettingsRecord>;
