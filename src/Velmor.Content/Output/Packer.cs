/*
 * Gathers the whole output in one dictionary, which starts as a copy of the build's plain files.
 * Pack adds the built-in resources, then encodes the archives and passes them with the loose
 * downloads to PackCatalog, which stores each under its hash and derives the version from the full
 * list. The master data goes in last.
 */
using System.Text;
using Client.DataModel;
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>Turns what the steps added into the files of the output folder.</summary>
internal sealed class Packer(ContentBuild build)
{
    private readonly Dictionary<string, byte[]> _files = new(build.PlainFiles);

    /// <summary>The files, by their path below the output folder.</summary>
    public IReadOnlyDictionary<string, byte[]> Pack()
    {
        PackBuiltIns();
        PackCatalog([.. PackArchives(), .. LooseEntries()]);
        _files[MasterData.FileName] = build.Tables.Data.Encode();
        return _files;
    }

    private void PackBuiltIns()
    {
        foreach (var resource in build.Archive(ContentBuild.BuiltIn).Assets.GroupBy(asset => asset.Name))
        {
            var path = $"{ContentBuild.BuiltIn}/{resource.Key}{Resources.Extension}";
            _files[path] = ArchiveFormat.Write(resource.Key, [.. resource]);
        }
    }

    private List<CatalogEntry> PackArchives()
    {
        var drafts = build.Archives.Where(draft => draft.Name != ContentBuild.BuiltIn).ToList();
        // Archives are encoded in parallel, but AsOrdered keeps the results in the drafts' order.
        // The Zip below relies on it to pair each draft with its own hash.
        var entries = drafts.AsParallel().AsOrdered().Select(draft => ArchiveEntry(draft.Name, draft.Assets)).ToList();
        List<ArchiveManifest.Entry> listed = [];
        foreach (var (draft, entry) in drafts.Zip(entries))
        {
            listed.Add(new ArchiveManifest.Entry(draft.Name, entry.Hash, draft.Dependencies));
            if (draft.IsServedByName)
            {
                // This copy is in addition to the one that PackCatalog stores under the hash.
                AddAssetFile(draft.Name, entry.Bytes);
            }
        }
        // The manifest can only be encoded now, since it holds the finished archives' hashes. It
        // heads the catalog but does not list itself.
        return [ArchiveEntry(ContentLayout.Platform, [new ArchiveManifest(listed).Encode()]), .. entries];
    }

    private static CatalogEntry ArchiveEntry(string name, IReadOnlyList<AssetData> assets) =>
        new(name, ArchiveFormat.Write(name, assets), IsArchive: true);

    /// <summary>
    /// Sorting by name keeps the version independent of the order in which downloads were added.
    /// </summary>
    private IEnumerable<CatalogEntry> LooseEntries() =>
        build
            .Downloads.OrderBy(file => file.Key, StringComparer.Ordinal)
            .Select(file => new CatalogEntry(file.Key, file.Value, IsArchive: false));

    private void PackCatalog(IReadOnlyList<CatalogEntry> entries)
    {
        foreach (var sameHash in entries.GroupBy(entry => entry.Hash))
        {
            AddAssetFile(sameHash.Key, sameHash.First().Bytes);
            if (sameHash.Count() > 1)
            {
                // They would share one file on the device, and deleting one would delete the other.
                var names = string.Join(" and ", sameHash.Select(entry => entry.Name));
                build.Fault(new SourceLocation("."), $"{names} have equal bytes");
            }
        }
        // The version is a hash over names and content hashes in catalog order, so equal content
        // yields the same version, and a renamed, changed or reordered entry yields another.
        var listing = string.Concat(entries.Select(entry => $"{entry.Name} {entry.Hash}\n"));
        var version = Hash128.Compute(Encoding.UTF8.GetBytes(listing)).ToString();
        AddAssetFile(CatalogWriter.FileName(version), CatalogWriter.Write(version, entries));
        _files[ContentLayout.VersionFileName] = Encoding.UTF8.GetBytes(version);
    }

    private void AddAssetFile(string name, byte[] bytes) => _files[$"{ContentLayout.AssetFolder}/{name}"] = bytes;
}
