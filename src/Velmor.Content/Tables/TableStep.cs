/*
 * Encodes the tables that are not for the backend and adds them as assets. The client settings go
 * only into the program, the other four types named below go into both the program and the
 * archive, and the rest go only into the archive.
 */
using Client.DataModel;
using Client.DataModel.Settings;
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>Puts the master tables into their archive, and those that a first start needs into the program.</summary>
public sealed class TableStep : IContentStep
{
    private const string ArchiveName = "clienttables";

    public void Run(ContentBuild build)
    {
        foreach (var table in build.Tables.Data.Tables.Where(table => table is not IBackendTable))
        {
            var asset = new AssetData(table.Name, TableFormat.Kind, TableFormat.Encode(table));
            // The whole folder stands as the place, since one table's rows can come from several
            // files.
            var location = new SourceLocation("tables");
            if (table is not ClientSettingsTable)
            {
                build.AddAsset(ArchiveName, asset, location);
            }
            if (table is ClientSettingsTable or TextTable or DialogPresetTable or DeckDataTable or InstallDataTable)
            {
                build.AddAsset(ContentBuild.BuiltIn, asset, location);
            }
        }
    }
}
