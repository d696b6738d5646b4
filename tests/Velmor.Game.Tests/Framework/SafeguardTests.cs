/*
 * Covers the path check, the asset catalog and the string map. The first two work under a
 * temporary folder that each test instance creates and Dispose deletes; the catalog goes through a
 * real save and load there. The map tests stay in memory and watch how Count, Dirty and the lookup
 * change with each call.
 */
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Utility;

namespace Velmor.Game.Tests.Framework;

public sealed class SafeguardTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmor-safeguard");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("data/file", true)]
    [InlineData("data/sub/../file", true)]
    [InlineData("data", false)]
    [InlineData("data/", false)]
    [InlineData("data-old/file", false)]
    [InlineData("data/../data-old/file", false)]
    [InlineData("data/../../file", false)]
    [InlineData("", false)]
    public void Only_a_path_that_resolves_inside_the_folder_counts_as_inside(string relative, bool inside)
    {
        // "data-old" begins with the same letters as "data", so a bare prefix comparison would
        // wrongly pass it. Path.Combine leaves ".." in place, which means IsInside has to resolve
        // it.
        var folder = Path.Combine(_folder.FullName, "data");

        Assert.Equal(
            inside,
            FileHelper.IsInside(folder, relative.Length == 0 ? "" : Path.Combine(_folder.FullName, relative))
        );
    }

    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef", true)]
    [InlineData("Ab-_~9.x", true)]
    [InlineData("..", false)]
    [InlineData("../assetcatalog", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("", false)]
    public void A_catalog_whose_hashes_are_not_plain_file_names_is_refused(string hash, bool accepted)
    {
        // A bad hash is still written to disk; the refusal is expected on loading, and shows as
        // null here.
        var path = Path.Combine(_folder.FullName, "catalog");
        var catalog = new AssetCatalog { Version = "1" };
        catalog["tables"] = new AssetInfo("tables", hash, 10, 0);
        AssetBundleManager.SaveAssetCatalog(catalog, path);

        var read = AssetBundleManager.TryLoadAssetCatalog(path);

        Assert.Equal(accepted ? hash : null, read?["tables"]?.Hash);
    }

    [Fact]
    public void An_unsynced_entry_is_not_hidden_by_a_synced_one_after_it()
    {
        var map = new StringMap();
        Assert.Null(map["a"]);
        map.Add("a", "x");
        // An entry added without sync can be looked up but is not yet counted.
        Assert.Equal((0, true), (map.Count, map.Dirty));

        Assert.True(map.Add("b", "y", sync: true));
        Assert.False(map.Add("a", "z", sync: true));

        // The refused duplicate leaves "x" in place, and after the synced calls both entries count
        // and nothing is dirty.
        Assert.Equal((2, "x", "y", false), (map.Count, map["a"], map["b"], map.Dirty));
    }

    [Fact]
    public void Set_and_remove_keep_the_list_and_the_lookup_in_step()
    {
        var map = new StringMap();
        map.SetValue("b", "z");
        // SetValue adds a missing key and counts it at once, unlike a plain Add; on a present key
        // it overwrites.
        Assert.Equal((1, "z"), (map.Count, map["b"]));
        map.SetValue("b", "w");
        Assert.False(map.Remove("absent"));

        Assert.True(map.Remove("b", sync: true));
        Assert.Equal((0, null, 0), (map.Count, map["b"], map.GetList().Count));
    }
}
