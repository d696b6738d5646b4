using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Client.DataModel.Settings;

namespace Client.DataModel;

/// <summary>Teaches the engine to read tables, and fills the backend's address into the settings table.</summary>
public static class ClientSettings
{
    public const string ResourcePath = "clientsettingstable";

    private const string ServerPlaceholder = "{server}";

    /// <summary>A setting that is the same in every environment; empty when it is missing.</summary>
    public static string GetShared(string key) =>
        Resources.Load<ClientSettingsTable>(ResourcePath)?[key]?.Elements.FirstOrDefault() ?? "";

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Any of the game's code may be the first to load a table.")]
    internal static void RegisterTableKind() => AssetKinds.Register(TableFormat.Kind, (asset, _) => Decode(asset));

    private static DataAsset Decode(AssetData asset)
    {
        var table = TableFormat.Decode(asset.Bytes);
        foreach (var elements in table.Rows.OfType<ClientSettingsRecord>().Select(record => record.Elements))
        {
            for (var i = 0; i < elements.Length; i++)
            {
                elements[i] = elements[i].Replace(ServerPlaceholder, App.ServerUrl, StringComparison.Ordinal);
            }
        }
        return table;
    }
}
