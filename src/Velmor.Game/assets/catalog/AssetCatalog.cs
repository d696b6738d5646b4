using System.Diagnostics.CodeAnalysis;

namespace Kavo.AssetBundles;

/// <summary>Lists the files of one version of the content: all that the server has, or what has been downloaded.</summary>
public sealed class AssetCatalog
{
    public const int Complete = 0;

    /// <summary>The status of a catalog that covers only what the tutorial needs.</summary>
    public const int Partial = 1;

    public string Version { get; set; } = "";
    public int Status { get; set; }
    public Dictionary<string, AssetInfo> Items { get; } = [];

    public int Count => Items.Count;
    public IEnumerable<string> Keys => Items.Keys;
    public IEnumerable<AssetInfo> Values => Items.Values;

    [DisallowNull]
    public AssetInfo? this[string name]
    {
        get => Items.GetValueOrDefault(name);
        set => Items[name] = value;
    }

    /// <summary>
    /// Finds what differs between two catalogs; a file that is missing counts as changed. The changed entries are the
    /// old catalog's own, and are given their new hash.
    /// </summary>
    /// <returns>Whether anything differs.</returns>
    public static bool Diff(
        string downloadRoot,
        AssetCatalog oldCatalog,
        AssetCatalog newCatalog,
        List<AssetInfo> changed,
        List<AssetInfo> added,
        List<AssetInfo> deleted
    )
    {
        oldCatalog.ResetMark();
        newCatalog.ResetMark();
        foreach (var latest in newCatalog.Values)
        {
            if (oldCatalog[latest.Name] is not { } known)
            {
                added.Add(new AssetInfo(latest));
                continue;
            }

            known.Mark = latest.Mark = true;
            if (known.Hash != latest.Hash || !File.Exists(downloadRoot + latest.Hash))
            {
                known.Hash = latest.Hash;
                changed.Add(known);
            }
        }
        deleted.AddRange(oldCatalog.Values.Where(info => !info.Mark));
        return changed.Count + added.Count + deleted.Count > 0;
    }

    public void Add(AssetInfo info) => Items.Add(info.Name, info);

    public bool Remove(AssetInfo info) => Remove(info.Name);

    public bool Remove(string name) => Items.Remove(name);

    public bool Contains(string name) => Items.ContainsKey(name);

    public void ResetMark()
    {
        foreach (var info in Values)
        {
            info.Mark = false;
        }
    }
}
