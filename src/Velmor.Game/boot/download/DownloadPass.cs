using Kavo.AssetBundles;

namespace Client.Scenes.BootUp;

/// <summary>What one pass of the download has found and done.</summary>
internal sealed class DownloadPass(string masterVersion, string masterName)
{
    /// <summary>The asset version that the server reported, which is stored once the pass has succeeded.</summary>
    public string MasterVersion { get; } = masterVersion;

    /// <summary>The name of that version's catalog.</summary>
    public string MasterName { get; } = masterName;

    /// <summary>The version that the master catalog itself names.</summary>
    public string MasterCatalogVersion { get; set; } = "";

    public List<AssetInfo> Changed { get; } = [];

    public List<AssetInfo> Added { get; } = [];

    public List<AssetInfo> Deleted { get; } = [];

    /// <summary>The hashes of files that the changed entries had before.</summary>
    public List<string> Superseded { get; } = [];

    /// <summary>0 for success, -1 for failure.</summary>
    public int ErrorCode { get; set; }

    /// <summary>
    /// Compares the local catalog with the master. A file that is missing, or has another size than its entry gives,
    /// counts as changed.
    /// </summary>
    /// <returns>Whether anything differs.</returns>
    public bool Compare(string downloadRoot, AssetCatalog local, AssetCatalog master)
    {
        AssetCatalog.Diff(downloadRoot, local, master, Changed, Added, Deleted);
        var cutShort = SceneBootUp
            .FindMissingFiles(downloadRoot, local)
            .Where(info => master.Contains(info.Name) && !Changed.Contains(info));
        Changed.AddRange(cutShort);

        // The comparison gives a changed entry its new hash only; its file is checked against its new size too.
        foreach (var info in Changed)
        {
            info.Size = master[info.Name]!.Size;
        }
        return Changed.Count + Added.Count + Deleted.Count > 0;
    }

    /// <summary>The changed entries and the added ones, in random order.</summary>
    public List<AssetInfo> DownloadList() =>
        [
            .. Changed
                .Concat(Added)
                .Select(info => (Key: Chance.Value, Info: info))
                .OrderBy(pair => pair.Key)
                .Select(pair => pair.Info),
        ];
}
